/*
 * Readies a fighter when its object is switched on, clears it when it is switched off, and runs
 * its work in every frame. Activation listens for the end of the fight and initializes from the
 * stats; deactivation undoes both, unless the fighter is only hidden after an arena defeat. A
 * frame refreshes stats first, then handles defeat, pause, freeze and rotation, and ends with the
 * walk animation.
 */
namespace Tarvix.Game;

public sealed partial class Character
{
    public void Show() => Owner.SetActive(true);

    public void Hide()
    {
        damageNumbers?.Hide();
        Owner.SetActive(false);
    }

    public bool CanInitializeRuntimeState() => TryGetSpec(out _);

    /// <summary>Readies the fighter at full health, once its stats can be found.</summary>
    public void InitializeRuntimeStateIfReady()
    {
        // Without stats nothing is touched, so this has to be called again once they can be found.
        if (!TryGetSpec(out var spec))
            return;
        hpBar?.Hide();
        if (characterTeam == Team.Enemy)
            hpBar?.UpdateManaBar(0);
        if (Speed <= 0)
            Speed = spec.speed;
        ApplyHeroTextureVariation();
        ApplyMovementSpeed();

        _dead = _waitingAtCrafterAfterDefeat = _walkAnimationActive = false;
        // Kept apart from the spell bonus so that RefreshStats can add the current one anew: 100
        // with spells worth 20 gives a maximum of 120.
        _healthWithoutSpells = spec.health;
        Health = MaxHealth = spec.health + SpellBonus(static specs => specs.health);
        XP = GetSavedXp();
        _capacity = 0;
        _lastPosition = Owner.Position;
        _attackCycle = null;
        ai.MovementEnabled = ShouldAllowMovement;
        powerup?.Initialize(this);
        RefreshSpellEffect();
    }

    public void ApplyHeroTextureVariation() => variations?.Show(_u as HeroGameData);

    public void ClearHeroTextureVariation() => variations?.Show(null);

    protected override void OnCreated()
    {
        ai = Owner.Require<MovementAgent>();
        hitObject ??= Owner;
    }

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.FIGHT_ENDED, OnFightEnded);
        if (!_hiddenAfterRivalDefeat)
            InitializeRuntimeStateIfReady();
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.FIGHT_ENDED, OnFightEnded);
        if (!_hiddenAfterRivalDefeat)
            ResetTransientRuntimeState();
    }

    protected override void OnFrame()
    {
        if (characterTeam == Team.Player)
            RefreshStats();
        AttackFinishWatchdog();

        if (IsRivalArenaParticipant && IsDead)
        {
            // Repeated in every frame, which undoes a target or destination the fallen fighter was
            // given since the last one.
            HoldRivalDefeatPosition();
        }
        else if (!ApplyTutorialSoftPauseIfNeeded())
        {
            UpdateFreezeState();
            if (!IsFrozen)
            {
                UpdateRotation();
                // Stands still during a pause or freeze, so that time does not count toward the
                // next attack.
                _rofTimer += GameTime.Delta;
            }
        }
        UpdateWalkAnimation();
        // Must stay behind UpdateWalkAnimation, which measures this frame's step from the old
        // value and would otherwise see none.
        _lastPosition = Owner.Position;
    }

    /// <summary>Forgets this life, so that the pool can hand the object out again.</summary>
    private void ResetTransientRuntimeState()
    {
        StopAllRoutines();
        ResetIdleRotation();
        target = null;
        XP = 0;
        _pendingCombatXp = instantFinishAdMaterialCredit = _freezeTimer = _capacity = _rofTimer = 0;
        _walkAnimationActive = _dead = _waitingAtCrafterAfterDefeat = IsRivalCastingPaused = false;
        // Cleared before ResetMovementState, whose ShouldAllowMovement reads both flags.
        IsForcedGuardMoveActive = IsRivalArenaParticipant = false;
        _lastPosition = Owner.Position;

        CancelCurrentAttackCycle(abortProjectiles: true);
        ClearHeroTextureVariation();
        resourceCollectedEffect?.SetActive(false);
        hpBar?.Hide();
        ResetAnimatorState();
        ResetMovementState();
        powerup?.ResetRuntimeState();
        CancelGuardPositionDrag();
        // The target object is spawned on its own and would outlive the unit's use; the next read
        // of GuardTargetObject makes a new one.
        DestroyGuardTargetObject();
        (_u, _rivalHeroData, _rivalHeroStats, RivalHeroSaveData) = (null, null, null, null);
    }

    private void ResetAnimatorState()
    {
        ResetAttackAnimationSpeed();
        animator?.Rebind();
    }
}
