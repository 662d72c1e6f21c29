using System.Globalization;

namespace Tarvix.Game;

/// <summary>Every fighter: the player's heroes, the enemies of a wave and the heroes of a rival.</summary>
public sealed partial class Character : SceneComponent
{
    /// <summary>A GUID for a player unit, the enemy kind minus 1 for a wave enemy, the runtime id for a rival hero.</summary>
    public string unitId = "";
    public string? heroId;
    public CharacterType characterType;
    public Team characterTeam;
    public Vector3 spawnOffset;

    /// <summary>Counted from 0.</summary>
    public int level;
    public float instantFinishAdMaterialCredit;

    public HPBar? hpBar;
    public Powerup? powerup;
    public UIDamageNumbers? damageNumbers;
    public Animator? animator;
    public HeroVariations? variations;
    public HitFlash? hitFlash;

    /// <summary>What projectiles aim at; the fighter's own object unless the template names another.</summary>
    public SceneObject hitObject = null!;
    public MovementAgent ai = null!;

    private BarrackUnit? _u;
    private HeroGameData? _rivalHeroData;
    private Specs? _rivalHeroStats;

    public Building? HomeBuilding { get; private set; }

    public Hole? Hole => HomeBuilding as Hole;

    public BarrackUnit? Unit => _u;

    public RivalHeroSaveData? RivalHeroSaveData { get; private set; }

    public bool IsRivalHero => _rivalHeroData is not null;

    private bool IsWaveEnemy => characterTeam == Team.Enemy && !IsRivalHero;

    private bool FightsInArena => IsRivalArenaParticipant || IsRivalHero;

    /// <summary>Makes this a wave enemy of the kind that the id names.</summary>
    public void Setup(string _unitId)
    {
        if (_unitId != unitId)
            (_u, heroId) = (null, null);
        unitId = _unitId;
        LoadStats();
        if (characterTeam == Team.Enemy && Current.Settings.unitsSpeedModificationPercent is [var slowest, var fastest, ..])
            Speed = GameRandom.Range(Speed * slowest, Speed * fastest);
        InitializeRuntimeStateIfReady();
    }

    /// <summary>Makes this one of the player's units; without an id it is a new one.</summary>
    public void Setup(Building? homeBuilding, string? _unitId, string? _heroId)
    {
        if (homeBuilding.Exists())
        {
            HomeBuilding = homeBuilding;
            Owner.Position = homeBuilding.Owner.Position + spawnOffset;
        }
        if (_unitId != unitId || (_heroId is not null && _heroId != heroId))
            (_u, heroId) = (null, _heroId);
        unitId = _unitId ?? Ids.New();

        RestoreInstantFinishAdCredit();
        LoadStats();
        if (characterTeam == Team.Enemy)
            Speed = GameRandom.Range(Speed * 0.85f, Speed * 1.15f);
        _lastPosition = Owner.Position;
        SetGuardPosition(Owner.Position, persist: false);
        CharacterManager.Instance.AddCharacter(this);
        InitializeRuntimeStateIfReady();
    }

    public void SetupRivalHero(RivalHeroSaveData rivalHero, HeroGameData heroData)
    {
        _u = _rivalHeroData = heroData;
        _rivalHeroStats = rivalHero.stats;
        RivalHeroSaveData = rivalHero;
        HomeBuilding = null;
        characterType = rivalHero.characterType;
        characterTeam = Team.Enemy;
        unitId = rivalHero.runtimeId;
        heroId = rivalHero.heroId;
        level = rivalHero.level;
        spells.Clear();
        castingSpells.Clear();
        Speed = Spec.speed;

        _lastPosition = Owner.Position;
        SetGuardPosition(Owner.Position, persist: false);
        InitializeRuntimeStateIfReady();
        XP = rivalHero.xp;
    }

    public void RestoreInstantFinishAdCredit() =>
        instantFinishAdMaterialCredit = GetSaveData()?.instantFinishAdMaterialCredit ?? 0;

    /// <summary>Finds a player unit's configuration: its own hero, else the first hero or unit of its type.</summary>
    public void EnsureUnitDataLoaded()
    {
        if (characterTeam == Team.Enemy || _u is not null || !DataManager.Instance.Exists())
            return;
        if (GetSaveData()?.heroId is { Length: > 0 } savedHeroId)
            heroId = savedHeroId;
        _u = FindUnitData();
    }

    public int GetEnemyDataId() =>
        int.TryParse(unitId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index + 1 : 0;

    public EnemyGameData? GetEnemyData()
    {
        if (string.IsNullOrEmpty(unitId) || !DataManager.Instance.Exists())
            return null;
        var id = GetEnemyDataId();
        foreach (var enemy in Current.Data.enemies)
        {
            if (enemy.enemyId == id)
                return enemy;
        }
        return null;
    }

    private BarrackUnit? FindUnitData()
    {
        var heroes = Current.Data.Heroes;
        return (string.IsNullOrEmpty(heroId) ? null : heroes.FirstOrDefault(hero => hero.heroId == heroId))
            ?? heroes.FirstOrDefault(hero => hero.unitType == characterType)
            ?? Current.Data.units.FirstOrDefault(unit => unit.unitType == characterType);
    }

    private void LoadStats()
    {
        InitializeEnemyProgressionSnapshot();
        EnsureUnitDataLoaded();
        if (TryGetSpec(out var spec))
            Speed = spec.speed;
    }
}
