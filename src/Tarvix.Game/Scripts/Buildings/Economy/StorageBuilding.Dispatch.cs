using System.Runtime.CompilerServices;

namespace Tarvix.Game;

// Who gets the next unit: a round robin over the waiting buildings, then the waiting characters.
public abstract partial class StorageBuilding
{
    protected int _nextDispatchIndex;

    private readonly List<Building> _dispatchTargets = [];
    private readonly List<Building> _needers = [];

    /// <summary>One attempt to hand out one unit: through the queue and a cart, or paid and delivered at once.</summary>
    public abstract void TrySendResources(bool directDelivery);

    /// <summary>In the town's order. The list is reused by the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<Building> FindBuildingsThatNeedMaterial(ResourceType resourceType)
    {
        _needers.Clear();
        foreach (var candidate in BuildingManager.Instance._buildings)
        {
            if (candidate.Exists() && Serves(candidate.buildingType) && candidate.NeedsMaterial(resourceType) > 0)
                _needers.Add(candidate);
        }
        return _needers;
    }

    /// <summary>The waiting buildings, in the order in which they began to wait.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public virtual List<Building> SyncDispatchTargets(ResourceType resourceType)
    {
        var needers = FindBuildingsThatNeedMaterial(resourceType);
        for (var i = _dispatchTargets.Count - 1; i >= 0; i--)
        {
            if (!needers.Contains(_dispatchTargets[i]))
                _dispatchTargets.RemoveAt(i);
        }
        foreach (var needer in needers)
        {
            if (!_dispatchTargets.Contains(needer))
                _dispatchTargets.Add(needer);
        }
        return _dispatchTargets;
    }

    protected abstract bool Serves(BuildingType kind);

    /// <summary>The queue holds at most one unit per target, and no more than the balance can pay.</summary>
    protected bool HasRoomInQueue(int targets, int available) =>
        GetQueuedSendAmount(building.resourceTypeOut) < Math.Min(targets, available);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected void ServeNext(List<Building> buildings, IReadOnlyList<Character> characters, bool directDelivery)
    {
        var output = building.resourceTypeOut;
        var targets = buildings.Count + characters.Count;
        for (var step = 0; step < targets; step++)
        {
            var position = (_nextDispatchIndex % targets + step) % targets;
            var served = position < buildings.Count
                ? TryServe(buildings[position], output, directDelivery)
                : TryServe(characters[position - buildings.Count], output, directDelivery);
            if (!served)
                continue;
            _nextDispatchIndex = (position + 1) % targets;
            return;
        }
    }

    private bool TryServe(IMaterialTaker target, ResourceType output, bool directDelivery)
    {
        if (target.NeedsMaterial(output) <= GetQueuedSendAmount(target, output))
            return false;
        if (directDelivery)
            target.AddMaterial(output, PayForUnits(1));
        else
            SendMaterial(target, output, 1);
        return true;
    }
}
