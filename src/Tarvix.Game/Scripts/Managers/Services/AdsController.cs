/*
 * Runs a cycle of hidden wait, offer and countdown, driven by OnFrame. When _nextShowTime has
 * passed, TryShow picks a reward and opens the teaser, and CloseUntilLater ends the offer and
 * schedules the next wait. A click goes to AdsManager, whose AD_Watched event comes back to
 * OnAdWatched and passes the reward to the popup. Fights and full storages cut an offer short.
 */
namespace Tarvix.Game;

/// <summary>Now and then, between fights, offers a reward for an ad. The reward summary pays it.</summary>
public sealed partial class AdsController : SceneComponent
{
    public static AdsController Instance = null!;

    public UIAdTeaser adTeaser = null!;

    private float _nextShowTime;
    private float _visibleUntilTime;
    private float _visibleDuration;
    private bool _visible;
    private bool _fightActive;
    /// <summary>
    /// While set, the countdown stands still, so the offer can't run out during the ad.
    /// </summary>
    private bool _waitingForAdReward;

    private static AdsTeaserSettingsData? Settings =>
        DataManager.Instance.Exists() ? DataManager.Instance.gameData?.gameData.settings.adsTeaserSettings : null;

    private static bool IsFightOn => GameManager.Instance.Exists() && GameManager.Instance.IsFightActive;

    /// <summary>
    /// Checks both the flag kept by the fight events and GameManager's own state, so either is
    /// enough to hold the teaser back.
    /// </summary>
    private bool CanShowTeaser =>
        Settings is { } settings && Current.Save.wave >= settings.startShowingAfterWave
        && AdsManager.Instance.Exists() && AdsManager.Instance.IsAvailable && !_fightActive && !IsFightOn;

    /// <summary>An ad that is closed early leaves the offer standing, with its ring stopped.</summary>
    public void OnTeaserClicked()
    {
        // Availability is tested here as well as in ShowAd, because setting the waiting flag with
        // no ad to show would freeze the countdown for nothing.
        if (!_visible || _currentRewardType == AdTeaserRewardType.None || !AdsManager.Instance.IsAvailable)
            return;
        _waitingForAdReward = true;
        AdsManager.Instance.ShowAd(AdType.TeaserReward);
    }

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.DATA_LOADED, ResetHiddenTimer);
        EventManager.RegisterEvent(EventManagerEnum.RESOURCES_CHANGED, OnResourcesChanged);
        EventManager.RegisterEvent<AdType>(EventManagerEnum.AD_Loaded, OnAdLoaded);
        EventManager.RegisterEvent<AdType>(EventManagerEnum.AD_Watched, OnAdWatched);
        EventManager.RegisterEvent(EventManagerEnum.FIGHT_STARTED, OnFightStarted);
        EventManager.RegisterEvent(EventManagerEnum.FIGHT_ENDED, OnFightEnded);
        ResetHiddenTimer();
    }

    /// <summary>
    /// Mirrors OnActivated; an event added there has to be removed here too.
    /// </summary>
    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.DATA_LOADED, ResetHiddenTimer);
        EventManager.UnregisterEvent(EventManagerEnum.RESOURCES_CHANGED, OnResourcesChanged);
        EventManager.UnregisterEvent<AdType>(EventManagerEnum.AD_Loaded, OnAdLoaded);
        EventManager.UnregisterEvent<AdType>(EventManagerEnum.AD_Watched, OnAdWatched);
        EventManager.UnregisterEvent(EventManagerEnum.FIGHT_STARTED, OnFightStarted);
        EventManager.UnregisterEvent(EventManagerEnum.FIGHT_ENDED, OnFightEnded);
    }

    protected override void OnFrame()
    {
        if (_visible)
            UpdateVisibleTimer();
        else
            ShowWhenDue();
    }

    /// <summary>
    /// Clears _visible first, so CloseTeaser takes its Hide branch and not the Close one used for
    /// an open offer.
    /// </summary>
    private void ResetHiddenTimer()
    {
        (_fightActive, _visible) = (IsFightOn, false);
        CloseUntilLater();
    }

    /// <summary>
    /// A loaded ad does not bring the offer forward: the hidden wait must still have passed.
    /// </summary>
    private void OnAdLoaded(AdType adType) => ShowWhenDue();

    private void OnAdWatched(AdType adType)
    {
        // Copied before CloseUntilLater resets the fields. Ads watched for other offers also
        // arrive here and are dropped by their type.
        var (reward, amount) = (_currentRewardType, _currentRewardAmount);
        if (adType != AdType.TeaserReward || reward == AdTeaserRewardType.None)
            return;
        CloseUntilLater();
        PopupManager.Instance.victoryRewardsPopup.SetupAdRewards(
            fillCoins: reward == AdTeaserRewardType.Coins,
            fillMana: reward == AdTeaserRewardType.Mana,
            hardReward: reward == AdTeaserRewardType.Hard ? amount : 0,
            "ads.rewards");
    }

    /// <summary>
    /// The room for coins or mana changes with the balance, so the amount is worked out again and
    /// the offer closes once the storage is full. Gems have no such limit.
    /// </summary>
    private void OnResourcesChanged()
    {
        if (_visible && _currentRewardType is AdTeaserRewardType.Coins or AdTeaserRewardType.Mana
            && (_currentRewardAmount = GetRewardAmount(_currentRewardType)) <= 0)
        {
            CloseUntilLater();
        }
    }

    /// <summary>
    /// Schedules no new wait, since OnFightEnded starts one afresh.
    /// </summary>
    private void OnFightStarted()
    {
        _fightActive = true;
        if (_visible)
            CloseTeaser();
    }

    private void OnFightEnded()
    {
        _fightActive = false;
        CloseUntilLater();
    }

    private void ShowWhenDue()
    {
        if (!_visible && !_fightActive && GameTime.Now >= _nextShowTime)
            TryShow();
    }

    private void TryShow()
    {
        // A failed try also costs a full hidden delay, so the checks are not repeated on every
        // frame while no offer is possible.
        if (!CanShowTeaser || !TrySelectReward())
        {
            ScheduleHiddenDelay();
            return;
        }
        (_waitingForAdReward, _visible, _visibleDuration) = (false, true, RollRange(Settings!.timeOnScreen));
        _visibleUntilTime = GameTime.Now + _visibleDuration;
        adTeaser.Show(_currentRewardType, _currentRewardAmount);
    }

    private void UpdateVisibleTimer()
    {
        if (_waitingForAdReward)
            return;
        var remaining = _visibleUntilTime - GameTime.Now;
        // The share of time left, so 5 of 20 gives 0.25. A duration of 0 shows an empty ring and
        // closes on the same update.
        adTeaser.SetProgress(_visibleDuration > 0 ? remaining / _visibleDuration : 0);
        if (remaining <= 0)
            CloseUntilLater();
    }

    private void CloseUntilLater()
    {
        CloseTeaser();
        ScheduleHiddenDelay();
    }

    /// <summary>
    /// Also resets the reward, which makes later clicks and AD_Watched events fall through; read
    /// the fields before calling.
    /// </summary>
    private void CloseTeaser()
    {
        if (_visible)
            adTeaser.Close();
        else
            adTeaser.Hide();
        (_visible, _waitingForAdReward, _currentRewardType, _currentRewardAmount) = (false, false, AdTeaserRewardType.None, 0);
    }

    /// <summary>
    /// Without settings the next try comes after 1, so the cycle keeps going until the data is
    /// there.
    /// </summary>
    private void ScheduleHiddenDelay() =>
        _nextShowTime = GameTime.Now + (Settings is { } settings ? RollRange(settings.timeHidden) : 1);
}
