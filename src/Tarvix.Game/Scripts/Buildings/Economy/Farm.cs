namespace Tarvix.Game;

/// <summary>Can be built and upgraded with the Crafter's coins. It grows nothing, so it has nothing to send to anyone.</summary>
public sealed class Farm : Building
{
    public void SendResources() { }

    public IEnumerable<Wait> MineResources() => [];

    public Building? FindBuildingThatNeedsMaterial(ResourceType resourceType) => null;

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.BUILDINGS_CHANGED, SendResources);
        EventManager.RegisterEvent(EventManagerEnum.UNIT_TRAINED, SendResources);
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.BUILDINGS_CHANGED, SendResources);
        EventManager.UnregisterEvent(EventManagerEnum.UNIT_TRAINED, SendResources);
    }
}
