/*
 * Tracks what the player's housed units earn in a fight. FIGHT_STARTED runs CaptureWaveXpSnapshot,
 * which opens one entry per unit id; RecordWaveXpGain then adds to those entries, and
 * GetWaveXpShowcaseEntries refreshes the final values and returns them sorted. ReleaseCharacter
 * drops the entry of the unit it releases, so that unit is missing from the result.
 */
namespace Tarvix.Game;

/// <summary>One player unit's experience over one fight, as the victory screen shows it.</summary>
public sealed class WaveXpShowcaseEntry
{
    public string unitId = "";
    public string? heroId;
    public CharacterType characterType;
    public Character? character;

    /// <summary>World x of the unit's home; the showcase is ordered by it.</summary>
    public float holeX;
    public int startLevel;
    public int startXp;
    /// <summary>
    /// The sum of the recorded gains, not the difference between startXp and finalXp.
    /// </summary>
    public int gainedXp;
    public int finalLevel;
    public int finalXp;
}

public sealed partial class CharacterManager
{
    private readonly Dictionary<string, WaveXpShowcaseEntry> _waveXpEntries = [];

    public void RecordWaveXpGain(Character? character, int gainedXp)
    {
        // A unit that was not in the snapshot, such as one added during the fight, has no entry
        // and its gain is left out.
        if (gainedXp < 1 || !character.Exists() || string.IsNullOrEmpty(character.unitId)
            || !_waveXpEntries.TryGetValue(character.unitId, out var entry))
            return;
        entry.gainedXp += gainedXp;
        (entry.finalLevel, entry.finalXp) = (character.level, character.XP);
    }

    public List<WaveXpShowcaseEntry> GetWaveXpShowcaseEntries()
    {
        // The list is new, but its entries are the stored ones, so the refresh below changes those
        // too.
        List<WaveXpShowcaseEntry> entries =
            [.. _waveXpEntries.Values.OrderBy(entry => entry.holeX).ThenBy(entry => entry.unitId, StringComparer.Ordinal)];
        foreach (var entry in entries)
        {
            // The listed unit is asked first and the save second; with neither, the values of the
            // last recorded gain stand.
            if (Characters.Find(unit => unit.Exists() && unit.unitId == entry.unitId) is { } live)
                (entry.character, entry.finalLevel, entry.finalXp) = (live, live.level, live.XP);
            else if (DataManager.Instance.Exists()
                && Current.Save.characters?.Find(unit => unit.unitId == entry.unitId) is { } saved)
                (entry.finalLevel, entry.finalXp) = (saved.level, saved.xp);
        }
        return entries;
    }

    private void CaptureWaveXpSnapshot()
    {
        _waveXpEntries.Clear();
        foreach (var unit in Characters)
        {
            if (!unit.Exists() || unit.characterTeam != Team.Player || !unit.HomeBuilding.Exists()
                || string.IsNullOrEmpty(unit.unitId))
                continue;
            // Start and final begin equal, so a unit shows no progress until something changes it.
            _waveXpEntries[unit.unitId] = new WaveXpShowcaseEntry
            {
                unitId = unit.unitId,
                heroId = unit.heroId,
                characterType = unit.characterType,
                character = unit,
                holeX = unit.HomeBuilding.Owner.Position.X,
                startLevel = unit.level,
                startXp = unit.XP,
                finalLevel = unit.level,
                finalXp = unit.XP,
            };
        }
    }
}
