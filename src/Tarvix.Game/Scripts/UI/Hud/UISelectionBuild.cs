namespace Tarvix.Game;

/// <summary>A build menu that stands on its own.</summary>
public sealed class UISelectionBuild : UIBuildMenu
{
    public UICellBuild farmCellBuild = null!;

    public override void UpdateData() => FillCommonCells();
}
