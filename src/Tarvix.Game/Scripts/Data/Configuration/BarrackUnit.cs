namespace Tarvix.Game;

/// <summary>The configuration of one unit type.</summary>
public class BarrackUnit
{
    [JsonKey("unit_type")] public CharacterType unitType;
    [JsonKey("class")] public CharacterClass characterClass;

    /// <summary>Only shown: training costs the level's <see cref="Specs.cost"/> in <see cref="resourceTypeCost"/>.</summary>
    public List<Price> price = [];

    public Vector3 position;
    public float x;
    public float y;
    public List<Specs> levels = [];
    public float xpGainPerSecond;
    public List<UnitXPUpgrades> xpUpgrades = [];
    public float trainAmountNeeded;
    public float trainAmountTrained;
    [JsonKey("extra_stat_hard_cost")] public int extraStatHardCost;
    [JsonKey("resource_type_cost")] public ResourceType resourceTypeCost;

    /// <summary>A level of the Crafter for Regular units, of the Shrine for Magic ones.</summary>
    [JsonKey("unlock_level")] public int unlockLevel;

    [JsonKey("moves_around")] public bool canMove;
    public UnitPowerupConfig? powerup;

    /// <summary>Seconds that regenerating takes.</summary>
    public float respawn = 10;
}

public sealed class HeroGameData : BarrackUnit
{
    [JsonKey("hero_id")] public string heroId = "";
    public string? icon;
    public HeroRarity rarity;
    public int variation;
    [JsonKey("bullet_type")] public int bulletType;
    public string? name;
    public string? description;

    public HeroGameData()
    {
    }

    /// <summary>A nameless hero of the unit's type, which shares the unit's lists and powerup.</summary>
    public HeroGameData(BarrackUnit unit)
    {
        heroId = unit.unitType.ToString().ToLowerInvariant();
        unitType = unit.unitType;
        characterClass = unit.characterClass;
        price = unit.price;
        position = unit.position;
        x = unit.x;
        y = unit.y;
        levels = unit.levels;
        xpGainPerSecond = unit.xpGainPerSecond;
        xpUpgrades = unit.xpUpgrades;
        trainAmountNeeded = unit.trainAmountNeeded;
        trainAmountTrained = unit.trainAmountTrained;
        extraStatHardCost = unit.extraStatHardCost;
        resourceTypeCost = unit.resourceTypeCost;
        unlockLevel = unit.unlockLevel;
        canMove = unit.canMove;
        powerup = unit.powerup;
        respawn = unit.respawn;
    }
}

public sealed class UnitPowerupConfig
{
    public string id = "";
    public List<UnitPowerupLevelConfig> levels = [];
}

/// <summary>Both in seconds.</summary>
public sealed class UnitPowerupLevelConfig
{
    public float duration;
    public float cooldown;
}

public sealed class UnitRank
{
    public int id;
    public string title = "";
    public string icon = "";
}

public sealed class UnitXPUpgrades
{
    public int xp;

    /// <summary>The id of a <see cref="UnitRank"/>.</summary>
    public int rank;

    public Specs specs = new();
}
