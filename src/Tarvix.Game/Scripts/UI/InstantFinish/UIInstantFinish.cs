/*
 * Offers to complete the waiting job of one building or unit, paid with gems or with credit earned
 * from ads. Setup chooses the target and RefreshButtons draws the price. The gem button pays and
 * finishes at once, while each rewarded ad adds credit to the target until it covers the ad price.
 * Both ways meet in Finish, which completes the job, saves, and closes the popup or redraws the
 * panel. The job can change at any time, so the click, frame and reward handlers renew _workType
 * before they use the price.
 */
namespace Tarvix.Game;

/// <summary>Finishes the waiting work of a building or a unit at once, for gems or for ads.</summary>
public sealed partial class UIInstantFinish : SceneComponent
{
    /// <summary>The one panel that waits for an ad's reward. A panel lets go of it when it is deactivated.</summary>
    private static UIInstantFinish? _adTarget;

    public Button buttonAd = null!;
    public Label textAdButton = null!;
    public Button buttonBuy = null!;
    public Label textBuyButton = null!;
    public Image imageResource = null!;
    public Label textResourceAmount = null!;

    /// <summary>
    /// Null when the panel does not sit inside a building popup. The panel then redraws itself
    /// instead of closing or refreshing the popup.
    /// </summary>
    private UIPopupBuilding? _popup;
    private Building? _building;
    private Character? _character;
    private WorkType _workType;
    /// <summary>
    /// The job that the running ad was started for, compared when the reward arrives.
    /// </summary>
    private (WorkType, Building?, Character?) _adWork;
    /// <summary>
    /// What the resource label last showed, or null when no work was pending. OnFrame compares it
    /// with the current cost.
    /// </summary>
    private (ResourceType Type, float Amount)? _displayedResource;

    /// <summary>
    /// Read from the live state, unlike HasPendingWork, which uses the stored type. When the two
    /// types differ, the stored job is no longer current and Progress gives 1.
    /// </summary>
    public WorkType Work => ResolveWorkType(_building, _character);

    /// <summary>The share of the work's cost that has been delivered.</summary>
    public float Progress => Work == _workType && Cost is { Full: > 0 } cost ? 1 - cost.Remaining / cost.Full : 1;

    public bool HasPendingWork => _workType != WorkType.None;

    public bool HasFinishableWork => HasPendingWork && !IsProtectedByTutorial;

    /// <summary>
    /// Credit is kept on the building or unit and not in the panel, so it outlasts Clear and a new
    /// Setup. Which of the two holds it depends on _workType, so the type must be current.
    /// </summary>
    private float Credit
    {
        get => _workType == WorkType.CharacterCasting
            ? _character!.instantFinishAdMaterialCredit
            : _building?.instantFinishAdMaterialCredit ?? 0;
        set
        {
            var credit = Math.Max(0, value);
            if (_workType != WorkType.CharacterCasting)
            {
                _building?.instantFinishAdMaterialCredit = credit;
                return;
            }

            _character!.instantFinishAdMaterialCredit = credit;
            // A unit's credit is also written to its saved record, if it has one, so that the two
            // agree.
            HeroDisplay.SavedRecord(_character)?.instantFinishAdMaterialCredit = credit;
        }
    }

    /// <summary>With a unit, the building does not count.</summary>
    public void Setup(Building? building, Character? character)
    {
        _popup = Owner.GetInParents<UIPopupBuilding>();
        (_building, _character) = character.Exists() ? (null, character) : (building, (Character?)null);
        RefreshButtons();
    }

    public void Clear()
    {
        // After this, a late ad reward no longer finds the panel as its target and is ignored.
        ReleaseAd();
        (_building, _character, _workType, _adWork, _displayedResource) = (null, null, WorkType.None, default, null);
    }

    public void OnBuyButtonClick()
    {
        ResolveWorkType();
        var gems = Price.Gems;
        // The conditions are checked again because the job or the balance may have changed since
        // the button was last drawn.
        if (!HasFinishableWork || Current.Save.hard < gems)
        {
            RefreshButtons();
            return;
        }

        // The gems go before the event is raised, so its listeners, this panel among them, draw
        // the reduced balance.
        Current.Save.hard -= gems;
        EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
        Finish();
    }

    public void OnAdButtonClick()
    {
        ResolveWorkType();
        // Credit left from earlier ads may already cover this job, in which case no ad is shown.
        if (HasFinishableWork && TryFinishByCredit())
            return;
        if (!HasFinishableWork || !AdsManager.Instance.IsAvailable)
        {
            RefreshButtons();
            return;
        }

        (_adTarget, _adWork) = (this, (_workType, _building, _character));
        // The target and the job are recorded before the ad starts, so OnAdWatched can match the
        // reward to them.
        AdsManager.Instance.ShowAd(AdType.InstantFinish);
    }

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.RESOURCES_CHANGED, RefreshButtons);
        EventManager.RegisterEvent<AdType>(EventManagerEnum.AD_Loaded, OnAdLoaded);
        EventManager.RegisterEvent<AdType>(EventManagerEnum.AD_Watched, OnAdWatched);
        EventManager.RegisterEvent(EventManagerEnum.BUILDINGS_CHANGED, RefreshPresentation);
        EventManager.RegisterEvent(EventManagerEnum.UNIT_TRAINED, RefreshPresentation);
        EventManager.RegisterEvent(EventManagerEnum.SPELL_RESEARCH_CAST, RefreshPresentation);
        EventManager.RegisterEvent(EventManagerEnum.SPELL_RESEARCHED, RefreshPresentation);
        EventManager.RegisterEvent(EventManagerEnum.LANGUAGE_CHANGED, RefreshButtons);
        // Events raised while the panel was inactive were missed, so it is redrawn now.
        RefreshButtons();
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.RESOURCES_CHANGED, RefreshButtons);
        EventManager.UnregisterEvent<AdType>(EventManagerEnum.AD_Loaded, OnAdLoaded);
        EventManager.UnregisterEvent<AdType>(EventManagerEnum.AD_Watched, OnAdWatched);
        EventManager.UnregisterEvent(EventManagerEnum.BUILDINGS_CHANGED, RefreshPresentation);
        EventManager.UnregisterEvent(EventManagerEnum.UNIT_TRAINED, RefreshPresentation);
        EventManager.UnregisterEvent(EventManagerEnum.SPELL_RESEARCH_CAST, RefreshPresentation);
        EventManager.UnregisterEvent(EventManagerEnum.SPELL_RESEARCHED, RefreshPresentation);
        EventManager.UnregisterEvent(EventManagerEnum.LANGUAGE_CHANGED, RefreshButtons);
        ReleaseAd();
    }

    protected override void OnFrame()
    {
        ResolveWorkType();
        if (!HasPendingWork)
            return;
        var (type, _, remaining) = Cost;
        // Deliveries lower the remaining cost without the panel necessarily hearing of it, so the
        // cost is polled. The buttons are redrawn just when the resource or the amount differs
        // from what is shown.
        if (_displayedResource is not { } shown || shown.Type != type || !Calc.Approximately(shown.Amount, remaining))
            RefreshButtons();
    }

    private void ReleaseAd()
    {
        // Another panel may have claimed the ad since, and its claim must remain.
        if (_adTarget == this)
            _adTarget = null;
    }

    private void OnAdLoaded(AdType adType) => RefreshButtons();

    private void OnAdWatched(AdType adType)
    {
        if (adType != AdType.InstantFinish || _adTarget != this || _popup is { IsClosing: true })
            return;
        ReleaseAd();
        ResolveWorkType();
        // Credit is given if the same target still has the same type of work. If the job ended
        // while the ad was playing and nothing is pending, the ad adds nothing.
        if (HasPendingWork && _adWork == (_workType, _building, _character))
        {
            Credit += Price.AdValue;
            // Saved before the attempt to finish, because the credit must be recorded even when
            // more ads are needed.
            DataManager.Instance.Save();
            TryFinishByCredit();
        }
        RefreshPresentation();
    }

    private bool TryFinishByCredit()
    {
        if (!Price.IsCoveredBy(Credit))
            return false;
        // With 100 credit per ad and a full cost of 250, three ads give 300, which pays the 250
        // and leaves 50. This must come before Finish, which renews _workType and with it the
        // price and the holder of the credit.
        Credit = Price.CreditLeftOf(Credit);
        Finish();
        return true;
    }

    /// <summary>One save holds both the payment and the finished work.</summary>
    private void Finish()
    {
        FinishCurrentWork();
        DataManager.Instance.Save();
        // The finished job may have been followed by another in the queue, so the type is renewed
        // before anything is redrawn.
        ResolveWorkType();
        if (_popup is null)
            RefreshButtons();
        else
            _popup.Close();
    }

    private void RefreshPresentation()
    {
        if (_popup is null)
            RefreshButtons();
        else
            _popup.RefreshInstantFinishMode();
    }

    private void RefreshButtons()
    {
        ResolveWorkType();
        // With no pending work the icon and amount keep their last values, since the block below
        // is skipped.
        _displayedResource = HasPendingWork ? (Cost.Type, Cost.Remaining) : null;
        if (_displayedResource is var (type, amount))
        {
            imageResource.Sprite = ResourceManager.Instance.GetSpriteForResourceType(type);
            textResourceAmount.SetNumber(amount);
        }

        // Without work the cost is 0, yet the price still comes to 1 gem and 1 ad.
        // HasFinishableWork is what disables the buttons then.
        var price = Price;
        textBuyButton.SetNumber(price.Gems);
        buttonBuy.Interactable = HasFinishableWork && Current.Save.hard >= price.Gems;
        // Sufficient credit keeps the button usable even when no ad is available.
        buttonAd.Interactable = HasFinishableWork && (price.IsCoveredBy(Credit) || AdsManager.Instance.IsAvailable);
        textAdButton.Text = DescribeAds(price);
    }

    private string DescribeAds(InstantFinishPrice price)
    {
        if (price.TotalAds == 1)
            return Current.Text("instant_finish.watch_ad_single");
        var progress = $"{price.AdsWatched(Credit)}/{price.TotalAds}";
        var text = Current.Text("instant_finish.watch_ad", progress);
        // A translation without a placeholder would lose the count, so a progress such as "1/3" is
        // appended when the text does not contain it.
        return text.Contains(progress, StringComparison.Ordinal) ? text : $"{text} {progress}";
    }
}
