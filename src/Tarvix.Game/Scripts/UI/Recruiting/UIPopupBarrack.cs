/*
 * Shows the offers of a Barrack as cells and keeps them current while the screen is active.
 * Activation registers the event handlers and calls RefreshHeroes, which updates the saved offers,
 * rebuilds the cells from them, and then sets the countdown and the ad button. The same path runs
 * when a unit is trained, when an ad has been watched and when the offers expire in OnFrame. While
 * a hero trains, its single cell replaces the offers. In the tutorial's hiring step one hero is
 * clickable, and a pointer is led to its cell and back to the building on deactivation.
 */
using static System.FormattableString;

namespace Tarvix.Game;

/// <summary>The Barrack's screen: up to three heroes on offer, or the one that is being recruited.</summary>
public sealed partial class UIPopupBarrack : UIPopupBuilding
{
    private const string TutorialHeroId = "warrior_1";

    public SceneObject containerHeroes = null!;
    public UICellHireUnit templateHireUnit = null!;
    public Button? buttonAds;
    public SceneObject countdown = null!;
    public Label textCountdown = null!;

    private TimedRoutine? _tutorialPointerRoutine;
    /// <summary>
    /// The seconds last written to the label; -1 matches no real value, so the first update writes
    /// the text.
    /// </summary>
    private long _shownSeconds = -1;

    /// <summary>
    /// Checks that the manager exists first; the members below that start with this test rely on it
    /// before they touch the instance.
    /// </summary>
    private static bool IsTutorialMode => TutorialManager.Instance.Exists() && TutorialManager.Instance.TutorialMode;

    private static bool IsTutorialRecruitStep =>
        IsTutorialMode && TutorialManager.Instance.CurStep == TutorialStepIndex.HIRE_UNIT;

    private bool IsRecruitmentInProgress => building is Barrack { _training.Count: > 0 };

    private bool CanRerollOffers => !IsTutorialMode && !IsRecruitmentInProgress;

    // A draw that could bring back only the same heroes, or none, is not worth an ad.
    private bool CanRerollOffersByAd =>
        CanRerollOffers && Current.Data.Heroes.Exists(hero => IsRecruitable(hero) && !Offers.Contains(hero.heroId));

    /// <summary>
    /// Stricter than the hiring step itself: the step must still be awaited, with no reconnect
    /// reminder and no training under way.
    /// </summary>
    private bool CanShowTutorialRecruitPointer =>
        IsTutorialMode && TutorialManager.Instance.IsAwaiting(TutorialStepIndex.HIRE_UNIT)
        && !TutorialManager.Instance.MinerReconnectReminderActive && !IsRecruitmentInProgress;

    /// <summary>
    /// The order matters: the cells and the ad button both read the saved offers, so these are
    /// updated first. The save is written only on a change, as this also runs on plain activation.
    /// </summary>
    public void RefreshHeroes(bool forceRefresh, bool avoidCurrentOffers)
    {
        if (UpdateOffers(forceRefresh, avoidCurrentOffers))
            DataManager.Instance.Save();
        PopulateOffers();
        UpdateCountdown();
        UpdateRefreshButton();
    }

    public void RefreshHeroesFromEvent()
    {
        // Without force, offers that have not expired are kept and only the gaps are filled. The
        // mode refresh then lets the building's buttons return if no work is left.
        RefreshHeroes(forceRefresh: false, avoidCurrentOffers: false);
        RefreshInstantFinishMode();
    }

    public void OnRefreshClick()
    {
        // Checked again at the click, because the button's state dates from the last refresh. The
        // reroll itself waits for the AD_Watched event.
        if (CanRerollOffersByAd && AdsManager.Instance.IsAvailable)
            AdsManager.Instance.ShowAd(AdType.BarracksRefresh);
        else
            UpdateRefreshButton();
    }

    /// <summary>
    /// The ad type is there only to fit the event; availability is asked of the manager.
    /// </summary>
    public void CheckForAd(AdType adType) => UpdateRefreshButton();

    public void OnAdWatched(AdType adType)
    {
        if (AcceptsAdReward(adType, AdType.BarracksRefresh) && !IsTutorialMode)
            RefreshHeroes(forceRefresh: true, avoidCurrentOffers: true);
    }

    /// <summary>
    /// The cells' click handler. It opens the preview and does not recruit by itself.
    /// </summary>
    public void OpenHeroPreview(HeroGameData? hero)
    {
        if (hero is not null && !IsRecruitmentInProgress)
            PopupManager.Instance.holePopup.SetupRecruitPreview(building, hero);
    }

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.UNIT_TRAINED, RefreshHeroesFromEvent);
        EventManager.RegisterEvent<AdType>(EventManagerEnum.AD_Loaded, CheckForAd);
        EventManager.RegisterEvent<AdType>(EventManagerEnum.AD_Watched, OnAdWatched);
        RefreshHeroes(forceRefresh: false, avoidCurrentOffers: false);
    }

    /// <summary>
    /// Cleanup sits here rather than in Hide, because UIPopupHelper can deactivate the screen
    /// without calling Hide. Each registration in OnActivated needs its counterpart here.
    /// </summary>
    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.UNIT_TRAINED, RefreshHeroesFromEvent);
        EventManager.UnregisterEvent<AdType>(EventManagerEnum.AD_Loaded, CheckForAd);
        EventManager.UnregisterEvent<AdType>(EventManagerEnum.AD_Watched, OnAdWatched);
        _tutorialPointerRoutine?.Stop();
        RestoreTutorialPointerToBarrack();
    }

    protected override void OnFrame()
    {
        UpdateCountdown();
        // Expiry has no effect here during training; the refresh on UNIT_TRAINED catches up with
        // it.
        if (CanRerollOffers && ShouldRerollOffers)
            RefreshHeroes(forceRefresh: true, avoidCurrentOffers: true);
    }

    /// <summary>
    /// Falls back from the exact id to the first Warrior and then to the first hero, so the result
    /// is null only for an empty list.
    /// </summary>
    private static HeroGameData? GetTutorialTargetHero(List<HeroGameData> heroes) =>
        heroes.Find(hero => hero.heroId == TutorialHeroId)
        ?? heroes.Find(hero => hero.unitType == CharacterType.Warrior)
        ?? heroes.FirstOrDefault();

    /// <summary>
    /// Only the first job counts. Its own unit comes first, then a lookup by id, then the first
    /// hero of its unit type.
    /// </summary>
    private HeroGameData? GetActiveTrainingHero() =>
        building is Barrack { _training: [var job, ..] }
            ? job.barrackUnit as HeroGameData ?? HeroDisplay.Find(job.heroId) ?? HeroDisplay.FirstHero(job.unitType)
            : null;

    private void PopulateOffers()
    {
        // The routine holds a cell that the next step destroys, so it is stopped first.
        _tutorialPointerRoutine?.Stop();
        containerHeroes.DestroyChildren();
        if (IsRecruitmentInProgress)
        {
            if (GetActiveTrainingHero() is { } recruit)
                AddCell(recruit, interactable: false, preserveButtonVisual: true);
            return;
        }
        var heroes = GetSavedOfferHeroes();
        var target = IsTutorialRecruitStep ? GetTutorialTargetHero(heroes) : null;
        foreach (var hero in heroes)
        {
            // Outside the hiring step there is no target and all offers can be clicked; within it,
            // only the target can.
            var cell = AddCell(hero, interactable: target is null || hero == target, preserveButtonVisual: false);
            if (hero == target && CanShowTutorialRecruitPointer)
                _tutorialPointerRoutine = StartRoutine(ShowTutorialPointerNextFrame(cell));
        }
    }

    private UICellHireUnit AddCell(HeroGameData hero, bool interactable, bool preserveButtonVisual)
    {
        var cell = templateHireUnit.CopyInto(containerHeroes);
        cell.Setup(hero, OpenHeroPreview, interactable, preserveButtonVisual);
        return cell;
    }

    private IEnumerable<Wait> ShowTutorialPointerNextFrame(UICellHireUnit cell)
    {
        yield return Wait.Frame;
        // Within the frame waited, the step may have moved on or the cell may have been destroyed,
        // so both are tested again.
        if (!CanShowTutorialRecruitPointer || !cell.Exists())
            yield break;
        var panel = TutorialManager.Instance.tutorialController;
        // Moved before the exit below, so the pointer's position is set even when its tap is not
        // shown here.
        panel.MovePointerToRectTransform(cell.PointerTarget);

        // A hero's screen on top of this one has a hand of its own, and gives this one back when it closes.
        if (PopupManager.Instance.holePopup.IsOpen)
            yield break;
        panel.ShowPointerTap();
        panel.HideDescription();
    }

    private void RestoreTutorialPointerToBarrack()
    {
        if (!CanShowTutorialRecruitPointer || !building.Exists())
            return;
        var panel = TutorialManager.Instance.tutorialController;
        panel.pointerUI.Position = building.Owner.Position;
        panel.ShowPointerTap();
        panel.ShowDescription();
    }

    private void UpdateCountdown()
    {
        countdown.SetActive(CanRerollOffers);
        var ticks = Math.Max(0, Current.Save.barrackRecruitNextRefreshUtcTicks - GameTime.UtcNow.Ticks);
        // Whole seconds, rounded down and never negative, let OnFrame call this each frame while
        // the text is rebuilt at most once per second.
        var seconds = ticks / TimeSpan.TicksPerSecond;
        if (!countdown.ActiveSelf || seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        // 3725 seconds give 01:02:05. Hours do not wrap at a day: 90000 seconds give 25:00:00.
        var time = Invariant($"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}");
        textCountdown.Text = Current.Text("building.3.countdown", time);
    }

    private void UpdateRefreshButton() =>
        buttonAds?.Interactable = CanRerollOffersByAd && AdsManager.Instance.IsAvailable;
}
