/*
 * Follows heroes through the barrack's and their own screens: recruiting, training, dismissing,
 * new offers, and the encyclopedia. The tests start a prepared town and act mostly by clicks on
 * buttons found by caption, then compare the save, the heroes or the visible widgets. Several
 * click twice or restart the game, to show that a payment or dismissal happens once and lasts.
 * Notices are dismissed first where they could cover the buttons, and an ad is awaited where its
 * readiness matters.
 */
namespace Tarvix.Game.Tests;

public sealed class HeroScreenTests
{
    private static readonly GameSetup EmptyBarrack =
        Towns.WithBuilding(BuildingType.Crafter, 5).WithBuilding(BuildingType.Barrack).Undisturbed();

    private static PopupManager Screens => PopupManager.Instance;

    /// <summary>
    /// Adding up the four stats lets a test expect one more point without knowing which stat
    /// received it.
    /// </summary>
    private static float StatTotal(Character hero) => hero.Attack + hero.Defense + hero.Resistance + hero.MaxHealth;

    [Fact]
    public void TheBarrackBehindAHerosScreenShowsNoCloseButtonOfItsOwnUntilTheHeroIsClosed()
    {
        using var game = GameHarness.Start(EmptyBarrack);
        game.DismissNotices();
        game.Open(game.Building<Barrack>());
        game.Click(game.Button("Meet"));
        game.Run(0.5);
        // Comparing the whole list shows two things: the hero's screen has a close button, and the
        // barrack behind it shows none.
        Assert.Equal([Screens.holePopup.Owner], Closes().Select(close => close.Owner.GetInParents<Canvas>()!.Owner));

        game.Click(game.Button("Close"));
        game.Run(0.5);
        Assert.Equal([Screens.barrackPopup.Owner], Closes().Select(close => close.Owner.GetInParents<Canvas>()!.Owner));

        static IEnumerable<Button> Closes() => Ui.Visible<Button>().Where(button => button.Name == "Close");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFinishNowThatTurnsIntoNewHeroesUnderThePointerStartsNoAd(bool clickedTwice)
    {
        // Enough heroes are known to the town that new ones could be drawn, so that "New Heroes" would take a click.
        using var game = GameHarness.Start(EmptyBarrack.WithBuilding(BuildingType.Crafter, 10).WithBuilding(BuildingType.Shrine, 6)
            .WithCoins(150).WithGems(30));
        var barrack = game.Building<Barrack>();
        game.DismissNotices();
        // An ad must be ready to show, or finding none at the end would prove nothing.
        game.WaitForAd();
        game.Open(barrack);
        game.Click(game.Button("Meet"));
        game.DoubleClick(game.Button("Recruit"));
        game.Run(1);
        Screens.OpenBuildingPopup(barrack);
        game.Run(0.5);
        // The place is remembered, not the button, because the button under the pointer is about
        // to change.
        var finish = game.Button("Finish now").ScreenRect.Center;

        // The training ends between press and release, so a press that began on "Finish now" is
        // let go over "New Heroes".
        game.Press(finish);
        barrack.FinishTraining();
        game.Frame();
        // These two checks secure the setup: if the new button lay elsewhere or were disabled, no
        // ad could start anyway and the test would pass without meaning.
        Assert.True(game.Button("New Heroes").ScreenRect.Contains(finish));
        Assert.True(game.Button("New Heroes").Interactable);
        game.Release();
        // The second click is pressed and released on "New Heroes" alone, and it must not start an
        // ad either, coming so soon after the change.
        if (clickedTwice)
            game.Click(finish);
        game.Run(0.5);

        Assert.False(game.Ads.IsShowing);
    }

    [Fact]
    public void AHeroIsRecruitedFightsIsTrainedAndDismissedByClicks()
    {
        using var game = GameHarness.Start(EmptyBarrack.WithCoins(150).WithGems(30));
        game.DismissNotices();
        game.Open(game.Building<Barrack>());
        game.Click(game.Button("Meet"));
        game.DoubleClick(game.Button("Recruit"));
        game.RunUntil(() => game.Heroes.Count == 1, 200);
        // The price is that of the first level. Subtracting it once from 150 below shows that the
        // double click on "Recruit" was charged once.
        var price = (int)game.Heroes[0].Unit!.levels[0].cost;
        game.DismissNotices();
        Assert.Equal(150 - price, game.Save.coins);

        // The number of waves needed is left open: the loop plays and collects until the hero has
        // reached its first level-up.
        while (game.Heroes[0].level == 0)
        {
            game.StartWave();
            game.RunUntil(() => Screens.battleFinishPopup.IsOpen, 120);
            game.Click(game.Button("Claim Reward"));
            game.RunUntil(() => Screens.victoryRewardsPopup.IsOpen);
            game.Click(game.Button("Collect"));
            game.Run(15);
        }

        // Gems and stats are noted before the training and compared after a restart, so both the
        // payment and the point must have been saved.
        var (gems, total) = (game.Save.hard, StatTotal(game.Heroes[0]));
        game.Open(game.Heroes[0]);
        game.Click(game.Button("Train"));
        game.DismissNotices();
        game.Restart();
        Assert.Equal((gems - game.Heroes[0].Unit!.extraStatHardCost, total + 1, 1),
            (game.Save.hard, StatTotal(game.Heroes[0]), game.Heroes[0].level));

        game.Open(game.Heroes[0]);
        game.Click(game.Button("Dismiss"));
        // A second restart shows that the dismissal was saved too, not just carried out in the
        // running game.
        Assert.Empty(game.Restart().Heroes);
    }

    [Fact]
    public void TrainedPointsSurviveALevelUp()
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1").Undisturbed());
        var hero = game.Heroes[0];
        game.WaitForAd();
        game.Open(hero);
        game.Click(game.Button("Train Free"));
        game.FinishAd();

        hero.AddXp(hero.Unit!.levels[1].expirienceNeeded);
        game.Frame();

        var next = hero.Unit.levels[1];
        // After the level-up the stats are those of level index 1, plus the one point trained at
        // level 0.
        Assert.Equal((1, next.attack + next.defense + next.resistance + next.health + 1), (hero.level, StatTotal(hero)));
    }

    [Fact]
    public void GemsForOnePointBuyOnePointHoweverOftenThePlayerClicks()
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1", 5).Undisturbed());
        // The gems cover exactly one point, so a second purchase would show as a negative balance
        // or a total raised by two.
        game.Save.hard = game.Heroes[0].Unit!.extraStatHardCost;
        var total = StatTotal(game.Heroes[0]);
        game.Open(game.Heroes[0]);
        game.DoubleClick(game.Button("Train"));

        Assert.Equal((0, total + 1), (game.Save.hard, StatTotal(game.Heroes[0])));
    }

    [Fact]
    public void ADoubleClickDismissesOneHeroAndAnUnknownSpellIsSkipped()
    {
        // The hero to be dismissed carries a spell unknown to the game, so the town must load
        // despite it. The second hero is there for a stray second click to hit.
        using var game = GameHarness.Start(
            Towns.Plain.WithSpells("forgotten").WithHero("warrior_1", 0, "forgotten").WithHero("warrior_2").Undisturbed());
        Screens.holePopup.SetupCharacterInfo(game.Hero("warrior_1"));
        game.DoubleClick(game.Button("Dismiss"));
        game.Run(1);

        // The heroes are read after a restart, so the list comes from the save.
        Assert.Equal(["warrior_2"], game.Restart().Heroes.Select(hero => hero.heroId));
    }

    [Fact]
    public void OffersAreRolledAgainByAWatchedAdOnly()
    {
        using var game =
            GameHarness.Start(EmptyBarrack.WithBuilding(BuildingType.Crafter, 10).WithBuilding(BuildingType.Shrine, 6));
        game.DismissNotices();
        game.Open(game.Building<Barrack>());
        List<string> offers = [.. game.Save.barrackRecruitOfferHeroIds];

        // The ad broken off comes first and must leave all three offers as they were. The watched
        // one then replaces all three, so none of the old ids remain.
        foreach (var watched in new[] { false, true })
        {
            game.WaitForAd();
            game.Click(game.Button("New Heroes"));
            game.FinishAd(watched);
            Assert.Equal(watched ? 0 : 3, offers.Intersect(game.Save.barrackRecruitOfferHeroIds).Count());
        }
    }

    [Fact]
    public void NoAdIsAskedForNewHeroesOnceEveryHeroThatCouldComeHasJoined()
    {
        // The four heroes have to be all that these building levels let in. A change to the levels
        // here, or to which heroes they unlock, can leave a candidate over and fail the test.
        using var game = GameHarness.Start(Towns.WithBuilding(BuildingType.Crafter, 4).WithBuilding(BuildingType.Shrine)
            .WithBuilding(BuildingType.Barrack).WithHero("warrior_1").WithHero("warrior_2").WithHero("giant_1").WithHero("mage_1")
            .Undisturbed());
        game.DismissNotices();
        game.WaitForAd();
        game.Open(game.Building<Barrack>());

        Assert.True(game.Shows("Every hero who has heard of your town has joined it."));
        Assert.False(game.Button("New Heroes").Interactable);
    }

    [Fact]
    public void FinishingATrainingAtOnceWastesNoCoin()
    {
        using var game = GameHarness.Start(EmptyBarrack.WithHero("warrior_1").WithCoins(150).WithGems(999));
        game.DismissNotices();
        var barrack = game.Building<Barrack>();
        barrack.HireUnit(HeroDisplay.Find("giant_2"));
        game.Run(2);
        game.Open(barrack);
        game.Click(game.Button("Finish now"));
        // The coins are read right after the training is finished. Income may raise them during
        // the wait, so the last check asks only that they have not dropped.
        var coins = game.Save.coins;
        game.Run(15);

        Assert.Equal(2, game.Heroes.Count);
        Assert.True(game.Save.coins >= coins);
    }

    [Fact]
    public void TheEncyclopediaCountsTheKillsOfEachKind()
    {
        // The count of 77 is stored under enemy id 3, and the encyclopedia must show it on the
        // page of the skull.
        using var game = GameHarness.Start(Towns.WithHero("warrior_1").AtWave(1).With(save => save.enemyKillsByEnemyId[3] = 77));
        game.Click(game.Button("Encyclopedia"));
        game.Click(game.Button("Skull"));

        Assert.True(game.Shows("Grim Skull") && game.Shows("77"));
    }
}
