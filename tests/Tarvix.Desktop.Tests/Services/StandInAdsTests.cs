/*
 * Runs the whole game with StandInAds as its ad platform and checks the card that takes the place
 * of an ad. One test compares waiting with closing early, by play time, analytics and
 * availability. The other presses a point that lies both on the card's button and on something
 * clickable beneath it, and expects nothing beneath to react.
 */
using Tarvix.Game;

namespace Tarvix.Desktop.Tests;

public sealed class StandInAdsTests
{
    private static PopupManager Screens => PopupManager.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCardHaltsTheGameAndRewardsOnlyThoseWhoWait(bool waits)
    {
        using var game = GameHarness.Start(new() { AdjustPlatform = platform => platform with { Ads = new StandInAds() } });
        game.WaitForAd();
        AdsManager.Instance.ShowAd(AdType.Basic);
        var played = Current.Save.timeTotal;

        // The card must outlast these 4 seconds, as play time stands still, and be gone after 3
        // more even if nobody closes it.
        game.Run(4);
        Assert.Equal(played, Current.Save.timeTotal);
        if (!waits)
            game.Click(game.Button("Close without the reward"));
        game.Run(3);

        Assert.Equal(waits ? 1 : 0, game.Analytics.Events.Count(name => name == "ad_watched"));
        Assert.False(game.Shows("Ad break"));
        Assert.True(AdsManager.Instance.IsAvailable);
        Assert.True(Current.Save.timeTotal > played);
    }

    [Theory]
    [InlineData("a double click", false)]
    [InlineData("a double click", true)]
    [InlineData("a press held past the countdown", false)]
    [InlineData("a press held past the countdown", true)]
    public void APressOnTheCardReachesNeitherTheScreenNorTheTownBeneathIt(string gesture, bool overTheTown)
    {
        var town = Towns.WithBuilding(BuildingType.Crafter, 5).WithBuilding(BuildingType.Barrack).Undisturbed();
        using var game = GameHarness.Start(town with { AdjustPlatform = platform => platform with { Ads = new StandInAds() } });
        game.WaitForAd();
        var point = overTheTown ? OverTheTown(game) : OverTheBarracksOffers(game);

        // Both gestures end when the card may already be gone: the second click follows one that
        // can close it, and the held press is released only after the countdown has removed it.
        if (gesture == "a double click")
        {
            game.DoubleClick(point);
        }
        else
        {
            game.Press(point);
            game.RunUntil(() => !game.Shows("Ad break"));
            game.Release();
        }
        game.Run(1);

        // The barracks popup was open before the ad and must stay so; in the town case all three
        // must stay closed.
        Assert.Equal(
            (!overTheTown, false, false), (Screens.barrackPopup.IsOpen, Screens.holePopup.IsOpen, Screens.crafterPopup.IsOpen));
    }

    // The Crafter is moved to lie under the card's button.
    private static Vector2 OverTheTown(GameHarness game)
    {
        AdsManager.Instance.ShowAd(AdType.Basic);
        var point = game.Button("Close without the reward").ScreenRect.Center;
        Assert.True(ScreenPicker.TryGetWorldPosition(point, out var ground));
        game.Crafter.Owner.Position = ground;
        // Without this check the test could pass merely because nothing lay under the point.
        Assert.Equal(game.Crafter, ScreenPicker.FindBuilding(point));
        return point;
    }

    // Where the card's button covers one of the heroes' "Meet".
    private static Vector2 OverTheBarracksOffers(GameHarness game)
    {
        game.Open(game.Building<Barrack>());
        var meets = Ui.Visible<Button>().FindAll(button => button.Label?.Text == "Meet");
        game.Click(game.Button("New Heroes"));
        var close = game.Button("Close without the reward").ScreenRect;
        // The centre of the overlap lies on both buttons, so a press that leaked through would hit
        // "Meet".
        return meets.Find(meet => meet.ScreenRect.Overlaps(close))!.ScreenRect.Intersect(close).Center;
    }
}
