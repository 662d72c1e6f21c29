/*
 * Shows the coin, mana and hard balances and controls the encyclopedia, settings and help buttons.
 * Balances are redrawn on resource and building events, while the fight events hide and show the
 * buttons. Whether the buttons can be pressed depends on open popups, which OnFrame polls. Both
 * sets of handlers are registered on activation and removed on deactivation.
 */
namespace Tarvix.Game;

/// <summary>The top bar of the town: the three balances and the menu buttons.</summary>
public sealed class UIHud : SceneComponent
{
    public Label textCoin = null!;
    public Label textMana = null!;
    public Label textHard = null!;
    public Color balanceColor = Color.White;
    public Color fullBalanceColor = Color.White;
    public SceneObject coinsFullObject = null!;
    public SceneObject manaFullObject = null!;
    public Button buttonEncyclopedia = null!;
    public Button buttonSettings = null!;
    public Button buttonHelp = null!;
    public Slider coinsSlider = null!;
    public Slider manaSlider = null!;

    /// <summary>
    /// Holds the last value given to SetHudButtonsInteractable, so OnFrame can detect a change
    /// without writing to the buttons on each frame. Setting a button's Interactable directly would
    /// bypass this comparison.
    /// </summary>
    private bool _hudButtonsInteractable = true;

    /// <summary>
    /// A missing popup manager counts as no open popup, which leaves the buttons usable.
    /// </summary>
    private static bool NoPopupIsOpen => !PopupManager.Instance.Exists() || !PopupManager.Instance.IsAnyPopupOpen();

    public void RefreshData()
    {
        UpdateResource();
        UpdateHudButtons();
    }

    public void UpdateResource()
    {
        var save = Current.Save;
        var coinCapacity = ResourceManager.Instance.GetStorageCapacity(ResourceType.Coin);
        var manaCapacity = ResourceManager.Instance.GetStorageCapacity(ResourceType.Mana);
        ShowBalance(textCoin, coinsSlider, save.coins, coinCapacity);
        ShowFull(textCoin, coinsFullObject, save.coins >= coinCapacity);
        ShowBalance(textMana, manaSlider, save.mana, manaCapacity);
        // Without mana storage, 0 mana against a capacity of 0 would pass as full, so the capacity
        // must be above zero first.
        ShowFull(textMana, manaFullObject, manaCapacity > 0 && save.mana >= manaCapacity);
        textHard.SetNumber(save.hard);
    }

    public void UpdateHudButtons()
    {
        SetHudButtonsVisible(!GameManager.Instance.Exists() || !GameManager.Instance.IsFightActive);
        SetHudButtonsInteractable(NoPopupIsOpen);
    }

    public void SetHudButtonsVisible(bool visible)
    {
        buttonEncyclopedia.Owner.SetActive(visible);
        // Settings and help are switched through their parent objects, so whatever else sits under
        // those parents goes with them. Both buttons must therefore have a parent.
        buttonSettings.Owner.Parent!.SetActive(visible);
        buttonHelp.Owner.Parent!.SetActive(visible);
    }

    public void SetHudButtonsInteractable(bool interactable)
    {
        _hudButtonsInteractable = interactable;
        buttonEncyclopedia.Interactable = buttonSettings.Interactable = buttonHelp.Interactable = interactable;
    }

    public void HideHudButtons() => SetHudButtonsVisible(false);

    /// <summary>
    /// As the handler for the end of a fight, this shows the buttons without asking IsFightActive,
    /// unlike UpdateHudButtons.
    /// </summary>
    public void ShowHudButtons()
    {
        SetHudButtonsVisible(true);
        SetHudButtonsInteractable(NoPopupIsOpen);
    }

    public void OpenEncyclopedia() => PopupManager.Instance.enemyPopupPopup.Show();

    public void OpenSettings() => PopupManager.Instance.settingsPopup.Show();

    public void OpenHelp() => PopupManager.Instance.helpPopup.Show();

    public void OpenShop() => PopupManager.Instance.shopPopup.Show();

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.RESOURCES_CHANGED, UpdateResource);
        EventManager.RegisterEvent(EventManagerEnum.BUILDINGS_CHANGED, UpdateResource);
        EventManager.RegisterEvent(EventManagerEnum.FIGHT_STARTED, HideHudButtons);
        EventManager.RegisterEvent(EventManagerEnum.FIGHT_ENDED, ShowHudButtons);
        // A fight or popup may have started or ended while the bar was inactive and its handlers
        // were unregistered, so the button state is read afresh.
        UpdateHudButtons();
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.RESOURCES_CHANGED, UpdateResource);
        EventManager.UnregisterEvent(EventManagerEnum.BUILDINGS_CHANGED, UpdateResource);
        EventManager.UnregisterEvent(EventManagerEnum.FIGHT_STARTED, HideHudButtons);
        EventManager.UnregisterEvent(EventManagerEnum.FIGHT_ENDED, ShowHudButtons);
    }

    protected override void OnFirstFrame() => RefreshData();

    protected override void OnFrame()
    {
        // The two flags differ just when a popup state has changed since the last write, so
        // flipping the stored value gives the new one.
        if (NoPopupIsOpen != _hudButtonsInteractable)
            SetHudButtonsInteractable(!_hudButtonsInteractable);
    }

    private static void ShowBalance(Label text, Slider bar, int amount, int capacity)
    {
        text.SetNumber(amount);
        // The cast comes before the division, so 50 of 200 gives 0.25 and not an integer 0. A
        // capacity of 0 gives an empty bar instead of a division by zero.
        bar.SetQuietly(capacity > 0 ? (float)amount / capacity : 0);
    }

    private void ShowFull(Label text, SceneObject marker, bool isFull)
    {
        text.Color = isFull ? fullBalanceColor : balanceColor;
        marker.SetActive(isFull);
    }
}
