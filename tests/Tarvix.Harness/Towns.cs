using Tarvix.Game;
using Tarvix.Game.Content;

namespace Tarvix.Harness;

/// <summary>Saves to start a game on, as in <c>Towns.WithCoins(10).WithHero("warrior_1")</c>.</summary>
/// <remarks>Each begins as a first-level Crafter and a Miner that stands off the deposit, so nothing is produced.</remarks>
public static class Towns
{
    /// <summary>The configuration that ships with the game.</summary>
    public static readonly GameData Shipped =
        GameConfig.Parse(TextResources.Read(typeof(GameConfig).Assembly, "data")).gameData;

    public static GameSetup Plain { get; } = new() { PrepareSave = Found };

    public static GameSetup WithCoins(int coins) => Plain.WithCoins(coins);

    public static GameSetup WithBuilding(BuildingType type, int level = 1, Vector3? at = null) =>
        Plain.WithBuilding(type, level, at);

    public static GameSetup WithHero(string heroId, int level = 0) => Plain.WithHero(heroId, level);

    public static GameSetup Mining() => Plain.Mining();

    /// <summary>Every hero at one level, posted in three ranks at the town's edge, and two Towers.</summary>
    public static GameSetup Army(int level) => Shipped.heroes
        .Aggregate(Plain, (town, hero) => town.WithHero(hero.heroId, level))
        .WithBuilding(BuildingType.Tower, 3, new Vector3(22, 0, 14))
        .WithBuilding(BuildingType.Tower, 3, new Vector3(22, 0, -14))
        .With(save =>
        {
            foreach (var (index, hero) in save.characters!.Index())
                (hero.guardX, hero.guardZ) = (24 - 4 * (index % 3), 9 - 6 * (index / 3));
        })
        .Undisturbed();

    /// <summary>One building of each of the eleven types, all in the opening view and none in front of another.</summary>
    public static GameSetup OfEverything() => Enum.GetValues<BuildingType>()
        .Aggregate(Plain, (town, type) => type is BuildingType.Miner or BuildingType.Crafter
            ? town
            : town.WithBuilding(type, 1, new Vector3(-20 + 10 * (((int)type - 2) % 5), 0, (int)type < 7 ? -9 : 15)))
        .With(save => Move(Find(save, BuildingType.Miner)!, new Vector3(-8, 0, 2)))
        .Undisturbed();

    /// <summary>
    /// Everything that a player can own, most of it one level short of the top, with four top-level Miners at work.
    /// </summary>
    public static GameSetup Largest()
    {
        var town = Army(level: 9).WithBuilding(BuildingType.Crafter, 9)
            .WithBuilding(BuildingType.Shrine, 5, new Vector3(-3, 0, -12))
            .WithBuilding(BuildingType.Temple, 1, new Vector3(-4, 0, 14))
            .WithBuilding(BuildingType.Mill, 2, new Vector3(7, 0, -12))
            .With(save => save.buildings!.RemoveAll(record => record.buildingType == BuildingType.Miner));
        for (var i = 0; i < 4; i++)
        {
            town = town.WithBuilding(BuildingType.Tower, 5, new Vector3(28, 0, 12 - 8 * i))
                .WithBuilding(
                    BuildingType.Miner, 6, (i < 3 ? Town.MineralDeposit : Town.TearDeposit) + new Vector3(3 * (i % 3 - 1), 0, 0));
        }
        return town;
    }

    /// <summary>
    /// Keeps away the daily reward, the rating prompt and the ad teaser, which would come between a test's clicks.
    /// </summary>
    public static GameSetup Undisturbed(this GameSetup town) => town with
    {
        Configure = town.Configure + (data => data.settings.showDailyAfterWave = data.settings.rateMePopupAfterWave =
            data.settings.adsTeaserSettings!.startShowingAfterWave = int.MaxValue),
    };

    /// <summary>Any other change to the save.</summary>
    public static GameSetup With(this GameSetup town, Action<SaveData> change) =>
        town with { PrepareSave = (town.PrepareSave ?? Found) + change };

    public static GameSetup WithCoins(this GameSetup town, int coins) => town.With(save => save.coins = coins);

    public static GameSetup WithMana(this GameSetup town, int mana) => town.With(save => save.mana = mana);

    public static GameSetup WithGems(this GameSetup town, int gems) => town.With(save => save.hard = gems);

    public static GameSetup AtWave(this GameSetup town, int wave) => town.With(save => save.wave = wave);

    public static GameSetup WithSpells(this GameSetup town, params string[] spellIds) =>
        town.With(save => save.spells.AddRange(spellIds.Select(id => new SpellSaveData { spellId = id })));

    /// <summary>Puts the first Miner on the Mineral deposit.</summary>
    public static GameSetup Mining(this GameSetup town) =>
        town.With(save => Move(Find(save, BuildingType.Miner)!, Town.MineralDeposit));

    /// <summary>Adds a Miner or a Tower, and adds or changes the one of any other type. Level 0 is a building site.</summary>
    public static GameSetup WithBuilding(this GameSetup town, BuildingType type, int level = 1, Vector3? at = null) =>
        town.With(save => Put(save, type, level, at));

    /// <summary>Adds a hero, whose level counts from 0, and a Barrack if there is none for it to live in.</summary>
    public static GameSetup WithHero(this GameSetup town, string heroId, int level = 0, params string[] spellIds) =>
        town.With(save =>
        {
            if (Find(save, BuildingType.Barrack) is null)
                Put(save, BuildingType.Barrack, level: 1, at: null);
            var hero = Shipped.heroes.Single(each => each.heroId == heroId);
            (save.characters ??= []).Add(new CharacterSaveData
            {
                unitId = $"unit-{save.characters.Count}",
                heroId = heroId,
                unitType = hero.unitType,
                level = level,
                xp = (int)hero.levels[level].expirienceNeeded,
                specs = TrainingBuilding.CreateSpecsSaveData(hero.levels[level]),
                assignedSpellIds = [.. spellIds],
                hasGuardPosition = true,
                guardX = 20,
                guardZ = -4 - 3 * (save.characters.Count % 5),
            });
        });

    private static void Found(SaveData save)
    {
        save.holesMigratedToBarracks = true;
        save.tutorialStep = [.. Enum.GetValues<TutorialSteps>().Cast<int>()];
        // Without this list the game works out, as for an old file, what the Crafter's level has already granted.
        save.grantedCrafterUnlockLevels = null!;
        save.buildings = [];
        foreach (var entry in Shipped.buildings.Where(entry => entry.initial))
            Put(save, entry.buildingType, level: 1, new Vector3(entry.initialX, 0, entry.initialY));
    }

    private static void Put(SaveData save, BuildingType type, int level, Vector3? at)
    {
        var buildings = save.buildings!;
        var record = BuildingManager.CanBuildMultiple(type) ? null : Find(save, type);
        if (record is null)
        {
            at ??= FreeSpot(buildings.Count);
            buildings.Add(record = new BuildingSaveData { buildingId = $"{type}-{buildings.Count}", buildingType = type });
        }
        if (at is { } position)
            Move(record, position);
        var entry = Shipped.buildings.Single(each => each.buildingType == type);
        record.level = level;
        record.buildingState = level > 0 ? BuildingState.Active : BuildingState.Building;
        record.buildingRequirements = level > 0 ? [] : new() { [entry.resourceTypeCost] = entry.levels[0].cost };
        record.buildStorage = [];
    }

    // Columns of three, to the right of the Crafter; the first two columns are in the opening view.
    private static Vector3 FreeSpot(int buildingCount)
    {
        var (column, row) = Math.DivRem(Math.Max(buildingCount - 2, 0), 3);
        return new Vector3(12 + 9 * column, 0, 10 - 10 * row);
    }

    private static BuildingSaveData? Find(SaveData save, BuildingType type) =>
        save.buildings!.Find(record => record.buildingType == type);

    private static void Move(BuildingSaveData record, Vector3 position) => (record.x, record.y) = (position.X, position.Z);
}
