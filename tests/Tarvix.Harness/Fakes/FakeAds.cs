namespace Tarvix.Harness;

/// <summary>An ad service whose ads last until the test ends them.</summary>
public sealed class FakeAds : IAdService
{
    private IAdListener _listener = null!;
    private bool _ready;

    /// <summary>When off, loads come to nothing.</summary>
    public bool HasAds { get; set; } = true;

    /// <summary>When on, the service never reports that it has started.</summary>
    public bool Silent { get; init; }

    public bool IsShowing { get; private set; }

    public void Initialize(IAdListener listener)
    {
        (_listener, _ready, IsShowing) = (listener, false, false);
        if (!Silent)
            Host.Current.Post(listener.OnInitialized);
    }

    public void SetUserId(string userId) { }

    public bool IsReady(string adUnit) => _ready;

    public void Load(string adUnit) => Host.Current.Post(() =>
    {
        if (!HasAds || _ready || IsShowing)
            return;
        _ready = true;
        _listener.OnLoaded();
    });

    public void Show(string adUnit) => (_ready, IsShowing) = (false, true);

    /// <summary>Ends the ad on screen, watched to its end or closed early.</summary>
    public void Finish(bool watched = true)
    {
        if (!IsShowing)
            throw new InvalidOperationException("No ad is showing.");
        IsShowing = false;
        _listener.OnRevenuePaid(0.0125, "test network");
        if (watched)
            _listener.OnRewardReceived();
        _listener.OnHidden();
    }
}
