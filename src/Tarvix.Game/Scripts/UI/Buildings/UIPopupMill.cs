/*
 * Shows the conversion price from the settings and keeps the order button in step with the mill.
 * It does not derive from UIPopupEconomy, so it registers UpdateData for building and resource
 * changes itself and removes both on deactivation. CreateHardResource passes the order to the mill
 * and closes.
 */
namespace Tarvix.Game;

/// <summary>Shows what a gem costs in coins and mana, and orders one.</summary>
public sealed class UIPopupMill : UIPopupBuilding
{
    public Label? levelText;
    public Label descText = null!;
    public Label convertCoinsText = null!;
    public Label convertManaText = null!;
    public Button upgradeButton = null!;
    public TutorialPointer? tutorialPointer;
    public SceneObject? finishTutorialObject;

    /// <summary>
    /// The cast throws if the popup is opened for a building that is not a Mill.
    /// </summary>
    public Mill GetMill() => (Mill)building;

    public void UpdateData()
    {
        // Without a building there is nothing to show, and GetMill below needs one.
        if (!building.Exists())
            return;
        levelText?.Owner.SetActive(false);
        finishTutorialObject?.SetActive(false);
        tutorialPointer?.Hide();
        descText.Text = Description;
        convertCoinsText.SetNumber(Current.Settings.hardCurrencyConversionNeededCoins);
        convertManaText.SetNumber(Current.Settings.hardCurrencyConversionNeededMana);
        upgradeButton.Owner.SetActive(true);
        // Allows one order at a time: the button is disabled while a gem is already requested.
        upgradeButton.Interactable = !GetMill().HardCurrencyRequested;
    }

    public void CreateHardResource()
    {
        GetMill().StartCreatingHardCurrency();
        Close();
    }

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.BUILDINGS_CHANGED, UpdateData);
        EventManager.RegisterEvent(EventManagerEnum.RESOURCES_CHANGED, UpdateData);
        UpdateData();
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.BUILDINGS_CHANGED, UpdateData);
        EventManager.UnregisterEvent(EventManagerEnum.RESOURCES_CHANGED, UpdateData);
    }
}
