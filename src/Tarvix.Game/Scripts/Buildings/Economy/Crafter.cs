namespace Tarvix.Game;

/// <summary>Stores coins and pays for construction, upgrades and jobs with them.</summary>
public sealed class Crafter : StorageBuilding
{
    private bool _processingSend;

    public override ResourceType Currency => ResourceType.Coin;

    public override void TrySendResources(bool directDelivery)
    {
        if (_processingSend || !IsBuilt)
            return;
        _processingSend = true;
        try
        {
            base.TrySendResources(directDelivery);
        }
        finally
        {
            _processingSend = false;
        }
    }

    public override List<Building> SyncDispatchTargets(ResourceType resourceType)
    {
        var targets = base.SyncDispatchTargets(resourceType);
        _nextDispatchIndex %= Math.Max(targets.Count, 1);
        return targets;
    }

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
}
