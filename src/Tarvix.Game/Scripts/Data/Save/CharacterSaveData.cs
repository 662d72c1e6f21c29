/*
 * Plain records of one character's progress, stats, spells and guard post, which the player's save
 * holds in its list of characters.
 */
namespace Tarvix.Game;

[Serializable]
public sealed class CharacterSaveData
{
    public string unitId = "";
    public string? heroId;
    public CharacterType unitType;
    public string? name;
    public int xp;

    /// <summary>The level's index, from 0.</summary>
    public int level;
    public SpecsSaveData? specs;
    public List<string> assignedSpellIds = [];
    /// <summary>
    /// Tells a guard post at (0, 0, 0) from having none, since the coordinates are 0 by default and
    /// cannot be null.
    /// </summary>
    public bool hasGuardPosition;
    public float guardX;
    public float guardY;
    public float guardZ;
    public List<CharacterCastingSaveData>? castingQueue;

    /// <summary>Material banked from instant-finish ads and not yet spent.</summary>
    public float instantFinishAdMaterialCredit;
}

/// <summary>
/// Has the fields of Specs except expirienceNeeded. It is a separate type, so a stat added there is
/// not kept here until it is added here as well.
/// </summary>
[Serializable]
public sealed class SpecsSaveData
{
    public float attack;
    public float defense;
    public float range;
    public float resistance;
    public float speed;
    public float health;
    public float rof;
    public float movingRange;
    public float cost;
    public int collectAmount;
    public float collectTime;
}

[Serializable]
public sealed class SpellSaveData
{
    public string spellId = "";
}
