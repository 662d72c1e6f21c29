/*
 * Holds the post a unit guards and sends the unit there. SetGuardPosition clamps a wanted
 * position, places it, steers the agent and saves if asked, while PlaceGuardPost only keeps the
 * field and the tree's target object in step. HasReachedGuardPosition, asked through the idle
 * rotation check, decides when the walk is over and may pull an unreachable post to the unit.
 * Arena participants are clamped by the arena controller and have their tree restarted to take up
 * a new post.
 */
namespace Tarvix.Game;

public sealed partial class Character
{
    private const float GuardArrivalDistance = 0.05f;
    /// <summary>
    /// Compared with a squared length, so a speed of up to 0.02 counts as standing still.
    /// </summary>
    private const float GuardStopVelocitySqr = 0.0004f;

    /// <summary>
    /// Null until a post is placed; GuardPosition then gives the default, which is worked out on
    /// each read.
    /// </summary>
    private Vector3? _guardPosition;
    private SceneObject? _guardTargetObject;

    public Vector3 GuardPosition => _guardPosition ?? GetDefaultGuardPosition();

    public float GuardEndReachedDistance => GuardArrivalDistance;

    /// <summary>The unit has been sent to its post, and walks there even if it cannot roam.</summary>
    public bool IsForcedGuardMoveActive { get; private set; }

    public bool IsRivalArenaParticipant { get; private set; }

    /// <summary>An unseen object at the guard post, for the tree to walk to.</summary>
    public SceneObject GuardTargetObject
    {
        get
        {
            // Made on the first read and again if it was destroyed. Each read also moves it, since
            // a default post can shift without PlaceGuardPost being called.
            if (!_guardTargetObject.Exists())
                _guardTargetObject = new SceneObject($"Guard Target {unitId}").Spawn();
            _guardTargetObject.Position = GuardPosition;
            return _guardTargetObject;
        }
    }

    private bool IsStandingStill => ai.Velocity.LengthSquared() <= GuardStopVelocitySqr;

    /// <summary>
    /// Without a home building the default is wherever the unit stands, so it moves along with the
    /// unit.
    /// </summary>
    public Vector3 GetDefaultGuardPosition() =>
        HomeBuilding.Exists() ? HomeBuilding.Owner.Position + spawnOffset : Owner.Position;

    public void SetGuardPosition(Vector3 position, bool persist)
    {
        PlaceGuardPost(ClampGuardPositionToVisibleArea(position));
        ResetIdleRotation();
        if (characterTeam == Team.Player && !IsRivalArenaParticipant)
            Owner.SetYaw(GameRandom.Range(0f, 360f));
        ai.EndReachedDistance = GuardArrivalDistance;
        // An attack or a freeze keeps control of the agent; the post itself is already placed by
        // then.
        if (!IsAttackCycleActive && !IsFrozen)
            (ai.Destination, ai.MovementEnabled) = (GuardPosition, ShouldAllowMovement);
        if (persist)
            PersistGuardPosition();
    }

    public void PersistGuardPosition()
    {
        // A unit without an id or a save record is skipped silently.
        if (string.IsNullOrEmpty(unitId) || GetSaveData() is not { } record)
            return;
        (record.guardX, record.guardY, record.guardZ) = (GuardPosition.X, GuardPosition.Y, GuardPosition.Z);
        record.hasGuardPosition = true;
        DataManager.Instance.Save();
    }

    public Vector3 ClampGuardPositionToVisibleArea(Vector3 position)
    {
        // The arena's limits come first, then the visible building area, and with neither the
        // position is only flattened. With maxX at 10, an X of 12 becomes 10.
        if (IsRivalArenaParticipant && RivalArenaController.Instance.Exists())
            return RivalArenaController.Instance.ClampPlayerMovePosition(position.Flat());
        return BuildingManager.Instance.Exists()
            && BuildingManager.Instance.TryGetVisibleAreaBounds(out var minX, out var maxX, out var minZ, out var maxZ)
            ? new Vector3(Calc.Clamp(position.X, minX, maxX), 0, Calc.Clamp(position.Z, minZ, maxZ))
            : position.Flat();
    }

    public void MoveToInitialGuardPosition(Vector3 position)
    {
        if (!CanDragGuardPosition())
            return;
        (target, _previewingGuardPosition, IsForcedGuardMoveActive) = (null, false, true);
        // The forced flag is already up here, because SetGuardPosition reads it through
        // ShouldAllowMovement; a unit that cannot roam would otherwise stay put.
        SetGuardPosition(position, persist: false);
    }

    public void RestoreGuardPosition(CharacterSaveData? saveData)
    {
        if (saveData is { hasGuardPosition: true })
            Owner.Position = new Vector3(saveData.guardX, saveData.guardY, saveData.guardZ);
        // Cleared before SetGuardPosition, which would otherwise enable movement for a forced
        // walk. Without a saved post, the place where the unit stands becomes its post.
        _previewingGuardPosition = IsForcedGuardMoveActive = false;
        SetGuardPosition(Owner.Position, persist: false);
    }

    public void SetRivalArenaParticipant(bool participating)
    {
        IsRivalArenaParticipant = participating;
        ApplyMovementSpeed();
        if (!participating)
            return;
        IsForcedGuardMoveActive = false;
        CancelGuardPositionDrag();
    }

    public void SetRivalArenaGuardPosition(Vector3 position)
    {
        if (!IsRivalArenaParticipant)
            return;
        IsForcedGuardMoveActive = false;
        CancelGuardPositionDrag();
        SetGuardPosition(position, persist: false);
        RestartRivalBehaviorTree();
    }

    public void RestoreGuardStateAfterRival(Vector3 guardPosition, bool forceGuardMove)
    {
        // The post is taken as given: it is neither clamped nor saved, and the agent's destination
        // is not set here.
        PlaceGuardPost(guardPosition);
        IsForcedGuardMoveActive = forceGuardMove;
        CancelGuardPositionDrag();
        ResetIdleRotation();
        RestartRivalBehaviorTree();
    }

    public void RestartRivalBehaviorTree()
    {
        if (!IsRivalArenaParticipant || Owner.Get<BehaviourTree>() is not { } tree)
            return;
        tree.Enabled = false;
        tree.Enabled = true;
    }

    private bool HasReachedGuardPosition()
    {
        // A pending path counts as not arrived, so a forced move cannot be finished, and its post
        // moved, before the agent has its path.
        if (!HomeBuilding.Exists() || ai.PathPending)
            return false;
        var atPost = Vector3.Distance(Owner.Position, GuardPosition) <= GuardArrivalDistance;
        // Before the path has ended at a standstill, only a unit within 0.05 of its post has
        // arrived, and only if it stands still, may not move or has no path.
        if (!ai.ReachedEndOfPath || !IsStandingStill)
            return atPost && (IsStandingStill || !ai.MovementEnabled || !ai.HasPath);
        // The agent stopped short, say 3 units from a blocked post. The post moves to the unit,
        // which then counts as arrived.
        if (!atPost && IsForcedGuardMoveActive)
            FinishGuardMoveAtCurrentPosition();
        return true;
    }

    /// <summary>
    /// Has no side effects, unlike HasReachedGuardPosition, and allows more slack: with an end
    /// distance of 0.05 the unit may stand 0.1 away.
    /// </summary>
    private bool HasReachedRivalGuardPosition() =>
        Vector3.Distance(Owner.Position, GuardPosition)
            <= MathF.Max(ai.EndReachedDistance, GuardArrivalDistance) + GuardArrivalDistance
        && !ai.PathPending && IsStandingStill;

    /// <summary>A post that cannot be reached moves to where the unit stopped.</summary>
    private void FinishGuardMoveAtCurrentPosition()
    {
        PlaceGuardPost(Owner.Position.Flat());
        ai.Destination = GuardPosition;
        if (!IsRivalArenaParticipant)
            PersistGuardPosition();
    }

    private void PlaceGuardPost(Vector3 position)
    {
        _guardPosition = position;
        if (_guardTargetObject.Exists())
            _guardTargetObject.Position = position;
    }

    private void DestroyGuardTargetObject()
    {
        _guardTargetObject?.Destroy();
        _guardTargetObject = null;
    }
}
