namespace Tarvix.Game;

/// <summary>What has been delivered of one resource toward a job.</summary>
[Serializable]
public sealed class ResourceAmountSaveData
{
    public ResourceType resourceType;
    public float amount;
}

[Serializable]
public sealed class BarrackTrainingSaveData
{
    public string? heroId;
    public CharacterType unitType;

    /// <summary>The character being levelled, when the job is an upgrade.</summary>
    public string? unitId;
    public bool upgradeExistingCharacter;
    public List<ResourceAmountSaveData> amounts = [];
}

/// <summary>Found only in old files: the Barrack hands these jobs to its characters.</summary>
[Serializable]
public sealed class BarrackCastingSaveData
{
    public string? unitId;
    public string spellId = "";
    public List<ResourceAmountSaveData> amounts = [];
}

[Serializable]
public sealed class CharacterCastingSaveData
{
    public string spellId = "";
    public List<ResourceAmountSaveData> amounts = [];
}

[Serializable]
public sealed class TempleResearchSaveData
{
    public string spellId = "";
    public List<ResourceAmountSaveData> amounts = [];
}

[Serializable]
public sealed class HoleTrainingSaveData
{
    public CharacterType unitType;
    public bool upgradeExistingCharacter;
    public List<ResourceAmountSaveData> amounts = [];
}

[Serializable]
public sealed class HoleCastingSaveData
{
    public string spellId = "";
    public List<ResourceAmountSaveData> amounts = [];
}
