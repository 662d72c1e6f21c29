namespace Tarvix.Game;

/// <summary>Supplies nobody and is supplied by nobody, so its construction and upgrades end only by an instant finish.</summary>
public sealed class Builder : Building
{
    public Building? FindBuildingThatNeedsMaterial(ResourceType resourceType) => null;

    public Building? BuilderNeedsMaterial(ResourceType resourceType) => null;
}
