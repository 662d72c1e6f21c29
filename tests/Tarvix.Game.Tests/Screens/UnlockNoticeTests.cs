/*
 * Checks when the notices for new buildings, heroes and skills appear, in which order, and when
 * they stay away. Most tests set off an unlock by upgrading the Crafter. OrderUpgrade only places
 * the order, which leaves room to open the help or minimise the game before the upgrade is done,
 * while UpgradeCrafter also waits for the new level. NoticeTexts reads the labels below the notice
 * in order, so a leftover or missing text fails the comparison.
 */
using Tarvix.Game.Content;

namespace Tarvix.Game.Tests;

public sealed class UnlockNoticeTests
{
    private static UIItemUnlocked Notice => GameManager.Instance.itemUnlocked!;

    private static IEnumerable<string> NoticeTexts => Notice.Owner.GetAllInChildren<Label>().Select(label => label.Text);

    private static bool JinglePlays => Host.Current.System<AudioSystem>().IsAudible(Jingles.Unlocked);

    [Fact]
    public void AnUpgradeAnnouncesEachUnlockInTurnAndADoubleClickSkipsNone()
    {
        using var game = GameHarness.Start(Towns.WithBuilding(BuildingType.Crafter, level: 2).WithCoins(40));
        UpgradeCrafter(game);

        // Reaching level 3 unlocks both buildings at once, so their notices have to queue.
        foreach (var name in new[] { "Miner", "Tower" })
        {
            game.Run(0.5);
            Assert.Equal(["New Building!", name, "Great!"], NoticeTexts);
            Assert.True(JinglePlays);
            Assert.Empty(game.OverflowingTexts);
            // The second click of the pair must not dismiss the notice that comes next, or "Tower"
            // would be missing in the second round.
            game.DoubleClick(game.Button("Great!"));
        }
        game.Run(0.5);
        Assert.False(Notice.IsOpen || JinglePlays);
    }

    [Fact]
    public void ARestartKeepsTheUnlocksButAnnouncesNoneAgain()
    {
        using var game = GameHarness.Start(Towns.WithCoins(10).Mining());
        UpgradeCrafter(game);
        game.Restart();
        var coins = game.Save.coins;
        OrderUpgrade(game);
        game.Run(5);

        // The drop in coins shows that the new upgrade is being paid for, so the missing notice is
        // not just the result of a click that did nothing.
        Assert.True(game.Save.coins < coins);
        Assert.False(Notice.IsOpen);
        // One Barrack means that the unlock outlived the restart and was not granted a second
        // time.
        Assert.Equal(1, game.Save.availableBuildings[BuildingType.Barrack]);
    }

    [Fact]
    public void WhatIsUnlockedWhileAwayIsGrantedWithoutANotice()
    {
        using var game = GameHarness.Start(Towns.WithCoins(10));
        OrderUpgrade(game);
        // The order is placed before the game goes away, so the level and its unlock arrive during
        // the five minutes.
        game.Minimise(TimeSpan.FromMinutes(5));
        game.Run(1);
        Assert.Equal((2, 1, false), (game.Crafter.Level, game.Save.availableBuildings[BuildingType.Barrack], Notice.IsOpen));
    }

    [Fact]
    public void NoticesOfAnyKindWaitForTheHelpAndForEachOther()
    {
        using var game = GameHarness.Start(Towns.WithCoins(10));
        OrderUpgrade(game);
        game.Click(game.Button("Help"));
        // Asked for while the help is open and before the Crafter is done, so the skill comes
        // first in the queue and the building second.
        GameManager.Instance.ShowSkillUnlocked("Lumi", CharacterSpec.Health);
        game.RunUntil(() => game.Crafter.Level == 2);
        Assert.False(game.Shows("Great!"));

        game.Click(game.Button("Close"));
        game.Run(0.5);
        // Notice is the popup for buildings and heroes. It must stay closed while the skill's
        // notice is showing.
        Assert.Equal((true, true, false), (game.Shows("Lumi"), game.Shows("Health +1"), Notice.IsOpen));
        game.Click(game.Button("Great!"));
        game.Run(0.5);
        Assert.Equal((false, true), (game.Shows("Lumi"), game.Shows("New Building!")));
    }

    [Fact]
    public void AHerosNoticeShowsNothingOfTheBuildingBeforeIt()
    {
        using var game = GameHarness.Start(Towns.WithCoins(10));
        UpgradeCrafter(game);
        game.Click(game.Button("Great!"));
        // The same notice object has just shown a building, so any label not reset would turn up
        // in the list below.
        Notice.Setup(HeroDisplay.Find("warrior_1")!);
        game.Run(0.5);
        Assert.Equal(["New Hero!", "Rowan", "Great!"], NoticeTexts);
        Assert.True(Notice.IsOpen);
    }

    private static void UpgradeCrafter(GameHarness game)
    {
        // Read before the order, so the wait works from whatever level the Crafter has.
        var level = game.Crafter.Level;
        OrderUpgrade(game);
        game.RunUntil(() => game.Crafter.Level > level);
    }

    private static void OrderUpgrade(GameHarness game)
    {
        game.Click(game.Crafter);
        game.Click(game.Button("Upgrade"));
        game.Run(0.3);
    }
}
