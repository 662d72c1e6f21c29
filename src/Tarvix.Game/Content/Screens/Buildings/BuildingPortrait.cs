namespace Tarvix.Game.Content;

/// <summary>Keeps the picture on a building's screen in step with the building.</summary>
public sealed class BuildingPortrait : SceneComponent
{
    public Image Picture = null!;
    public SceneObject? LevelBadge;

    private UIPopupBuilding _popup = null!;

    protected override void OnCreated() => _popup = Owner.GetInParents<UIPopupBuilding>()!;

    protected override void OnLateFrame()
    {
        var building = _popup.building;
        if (!building.Exists())
            return;
        Picture.Sprite = Icons.Of(building.buildingType, Math.Max(1, building.Level));
        // A site shows, like a ghost, what it is going to be.
        Picture.Opacity = building.IsBuilt ? 1 : 0.6f;
        LevelBadge?.SetActive(building.IsBuilt);
    }
}
