/*
 * Runs the launched game against a fake ad service and follows an ad from loading to its reward.
 * One test leaves the service silent and checks that the game carries on without ads. The other
 * records analytics and reward events in one list, so that their order can be compared as well.
 */
namespace Tarvix.Game.Tests;

public sealed class AdTests : DataFolderTest
{
    [Fact]
    public void TheGameStartsWithoutAdsWhenTheServiceStaysSilent()
    {
        using var game = new Launch(Folder, platform => platform with { Ads = new FakeAds { Silent = true } }).ToTown();
        game.Run(10, framesPerSecond: 10);
        AdsManager.Instance.ShowAd(AdType.DailyReward);
        Assert.False(AdsManager.Instance.IsAvailable || AdsManager.Instance.IsWatching);
    }

    [Theory]
    [InlineData(true, "watch_ad dailyreward=1", "watch_ad_dailyreward", "reward DailyReward", "ad_watched", "ad_loaded")]
    [InlineData(false, "ad_loaded")]
    public void AnAdRewardsOnlyWhenWatchedAndIsNoAbsence(bool watched, params string[] expected)
    {
        var (ads, analytics) = (new FakeAds(), new RecordedEvents());
        using var game = new Launch(Folder, platform => platform with { Ads = ads, Analytics = analytics }).ToTown();
        // RunUntil gives back the seconds it took, so the first ad has to be ready after about
        // six.
        Assert.InRange(game.RunUntil(() => AdsManager.Instance.IsAvailable), 5.5, 6.5);
        Assert.Equal(["login", "ad_loaded"], analytics.Events);
        analytics.Events.Clear();

        AdsManager.Instance.ShowAd(AdType.DailyReward);
        // The pause stands for the ad covering the game, which must not count as the player being
        // away.
        game.Host.SetPaused(true);
        Assert.False(DataManager.Instance.IsAbsencePending);
        game.Host.SetPaused(false);

        void Reward(AdType type) => analytics.Events.Add($"reward {type}");
        EventManager.RegisterEvent<AdType>(EventManagerEnum.AD_Watched, Reward);
        ads.Finish(watched);
        // Handlers are held statically, so this one is removed before it could hear later ads.
        EventManager.UnregisterEvent<AdType>(EventManagerEnum.AD_Watched, Reward);
        game.Run(0.1);

        // An ad broken off leaves only "ad_loaded", the next ad becoming ready. A watched one puts
        // its analytics and the reward before that.
        Assert.Equal(expected, analytics.Events);
        Assert.False(AdsManager.Instance.IsWatching);
    }
}
