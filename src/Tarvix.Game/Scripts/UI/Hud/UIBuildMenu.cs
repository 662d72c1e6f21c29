/*
 * Gives the build menus their shared cells, buy buttons and event handling. A subclass supplies
 * UpdateData, which runs on DATA_LOADED and BUILDINGS_CHANGED while the menu is active, and can
 * call FillCommonCells from there. Each button goes through Build, whose event brings the menu
 * back to UpdateData.
 */
namespace Tarvix.Game;

/// <summary>What both build menus have: a cell and a button for each kind of building.</summary>
public abstract class UIBuildMenu : SceneComponent
{
    public UICellBuild minerCellBuild = null!;
    public UICellBuild? holeCellBuild;
    public UICellBuild shrineCellBuild = null!;
    public UICellBuild barrackCellBuild = null!;
    public UICellBuild templeCellBuild = null!;
    public UICellBuild crafterCellBuild = null!;

    public abstract void UpdateData();

    public void BuildMiner() => Build(BuildingType.Miner);

    /// <summary>Holes are not for sale: the Barrack has taken their place.</summary>
    public void BuildHole() => Build(BuildingType.Barrack);

    public void BuildTemple() => Build(BuildingType.Temple);

    public void BuildCrafter() => Build(BuildingType.Crafter);

    public void BuildShrine() => Build(BuildingType.Shrine);

    public void BuildBarrack() => Build(BuildingType.Barrack);

    public void BuildTower() => Build(BuildingType.Tower);

    public void BuildFarm() => Build(BuildingType.Farm);

    protected static void Fill(UICellBuild cell, BuildingType type)
    {
        // Without a record for the type the cell keeps its earlier content.
        if (Current.Data.buildings.Find(record => record.buildingType == type) is { } building)
            cell.Setup(building);
    }

    /// <summary>
    /// Leaves templeCellBuild alone, so a menu that shows it has to fill it itself.
    /// </summary>
    protected void FillCommonCells()
    {
        Fill(minerCellBuild, BuildingType.Miner);
        holeCellBuild?.Owner.SetActive(false);
        Fill(shrineCellBuild, BuildingType.Shrine);
        Fill(barrackCellBuild, BuildingType.Barrack);
        Fill(crafterCellBuild, BuildingType.Crafter);
    }

    /// <summary>
    /// Only registers and does not draw; a subclass that overrides this must call the base method
    /// to keep receiving updates.
    /// </summary>
    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.DATA_LOADED, UpdateData);
        EventManager.RegisterEvent(EventManagerEnum.BUILDINGS_CHANGED, UpdateData);
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.DATA_LOADED, UpdateData);
        EventManager.UnregisterEvent(EventManagerEnum.BUILDINGS_CHANGED, UpdateData);
    }

    private static void Build(BuildingType type)
    {
        UICellBuild.Buy(type);
        // Raised whatever Buy did, and only after it, so listeners see the state the purchase left
        // behind.
        EventManager.ExecuteEvent(EventManagerEnum.BUILDINGS_CHANGED);
    }
}
