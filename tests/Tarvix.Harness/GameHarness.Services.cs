using Tarvix.Game;

namespace Tarvix.Harness;

public sealed partial class GameHarness
{
    public FakeAds Ads { get; } = new();

    public RecordedEvents Analytics { get; } = new();

    public RecordedEvents Attribution { get; } = new();

    public RecordedNotifications Notifications { get; } = new();

    public List<string> OpenedAddresses { get; } = [];

    /// <summary>Waits for something that may depend on the backend, which answers in real time.</summary>
    public void RunUntilAnswered(Func<bool> condition) => RunUntil(() =>
    {
        if (Host.Platform.BackendUrl is not null)
            Thread.Sleep(5);
        return condition();
    });

    public void WaitForAd() => RunUntil(() => AdsManager.Instance.IsAvailable);

    /// <summary>Ends the ad on screen, watched to its end or closed early.</summary>
    public void FinishAd(bool watched = true)
    {
        Ads.Finish(watched);
        Frame();
    }

    // Ids are seeded like everything else, because the rivals follow from the player's.
    private Platform WithServices(Platform platform)
    {
        var ids = new Random(platform.Seed);
        return platform with
        {
            Ads = Ads,
            Analytics = Analytics,
            Attribution = Attribution,
            Notifications = Notifications,
            OpenAddress = OpenedAddresses.Add,
            NewGuid = () =>
            {
                var bytes = new byte[16];
                ids.NextBytes(bytes);
                return new Guid(bytes);
            },
        };
    }
}
