/*
 * Pays out coins to the kinds of building it serves whenever a send is requested. TrySendResources
 * reads the coin balance, refreshes the target list and passes it to the inherited ServeNext,
 * after a queue check unless delivery is direct. The position in that list outlives the call, so
 * SyncDispatchTargets wraps it each time the list is rebuilt.
 */
using System.Runtime.CompilerServices;

namespace Tarvix.Game;

/// <summary>Stores coins and pays for construction, upgrades and jobs with them.</summary>
public sealed class Crafter : StorageBuilding
{
    private bool _processingSend;

    public override ResourceType Currency => ResourceType.Coin;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void TrySendResources(bool directDelivery)
    {
        var available = Balances.Of(Currency);
        if (_processingSend || !IsBuilt || available <= 0)
            return;
        // A send that leads back here before it ends returns at once. The finally block clears the
        // flag even after an exception, since a flag left set would block all later sends.
        _processingSend = true;
        try
        {
            DispatchCoinsAcrossBuildings(SyncDispatchTargets(building.resourceTypeOut), available, directDelivery);
        }
        finally
        {
            _processingSend = false;
        }
    }

    public override List<Building> SyncDispatchTargets(ResourceType resourceType)
    {
        var targets = base.SyncDispatchTargets(resourceType);
        // The list may have shrunk: index 5 with 3 targets becomes 2. With no targets the divisor
        // is 1, which gives 0 instead of a division by zero.
        _nextDispatchIndex %= Math.Max(targets.Count, 1);
        return targets;
    }

    /// <summary>The more buildings wait, the faster the coins leave.</summary>
    public override int GetCartSendDelayDivisor(ResourceType resourceType) =>
        Math.Max(SyncDispatchTargets(resourceType).Count, 1);

    public override bool AllowPopupOpen() =>
        base.AllowPopupOpen() && !(Level == 1 && upgradeActive && IsTutorialAt(TutorialStepIndex.BUILD_WITH_CRAFTER));

    protected override bool Serves(BuildingType kind) =>
        kind is BuildingType.Miner or BuildingType.Crafter or BuildingType.Barrack or BuildingType.Farm
            or BuildingType.Mill or BuildingType.Shrine or BuildingType.Temple or BuildingType.Tower;

    protected override void RefreshOpenScreen()
    {
        if (PopupManager.Instance.crafterPopup is { Owner.ActiveSelf: true } screen)
            screen.UpdateData();
    }

    private void DispatchCoinsAcrossBuildings(List<Building> targets, int available, bool directDelivery)
    {
        if (directDelivery || HasRoomInQueue(targets.Count, available))
            ServeNext(targets, [], directDelivery);
    }
}
