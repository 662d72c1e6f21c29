using System.Runtime.CompilerServices;

namespace Tarvix.Game;

// Construction and upgrades. They have no timers: they end when their cost has been delivered.
public abstract partial class Building : IMaterialTaker
{
    public bool upgradeActive;

    /// <summary>The next instant-finish reward completes the running construction or upgrade.</summary>
    public bool instantUpgrade;

    /// <summary>Material that rewarded ads have banked toward an instant finish.</summary>
    public float instantFinishAdMaterialCredit;

    public Dictionary<ResourceType, float> _buildStorage = [];
    public Dictionary<ResourceType, float> _buildingRequirements = [];

    /// <summary>Under construction or being upgraded.</summary>
    public bool HasBuildWork => !IsBuilt || upgradeActive;

    private float BuildCost => _buildingRequirements.GetValueOrDefault(building.resourceTypeCost);

    private float MissingBuildCost => BuildCost - _buildStorage.GetValueOrDefault(building.resourceTypeCost);

    public virtual bool CanProduce() => true;

    public void SetBuildingReqiurements() =>
        _buildingRequirements = new() { [building.resourceTypeCost] = (IsBuilt ? GetNextLevel() : building.levels[0]).cost };

    public void StartUpgradeProcess()
    {
        upgradeActive = true;
        SetBuildingReqiurements();
        _buildStorage[building.resourceTypeCost] = 0;
        AnnounceBuildWork();
    }

    /// <summary>Whole units still wanted; negative while more is on the road than is missing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public virtual int NeedsMaterial(ResourceType resourceType)
    {
        if (!HasBuildWork || !_buildingRequirements.TryGetValue(resourceType, out var required))
            return 0;
        _buildStorage.TryAdd(resourceType, 0);
        return NeedBeyondCarts(resourceType, required - _buildStorage[resourceType]);
    }

    /// <summary>Whether the material was taken.</summary>
    public virtual bool AddMaterial(ResourceType resourceType, float amount)
    {
        if (!HasBuildWork || !_buildingRequirements.ContainsKey(resourceType))
            return false;

        var stored = _buildStorage[resourceType] = _buildStorage.GetValueOrDefault(resourceType) + amount;
        if (buildingUpgrade.Exists() && buildingUpgrade.Owner.ActiveSelf)
            buildingUpgrade.UpdateData(MissingBuildCost);

        var completed = stored == BuildCost;
        if (completed)
        {
            _buildStorage[resourceType] -= BuildCost;
            CompleteBuildWork(withSound: !OfflineProgressService.IsApplyingIdleProgress);
            UpdateData();
        }
        TrackUnlocks(checkNewAvailableBuilding: completed && this is StorageBuilding);
        return true;
    }

    public void ShowAdForInstantUpgrade()
    {
        instantUpgrade = true;
        GiveReward(AdType.UpgradeBuildingInstant);
    }

    /// <summary>Applies an instant finish, provided that its flag was set beforehand.</summary>
    public virtual void GiveReward(AdType adType)
    {
        if (adType != AdType.UpgradeBuildingInstant || !instantUpgrade)
            return;
        instantUpgrade = false;
        if (!HasBuildWork)
            return;

        var paidIn = _buildingRequirements.Keys.FirstOrDefault(building.resourceTypeCost);
        FinishUpgradeOnAdWatch();
        UpdateData();
        CancelIncomingSends(paidIn);
        RemoveIncomingCarts(paidIn);
        TrackUnlocks(checkNewAvailableBuilding: true);
    }

    public void FinishUpgradeOnAdWatch()
    {
        foreach (var resourceType in _buildingRequirements.Keys)
            _buildStorage[resourceType] = 0;
        _buildingRequirements.Clear();
        CompleteBuildWork(withSound: true);
    }

    /// <summary>Destroys the carts that are bringing this resource; their loads are lost.</summary>
    public void RemoveIncomingCarts(ResourceType resourceType)
    {
        foreach (var cart in ResourceManager.Instance.GetResourcesOnWayForBuilding(this, resourceType))
            ResourceManager.Instance.RemoveCart(cart);
    }

    /// <summary>Has every other building drop what it has queued of this resource for this one.</summary>
    protected void CancelIncomingSends(ResourceType resourceType)
    {
        foreach (var sender in BuildingManager.Instance._buildings)
        {
            if (sender != this)
                sender.CancelPendingMaterialSendsToBuilding(this, resourceType);
        }
    }

    // Carts already on the road count as paid, or senders would overshoot the cost.
    protected int NeedBeyondCarts(ResourceType resourceType, float missing) =>
        Calc.RoundToInt(missing - ResourceManager.Instance.ResourceOnWay(this, resourceType));

    /// <summary>Shows the badge for work that may be partly paid already.</summary>
    protected void ShowRemainingWork(ResourceType resourceType, float remaining)
    {
        buildingUpgrade.Setup(this, resourceType, remaining);
        buildingUpgrade.UpdateData(remaining);
    }

    private void AnnounceBuildWork()
    {
        buildingUpgrade.Setup(this, building.resourceTypeCost, MissingBuildCost);
        EventManager.ExecuteEvent(EventManagerEnum.BUILDINGS_CHANGED);
    }

    private void CompleteBuildWork(bool withSound)
    {
        state = BuildingState.Active;
        upgradeActive = false;
        Level++;
        elementsAnimator.SetTrigger(AnimationHash.Levelup);
        if (buildingUpgrade.Exists())
            buildingUpgrade.Finished();
        if (withSound && SoundManager.Instance.Exists())
            SoundManager.Instance.PlayBuildingBuilt();
        EventManager.ExecuteEvent(EventManagerEnum.BUILDINGS_CHANGED);
    }

    private void TrackUnlocks(bool checkNewAvailableBuilding)
    {
        if (buildingType == BuildingType.Miner)
            return;
        GameManager.Instance.CheckNewItems(checkNewAvailableBuilding);
        if (checkNewAvailableBuilding)
            EventManager.ExecuteEvent(EventManagerEnum.BUILDINGS_CHANGED);
    }
}
