/*
 * Keeps the lists of buildings and handles creating, buying, finding and removing them.
 * SpawnBuilding is the purchase: it checks the allowance, chooses a spot, calls CreateBuilding,
 * sets up the cost and uses up one allowance. CreateBuilding also serves the rebuild after a load,
 * which the DATA_LOADED event starts through PopulateDataAfterLoad. The player's and the
 * opponent's buildings live in separate lists, and CreateBuilding writes a save record only for
 * the player's.
 */
namespace Tarvix.Game;

/// <summary>Owns the player's town: its buildings, their purchase and placement, and their save records.</summary>
public sealed partial class BuildingManager : SceneComponent
{
    public static BuildingManager Instance = null!;

    /// <summary>By <see cref="BuildingType"/>, like the icons.</summary>
    public List<Building> buildingTemplates = [];

    public List<Sprite?> buildingIcons = [];

    /// <summary>In the order of their creation.</summary>
    public List<Building> _buildings = [];

    /// <summary>
    /// The player's towers, which are also in _buildings. Code that adds or removes a building has
    /// to keep both lists in step.
    /// </summary>
    public List<Tower> _towers = [];
    public List<Building> _opponentBuildings = [];

    /// <summary>The cameras hold still while it is set.</summary>
    public bool draggingBuilding;

    public static bool CanBuildMultiple(BuildingType buildingType) => buildingType is BuildingType.Miner or BuildingType.Tower;

    public Building CreateBuilding(BuildingType buildingType, Vector3 position, BuildingState state, int level,
        string? buildingId = null, Dictionary<ResourceType, float>? buildStorage = null,
        Dictionary<ResourceType, float>? buildingRequirements = null, bool opponent = false, bool upgradeActive = false)
    {
        // The enum value is the index, so the templates must stand in the order of BuildingType.
        var template = buildingTemplates[(int)buildingType].Owner;
        var building = template.Copy(position, template.Rotation).Require<Building>();
        // A saved building must come with its old id, or it would be taken for a new one and
        // recorded again. The id and both maps are set before Setup runs.
        building.buildingId = buildingId ?? Ids.New();
        building._buildStorage = buildStorage ?? [];
        building._buildingRequirements = buildingRequirements ?? [];
        building.Setup(state, upgradeActive, level);
        building.opponent = opponent;
        // Leaves before the steps below, so an opponent's building gets no save record and its
        // towers are not counted among the player's.
        if (opponent)
        {
            _opponentBuildings.Add(building);
            return building;
        }
        _buildings.Add(building);
        // Recorded after Setup, so that the record holds the final state and level.
        AddBuildingToSaveData(building);
        if (building is Tower tower)
            _towers.Add(tower);
        return building;
    }

    /// <summary>
    /// A type with no entry counts as zero.
    /// </summary>
    public bool HasAvailableBuilding(BuildingType buildingType) =>
        Current.Save.availableBuildings.GetValueOrDefault(buildingType) > 0;

    public bool HasBuilding(BuildingType buildingType) => GetBuildingByType<Building>(buildingType) is not null;

    /// <summary>
    /// A Hole cannot be bought this way. With one allowance left, a second Crafter is refused
    /// because one already stands, while another Tower is allowed.
    /// </summary>
    public bool CanSpawnBuilding(BuildingType buildingType) =>
        buildingType != BuildingType.Hole && HasAvailableBuilding(buildingType)
        && (CanBuildMultiple(buildingType) || !HasBuilding(buildingType));

    /// <summary>Buys a building. Nothing is paid now: its cost is delivered by cart.</summary>
    public void SpawnBuilding(BuildingType buildingType)
    {
        if (!CanSpawnBuilding(buildingType))
            return;
        var spot = buildingType == BuildingType.Tower
            ? GetRightSideSpawnPosition(TowerSpawnMinDistance)
            : GetVisibleSpawnPosition(buildingType, CrafterPosition ?? Vector3.Zero);
        // The tower's band is laid out with fixed margins, not the template's size, so this last
        // step brings the whole building into view.
        spot = ClampSpawnPositionToVisibleArea(buildingType, spot);
        var bought = CreateBuilding(buildingType, spot, BuildingState.Building, level: 0);
        bought.SetBuildingReqiurements();
        // The building starts at level 0, and the first entry in levels holds the cost of reaching
        // the next.
        bought.buildingUpgrade.Setup(bought, bought.building.resourceTypeCost, bought.building.levels[0].cost);
        // The entry must exist, because CanSpawnBuilding found it above zero.
        Current.Save.availableBuildings[buildingType]--;
        EventManager.ExecuteEvent(EventManagerEnum.BUILDINGS_CHANGED);
    }

    public void RemoveBuilding(Building? building)
    {
        if (!building.Exists())
            return;
        // Removing from a list that lacks the building does nothing, so the same code serves both
        // sides. The lists are updated before the event, so listeners no longer find the building
        // there.
        _buildings.Remove(building);
        _opponentBuildings.Remove(building);
        if (building is Tower tower)
            _towers.Remove(tower);
        // Switched off first, so that checks for active buildings pass over it at once.
        building.Owner.SetActive(false);
        building.Owner.Destroy();
        EventManager.ExecuteEvent(EventManagerEnum.BUILDINGS_CHANGED);
        DataManager.Instance.Save();
    }

    /// <summary>
    /// Only empties the list; the objects themselves are not destroyed here.
    /// </summary>
    public void ClearOpponentBuildings() => _opponentBuildings.Clear();

    /// <summary>The first building of that type, in any state.</summary>
    public T? GetBuildingByType<T>(BuildingType buildingType) where T : Building
    {
        foreach (var building in _buildings)
        {
            if (building.buildingType == buildingType)
                return building as T;
        }
        return null;
    }

    public Building? GetBuildingById(string? buildingId) => _buildings.Find(building => building.buildingId == buildingId);

    /// <summary>
    /// Falls back to the first sprite found in the template, even on an inactive child, when the
    /// icon is missing or the list is too short.
    /// </summary>
    public Sprite? GetBuildingIcon(BuildingType buildingType) =>
        buildingIcons.ElementAtOrDefault((int)buildingType)
        ?? buildingTemplates.ElementAtOrDefault((int)buildingType)?.Owner
            .GetInChildren<SpriteRenderer>(includeInactive: true)?.Sprite;

    /// <summary>
    /// Passing a tower asks whether any other one is ready, for instance when that tower is about
    /// to stop defending.
    /// </summary>
    public bool HasReadyTowers(Tower? excludedTower = null)
    {
        foreach (var tower in _towers)
        {
            if (tower != excludedTower && tower.Exists() && tower.Owner.ActiveInHierarchy && tower.IsDefending)
                return true;
        }
        return false;
    }

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);

    protected override void OnActivated() => EventManager.RegisterEvent(EventManagerEnum.DATA_LOADED, PopulateDataAfterLoad);

    protected override void OnDeactivated() => EventManager.UnregisterEvent(EventManagerEnum.DATA_LOADED, PopulateDataAfterLoad);
}
