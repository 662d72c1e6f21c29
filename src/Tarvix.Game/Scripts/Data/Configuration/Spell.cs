namespace Tarvix.Game;

/// <summary>A stat bonus that is researched once at the Temple and then cast on heroes.</summary>
[Serializable]
public sealed class Spell
{
    public string name = "";
    public int level;
    public bool enabled;
    public string id = "";
    public string icon = "";
    public string category = "";
    public string description = "";
    [JsonKey("research_cost")] public int researchCost;
    [JsonKey("cast_cost")] public int castCost;
    public Specs specs = new();
}

public sealed class SpellCost
{
    [JsonKey("resource_type")] public ResourceType resourceType;
    public float cost;
}
