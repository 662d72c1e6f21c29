/*
 * Stores a generated opponent whole, with its team, power and rewards beside the seed, so that the
 * save's current rival can be read back without rolling it again.
 */
namespace Tarvix.Game;

public enum RivalArchetype { Balanced = 0, Vanguard = 1, GlassCannon = 2, Siege = 3, Hunters = 4 }

public enum RivalTargetPriority { Closest = 0, Heroes = 1, Towers = 2 }

[Serializable]
public sealed class RivalProfileSaveData
{
    public string rivalId = "";
    public string rivalName = "";
    public int seed;
    public RivalArchetype archetype;
    public int teamPower;
    public int coinsReward;
    public int manaReward;
    public List<RivalHeroSaveData> heroes = [];
}

[Serializable]
public sealed class RivalHeroSaveData
{
    public string runtimeId = "";
    public string heroId = "";
    public CharacterType characterType;

    /// <summary>The level's index, from 0.</summary>
    public int level;
    public int xp;

    /// <summary>1 to 5.</summary>
    public int lane;
    public int column;
    public RivalTargetPriority targetPriority;
    /// <summary>
    /// Kept in full beside the level, so changing the configured levels does not by itself alter a
    /// rival already saved.
    /// </summary>
    public Specs stats = new();
}
