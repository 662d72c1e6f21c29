/*
 * Sends a running game through absences and checks what the player finds on return: coins,
 * finished jobs, forecast milestones and notifications. A test builds a town, starts it in a
 * GameHarness, then lets time pass through Restart, Minimise or a paused host, and compares the
 * coins with what the Miner digs in that time. The managers are reached through static instances,
 * so a harness has to be started before they are used. Production is per minute, and the
 * tolerances allow for a unit that is still under way.
 */
namespace Tarvix.Game.Tests;

public sealed class AbsenceTests
{
    private static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);

    private static readonly GameSetup Mining = Towns.Mining().WithBuilding(BuildingType.Crafter, 10).Undisturbed();

    private static float PerMinute(GameHarness game) => game.Miner.GetCurrentLevel().production;

    /// <summary>
    /// Lifts the storage limit so that long absences are measured by mining alone: at 85 a minute a
    /// Miner digs 40,800 in eight hours, far below 1e6. The step is added to the town's Configure,
    /// so whatever was set there still runs, and runs first.
    /// </summary>
    private static GameSetup WithEndlessStorage(GameSetup town) => town with
    {
        Configure = town.Configure + (data => data.buildings.ForEach(entry => entry.levels.ForEach(each => each.storage = 1e6f))),
    };

    [Fact]
    public void EveryJobIsFinishedAfterALongAbsence()
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            // The seed fixes the coins, the mana, the upgrades and the seconds played. The draws
            // share one sequence, so adding or moving one changes all the cases after it.
            var dice = new Random(seed);
            // The giant is taken out of the save so that it can be hired again below.
            var town = Towns.Largest().WithSpells("whetstone").WithCoins(dice.Next(300)).WithMana(dice.Next(100))
                .With(save => save.characters!.RemoveAll(hero => hero.heroId == "giant_1"));
            using var game = GameHarness.Start(town with { Seed = seed });
            // Picks about two in three of the Towers, Crafters and Shrines. ToDictionary draws the
            // dice and notes the target levels at once, before any upgrade starts.
            var upgrades = BuildingManager.Instance._buildings
                .Where(each => each is Tower or Crafter or Shrine && dice.Next(3) > 0)
                .ToDictionary(each => each.buildingId, each => each.Level + 1);
            foreach (var id in upgrades.Keys)
                BuildingManager.Instance.GetBuildingById(id)!.StartUpgradeProcess();
            var barrack = game.Building<Barrack>();
            Assert.True(barrack.HireUnit(HeroDisplay.Find("giant_1")));
            Assert.True(game.Building<Temple>().AddSpellForResearch(SpellManager.Instance.FindSpellById("bark_skin")!));
            Assert.True(game.Heroes[0].AddSpellForCast(SpellManager.Instance.FindSpellById("whetstone")!, barrack));
            game.Building<Mill>().StartCreatingHardCurrency();
            game.Run(dice.Next(6));
            // The forecast has to be taken before the restart, while the jobs are still open.
            var foreseen = OfflineProgressService.GetOfflineCompletionMilestones(out var allFinished);

            game.Restart(TimeSpan.FromHours(8));

            // A Building for each upgrade, a Unit for the hire, and a Spell each for the research and the cast.
            Assert.Equal((true, upgrades.Count + 3), (allFinished, foreseen.Count));
            // OrderBy is stable, so this holds exactly when the milestones already come in order
            // of time, ties included.
            Assert.Equal(foreseen.OrderBy(milestone => milestone.timeSeconds), foreseen);

            Assert.All(
                upgrades, upgrade => Assert.Equal(upgrade.Value, BuildingManager.Instance.GetBuildingById(upgrade.Key)!.Level));
            // The giant is back among the heroes, the first hero has its cast spell, and the Mill
            // has made one unit of hard currency.
            Assert.Equal((12, 1, 1), (game.Heroes.Count, game.Heroes[0].spells.Count, game.Save.hard));
            // A second restart, with no time given, shows that the researched spell was saved
            // beside the whetstone.
            Assert.Equal(2, game.Restart().Save.spells.Count);
            Assert.Equal(ResourceManager.Instance.GetStorageCapacity(ResourceType.Coin), game.Save.coins);
        }
    }

    [Fact]
    public void AJobIsPaidOnceAndTheRestIsStored()
    {
        using var game = GameHarness.Start(Mining.WithBuilding(BuildingType.Tower));
        // Read before the upgrade, because GetNextLevel means another level once the Tower has
        // risen.
        var cost = game.Building<Tower>().GetNextLevel().cost;
        game.Building<Tower>().StartUpgradeProcess();

        game.Restart(TenMinutes);

        Assert.Equal(2, game.Building<Tower>().Level);
        // Ten minutes of mining less one payment of the cost must equal the coins left; a second
        // payment would miss by the whole cost.
        Assert.InRange(10 * PerMinute(game) - cost - game.Save.coins, -1, 1);
    }

    /// <summary>
    /// Subtracting -5 hours moves the stamp into the future, as if the clock had been set back. The
    /// other case is 876,000 hours, a hundred years, of which 8 * 60 = 480 minutes are paid.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(24 * 365 * 100, 8)]
    public void AClockSetBackPaysNothingAndOneFarAheadEightHours(double hours, int hoursPaid)
    {
        using var game = GameHarness.Start(WithEndlessStorage(Mining));
        game.Host.SetPaused(true);
        // The stamp is changed between pause and resume, so that the resume sees the altered
        // absence.
        game.Save.lastBackgroundUtcTicks -= TimeSpan.FromHours(hours).Ticks;
        game.Host.SetPaused(false);
        game.Run(0.1);

        Assert.InRange(game.Save.coins - hoursPaid * 60 * PerMinute(game), -1, 1);
    }

    [Fact]
    public void TheLargestTownMinesForAllEightHoursWithEveryTimerOutOfStep()
    {
        var town = Towns.Largest().With(save =>
        {
            // Gives each building a different start, such as 0.071 seconds for index 10, so that
            // the timers do not fall due together.
            foreach (var (index, record) in save.buildings!.Index())
                record.producerTimerProgress = 0.0071f * index;
        });
        using var game = GameHarness.Start(WithEndlessStorage(town));
        var miners = BuildingManager.Instance._buildings.OfType<Miner>().ToList();
        Assert.All(miners, miner => Assert.Equal(miner.building.levels.Count, miner.Level));
        var mined = miners.Sum(miner => 8 * 60 * miner.GetCurrentLevel().production);

        game.Restart(TimeSpan.FromHours(8));

        // Minerals end as coins and tears as mana, so the two are added up. Each Miner may be off
        // by one unit.
        Assert.InRange(game.Save.coins + game.Save.mana - mined, -miners.Count, miners.Count);
    }

    [Fact]
    public void TheForecastTimesAJobFromWhatIsAlreadyPaidAndLeavesTheTownAlone()
    {
        using var game = GameHarness.Start(Towns.WithCoins(10).WithBuilding(BuildingType.Tower, level: 0).With(save =>
        {
            var site = save.buildings![^1];
            // Leaves 10 coins to pay, just what the town owns. At 0.7 seconds a coin the job ends
            // after 7 seconds.
            site.buildStorage = new() { [ResourceType.Coin] = site.buildingRequirements![ResourceType.Coin] - 10 };
        }));
        game.Host.SetPaused(true);

        var milestone = Assert.Single(OfflineProgressService.GetOfflineCompletionMilestones(out var allFinished));

        Assert.Equal(
            (OfflineCompletionType.Building, "Tower", 7f),
            (milestone.completionType, milestone.itemFallbackName, milestone.timeSeconds));
        // The coins and the level are unchanged, so the forecast worked without touching the live
        // town.
        Assert.Equal((true, 10, 0), (allFinished, game.Save.coins, game.Building<Tower>().Level));
    }

    [Fact]
    public void TheForecastCountsWhatAJobWasPaidSinceTheLastSave()
    {
        using var game = GameHarness.Start(Towns.WithCoins(10).WithBuilding(BuildingType.Barrack));
        var barrack = game.Building<Barrack>();
        var hero = HeroDisplay.Find("giant_1")!;
        Assert.True(barrack.HireUnit(hero));
        var price = barrack.NeedsMaterial(ResourceType.Coin);
        // Pays all but 10 coins with no save afterwards. A forecast that read an older save would
        // count the full price instead of the 7 seconds for the rest.
        barrack.AddMaterial(ResourceType.Coin, price - 10);

        var milestone = Assert.Single(OfflineProgressService.GetOfflineCompletionMilestones(out _));

        Assert.Equal(
            (OfflineCompletionType.Unit, hero.name, 7f),
            (milestone.completionType, milestone.itemFallbackName, milestone.timeSeconds));
    }

    [Fact]
    public void QuittingWhileMinimisedKeepsTheWholeAbsence()
    {
        using var game = GameHarness.Start(Mining);
        game.Host.SetPaused(true);
        game.Clock.Advance(TenMinutes);

        // Ten minutes minimised and ten after quitting make twenty: the absence counts from the
        // pause, not from the quit.
        Assert.InRange(game.Restart(TenMinutes).Save.coins - 20 * PerMinute(game), -1, 1);
    }

    [Fact]
    public void TimeSpentPlayingIsNotPaidAgainAfterACrashOrAnAd()
    {
        using var game = GameHarness.Start(Mining);
        // The minute played here is already in the coins noted next; counting it as absence would
        // add a whole PerMinute, beyond the 2 allowed.
        game.Restart(TenMinutes).Run(60, framesPerSecond: 10);
        var coins = game.Save.coins;
        AdsManager.Instance.ShowAd(AdType.Basic);
        game.Minimise(TimeSpan.FromSeconds(1));
        game.FinishAd(watched: false);
        game.Run(0.1);
        Assert.InRange(game.Save.coins - coins, 0, 2);

        DataManager.Instance.Save();
        Assert.InRange(game.RestartAfterKill().Save.coins - coins, 0, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingIsReplayedInTheMiddleOfAFight(bool duringAnAd)
    {
        using var game = GameHarness.Start(Mining.WithHero("warrior_1"));
        // This absence ends before the wave, so the coins noted below already include its pay.
        game.Minimise(TenMinutes);
        game.Run(0.1);
        game.StartWave();
        var coins = game.Save.coins;
        if (duringAnAd)
            AdsManager.Instance.ShowAd(AdType.Basic);

        game.Minimise(TenMinutes);
        game.Run(0.1);

        Assert.True(game.IsFighting);
        Assert.InRange(game.Save.coins - coins, 0, 2);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void EverythingIsAnnouncedAsReadyOnlyWhenItWillBe(bool needsMana, bool announced)
    {
        using var game = GameHarness.Start(Mining.WithBuilding(BuildingType.Tower).WithBuilding(BuildingType.Temple));
        var tower = game.Building<Tower>();
        // Time to mine the cost at the Miner's rate, in seconds, plus the least delay the settings
        // ask for.
        var seconds = tower.GetNextLevel().cost / PerMinute(game) * 60 + Current.Settings.minimumTimePassForNotification;
        tower.StartUpgradeProcess();
        if (needsMana)
            game.Building<Temple>().AddSpellForResearch(SpellManager.Instance.FindSpellById("bark_skin")!);

        game.Host.SetPaused(true);

        var first = game.Notifications.Pending[0];
        Assert.Equal((announced, announced ? 4 : 3), (first.Title == "Everything is ready", game.Notifications.Pending.Count));
        // When the research keeps waiting for mana there is no such announcement, and the first
        // notification comes after 14,400 seconds, which is four hours.
        Assert.InRange((first.FireTime - GameTime.LocalNow).TotalSeconds - (announced ? seconds : 14400), -4, 4);
        game.Host.SetPaused(false);
        Assert.Empty(game.Notifications.Pending);
    }
}
