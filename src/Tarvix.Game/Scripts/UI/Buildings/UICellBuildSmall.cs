namespace Tarvix.Game;

/// <summary>The icon of a building or a unit that the next level unlocks.</summary>
public sealed class UICellBuildSmall : SceneComponent
{
    public Image icon = null!;

    public void Setup(GameDataBuilding building) => icon.Sprite = BuildingManager.Instance.GetBuildingIcon(building.buildingType);

    public void Setup(BarrackUnit barrackUnit) => icon.Sprite = HeroDisplay.TypeIcon(barrackUnit.unitType);
}
