using Tarvix.Game;

namespace Tarvix.Desktop.Tests;

public sealed class StandInAdsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCardHaltsTheGameAndRewardsOnlyThoseWhoWait(bool waits)
    {
        using var game = GameHarness.Start(new() { AdjustPlatform = platform => platform with { Ads = new StandInAds() } });
        game.WaitForAd();
        AdsManager.Instance.ShowAd(AdType.Basic);
        var played = Current.Save.timeTotal;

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
}
