/*
 * Runs a fighter's attack from the choice of the victim to the return to rest. StartShoot checks
 * that an attack may begin, rolls the damage and opens a cycle; the clip's events then call Shoot
 * or Punch, which deliver the blows, and a finish event or the watchdog closes the cycle. A
 * channeling unit fires at once instead and is held in the attack by its beam. The cycle in
 * _attackCycle is the shared state: while it is null, fire and finish events do nothing.
 */
namespace Tarvix.Game;

public sealed partial class Character
{
    /// <summary>
    /// Seconds that an attack may outlast its planned duration before the watchdog ends it.
    /// </summary>
    private const float WatchdogGrace = 0.2f;

    /// <summary>The attack clip. It is stretched to the rate of fire, and its events deliver the damage.</summary>
    public AnimationClip? shootingAnimation;

    // One record serves all attacks of a fighter; the id tells them apart.
    private readonly AttackCycle _cycleRecord = new();
    /// <summary>
    /// Null between attacks; otherwise it points to _cycleRecord.
    /// </summary>
    private AttackCycle? _attackCycle;
    private int _nextAttackCycleId = 1;
    /// <summary>
    /// Reset when an attack begins, so _rof is the time from start to start, not the pause after an
    /// attack.
    /// </summary>
    private float _rofTimer;

    public bool IsAttackCycleActive => _attackCycle is not null;

    public AttackCycleState AttackState => _attackCycle?.state ?? AttackCycleState.Idle;

    private bool Channels => characterType == CharacterType.WhiteMage;

    private bool HasAttackLoopSound => Channels && !IsWaveEnemy;

    public bool ShouldApplyTutorialCombatPause() =>
        TutorialHold.IsOn
        || (FightsInArena && RivalRaidManager.Instance.Exists() && RivalRaidManager.Instance.IsCombatPausedForTutorial);

    /// <summary>Attacks <see cref="target"/> if it can; <see cref="IsAttackCycleActive"/> tells whether it did.</summary>
    public void StartShoot()
    {
        // The timer must have reached _rof, so an attack that comes too early is dropped, not
        // queued.
        if (_dead || IsFrozen || IsAttackCycleActive || ShouldApplyTutorialCombatPause() || _rofTimer < _rof)
            return;
        if (!TryResolveTarget(target, out var victim))
            return;
        // Rolled before the cycle opens, because a channeling unit that would do no damage to this
        // character looks for another one first. If it finds none, no attack begins and the timer
        // is not spent.
        var roll = RollAttackDamage(victim.Character);
        if (Channels && victim.Character is not null && roll <= 0)
        {
            if (!TryFindPositiveDamageCharacterTarget(out var weaker, out roll))
                return;
            (victim, target) = (new CombatTarget(weaker), weaker.Owner);
        }

        BeginAttackCycle(victim, roll);
        if (Channels)
        {
            HandleAttackFireEvent(meleeEvent: false);

            // Only its beam ends such an attack, so without one it would never end.
            if (_activeChannelProjectile is null)
                FinishCurrentAttackCycle();
        }
        else if (!PrepareHeldProjectileVisual(showBulletBeforeShooting))
        {
            // Without its projectile visual the attack ends here, but BeginAttackCycle has already
            // reset the timer, so the next try waits the full _rof.
            FinishCurrentAttackCycle();
        }
    }

    public void Shoot() => HandleAttackFireEvent(meleeEvent: false);

    public void Punch() => HandleAttackFireEvent(meleeEvent: true);

    public void AttackFinishEvent() => FinishCurrentAttackCycle();

    public void DoneShooting() => FinishCurrentAttackCycle();

    public void FinishCurrentAttackCycle()
    {
        // A second finish call for the same attack does nothing, so a clip may raise both
        // AttackFinishEvent and DoneShooting.
        if (_attackCycle is null)
            return;
        _attackCycle.state = AttackCycleState.Recovering;
        LeaveAttack();
        if (HasAttackLoopSound && SoundManager.Instance.Exists())
            SoundManager.Instance.StopCharacterAttackLoop(this);
    }

    /// <summary>
    /// Unlike FinishCurrentAttackCycle, this resets movement, animation and sound even when no
    /// cycle is open, and can also abort the beam.
    /// </summary>
    public void CancelCurrentAttackCycle(bool abortProjectiles)
    {
        LeaveAttack();
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.StopCharacterAttackLoopImmediate(this);
        if (abortProjectiles)
            AbortActiveChannelProjectile();
    }

    public float GetAttackAnimationDuration() => _rof;

    private void BeginAttackCycle(CombatTarget victim, float roll)
    {
        // Has to come first: it turns movement, rotation and animation back to their resting
        // state, which would undo the settings made below.
        CancelCurrentAttackCycle(abortProjectiles: true);
        var cycle = _cycleRecord;
        // A new id for each attack lets HandleAttackFireEvent notice that the reused record now
        // belongs to a later one.
        cycle.cycleId = _nextAttackCycleId++;
        cycle.state = Channels ? AttackCycleState.Channeling : AttackCycleState.Windup;
        cycle.latchedTarget = victim;
        cycle.projectileTemplate = GetDefaultProjectileTemplate;
        cycle.damageRoll = roll;
        // With a _rof of 1 second the watchdog ends the attack after 1.2 seconds.
        cycle.watchdogSeconds = GetAttackAnimationDuration() + WatchdogGrace;
        cycle.fireEventsConsumed = 0;
        cycle.expectedFireEvents = GetExpectedAttackEventCount();
        _attackCycle = cycle;

        ai.MovementEnabled = false;
        forceRotation = true;
        _rofTimer = 0;
        // The speed is set before the clip is triggered, so the clip plays at the stretched rate
        // from its start.
        ApplyAttackAnimationSpeed();
        EnterAttackAnimationState();
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayCharacterAttack(this);
    }

    private void HandleAttackFireEvent(bool meleeEvent)
    {
        // An event that comes after the attack has ended, or during a tutorial pause, is dropped
        // and not counted.
        if (_attackCycle is not { } cycle || ShouldApplyTutorialCombatPause())
            return;
        // Counted before the target is checked, so a blow without a victim still uses up its
        // event.
        cycle.fireEventsConsumed++;
        if (!TryRefreshLatchedTarget(cycle))
        {
            // Only the held projectile goes; the cycle stays open until a finish event or the
            // watchdog closes it.
            AbortHeldProjectileVisual();
            return;
        }

        // Copied, because the blow may end this attack and begin another in the same record.
        // Comparing the objects would not show that, but the ids differ.
        var cycleId = cycle.cycleId;
        if (meleeEvent || cycle.projectileTemplate is null)
            ApplyMeleeHit(cycle);
        else if (Channels)
            StartChannelAttack(cycle);
        else
            LaunchProjectileAttack(cycle);

        // The blow may have ended the fight, and the attack with it.
        if (_attackCycle?.cycleId == cycleId && cycle.fireEventsConsumed < cycle.expectedFireEvents)
            PrepareHeldProjectileVisual(showBulletBeforeShooting);
    }

    private void ApplyMeleeHit(AttackCycle cycle)
    {
        cycle.state = AttackCycleState.Firing;
        // Each melee event deals the full roll; it is not divided among the expected events.
        cycle.latchedTarget.Hit(cycle.damageRoll, this);
    }

    /// <summary>Ends an attack whose clip never raised its finish event.</summary>
    private void AttackFinishWatchdog()
    {
        // Each call takes the frame's time off the limit. Channeling units are left out, because
        // their beam decides when they stop.
        if (_attackCycle is { } cycle && !Channels && (cycle.watchdogSeconds -= GameTime.Delta) <= 0)
            FinishCurrentAttackCycle();
    }

    private void LeaveAttack()
    {
        _attackCycle = null;
        forceRotation = false;
        ai.MovementEnabled = ShouldAllowMovement;
        ResetAttackAnimationSpeed();
        ExitAttackAnimationState();
        AbortHeldProjectileVisual();
    }

    /// <summary>
    /// Counts the clip's events that deliver a blow: two "Shoot" and one "Punch" give 3. Channeling
    /// units, and clips that are missing or have no such event, count as 1.
    /// </summary>
    private int GetExpectedAttackEventCount()
    {
        var count = 0;
        for (var i = 0; !Channels && i < shootingAnimation?.Events.Count; i++)
        {
            if (shootingAnimation.Events[i].Name is "Shoot" or "Punch" or "AttackFireEvent")
                count++;
        }
        return Math.Max(count, 1);
    }

    /// <summary>
    /// A clip of 2 seconds with a _rof of 0.5 plays at speed 4, so that it fits between two
    /// attacks. A missing or almost empty clip plays at 1, and the speed does not fall below 0.01.
    /// </summary>
    private float GetAttackAnimationSpeed() =>
        shootingAnimation is { Length: > 0.001f } clip ? MathF.Max(clip.Length / GetAttackAnimationDuration(), 0.01f) : 1;

    private void ApplyAttackAnimationSpeed() => animator?.Speed = GetAttackAnimationSpeed();

    private void ResetAttackAnimationSpeed() => animator?.Speed = 1;

    // A model has "Shoot" as a trigger or as a bool, and ignores the other.
    private void EnterAttackAnimationState()
    {
        animator?.SetTrigger(AnimationHash.Shoot);
        animator?.SetBool(AnimationHash.Shoot, true);
    }

    private void ExitAttackAnimationState()
    {
        // Clears the trigger too, since one that was not consumed would start the clip again after
        // the attack.
        animator?.ResetTrigger(AnimationHash.Shoot);
        animator?.SetBool(AnimationHash.Shoot, false);
    }

    private sealed class AttackCycle
    {
        public int cycleId;
        public AttackCycleState state;
        public CombatTarget latchedTarget;

        /// <summary>Chosen at the start, so a powerup that begins or ends meanwhile does not change it.</summary>
        public Bullet? projectileTemplate;
        public float damageRoll;
        public float watchdogSeconds;
        public int fireEventsConsumed;
        public int expectedFireEvents;
    }
}
