namespace Tarvix.Game;

// The numbers are stored in saves and appear in text keys, so they never change.

/// <summary>Also the index into the lists of building templates and icons.</summary>
public enum BuildingType
{
    Miner = 0,
    Crafter = 1,
    Builder = 2,
    Barrack = 3,
    Farm = 4,
    Mill = 5,
    Shrine = 6,
    Temple = 7,
    Library = 8,
    Hole = 9,
    Tower = 10,
}

public enum ResourceType
{
    Ore = 0,
    Mineral = 1,
    Coin = 2,
    Food = 3,
    Tear = 4,
    Mana = 5,
}

public enum CharacterType
{
    Warrior = 1,
    Giant = 2,
    Mage = 3,
    EnemyDrain = 4,
    WhiteMage = 5,
}

public enum CharacterClass
{
    Regular = 0,
    Magic = 1,
}

public enum HeroRarity
{
    Basic = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
}

public enum CharacterSpec
{
    Attack = 0,
    Defense = 1,
    Range = 2,
    Resistance = 3,
    Speed = 4,
    Health = 5,
    Rof = 6,
    MovingRange = 7,
    Cost = 8,
    CollectAmount = 9,
    CollectTime = 10,
}
