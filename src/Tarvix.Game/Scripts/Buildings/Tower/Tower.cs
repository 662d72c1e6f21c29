/*
 * Works out a tower's health in a fight from the figures of its current level. Health is refilled
 * on setup, on the first frame, when a fight ends, and when a data update changes the configured
 * maximum. A hit must pass CanEnemyTarget, loses a random share to defense or resistance, and then
 * goes through ApplyDamage, which updates health, bar and XP. When health runs out, the game is
 * asked whether other defenders remain, and the fight is finished if none do. The fight-ended
 * event is held only between activation and deactivation.
 */
namespace Tarvix.Game;

/// <summary>The only building that fights. Knocked out, it stands again when the fight ends.</summary>
public sealed partial class Tower : Building
{
    private const float ShortestReload = 0.1f;

    public float hpBarHeightOffset = 0.75f;
    public HitFlash? hitFlash;

    private Collider? _towerCollider;
    private HPBar? _hpBar;

    public float Health { get; private set; }

    public float MaxHealth { get; private set; }

    /// <summary>Whether it keeps the fight from being lost, which it does even while it is pressed.</summary>
    public bool IsDefending => state == BuildingState.Active && Owner.ActiveSelf && Health > 0;

    /// <summary>
    /// A tower being dragged still counts as defending but takes no damage, because Hit and
    /// HitDrain both ask here first.
    /// </summary>
    public override bool CanEnemyTarget => IsDefending && !_drag;

    public override SceneObject AttackTarget => GetShootPositionTransform() ?? projectileSpawnPoint ?? Owner;

    /// <summary>
    /// Protection takes off a random amount up to its own size: 10 raw against 4 leaves between 6
    /// and 10, and 3 against 4 can leave 0. Negative protection counts as 0, so it never adds
    /// damage.
    /// </summary>
    public static float CalculateDamageTaken(float rawDamage, float protection) =>
        MathF.Max(rawDamage - GameRandom.Range(0f, MathF.Max(protection, 0)), 0);

    public bool IsTower() => buildingType == BuildingType.Tower;

    public float GetRange() => GetCurrentLevel().range;

    public float GetAttack() => GetCurrentLevel().attack;

    public float GetDefense() => GetCurrentLevel().defense;

    public float GetResistance() => GetCurrentLevel().resistance;

    public float GetReloadTime() => MathF.Max(GetCurrentLevel().rof, ShortestReload);

    /// <summary>
    /// At least 1, because UpdateHpBar divides by the maximum that is set from it.
    /// </summary>
    public float GetConfiguredHealth() => MathF.Max(GetCurrentLevel().health, 1);

    public float GetNextAttack() => GetNextLevel().attack;

    public float GetNextRange() => GetNextLevel().range;

    public float GetNextReloadTime() => MathF.Max(GetNextLevel().rof, ShortestReload);

    /// <summary>
    /// Top centre of the collider, raised by the offset. The collider is looked up on the first
    /// frame, so until then the attack target's position serves.
    /// </summary>
    public Vector3 GetHpBarPosition() =>
        (_towerCollider?.Bounds is { } bounds ? bounds.Center with { Y = bounds.Max.Y } : AttackTarget.Position)
        + Vector3.UnitY * hpBarHeightOffset;

    public override void Setup(BuildingState state, bool upgradeActive, int level)
    {
        base.Setup(state, upgradeActive, level);
        ResetCombatHealth(updateBar: true);
    }

    public override void UpdateData()
    {
        base.UpdateData();
        // Refills only if the maximum has changed; otherwise any data update in mid-fight would
        // heal the tower.
        if (!Calc.Approximately(GetConfiguredHealth(), MaxHealth))
            ResetCombatHealth(updateBar: true);
    }

    public override void Hit(float damage, Character? source)
    {
        if (CanEnemyTarget)
            ApplyDamage(damage, GetDefense(), source);
    }

    /// <summary>
    /// Wears against resistance instead of defense, and names no source, so nobody earns XP for it.
    /// </summary>
    public void HitDrain(float damage)
    {
        if (CanEnemyTarget)
            ApplyDamage(damage, GetResistance(), null);
    }

    public void ResetCombatHealth(bool updateBar)
    {
        Health = MaxHealth = GetConfiguredHealth();
        GetActiveLevelAnimator()?.Rebind();
        if (updateBar)
            UpdateHpBar();
    }

    protected override void OnMouseDownCallback()
    {
        if (!IsTower() || buildingRanges is null)
            return;
        buildingRanges.lineRange = GetRange();
        buildingRanges.ShowRange();
    }

    protected override void OnMouseUpCallback() => buildingRanges?.HideRange();

    protected override void OnActivated()
    {
        base.OnActivated();
        EventManager.RegisterEvent(EventManagerEnum.FIGHT_ENDED, OnFightEnded);
        EnsureHpBar();
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.FIGHT_ENDED, OnFightEnded);
        ClearActiveProjectiles();
        _idleEye.Reset();
        base.OnDeactivated();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _towerCollider = Owner.Get<Collider>();
        ResetCombatHealth(updateBar: true);
        _shootTimer = GetReloadTime();
    }

    private void ApplyDamage(float rawDamage, float protection, Character? character)
    {
        // Capped at the health that is left, so the number shown and the XP count only what is
        // really lost: 12 against 5 health gives 5.
        var damage = MathF.Min(CalculateDamageTaken(rawDamage, protection), Health);
        if (damage <= 0)
            return;
        damageNumbers?.Setup(damage);
        hitFlash?.Play();
        character?.AddEnemyCombatXp(damage);
        Health -= damage;
        UpdateHpBar();
        if (Health > 0)
            return;
        GetActiveLevelAnimator()?.SetTrigger(AnimationHash.Destroyed);
        // Health is already zero here, so IsDefending is false for this tower while the game looks
        // for others.
        if (GameManager.Instance.Exists() && !GameManager.Instance.HasRemainingDefenders(this))
            GameManager.Instance.FinishTheFight();
    }

    private void OnFightEnded()
    {
        ClearActiveProjectiles();
        ResetCombatHealth(updateBar: true);
    }

    private void EnsureHpBar()
    {
        // Activation can come more than once, but the bar is looked up and hidden only until it
        // has been found.
        if (_hpBar is not null)
            return;
        _hpBar = Owner.GetInChildren<HPBar>(includeInactive: true);
        _hpBar?.Hide();
    }

    private void UpdateHpBar() => _hpBar?.UpdateBar(Health / MaxHealth);

    private Animator? GetActiveLevelAnimator() => GetExactActiveStateLevel()?.Get<Animator>();
}
