/*
 * Ties the flow of the game scene to the component's lifecycle. Creation sets the singleton,
 * activation subscribes to DATA_LOADED and restarts waiting notices, and deactivation undoes both.
 * Once data is loaded, the raid manager is ensured, unlock tracking is filled and the daily reward
 * is checked. CheckFeedback leads to the rating prompts, which follow a saved cool-down.
 */
namespace Tarvix.Game;

/// <summary>The flow of the game scene: how fights end, which camera is live, and what the player is told.</summary>
public sealed partial class GameManager : SceneComponent
{
    private const float RatePromptDelay = 2.5f;

    public static GameManager Instance = null!;

    public UIHud mainHud = null!;
    public UIButtonsHud buttonsHud = null!;
    public RivalArenaController? rivalArenaTemplate;
    public SceneObject speedObject = null!;
    public bool showTimerSpeedup = true;

    public void SetSpeedObject() => speedObject.SetActive(Current.Settings.debug && showTimerSpeedup);

    public void CheckForDailyReward()
    {
        var now = GameTime.LocalNow;
        // More than 24 hours must have passed; exactly 24 do not suffice.
        if (Current.Save.wave >= Current.Settings.showDailyAfterWave
            && now - Current.Save.lastDailyRewardClaim > TimeSpan.FromHours(24))
            PopupManager.Instance.dailyRewardPopup.Setup(now);
    }

    public void CheckFeedback()
    {
        // ratePositive is tested first, since asking CanShowRatePopup changes the cool-down.
        if (!Current.Save.ratePositive && CanShowRatePopup())
            StartRoutine(ShowRateRoutine());
    }

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.DATA_LOADED, OnDataLoaded);
        SetFightCameraPosition();
        StartTownProgressNotificationQueue();
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.DATA_LOADED, OnDataLoaded);
        Stop(ref _townProgressNotificationRoutine);
    }

    protected override void HandlePause(bool paused)
    {
        // A quit after this shows nothing more, as the pending routine is already cleared.
        if (paused)
            ShowWonResultBeforeLeaving();
    }

    protected override void HandleQuit() => ShowWonResultBeforeLeaving();

    /// <summary>
    /// Stops and clears in one step, because other code reads null as nothing pending.
    /// </summary>
    private static void Stop(ref TimedRoutine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    // Asking counts the cool-down down.
    private static bool CanShowRatePopup()
    {
        var save = Current.Save;
        // The count falls only past the wave limit. From 3, two calls leave 2 and 1 and return
        // false; the third reaches 0 and returns true.
        if (save.wave <= Current.Settings.rateMePopupAfterWave || --save.rateCooldown > 0)
            return false;
        save.rateCooldown = Current.Settings.rateMePopupRepeatIfNegative;
        return true;
    }

    private static IEnumerable<Wait> ShowRateRoutine()
    {
        const int NotAsked = 0, LikesGame = 1;
        yield return Wait.Seconds(RatePromptDelay);
        var popups = PopupManager.Instance;
        // Read after the delay; a value other than these two shows nothing.
        if (Current.Save.rateLikeGame == LikesGame)
            popups.ratePopup.Show(null);
        else if (Current.Save.rateLikeGame == NotAsked)
            popups.enjoyingPopup.Show(null);
    }

    private void OnDataLoaded()
    {
        RivalRaidManager.EnsureInstance();
        SetSpeedObject();
        InitializeUnlockPopupTracking();
        CheckForDailyReward();
    }
}
