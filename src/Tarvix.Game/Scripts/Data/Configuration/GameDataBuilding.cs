namespace Tarvix.Game;

/// <summary>The configuration of one building type.</summary>
public sealed class GameDataBuilding
{
    [JsonKey("building_type")] public BuildingType buildingType;
    [JsonKey("resource_type_in")] public ResourceType resourceTypeIn;
    [JsonKey("resource_type_out")] public ResourceType resourceTypeOut;
    [JsonKey("resource_type_cost")] public ResourceType resourceTypeCost;

    /// <summary>Whether a new town has one, standing on the ground at (initialX, initialY).</summary>
    public bool initial;

    [JsonKey("initial_x")] public float initialX;
    [JsonKey("initial_y")] public float initialY;
    public List<BuildingLevel> levels = [];
    [JsonKey("unlock_levels")] public List<UnlockBuildings> unlockLevels = [];
}

public sealed class BuildingLevel
{
    /// <summary>Units a minute.</summary>
    public float production;

    public float cost;
    public float storage;
    public float slots;
    public float attack;
    public float defense;
    public float range;
    public float rof;
    public float resistance;
    public float health;
}

/// <summary>How many more buildings of a type the Crafter grants at a level.</summary>
public sealed class UnlockBuildings
{
    public int level;
    public int quantity;
}

public sealed class BuilderBuilding
{
    public BuildingType buildingType;
    public string name = "";
    public List<Price> price = [];
    public float generateTimer;
    public float processTimer;
}
