/*
 * Decides in every frame whether a fighter may move, where it faces and whether it plays its walk.
 * The tutorial pause is checked first, freeze and rotation follow only without it, and the walk
 * animation comes last. The agent's MovementEnabled is the shared switch: pause, freeze and defeat
 * turn it off, and ShouldAllowMovement gives the value it returns to.
 */
namespace Tarvix.Game;

public sealed partial class Character
{
    /// <summary>Turns the fighter toward its target in every frame.</summary>
    public bool forceRotation;

    /// <summary>Radians a second.</summary>
    public float rotationSpeed = 5;

    private readonly IdleGlance _idleGlance = new();
    private float _freezeTimer;
    private bool _tutorialSoftPauseApplied;
    private bool _walkAnimationActive;
    private Vector3 _lastPosition;

    public bool IsFrozen => _freezeTimer > 0;

    /// <summary>
    /// False in the arena even for a forced move; there a walk of the tree may switch movement on,
    /// if MayWalk agrees.
    /// </summary>
    public bool ShouldAllowMovement => !IsRivalArenaParticipant && (CanMove || IsForcedGuardMoveActive);

    /// <summary>Whether a walk of the fighter's tree may switch its movement on.</summary>
    public bool MayWalk => !IsAttackCycleActive && !IsFrozen && !(FightsInArena && _dead) && !ShouldApplyTutorialCombatPause();

    public void SetForceRotation(bool state) => forceRotation = state;

    public void ResetIdleRotation() => _idleGlance.Reset();

    /// <summary>Freezes do not add up: the longer one holds.</summary>
    public void ApplyFreeze(float duration)
    {
        if (characterTeam != Team.Enemy || duration <= 0)
            return;
        // With 2 seconds left, a freeze of 3 gives 3 and a freeze of 1 leaves 2.
        _freezeTimer = MathF.Max(_freezeTimer, duration);
        CancelCurrentAttackCycle(abortProjectiles: true);
        Halt();
    }

    public void HoldRivalDefeatPosition()
    {
        target = null;
        Halt();
    }

    private void Halt()
    {
        ai.MovementEnabled = false;
        // Replaces the old goal, so the fighter does not set off toward it once movement is
        // enabled again.
        ai.Destination = Owner.Position;
        animator?.SetBool(AnimationHash.Walk, false);
    }

    private void ResetMovementState()
    {
        ai.MovementEnabled = ShouldAllowMovement;
        if (Owner.ActiveInHierarchy)
            ai.Destination = Owner.Position;
    }

    private void UpdateFreezeState()
    {
        if (characterTeam != Team.Enemy)
            return;
        if (IsFrozen)
        {
            _freezeTimer = MathF.Max(_freezeTimer - GameTime.Delta, 0);
            // Also runs in the frame in which the timer reaches zero; movement comes back one
            // frame later, through the branch below.
            Halt();
        }
        else if (!ai.MovementEnabled)
        {
            ResetMovementState();
        }
    }

    private bool ApplyTutorialSoftPauseIfNeeded()
    {
        var paused = ShouldApplyTutorialCombatPause();
        if (paused)
            ai.MovementEnabled = false;
        else if (_tutorialSoftPauseApplied && !IsAttackCycleActive && !IsFrozen)
            ai.MovementEnabled = ShouldAllowMovement;
        // Remembers this frame's answer so that movement is given back once, when the pause ends.
        // An attack or freeze still running at that moment keeps it off.
        return _tutorialSoftPauseApplied = paused;
    }

    private void UpdateRotation()
    {
        // Asking can have an effect: HasReachedGuardPosition may move an unreachable post to the
        // unit. It needs the forced flag for that, so the flag is cleared only afterwards.
        if (!forceRotation && CanUseIdleRotation())
        {
            IsForcedGuardMoveActive = false;
            HideGuardMarker();
            _idleGlance.Update(Owner);
            return;
        }
        ResetIdleRotation();
        // The default speed of 5 radians comes to about 286 degrees a second.
        if (forceRotation && GetRotationTarget() is { } faced)
            Owner.TurnToward(faced.Position, float.RadiansToDegrees(rotationSpeed) * GameTime.Delta);
    }

    private SceneObject? GetRotationTarget()
    {
        // The target latched by the attack wins over the chosen one, so a fighter keeps facing
        // what it is attacking when its choice changes.
        var faced = _attackCycle?.latchedTarget.Cart?.AttackTarget ?? _attackCycle?.latchedTarget.Object ?? target;
        return faced.Exists() ? faced : null;
    }

    /// <summary>
    /// The arrival check stands last because it may move the post; a drag preview, an attack or a
    /// target stops it from being asked.
    /// </summary>
    private bool CanUseIdleRotation() =>
        !IsWaveEnemy && IsAlive && !_previewingGuardPosition && !IsAttackCycleActive && !target.Exists()
        && (FightsInArena ? HasReachedRivalGuardPosition() : HasReachedGuardPosition());

    private void UpdateWalkAnimation()
    {
        if (IsWaveEnemy)
            return;
        // Last frame's answer goes in because it sets the threshold: a step over 0.001 keeps a
        // walk going, but one over 0.002 is needed to start it.
        _walkAnimationActive = IsActuallyMoving(_walkAnimationActive);
        animator?.SetBool(AnimationHash.Walk, _walkAnimationActive);
    }

    private bool IsActuallyMoving(bool wasWalking)
    {
        if (IsAttackCycleActive || forceRotation || !ai.MovementEnabled || ai.ReachedEndOfPath)
            return false;
        // The slack is at least 0.25, so the last small steps before the goal do not count as
        // walking.
        if (Vector3.Distance(Owner.Position, ai.Destination) <= MathF.Max(ai.EndReachedDistance, 0.2f) + 0.05f)
            return false;

        // Starting takes twice the step that keeps a walk going, so the animation does not flicker.
        return (Owner.Position - _lastPosition).Flat().LengthSquared() > (wasWalking ? 0.000001f : 0.000004f);
    }
}
