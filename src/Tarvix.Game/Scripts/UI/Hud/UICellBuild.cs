/*
 * Presents one kind of building in a build menu and buys it on a click. Setup stores the building,
 * fills the labels and lets BuildingManager decide whether the cell is active, so it has to run
 * again when availability changes.
 */
namespace Tarvix.Game;

/// <summary>A building on offer. The cell shows only while that kind may be bought.</summary>
public sealed class UICellBuild : SceneComponent
{
    public Label buildingName = null!;
    public Label price = null!;
    public Image image = null!;
    public Image priceIcon = null!;
    public GameDataBuilding? building;

    /// <summary>How many are on offer, where that is more than one.</summary>
    public Label? count;

    public void Setup(GameDataBuilding building)
    {
        this.building = building;
        buildingName.Text = Current.Text($"building.{(int)building.buildingType}.name");
        // The price is that of the first level. Without levels, the price and both icons keep what
        // they showed before.
        if (building.levels is [{ } first, ..])
        {
            price.SetNumber(first.cost);
            image.Sprite = BuildingManager.Instance.GetBuildingIcon(building.buildingType);
            priceIcon.Sprite = ResourceManager.Instance.GetSpriteForResourceType(building.resourceTypeCost);
        }
        // A kind that the save does not list counts as 0. With 3 on offer and multiples allowed
        // the label reads "x3"; with 1 it is empty.
        var onOffer = Current.Save.availableBuildings.GetValueOrDefault(building.buildingType);
        count?.Text = onOffer > 1 && BuildingManager.CanBuildMultiple(building.buildingType) ? $"x{onOffer}" : "";
        Owner.SetActive(BuildingManager.Instance.CanSpawnBuilding(building.buildingType));
    }

    public void OnCellClick()
    {
        // A cell that has not been set up ignores clicks.
        if (building is not null)
            Buy(building.buildingType);
    }

    internal static void Buy(BuildingType type)
    {
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayButtonClick();
        BuildingManager.Instance.SpawnBuilding(type);
    }
}
