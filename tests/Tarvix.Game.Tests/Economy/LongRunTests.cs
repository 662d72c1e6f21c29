/*
 * Plays a growing town through random orders and absences while one Ledger for coins and one for
 * mana check each change in wealth. A turn gives orders, plays some frames and sometimes leaves
 * the game; at the end the open jobs get time to finish. The ledgers compare with their last
 * stocktaking, so frames must go through PlayFrame and absences through Leave, or a later check
 * would count several changes as one.
 */
using Tarvix.Game.Content;

namespace Tarvix.Game.Tests;

public sealed class LongRunTests
{
    private const int Turns = 150;
    private const int FramesPerSecond = 10;

    private readonly Ledger _coins = new(ResourceType.Coin, ResourceType.Mineral);
    private readonly Ledger _mana = new(ResourceType.Mana, ResourceType.Tear);

    private static List<Building> Buildings => BuildingManager.Instance._buildings;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NothingAppearsFromNowhereAndNoJobStallsWhileATownGrows(int seed)
    {
        using var game = GameHarness.Start(
            Towns.Mining() with { Seed = seed, FramesPerSecond = FramesPerSecond, Configure = LowerPrices });
        var dice = new Random(seed);
        // Sets the starting point; otherwise the first frame would count the whole starting wealth
        // as gain.
        _coins.TakeStock();
        _mana.TakeStock();

        for (var turn = 0; turn < Turns; turn++)
        {
            Order(game, dice);
            for (var frames = dice.Next(8 * FramesPerSecond); frames > 0; frames--)
                PlayFrame(game);
            // Turns 49, 99 and 149 restart the game; of the others, about one in four minimises
            // it.
            if (turn % 50 == 49)
                Leave(dice.Next(60), away => game.Restart(away));
            else if (dice.Next(4) == 0)
                Leave(dice.Next(60), game.Minimise);
        }

        for (var frames = 0; frames < 600 * FramesPerSecond && Buildings.Exists(IsBusy); frames++)
            PlayFrame(game);
        Assert.DoesNotContain(Buildings, IsBusy);
        Assert.True(game.Building<Temple>().IsBuilt && game.Save.hard > 0 && game.Save.characters!.Count > 1);
    }

    private static void LowerPrices(GameData data)
    {
        // The fraction is dropped: a cost of 1000 becomes 3 + 25 = 28, and one of 39 becomes 3.
        foreach (var level in data.buildings.SelectMany(entry => entry.levels))
            level.cost = 3 + (int)level.cost / 40;
        foreach (var hero in data.heroes)
            hero.levels[0].cost = 3 + (int)hero.levels[0].cost / 40;
        data.settings.hardCurrencyConversionNeededCoins = data.settings.hardCurrencyConversionNeededMana = 7;
    }

    private static bool IsBusy(Building building) =>
        building.HasBuildWork || building is Barrack { _training.Count: > 0 } or Mill { HardCurrencyRequested: true };

    private static void Order(GameHarness game, Random dice)
    {
        var type = dice.GetItems(Enum.GetValues<BuildingType>(), 4).FirstOrDefault(BuildingManager.Instance.CanSpawnBuilding);
        // When none of the four drawn types can be bought, FirstOrDefault returns the enum's
        // default value, so the check is repeated.
        if (BuildingManager.Instance.CanSpawnBuilding(type))
        {
            BuildingManager.Instance.SpawnBuilding(type);
            if (Buildings[^1] is Miner miner)
                miner.Owner.Position = Buildings.OfType<Miner>().Count() % 2 == 0 ? Town.MineralDeposit : Town.TearDeposit;
        }

        // One draw in four picks the Crafter outright. Busy buildings are matched first and get no
        // order, and one at its last level matches no case.
        switch (dice.Next(4) == 0 ? game.Crafter : Buildings[dice.Next(Buildings.Count)])
        {
            case var building when IsBusy(building): break;
            case Barrack barrack: barrack.HireUnit(Current.Data.heroes[dice.Next(Current.Data.heroes.Count)]); break;
            case Mill mill: mill.StartCreatingHardCurrency(); break;
            case var building when building.Level < building.building.levels.Count: building.StartUpgradeProcess(); break;
        }
    }

    private void PlayFrame(GameHarness game)
    {
        game.Frame();
        _coins.CheckFrame();
        _mana.CheckFrame();
    }

    /// <summary>
    /// The calls are nested so that both ledgers measure the same single absence.
    /// </summary>
    private void Leave(int seconds, Action<TimeSpan> leave) =>
        _coins.CheckAbsence(seconds, () => _mana.CheckAbsence(seconds, () => leave(TimeSpan.FromSeconds(seconds))));
}
