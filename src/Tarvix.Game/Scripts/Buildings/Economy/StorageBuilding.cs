using System.Runtime.CompilerServices;

namespace Tarvix.Game;

/// <summary>Turns whatever is delivered into its currency, and hands that out again one unit at a time.</summary>
public abstract partial class StorageBuilding : Building
{
    /// <summary>The balance that it fills and pays from.</summary>
    public abstract ResourceType Currency { get; }

    public int Capacity => (int)GetCurrentLevel().storage;

    /// <summary>Beyond its own construction or upgrade, it wants one unit of its input while there is room for it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override int NeedsMaterial(ResourceType resourceType)
    {
        var need = base.NeedsMaterial(resourceType);
        if (need != 0 || resourceType != building.resourceTypeIn)
            return need;

        var room = -Balances.Of(Currency);
        foreach (var other in BuildingManager.Instance._buildings)
        {
            if (other.buildingType == buildingType && other is StorageBuilding { IsBuilt: true } storage)
                room += storage.Capacity - (int)ResourceManager.Instance.ResourceOnWay(storage, resourceType);
        }
        return room > 0 ? 1 : 0;
    }

    public override bool AddMaterial(ResourceType resourceType, float amount)
    {
        if (base.AddMaterial(resourceType, amount))
        {
            OnBuildMaterialTaken();
            return true;
        }
        ResourceManager.Instance.AddStoredResource(Currency, Calc.RoundToInt(amount));

        // Time stands still in a replay, so a unit that was queued or put on a cart would never arrive.
        // The replay delivers directly, and announces the new balances once at its end.
        if (OfflineProgressService.IsApplyingIdleProgress)
            return true;
        EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
        TrySendResources(directDelivery: false);
        return true;
    }

    public override void PopulateSaveData(BuildingSaveData saveData)
    {
        saveData.producerDispatchIndex = _nextDispatchIndex;
        saveData.producerTimerProgress = _dispatchTimerProgress;
    }

    public override void RestoreSaveData(BuildingSaveData saveData)
    {
        _dispatchTargets.Clear();
        _nextDispatchIndex = Math.Max(saveData.producerDispatchIndex, 0);
        _dispatchTimerProgress = Calc.Clamp(saveData.producerTimerProgress, 0, DispatchIntervalSeconds);
    }

    protected virtual void OnBuildMaterialTaken() { }

    protected override int PayForUnits(int units) => Balances.Take(Currency, units);

    protected override void OnDeactivated()
    {
        _dispatchTargets.Clear();
        _nextDispatchIndex = 0;
    }
}
