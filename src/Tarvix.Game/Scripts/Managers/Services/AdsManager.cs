/*
 * Stands between the platform's ad service and the offers in the game. The first frame initializes
 * the service with this object as its listener; once the service answers, CheckForAds keeps asking
 * for an ad whenever none is ready. ShowAd remembers who asked, and HandleAd turns the service's
 * callbacks into events that carry that AdType. Without an ad service nothing is ever available,
 * and only the start of the game is let through.
 */
using System.Globalization;

namespace Tarvix.Game;

/// <summary>Keeps one rewarded ad loaded and shows it for whichever offer asks. The reward arrives as AD_Watched.</summary>
public sealed class AdsManager : SceneComponent, IAdListener
{
    private const string AdPlatformName = "tarvix";

    /// <summary>Real seconds after which the game starts without ads.</summary>
    private const float InitializationPatience = 3;

    public static AdsManager Instance = null!;

    private readonly Wait _w = Wait.Seconds(3);
    /// <summary>
    /// The last offer to ask. Loaded events carry it too, so there it doesn't name an offer that is
    /// waiting.
    /// </summary>
    private AdType _adType;
    private AdState _state;

    public bool IsAvailable => Service?.IsReady(Config.GetMediationAdUnit) ?? false;

    /// <summary>
    /// Set by ShowAd and cleared when LoadAd goes on to request the next ad.
    /// </summary>
    public bool IsWatching { get; private set; }

    private static IAdService? Service => Host.Current.Platform.Ads;

    /// <summary>The asker hears nothing of an ad that is not ready, fails or is closed early.</summary>
    public void ShowAd(AdType adType)
    {
        if (!IsAvailable)
            return;
        _adType = adType;
        IsWatching = true;
        Service!.Show(Config.GetMediationAdUnit);
    }

    /// <summary>
    /// Does nothing while an ad is ready, so the callbacks and the polling loop can all call it
    /// freely.
    /// </summary>
    public void LoadAd()
    {
        if (IsAvailable)
            return;
        IsWatching = false;
        Service?.Load(Config.GetMediationAdUnit);
    }

    public void HandleAd(AdState state)
    {
        _state = state;
        var analytics = AnalyticsManager.Instance;
        if (state == AdState.Watched)
        {
            if (analytics.Exists())
            {
                analytics.LogEvent("watch_ad", NameOf(_adType), 1);
                analytics.LogEvent("watch_ad_" + NameOf(_adType));
            }
            // The next ad is requested before the listeners hear of the reward.
            LoadAd();
        }

        EventManager.ExecuteEvent(GetEventBrokerEventForState(_state), _adType);
        if (analytics.Exists())
            analytics.LogEvent("ad_" + NameOf(state));
    }

    void IAdListener.OnInitialized()
    {
        DataManager.Instance.consent = true;
        StartRoutine(CheckForAds());
    }

    void IAdListener.OnLoaded() => HandleAd(AdState.Loaded);

    void IAdListener.OnDisplayFailed() => LoadAd();

    /// <summary>
    /// Only asks for the next ad; no event is raised, so a reward is announced by OnRewardReceived
    /// alone.
    /// </summary>
    void IAdListener.OnHidden() => LoadAd();

    void IAdListener.OnRewardReceived() => HandleAd(AdState.Watched);

    void IAdListener.OnRevenuePaid(double revenue, string networkName)
    {
        if (AnalyticsManager.Instance.Exists())
        {
            // The invariant culture keeps the decimal point a point, as in 0.0125, whatever the
            // device's language.
            var amount = Uri.EscapeDataString(revenue.ToString(CultureInfo.InvariantCulture));
            AnalyticsManager.Instance.SendStats("&type=watched_ad&currency=USD&revenue=" + amount);
        }
        Host.Current.Platform.Attribution?.ReportAdRevenue(AdPlatformName, "USD", revenue, networkName);
    }

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: true);

    protected override void OnFirstFrame()
    {
        // Started before the service, so the game gets its consent flag even if the service never
        // answers.
        StartRoutine(StartWithoutAdsWhenSilent());
        Service?.Initialize(this);
    }

    /// <summary>
    /// TeaserReward becomes "teaserreward", which makes the event name "watch_ad_teaserreward".
    /// </summary>
    private static string NameOf(Enum value) => value.ToString().ToLowerInvariant();

    /// <summary>
    /// Relies on the AD_ events following AD_None in the order of AdState: Watched is 2 and gives
    /// AD_None + 2. Reordering either enum would raise the wrong events. An undefined state gives
    /// AD_None.
    /// </summary>
    private static EventManagerEnum GetEventBrokerEventForState(AdState state) =>
        EventManagerEnum.AD_None + (Enum.IsDefined(state) ? (int)state : 0);

    /// <summary>
    /// With no service the wait is 0. OnInitialized may have set the flag earlier, and setting it
    /// again changes nothing.
    /// </summary>
    private static IEnumerable<Wait> StartWithoutAdsWhenSilent()
    {
        yield return Wait.RealSeconds(Service is null ? 0 : InitializationPatience);
        DataManager.Instance.consent = true;
    }

    /// <summary>
    /// One wait before the loop and one inside it put the first request 6 seconds after
    /// initialization, and later ones 3 seconds apart.
    /// </summary>
    private IEnumerable<Wait> CheckForAds()
    {
        yield return _w;
        while (true)
        {
            yield return _w;
            LoadAd();
        }
    }
}
