namespace Tarvix.Game;

public enum BuildingState { Building = 0, Active = 1 }

[Serializable]
public sealed class BuildingSaveData
{
    public string buildingId = "";
    public BuildingType buildingType;
    public BuildingState buildingState;
    public float x;

    /// <summary>The ground plane's second axis, which is the world's z.</summary>
    public float y;
    public int level;
    public List<GarrisonUnit>? garrisonUnits;

    /// <summary>Delivered toward the current construction or upgrade.</summary>
    public Dictionary<ResourceType, float>? buildStorage;
    public Dictionary<ResourceType, float>? buildingRequirements;
    public CharacterType unitType;
    public string? unitId;
    public string? heroId;
    public bool upgradeActive;
    public int producerDispatchIndex;
    public float producerTimerProgress;

    // In every queue only the first job carries delivered amounts.
    public List<HoleTrainingSaveData>? holeTrainingQueue;
    public List<HoleCastingSaveData>? holeCastingQueue;
    public List<BarrackTrainingSaveData>? barrackTrainingQueue;
    public List<BarrackCastingSaveData>? barrackCastingQueue;
    public List<TempleResearchSaveData>? templeResearchQueue;
    public bool millHardCurrencyRequested;

    /// <summary>Material banked from instant-finish ads and not yet spent.</summary>
    public float instantFinishAdMaterialCredit;
}

/// <summary>Found only in old files.</summary>
[Serializable]
public sealed class GarrisonUnit
{
    public CharacterType unitType;
    public string? name;
    public float x;
    public float y;
}

[Serializable]
public sealed class CrackSaveData
{
    public ResourceType resourceType;
    public float positionX;
    public float positionY;
    public float positionZ;
    public float amount;
}
