/*
 * Adds up storage capacity, clamps the coin and mana balances to it, and keeps lists of the
 * finished miners, crafters and shrines next to the two deposits. OnCreated fills the cart pool
 * and starts its trimming routine. While the component is active, each BUILDINGS_CHANGED event
 * rebuilds the lists and sets up the deposits again. LoadCracks reads the shrine list that
 * ListBuildings fills, so it relies on that list being current.
 */
namespace Tarvix.Game;

/// <summary>The town's bookkeeping outside its buildings: storage caps, deposits, resource icons and the cart pool.</summary>
public sealed partial class ResourceManager : SceneComponent
{
    private const float DepositAmount = 999;

    public static ResourceManager Instance = null!;

    public List<Resource> resources = [];

    /// <summary>The Mineral deposit, then the Tear deposit.</summary>
    public List<Crack> cracks = [];

    // The built ones only.
    public List<Building> _miners = [];
    public List<Building> _crafters = [];
    public List<Building> _shrines = [];

    private Crack? TearDeposit => cracks.Find(crack => crack.resourceType == ResourceType.Tear);

    /// <summary>Storage buildings count in any state, so one under construction adds its first level's storage.</summary>
    public int GetStorageCapacity(ResourceType resourceType)
    {
        // Two storages for the same currency with capacities 500 and 300 give 800. With none the
        // result is 0, and AddStoredResource then clamps the balance to 0.
        var capacity = 0;
        foreach (var building in BuildingManager.Instance._buildings)
        {
            if (building is StorageBuilding storage && storage.Currency == resourceType)
                capacity += storage.Capacity;
        }
        return capacity;
    }

    /// <summary>Adds coins or mana and holds the balance to its cap. The caller raises RESOURCES_CHANGED.</summary>
    public void AddStoredResource(ResourceType resourceType, int amount)
    {
        // A negative amount counts as 0, so this cannot be used to spend. The sum is made in long
        // so that a large amount cannot overflow int before the clamp: 900 plus 300 under a cap of
        // 1000 is stored as 1000.
        var balance = (long)Balances.Of(resourceType) + Math.Max(amount, 0);
        Balances.Set(resourceType, (int)Calc.Clamp(balance, 0, GetStorageCapacity(resourceType)));
    }

    /// <summary>What buildings hold apart from the balances, which is nothing.</summary>
    public float GetTotalResources(ResourceType resourceType)
    {
        // The call has a side effect: the three building lists are replaced even though the result
        // is constant.
        ListBuildings();
        return 0;
    }

    public Sprite? GetSpriteForResourceType(ResourceType resourceType)
    {
        foreach (var resource in resources)
        {
            if (resource.resourceType == resourceType)
                return resource.resourceIcon;
        }
        return null;
    }

    public void ShowManaResource() => TearDeposit?.Owner.SetActive(true);

    public void SaveCrack(Crack crack)
    {
        var position = crack.Owner.Position;
        (Current.Save.cracks ??= []).Add(new CrackSaveData
        {
            resourceType = crack.resourceType,
            positionX = position.X,
            positionY = position.Y,
            positionZ = position.Z,
            amount = crack.Amount,
        });
    }

    public IEnumerable<Wait> RepositionCrack(Crack crack)
    {
        // As an iterator, none of this runs until the routine is started. The crack then spends
        // one frame inactive before Reposition is called.
        crack.Owner.SetActive(false);
        yield return Wait.Frame;
        crack.Reposition();
    }

    protected override void OnCreated()
    {
        SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);
        // When another instance already holds the singleton, this one must not build a second pool
        // or trimming routine.
        if (Instance != this)
            return;
        for (var i = 0; i < MAX_CARTS; i++)
            AddCart(active: false);
        StartRoutine(CleanupUnusedCarts());
    }

    protected override void OnActivated()
    {
        // ListBuildings is registered ahead of LoadCracks because the latter decides from _shrines
        // whether the Tear deposit is shown.
        EventManager.RegisterEvent(EventManagerEnum.BUILDINGS_CHANGED, ListBuildings);
        EventManager.RegisterEvent(EventManagerEnum.BUILDINGS_CHANGED, LoadCracks);
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.BUILDINGS_CHANGED, ListBuildings);
        EventManager.UnregisterEvent(EventManagerEnum.BUILDINGS_CHANGED, LoadCracks);
    }

    private static List<Building> BuiltOfType(BuildingType buildingType) =>
        BuildingManager.Instance._buildings.FindAll(building => building.buildingType == buildingType && building.IsBuilt);

    private void ListBuildings()
    {
        _miners = BuiltOfType(BuildingType.Miner);
        _crafters = BuiltOfType(BuildingType.Crafter);
        _shrines = BuiltOfType(BuildingType.Shrine);
    }

    private void LoadCracks()
    {
        // Needs at least two entries in cracks, in this order; a shorter list throws here.
        cracks[0].Setup(DepositAmount, ResourceType.Mineral, isSaveData: false);
        cracks[1].Setup(DepositAmount, ResourceType.Tear, isSaveData: false);
        TearDeposit?.Owner.SetActive(_shrines.Count > 0);
    }
}
