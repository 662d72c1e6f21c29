/*
 * Fills the labels, prices and upgrade button that its subclasses share. UpdateData runs on
 * activation and again on BUILDINGS_CHANGED until the popup is deactivated. It is virtual, so the
 * event reaches a subclass's override, which calls this version first and then adds its own parts.
 */
namespace Tarvix.Game;

/// <summary>The screen of a building that makes or stores a resource: its level, its storage and its upgrade.</summary>
public abstract class UIPopupEconomy : UIPopupBuilding
{
    public Label levelText = null!;
    public Label descText = null!;
    public Image storageResourceImage = null!;
    public Label storageText = null!;
    public Label storageNextLevelText = null!;
    public Button upgradeButton = null!;
    public Image upgradePriceImage = null!;
    public Label upgradePriceText = null!;
    public Label? upgradeLevelText;

    /// <summary>
    /// Lets a subclass hide the upgrade button during the tutorial; UpdateData reads it on each
    /// refresh.
    /// </summary>
    protected virtual bool TutorialHoldsUpgrade => false;

    public virtual void UpdateData()
    {
        levelText.Text = Current.Text("building.level", building.Level);
        descText.Text = Description;
        // A site has no level yet for the next one to add to.
        storageNextLevelText.Owner.SetActive(building.IsBuilt);
        storageResourceImage.Sprite = ResourceManager.Instance.GetSpriteForResourceType(gameDataBuilding.resourceTypeOut);
        upgradePriceImage.Sprite = ResourceManager.Instance.GetSpriteForResourceType(gameDataBuilding.resourceTypeCost);
        upgradePriceText.SetNumber(building.GetNextLevel().cost);
        upgradeLevelText?.Text = Current.Text("building.level", building.Level + 1);
        // The button disappears at the top level or while the tutorial holds it. During a running
        // upgrade it stays visible but can't be pressed.
        upgradeButton.Owner.SetActive(HasNextLevel && !TutorialHoldsUpgrade);
        upgradeButton.Interactable = HasNextLevel && !building.upgradeActive;
    }

    public virtual void Upgrade()
    {
        building.StartUpgradeProcess();
        UpdateData();
        Close();
    }

    /// <summary>
    /// The caller decides what the amount means: UIPopupStorage passes the gain over the current
    /// level, UIPopupProducer the next level's whole storage.
    /// </summary>
    protected void ShowNextStorage(float amount) => storageNextLevelText.Text =
        HasNextLevel ? FormattableString.Invariant($"+{amount}") : Current.Text("building.storage_max");

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.BUILDINGS_CHANGED, UpdateData);
        UpdateData();
    }

    protected override void OnDeactivated() => EventManager.UnregisterEvent(EventManagerEnum.BUILDINGS_CHANGED, UpdateData);
}
