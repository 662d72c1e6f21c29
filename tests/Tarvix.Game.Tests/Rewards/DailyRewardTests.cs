/*
 * Plays the daily reward calendar through its buttons and checks when it opens, what a claim pays
 * and which day comes next. The tests start a town at wave 3, where the calendar comes up by
 * itself, and press captions through Press, which first lets half a second pass. Results are read
 * from the save, where hard holds the gems and dailyRewardDay the next day to claim.
 */
namespace Tarvix.Game.Tests;

public sealed class DailyRewardTests
{
    private static bool CalendarIsOpen => PopupManager.Instance.dailyRewardPopup.IsOpen;

    /// <summary>
    /// The first two rows fail one condition each: wave 2 is too early, and 23 hours are too few.
    /// Only the third meets both.
    /// </summary>
    [Theory]
    [InlineData(2, 25, false)]
    [InlineData(3, 23, false)]
    [InlineData(3, 25, true)]
    public void TheCalendarOpensFromTheThirdWaveADayAfterTheLastClaim(int wave, int hoursAway, bool opens)
    {
        using var game = GameHarness.Start(Towns.Plain.AtWave(3));
        // This claim sets the time that hoursAway is measured from; without it the calendar would
        // still be waiting for its first claim.
        Press(game, "Claim");
        game.Save.wave = wave;
        game.Restart(TimeSpan.FromHours(hoursAway));
        Assert.Equal(opens, CalendarIsOpen);
    }

    /// <summary>
    /// Day 2 pays 4 gems, so the ad makes it 8. Day 7 is followed by day 1 again.
    /// </summary>
    [Theory]
    [InlineData(4, false, 6, 5)]
    [InlineData(2, true, 8, 3)]
    [InlineData(7, false, 15, 1)]
    public void AClaimPaysOnceAndFreesTheTown(int day, bool byAd, int gems, int nextDay)
    {
        using var game = GameHarness.Start(Towns.Plain.AtWave(3).WithGems(0).With(save => save.dailyRewardDay = day));
        game.WaitForAd();
        Press(game, byAd ? "Double It" : "Claim");
        if (byAd)
            game.FinishAd();
        Press(game, "Collect");
        game.Run(0.5);
        Assert.Equal((gems, nextDay), (game.Save.hard, game.Save.dailyRewardDay));
        Assert.False(PopupManager.Instance.IsAnyNonBuildingPopupOpen());
    }

    // The ad that doubles the claim loads a little after the calendar opens; a click aimed before then still claims.
    [Fact]
    public void ClaimStaysWhereItFirstShowedWhenDoubleItComesUp()
    {
        using var game = GameHarness.Start(Towns.Plain.AtWave(3).WithGems(0).With(save => save.dailyRewardDay = 2));
        game.Run(0.5);
        // The first position has to be taken before an ad is ready, or the test would not see the
        // layout change it is about.
        Assert.False(AdsManager.Instance.IsAvailable);
        var first = game.Button("Claim").ScreenRect;

        game.WaitForAd();
        game.Run(0.5);
        Assert.True(game.Button("Double It").Interactable);
        Assert.Equal(first, game.Button("Claim").ScreenRect);
        // Clicks the remembered spot, not the button looked up anew. 4 gems and no ad on screen
        // show that the plain claim was hit, not the doubling.
        game.Click(first.Center);
        game.Run(0.5);
        Assert.False(game.Ads.IsShowing);
        Assert.Equal((4, 3), (game.Save.hard, game.Save.dailyRewardDay));
    }

    [Fact]
    public void ADayWithoutARewardIsSkipped()
    {
        using var game = GameHarness.Start(Towns.Plain.AtWave(3).WithGems(0));
        // With no entry for day 1, the claim pays the 4 gems of day 2 and moves on to day 3. The
        // list is replaced before Press lets any time run.
        Current.Data.dailyRewards = Current.Data.dailyRewards.FindAll(reward => reward.day != 1);
        Press(game, "Claim");
        Assert.Equal((4, 3), (game.Save.hard, game.Save.dailyRewardDay));
    }

    private static void Press(GameHarness game, string caption)
    {
        game.Run(0.5);
        game.Click(game.Button(caption));
    }
}
