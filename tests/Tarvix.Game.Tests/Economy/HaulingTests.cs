/*
 * Tests how carts carry coins from the store to building sites and from the Miners to the store.
 * Each test starts a town, sets the saved coins where it needs an exact amount, and runs the game
 * until a condition holds. Carts on the road are read from ResourceManager, and the balances from
 * the harness's save.
 */
namespace Tarvix.Game.Tests;

public sealed class HaulingTests
{
    /// <summary>
    /// The query runs anew at each use, so a test that compares two moments has to copy the result
    /// first.
    /// </summary>
    private static IEnumerable<CartMover> CartsOnTheRoad => ResourceManager.Instance.Carts.Where(cart => cart.sending);

    [Fact]
    public void ThreeSitesAreServedInTurnAndThreeTimesAsOftenAsOne()
    {
        var town = Towns.WithBuilding(BuildingType.Crafter, level: 3);
        foreach (var type in new[] { BuildingType.Barrack, BuildingType.Tower, BuildingType.Shrine })
            town = town.WithBuilding(type, level: 0);
        using var game = GameHarness.Start(town);
        // Nine coins make nine departures, three for each site, because each pass of the loop
        // below waits for the coins to drop and expects one new cart.
        game.Save.coins = 9;
        List<(BuildingType Target, float Time)> departures = [];

        while (game.Save.coins > 0)
        {
            var (coins, before) = (game.Save.coins, CartsOnTheRoad.ToList());
            game.RunUntil(() =>
            {
                // The list is renewed until the coins drop, so it shows the road just before the
                // departure. An older list could hold a cart that has since arrived and set out
                // again, and Except would then hide it.
                if (game.Save.coins == coins)
                    before = [.. CartsOnTheRoad];
                return game.Save.coins < coins;
            });
            departures.Add((CartsOnTheRoad.Except(before).Single().TargetBuilding!.buildingType, GameTime.Now));
        }

        BuildingType[] round = [BuildingType.Barrack, BuildingType.Tower, BuildingType.Shrine];
        Assert.Equal([.. round, .. round, .. round], departures.Select(each => each.Target));
        // Nine departures span eight gaps, hence the division by 8.
        Assert.Equal(Building.CartSendDelaySeconds / 3, (departures[^1].Time - departures[0].Time) / 8, tolerance: 0.03);
    }

    [Fact]
    public void ASiteGetsExactlyItsCostAndTheCrafterPaysItsOwnUpgradeWithoutCarts()
    {
        using var game = GameHarness.Start(Towns.WithCoins(20).WithBuilding(BuildingType.Barrack, level: 0));
        var barrack = game.Building<Barrack>();
        game.RunUntil(() => barrack.IsBuilt);
        // Worked out before the upgrade starts, because GetNextLevel depends on the level the
        // Crafter has now.
        var left = 20 - barrack.GetCurrentLevel().cost - game.Crafter.GetNextLevel().cost;

        game.Crafter.StartUpgradeProcess();
        game.RunUntil(() => game.Crafter.Level == 2 || CartsOnTheRoad.Any());
        // The extra seconds let a late cart or a second payment show up in the coins.
        game.Run(3);

        Assert.Equal((2, left), (game.Crafter.Level, game.Save.coins));
    }

    [Fact]
    public void MinersStopSendingWhenWhatIsOnTheRoadWillFillTheStore()
    {
        using var game = GameHarness.Start(Towns.Mining() with { FramesPerSecond = 20 });
        var capacity = game.Crafter.Capacity;
        game.Save.coins = capacity - 2;

        game.RunUntil(() => game.Save.coins == capacity);

        // The timeout is the expected result: no cart may set out for 10 seconds while the store
        // is full. Refilling the coin taken next shows that the Miners had only paused.
        Assert.Throws<TimeoutException>(() => game.RunUntil(() => CartsOnTheRoad.Any(), timeoutSeconds: 10));
        game.Save.coins--;
        game.RunUntil(() => game.Save.coins == capacity);
    }

    [Fact]
    public void RewardsAreHeldToTheCapAndManaNeedsAShrine()
    {
        using var game = GameHarness.Start(Towns.Plain);

        ResourceManager.Instance.AddStoredResource(ResourceType.Coin, int.MaxValue);
        ResourceManager.Instance.AddStoredResource(ResourceType.Coin, -5);
        ResourceManager.Instance.AddStoredResource(ResourceType.Mana, 5);

        Assert.Equal((game.Crafter.Capacity, 0), (game.Save.coins, game.Save.mana));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CoinsOnTheRoadComeBackWhenThePlayerLeaves(bool quits)
    {
        // The distance keeps the first carts on the road long enough for three to be under way at
        // once.
        var farSite = new Vector3(45, 0, 0);
        using var game = GameHarness.Start(Towns.WithCoins(7).WithBuilding(BuildingType.Barrack, level: 0, farSite));
        game.RunUntil(() => CartsOnTheRoad.Count() == 3);

        if (quits)
            game.Restart();
        else
            game.Minimise(TimeSpan.Zero);

        // Each cart counts as one coin, so 4 in the store and 3 on the road make 7, as do 7 and
        // none.
        Assert.Equal(7, game.Save.coins + CartsOnTheRoad.Count());
        game.RunUntil(() => game.Building<Barrack>()._buildStorage[ResourceType.Coin] == 7);
    }

    [Fact]
    public void ASavedLevelBeyondTheLastWorksAndLooksLikeTheLast()
    {
        using var game = GameHarness.Start(Towns.Mining().With(save => save.buildings!.ForEach(each => each.level = 99)));

        game.RunUntil(() => game.Save.coins > 0);
        game.Restart(TimeSpan.FromHours(8));

        Assert.Equal(game.Crafter.building.levels[^1].storage, game.Save.coins);
        // Past the end, the next level is the last level itself and not null.
        Assert.Same(game.Miner.building.levels[^1], game.Miner.GetNextLevel());
        Assert.Same(game.Miner.stateLevel[^1], game.Miner.GetExactActiveStateLevel());
    }
}
