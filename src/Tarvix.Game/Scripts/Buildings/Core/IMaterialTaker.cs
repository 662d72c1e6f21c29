namespace Tarvix.Game;

/// <summary>What a storage hands units to: a building for its construction or its job, or a unit for its cast.</summary>
public interface IMaterialTaker
{
    /// <summary>Whole units still wanted, beyond those already on the road.</summary>
    int NeedsMaterial(ResourceType resourceType);

    /// <summary>Whether the material was taken.</summary>
    bool AddMaterial(ResourceType resourceType, float amount);
}
