/*
 * Rebuilds the list of buildings on activation, with one cell for each record in
 * `Current.Data.buildings`; old cells are cleared first, and without a DataManager the list stays
 * empty.
 */
namespace Tarvix.Game;

public sealed class UIPopupBuilder : UIPopupBuilding
{
    public SceneObject containerBuilds = null!;
    public UICellBuild templateCellBuild = null!;

    public void SetupCells()
    {
        containerBuilds.DestroyChildren();
        if (!DataManager.Instance.Exists())
            return;
        foreach (var record in Current.Data.buildings)
            templateCellBuild.CopyInto(containerBuilds).Setup(record);
    }

    protected override void OnActivated() => SetupCells();
}
