/*
 * Checks the screens that follow a wave: the parade of heroes gaining levels, the closing of a
 * building's screen left open, and the trophies and buttons of a retreat compared with those of a
 * victory. The tests play waves or call ShowRivalResult directly, then read the widgets of the
 * popup that Screen returns. PopupManager holds that popup, so one test can show it twice and see
 * what the first result left behind.
 */
using Tarvix.Game.Content;

namespace Tarvix.Game.Tests;

public sealed class ResultScreenTests
{
    private static UIPopupBattleFinish Screen => PopupManager.Instance.battleFinishPopup;

    [Fact]
    public void TheParadeScrollsToItsLastHeroAndCountsEachUpToTheLevelItReached()
    {
        using var game = GameHarness.Start(Towns.Army(level: 0));
        game.StartWave();
        game.RunUntil(() => CharacterManager.Instance.GetWaveXpShowcaseEntries().Count > 0);
        // One hero gets enough experience for level index 2, the other for its last level, so the
        // parade holds both a hero with levels to go and one that is done.
        foreach (var (hero, level) in new[] { (game.Heroes[0], 2), (game.Heroes[1], game.Heroes[1].Unit!.levels.Count - 1) })
            hero.AddXp(hero.Unit!.levels[level].expirienceNeeded);
        game.RunUntil(() => Screen.IsOpen, 120);
        var entries = CharacterManager.Instance.GetWaveXpShowcaseEntries();
        var shown = Screen.showcaseContainer!.GetAllInChildren<UIInfoXP>(includeInactive: true);
        // Labels count from one while levels count from zero, so an army at level 0 starts with
        // "1" everywhere.
        Assert.All(shown, info => Assert.Equal("1", info.textLevel.Text));

        game.RunUntil(() => shown[^1].Owner.ActiveSelf, 90);
        // The entries hold the final level counted from zero, so a hero at level 2 is awaited as
        // "3".
        game.RunUntil(
            () => shown.Select(info => info.textLevel.Text).SequenceEqual(entries.Select(entry => $"{entry.finalLevel + 1}")));
        game.Run(1);

        Assert.Contains(shown, info => info.textLevel.Text == "3");
        Assert.Single(shown, info => info.textReward!.Text == "Max level");
        Assert.Equal(1, Screen.showcaseContainer.GetInParents<ScrollView>()!.NormalizedPosition, 0.01f);
    }

    /// <summary>
    /// The same warrior and tower win wave 0 and lose wave 20, which brings up the two different
    /// result screens.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(20, false)]
    public void ATowersScreenOpenedDuringAWaveIsClosedWhenItsResultComes(int wave, bool won)
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1")
            .WithBuilding(BuildingType.Tower, 1, new Vector3(14, 0, 4)).AtWave(wave).Undisturbed());
        game.StartWave();
        game.Run(1);
        game.Click(game.Building<Tower>());
        game.Run(0.5);
        Assert.True(PopupManager.Instance.towerPopup.IsOpen);

        UIPopup result = won ? Screen : PopupManager.Instance.battleLostPopup;
        game.RunUntil(() => result.IsOpen, 240);
        game.Run(1);

        Assert.False(PopupManager.Instance.IsAnyBuildingPopupOpen());
    }

    /// <summary>
    /// Restricting the count to this screen keeps trophy icons shown elsewhere out of it.
    /// </summary>
    private static int Trophies => Ui.Visible<Image>().Count(image => image.Sprite == Icons.Trophy && image.Owner.IsWithin(Screen.Owner));

    [Fact]
    public void AnEmptyHandedRetreatOffersOnlyToContinueAndWinsNoTrophies()
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1").Undisturbed());
        // The result names an outcome and no reward, so the doubling button and the coin cell have
        // to stay hidden.
        Screen.ShowRivalResult(new RivalFightResult { outcome = RivalFightOutcome.Retreat });
        game.Run(0.5);
        Assert.Equal("Retreated", Screen.headerTranslator.Owner.Require<Label>().Text);
        Assert.False(Screen.doubleRewardButton.ActiveSelf || Screen.coinRewardCell.Owner.ActiveSelf);
        Assert.Equal(0, Trophies);

        game.Click(game.Button("Continue"));
        game.RunUntil(() => !Screen.IsOpen);
        Assert.False(PopupManager.Instance.victoryRewardsPopup.IsOpen);

        // The same popup is now opened by a real victory, which shows that the parts hidden for
        // the retreat come back.
        game.StartWave();
        game.RunUntil(() => Screen.IsOpen, 120);
        Assert.Equal("Victory!", Screen.headerTranslator.Owner.Require<Label>().Text);
        Assert.True(game.Button("Claim Reward").Interactable && Screen.hardRewardCell.Owner.ActiveSelf);
        Assert.Equal(2, Trophies);
    }
}
