/*
 * Collects experience and turns it into levels, in different ways for the two sides. A player unit
 * with a home gathers its own: AddCombatXp goes through AddXp to SetXp, which raises the level and
 * then saves. A wave enemy adds to a total shared by its kind, and its own level stays as the
 * snapshot set it. Both feed fractions of points through _pendingCombatXp.
 */
namespace Tarvix.Game;

public sealed partial class Character
{
    /// <summary>
    /// The part of a point not yet paid out; it stays below 1 between hits.
    /// </summary>
    private float _pendingCombatXp;

    /// <summary>A player unit's own experience, or what a wave enemy's whole kind has gathered.</summary>
    public int XP { get; private set; }

    private bool EarnsOwnXp => characterTeam == Team.Player && HomeBuilding.Exists();

    /// <summary>Fixes a wave enemy's level for its life: what its kind learns meanwhile shows in the next one.</summary>
    public void InitializeEnemyProgressionSnapshot()
    {
        if (!IsWaveEnemy)
            return;
        XP = GetSavedXp();
        level = GetEnemyData() is { } enemy ? DataManager.GetLevelForXp(enemy.levels, XP) : 0;
    }

    public int GetSavedXp()
    {
        // Rival heroes have no saved experience, so they start from 0.
        if (IsRivalHero || !DataManager.Instance.Exists())
            return 0;
        return IsWaveEnemy ? DataManager.Instance.GetEnemyXp(GetEnemyDataId()) : Math.Max(GetSaveData()?.xp ?? 0, 0);
    }

    public void SetXp(int xp)
    {
        // A lower value does not take levels back, because TryApplyXpLevelUps only climbs.
        XP = Math.Max(xp, 0);
        TryApplyXpLevelUps();
        PersistXp();
    }

    public void AddXp(int xp)
    {
        if (!EarnsOwnXp || xp <= 0)
            return;
        SetXp(XP + xp);
        if (CharacterManager.Instance.Exists())
            CharacterManager.Instance.RecordWaveXpGain(this, xp);
        EventManager.ExecuteEvent(EventManagerEnum.UNIT_XP_GAIN);
    }

    public void AddCombatXp(float xp)
    {
        if (EarnsOwnXp)
            AddXp(TakeWholePoints(xp));
    }

    public void AddEnemyCombatXp(float xp)
    {
        // Less than a whole point ends here, but TakeWholePoints has already kept the fraction for
        // the next hit.
        if (!IsWaveEnemy || TakeWholePoints(xp) is not (> 0 and var points))
            return;
        DataManager.Instance.AddEnemyXp(GetEnemyDataId(), points);
        // Read back, because the total includes what others of the kind have earned.
        XP = GetSavedXp();
        EventManager.ExecuteEvent(EventManagerEnum.UNIT_XP_GAIN);
    }

    public void TryApplyXpLevelUps()
    {
        // One gain may cross several levels: if the next two need 100 and 250, an XP of 300 climbs
        // both. It stops at the last config.
        while (characterTeam == Team.Player && LevelConfig(level + 1) is { } next && XP >= next.expirienceNeeded)
            ApplyLevelFromConfig(level + 1);
    }

    public void ApplyLevelFromConfig(int newLevel)
    {
        if (LevelConfig(newLevel) is not { } next)
            return;
        if (GetSaveData() is { } record)
        {
            /// <summary>
            /// Must run while level still holds the old value, since the old config is looked up
            /// here to tell bought points from those of the level.
            /// </summary>
            record.specs = SpecsAfterLevelUp(record.specs, EntryAtLevel(_u?.levels) ?? next, next);
            record.level = newLevel;
        }
        level = newLevel;
        powerup?.RefreshLevel();
        (_healthWithoutSpells, Speed) = (next.health, next.speed);
        RefreshStats();
    }

    public void PersistXp()
    {
        if (characterTeam == Team.Player && GetSaveData() is { } record)
            record.xp = XP;
    }

    /// <summary>At the last level this is the experience itself, so that a progress bar is full.</summary>
    public float NextLevelXP() => MathF.Max(1, LevelConfig(level + 1)?.expirienceNeeded ?? XP);

    public UnitRank GetRank() => (DataManager.Instance.Exists() ? EntryAtLevel(Current.Data.unitRanks) : null) ?? new UnitRank();

    /// <summary>What the record holds above the old level was bought with gems or ads, and is kept.</summary>
    private static SpecsSaveData SpecsAfterLevelUp(SpecsSaveData? saved, Specs old, Specs next)
    {
        var specs = TrainingBuilding.CreateSpecsSaveData(next);
        // If the old level gave 10 attack, the record holds 13 and the new level gives 12, the 3
        // bought points stay and the result is 15.
        specs.attack += Bought(saved?.attack - old.attack);
        specs.defense += Bought(saved?.defense - old.defense);
        specs.resistance += Bought(saved?.resistance - old.resistance);
        specs.health += Bought(saved?.health - old.health);
        return specs;

        // No record, or a record below the old level, counts as nothing bought.
        static float Bought(float? surplus) => MathF.Max(surplus ?? 0, 0);
    }

    private Specs? LevelConfig(int index)
    {
        EnsureUnitDataLoaded();
        return _u?.levels is { } levels && index >= 0 && index < levels.Count ? levels[index] : null;
    }

    /// <summary>Fractions of a point add up across hits.</summary>
    private int TakeWholePoints(float xp)
    {
        // Three hits of 0.4 add up to 1.2: the third pays 1 point and 0.2 stays. Negative amounts
        // count as 0.
        _pendingCombatXp += MathF.Max(xp, 0);
        var points = Calc.FloorToInt(_pendingCombatXp);
        _pendingCombatXp -= points;
        return points;
    }
}
