/*
 * Shows a tower's level, description and stats, and offers its next level for sale. OnCreated
 * makes one stat widget for each row of unitStats, and UpdateData fills those widgets, so creation
 * has to come first. While the popup is active, BUILDINGS_CHANGED runs UpdateData again. Upgrade
 * either starts the upgrade and closes the popup, or, when one is already running, only refreshes
 * the instant finish mode.
 */
namespace Tarvix.Game;

public sealed class UIPopupTower : UIPopupBuilding
{
    public Label unitNameText = null!;
    public Label unitDescText = null!;
    public SceneObject requirementsObject = null!;
    public Label requirementsText = null!;
    public SceneObject buttonDeployObject = null!;
    public SceneObject? buttonTrainObject;
    public Button hireButton = null!;
    public Image deployPriceImage = null!;
    public Label deployPriceText = null!;
    public Label buttonHireText = null!;
    public SceneObject? trainObject;
    public List<UnitStats> unitStats = [];
    public SceneObject statsContainer = null!;
    public UIUnitStats unitStatsTemplate = null!;
    public TutorialPointer? tutorialPointer;

    public static float GetTowerStatValue(BuildingLevel level, CharacterSpec spec) => spec switch
    {
        CharacterSpec.Attack => level.attack,
        CharacterSpec.Defense => level.defense,
        CharacterSpec.Resistance => level.resistance,
        CharacterSpec.Health => level.health,
        _ => 0,
    };

    public void UpdateData()
    {
        // The pattern also fails on null, so without a tower the labels and buttons keep what they
        // had.
        if (building is not Tower)
            return;
        // The notice appears only at the top level, where no next level is left to buy.
        requirementsObject.SetActive(!HasNextLevel);
        requirementsText.Text = Current.Text("building.max_level_reached");
        buttonDeployObject.SetActive(true);
        buttonTrainObject?.SetActive(false);
        trainObject?.SetActive(false);
        unitNameText.Text = Current.Text("building.level", building.Level);
        unitDescText.Text = Description;
        UpdateUpgradeButton();

        // Each row gets the value of the first level beside the current one: attack 10 at first
        // and 25 now passes 10 and 25. The tower's data needs at least one level.
        var (first, current) = (gameDataBuilding.levels[0], building.GetCurrentLevel());
        foreach (var row in unitStats)
        {
            var spec = row.characterSpec;
            row.unitStats.Setup(row, GetTowerStatValue(first, spec), GetTowerStatValue(current, spec), alternative: false);
        }
    }

    public void Upgrade()
    {
        if (building.upgradeActive)
        {
            RefreshInstantFinishMode();
            return;
        }

        building.StartUpgradeProcess();
        UpdateData();
        Close();
    }

    public void BuildUnit() => Upgrade();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Clearing comes first, because afterwards it would remove the new copies too.
        statsContainer.DestroyChildren();
        foreach (var row in unitStats)
            row.unitStats = unitStatsTemplate.CopyInto(statsContainer);
    }

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.BUILDINGS_CHANGED, UpdateData);
        // Changes made while the popup was inactive raised no call here, so it catches up now.
        UpdateData();
        tutorialPointer?.Hide();
    }

    protected override void OnDeactivated() => EventManager.UnregisterEvent(EventManagerEnum.BUILDINGS_CHANGED, UpdateData);

    private void UpdateUpgradeButton()
    {
        // The price shows only when a next level exists and no upgrade runs; GetNextLevel below is
        // therefore asked only when there is one.
        var isForSale = HasNextLevel && !building.upgradeActive;
        deployPriceImage.Owner.SetActive(isForSale);
        deployPriceImage.Sprite = ResourceManager.Instance.GetSpriteForResourceType(gameDataBuilding.resourceTypeCost);
        if (isForSale)
            deployPriceText.SetNumber(building.GetNextLevel().cost, "0.##");
        else
            deployPriceText.Text = "";

        buttonHireText.Text = building.upgradeActive ? Current.Text("instant_finish.title").ToUpperInvariant() : "UPGRADE";
        // A running upgrade keeps the button usable for instant finish. With neither a next level
        // nor a running upgrade it is hidden altogether.
        hireButton.Interactable = HasNextLevel || building.upgradeActive;
        hireButton.Owner.SetActive(hireButton.Interactable);
    }
}
