/*
 * Works out a fighter's current numbers. TryGetSpec picks the base stats from the rival hero, the
 * enemy's level list or the save record, and the properties add the spell bonuses and the raid's
 * range factor on each read. Maximum health and speed are stored instead, and RefreshStats brings
 * them up to date for player units in every frame. ApplyMovementSpeed then passes the speed on to
 * the agent.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvix.Game;

public sealed partial class Character
{
    private const float RivalRaidAttackRangeMultiplier = 0.4f;
    private const float RivalRaidMovementSpeedMultiplier = 0.5f;
    /// <summary>
    /// A configured _rof of this or less counts as unset, and the shooting animation less this
    /// amount is used: a clip of 0.8 seconds gives 0.79. Without a clip the result is 0.01, so it
    /// never reaches zero.
    /// </summary>
    private const float ShortestAttack = 0.01f;

    /// <summary>
    /// Shared by all fighters whose stats cannot be found, so a write to it would show up in each
    /// of them.
    /// </summary>
    private static readonly Specs NoStats = new();

    public Dictionary<CharacterSpec, int> specList = [];

    // Refilled from the save record on every read, because stats are asked for in every frame.
    private readonly Specs _savedStats = new();
    private float _healthWithoutSpells;

    /// <summary>The stats without the bonuses of spells, to read only.</summary>
    public Specs Spec => TryGetSpec(out var spec) ? spec : NoStats;

    /// <summary>Before the bonuses of spells and the arena's slowdown.</summary>
    public float Speed { get; private set; }

    public float Attack => Spec.attack + SpellBonus(static specs => specs.attack);

    public float Defense => Spec.defense + SpellBonus(static specs => specs.defense);

    public float Resistance => Spec.resistance + SpellBonus(static specs => specs.resistance);

    public float MovingRange => Spec.movingRange + SpellBonus(static specs => specs.movingRange);

    /// <summary>
    /// The bonus is added before the raid factor: a range of 10 with a bonus of 5 becomes 15 * 0.4
    /// = 6 in a raid.
    /// </summary>
    public float Range => GetFightAdjustedAttackRange(Spec.range + SpellBonus(static specs => specs.range));

    /// <summary>
    /// Only the attack part shrinks in a raid: a moving range of 5 and a range of 10 give 5 + 4 =
    /// 9.
    /// </summary>
    public float RangeFromHole => MovingRange + GetFightAdjustedAttackRange(Spec.range);

    public bool CanMove => !IsRivalHero && MovingRange > 0.01f;

    public int BulletType => GetHeroBulletType();

    public CharacterClass UnitClass => ResolveCharacterClass();

    /// <summary>Seconds per attack.</summary>
    private float _rof => Spec.rof is var configured and > ShortestAttack
        ? configured
        : MathF.Max((shootingAnimation?.Length ?? 0) - ShortestAttack, ShortestAttack);

    public static float GetRivalRaidAttackRange(float configuredRange) => configuredRange * RivalRaidAttackRangeMultiplier;

    public static float GetFightAdjustedAttackRange(float range) =>
        GameManager.Instance.Exists() && GameManager.Instance.CurrentFightMode == FightMode.RivalRaid
            ? GetRivalRaidAttackRange(range)
            : range;

    public bool TryGetSpec([NotNullWhen(true)] out Specs? spec)
    {
        // Rival hero stats win whatever the team. For an enemy the level is a zero-based index:
        // level 7 in a list of five takes index 4, and an empty list gives null.
        spec = _rivalHeroStats ?? (characterTeam == Team.Enemy ? EntryAtLevel(GetEnemyData()?.levels) : PlayerStats());
        return spec is not null;
    }

    public int GetHeroBulletType() => (_u as HeroGameData)?.bulletType ?? 0;

    public CharacterClass ResolveCharacterClass()
    {
        // The unit data may not be loaded yet, and without it the answer would be Regular.
        EnsureUnitDataLoaded();
        return (IsWaveEnemy ? GetEnemyData()?.characterClass : _u?.characterClass) ?? CharacterClass.Regular;
    }

    /// <summary>
    /// Starts from Speed, not from the agent's present value, so repeated calls do not add up. In
    /// the arena a speed of 4 with a bonus of 1 gives 2.5.
    /// </summary>
    public void ApplyMovementSpeed() =>
        ai.MaxSpeed = (Speed + SpellBonus(static specs => specs.speed)) * (FightsInArena ? RivalRaidMovementSpeedMultiplier : 1);

    /// <summary>Takes in health and speed gained from a level, a bought point or a spell. Damage taken stays taken.</summary>
    public void RefreshStats()
    {
        // Without a save record the earlier values stand, and only spells can still change the
        // maximum.
        if (GetSaveData()?.specs is { } saved)
            (_healthWithoutSpells, Speed) = (saved.health, saved.speed);
        ApplyMovementSpeed();

        var maxHealth = _healthWithoutSpells + SpellBonus(static specs => specs.health);
        // An exact comparison is enough, since unchanged inputs give the same sum.
        if (maxHealth == MaxHealth)
            return;
        // A unit at 80 of 100 has taken 20, so a new maximum of 120 leaves it at 100.
        var damageTaken = MathF.Max(MaxHealth - Health, 0);
        MaxHealth = maxHealth;
        // A fallen unit gets the new maximum, but its health is left alone.
        if (!_dead)
            UpdateHealth(MathF.Max(maxHealth - damageTaken, 0));
    }

    private Specs? PlayerStats()
    {
        if (GetSaveData()?.specs is not { } saved)
        {
            EnsureUnitDataLoaded();
            // Without saved stats the first level's entry is used, whatever the unit's level.
            return _u?.levels is [var first, ..] ? first : null;
        }
        // One object is refilled and returned each time, so a caller that keeps it will see later
        // values, not a snapshot.
        _savedStats.attack = saved.attack;
        _savedStats.defense = saved.defense;
        _savedStats.range = saved.range;
        _savedStats.resistance = saved.resistance;
        _savedStats.speed = saved.speed;
        _savedStats.health = saved.health;
        _savedStats.rof = saved.rof;
        _savedStats.movingRange = saved.movingRange;
        _savedStats.cost = saved.cost;
        _savedStats.collectAmount = saved.collectAmount;
        _savedStats.collectTime = saved.collectTime;
        return _savedStats;
    }

    private float SpellBonus(Func<Specs, float> stat)
    {
        var bonus = 0f;
        foreach (var spell in spells)
            bonus += spell.specs is { } specs ? stat(specs) : 0;
        return bonus;
    }

    /// <summary>The entry of this fighter's level; the last one serves all higher levels.</summary>
    private T? EntryAtLevel<T>(List<T>? entries) where T : class =>
        entries is { Count: > 0 } ? entries[Math.Clamp(level, 0, entries.Count - 1)] : null;
}
