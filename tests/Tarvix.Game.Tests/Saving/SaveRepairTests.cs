/*
 * Checks the repairs that DataManager makes while loading an old, odd or nonsensical save. Start
 * writes a save to the folder, spawns a manager, runs one frame in which it loads, and returns the
 * repaired data. The tests compare that with what went in, and look in KeptCopies for the file as
 * it was. A copy is expected where a repair throws something away, and none where it only fills
 * gaps.
 */
using System.Runtime.CompilerServices;

namespace Tarvix.Game.Tests;

/// <summary>The data manager alone, on the shipped configuration.</summary>
public sealed class SaveRepairTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tarvix-").FullName;
    private readonly RecordedLog _log = new();
    private readonly Host _host;

    public SaveRepairTests() =>
        _host = new Host(new Platform { Clock = TimeProvider.System, Seed = 1, DataFolder = _folder, Log = _log });

    private string[] KeptCopies => Directory.GetFiles(_folder, "*.before-repair-*");

    /// <summary>
    /// The host goes first, while its folder still exists.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void AFileFromTheFirstBuildGetsItsListsAndTheGrantsOfItsCrafter()
    {
        // Made without running the constructor or field initialisers, so lists are null and
        // numbers 0, as in a file that lacks those fields.
        var old = (SaveData)RuntimeHelpers.GetUninitializedObject(typeof(SaveData));
        (old.buildings, old.tutorialStep) = ([Saved(BuildingType.Crafter, level: 3), Saved(BuildingType.Miner)], [5, 6]);
        // A folder in the place of the configuration file cannot be read as a file; the start must
        // manage without it and log no error.
        Directory.CreateDirectory(Path.Combine(_folder, Config.json_file));

        var save = Start(old);

        var fresh = new SaveData();
        // Whatever a new save fills in must be filled in after the repair too. Taking the list
        // from the type covers later fields as well.
        var alwaysSet = typeof(SaveData).GetFields().Where(field => field.GetValue(fresh) is not null);
        Assert.All(alwaysSet, field => Assert.NotNull(field.GetValue(save)));
        Assert.Equal((1000, 1, 36), (save.rivalRating, save.appStarts, save.userId.Length));
        Assert.Equal([5, 6, 7], save.tutorialStep);
        Assert.Equal([1, 2, 3], save.grantedCrafterUnlockLevels);
        var miners = Current.Data.buildings.Single(building => building.buildingType == BuildingType.Miner).unlockLevels;
        // Adds up the miners granted by crafter levels 1 to 3. The one already standing is taken
        // off below, and the result does not drop under 0.
        var granted = miners.Where(unlock => unlock.level <= 3).Sum(unlock => unlock.quantity);
        Assert.Equal(Math.Max(0, granted - 1), save.availableBuildings[BuildingType.Miner]);
        Assert.Equal(1, save.availableBuildings[BuildingType.Barrack]);
        Assert.Empty(KeptCopies);
    }

    [Fact]
    public void HolesBecomeOneBarrackAndTheirJobsMoveOrAreRefunded()
    {
        // The first hole holds giant A and the second mage B. Their costs differ, so the balances
        // show which jobs were refunded.
        var (first, second) = (Saved(BuildingType.Hole), Saved(BuildingType.Hole));
        (first.unitId, first.unitType, second.unitId, second.unitType) = ("A", CharacterType.Giant, "B", CharacterType.Mage);
        first.holeTrainingQueue = [new() { upgradeExistingCharacter = true, amounts = Paid(ResourceType.Coin, 2.5f) }];
        first.holeCastingQueue = [new() { spellId = "x", amounts = Paid(ResourceType.Mana, 3.5f) }];
        second.holeTrainingQueue = [new() { upgradeExistingCharacter = true, amounts = Paid(ResourceType.Coin, 7) }];
        second.holeCastingQueue = [new() { spellId = "y", amounts = Paid(ResourceType.Mana, 9) }];
        second.x = 10;

        var save = Start(new SaveData
        {
            buildings = [first, second],
            characters = [new() { unitId = "A", unitType = CharacterType.Giant }, new() { unitId = "B" }],
        });

        var barrack = Assert.Single(save.buildings!);
        Assert.Equal((BuildingType.Barrack, first.buildingId), (barrack.buildingType, barrack.buildingId));
        // Only the first hole's jobs are paid back. 2.5 becomes 2 and 3.5 becomes 4, as rounding
        // halves to the even number gives; the 7 and the 9 are not refunded, because those jobs
        // move on.
        Assert.Equal((2, 4), (save.coins, save.mana));
        var (giant, mage) = (save.characters![0], save.characters[1]);
        Assert.Equal(DataManager.Instance.GetHeroIdForUnitType(CharacterType.Giant), giant.heroId);
        var job = Assert.Single(barrack.barrackTrainingQueue!);
        // The second hole's training job goes to the barrack and now names its hero; its spell job
        // goes to the mage's own queue.
        Assert.Equal((mage.heroId, CharacterType.Mage, 7), (job.heroId, job.unitType, job.amounts[0].amount));
        Assert.Equal("y", Assert.Single(mage.castingQueue!).spellId);
        // The mage stands guard within 2.5 of its old hole at x = 10.
        Assert.InRange(mage.guardX, 7.5, 12.5);
        // The spread comes from a text and not from a random draw, so the same text must keep
        // giving the same place.
        Assert.Equal(-1.0955013, DataManager.DeterministicRange("abc", -2.5f, 2.5f), 5);
    }

    [Fact]
    public void TheFileIsKeptAsItWasBeforeAHeroIsRemoved()
    {
        var crowded = new SaveData { characters = [] };
        // Far more mages than the configuration has heroes for, so that the repair has to remove
        // some.
        for (var i = 0; i < 99; i++)
            crowded.characters.Add(new() { unitId = $"{i}", unitType = CharacterType.Mage });

        var save = Start(crowded);

        var mages = Current.Data.Heroes.Where(hero => hero.unitType == CharacterType.Mage);
        // One character is left for each configured mage, in the configuration's order.
        Assert.Equal(mages.Select(hero => hero.heroId), save.characters!.Select(character => character.heroId));
        Assert.Equal(SaveFormat.Write(crowded), File.ReadAllBytes(Assert.Single(KeptCopies)));
    }

    /// <summary>
    /// Level 1 has not earned the barrack. At level 2 a missing one is offered once, an existing
    /// offer of 2 is not raised, and a barrack already built brings no new offer. Left-over offers
    /// of holes are dropped in all rows.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 0)]
    [InlineData(2, false, 0, 1)]
    [InlineData(2, false, 2, 2)]
    [InlineData(2, true, 0, 0)]
    public void ABarrackThatWasEarnedAndIsMissingIsOfferedAgain(int crafterLevel, bool built, int offered, int expected)
    {
        var save = Start(new SaveData
        {
            buildings = [Saved(BuildingType.Crafter, crafterLevel), Saved(built ? BuildingType.Barrack : BuildingType.Miner)],
            availableBuildings = { [BuildingType.Barrack] = offered, [BuildingType.Hole] = 3 },
            holesMigratedToBarracks = true,
        });

        Assert.Equal((expected, 0), (save.availableBuildings[BuildingType.Barrack], save.availableBuildings[BuildingType.Hole]));
        // A second call reports no change, so the repair does not add another barrack each time.
        Assert.False(DataManager.Instance.RepairTutorialBarrackUnlock());
    }

    [Fact]
    public void NonsenseIsTakenOutAndTheFileKept()
    {
        var miner = Saved(BuildingType.Miner);
        (miner.x, miner.producerTimerProgress, miner.barrackTrainingQueue) = (float.NaN, 1e30f, [null!]);
        var rival = new RivalProfileSaveData { heroes = null! };

        var save = Start(new SaveData { coins = 5, wave = -1, buildings = [null!, miner], currentRival = rival });

        miner = Assert.Single(save.buildings!);
        // The sound balance of 5 survives, while the bad numbers go back to 0 and the null
        // building disappears.
        Assert.Equal((5, 0, 0f, 0f), (save.coins, save.wave, miner.x, miner.producerTimerProgress));
        Assert.Null(save.currentRival);
        Assert.Single(KeptCopies);
    }

    private static BuildingSaveData Saved(BuildingType type, int level = 1) =>
        new() { buildingId = Ids.New(), buildingType = type, level = level };

    private static List<ResourceAmountSaveData> Paid(ResourceType type, float amount) =>
        [new() { resourceType = type, amount = amount }];

    private SaveData Start(SaveData saved)
    {
        File.WriteAllBytes(Path.Combine(_folder, Config.savedata_file), SaveFormat.Write(saved));
        var manager = new SceneObject("Data").Spawn().Add(new DataManager());
        _host.RunFrame();
        // A logged error fails the test, even if the load went on after it.
        _log.ThrowOnErrors();
        Assert.True(manager.IsDataLoaded);
        return manager.data;
    }
}
