/*
 * Lets the player drag a unit's guard post to a new place. Begin only asks for permission, each
 * update moves a marker to the clamped pointer position, and the end commits the post or a cancel
 * drops the preview. Update and end ask for permission again, because the unit may fall while the
 * drag is still going on. The marker comes from the object pool on the first show and is let go
 * when it is hidden.
 */
namespace Tarvix.Game;

public sealed partial class Character
{
    private CharacterMarker? _guardMarker;
    private bool _previewingGuardPosition;

    public bool CanDragGuardPosition() =>
        characterTeam == Team.Player && HomeBuilding.Exists() && IsAlive && !ShouldWaitAtCrafterUntilFightEnds;

    /// <summary>Nothing shows until the pointer moves, since a press may still turn out to be a tap.</summary>
    public bool BeginGuardPositionDrag(Vector3 position) => CanDragGuardPosition();

    public void UpdateGuardPositionDrag(Vector3 position)
    {
        if (!CanDragGuardPosition())
            return;
        _previewingGuardPosition = true;
        ShowGuardMarker(ClampGuardPositionToVisibleArea(position));
    }

    public void EndGuardPositionDrag(Vector3 position)
    {
        if (!CanDragGuardPosition())
            return;
        var start = GuardPosition;
        // SetGuardPosition sends the agent off only while no attack cycle is active, so the cycle
        // is cancelled first.
        CancelCurrentAttackCycle(abortProjectiles: true);
        (target, _previewingGuardPosition, IsForcedGuardMoveActive) = (null, false, true);
        SetGuardPosition(position, persist: !IsRivalArenaParticipant);
        RestartRivalBehaviorTree();
        ShowGuardMarker(GuardPosition);
        if (TutorialManager.Instance.Exists())
            TutorialManager.Instance.OnRivalCharacterDragReleased(this, start, GuardPosition);
    }

    public void CancelGuardPositionDrag()
    {
        _previewingGuardPosition = false;
        HideGuardMarker();
    }

    private void ShowGuardMarker(Vector3 position)
    {
        // The field keeps the marker between pointer moves. If the pool had none, it stays null
        // and the next move asks again.
        _guardMarker ??= TakeGuardMarker();
        _guardMarker?.Show(this, position.Flat());
    }

    private void HideGuardMarker()
    {
        if (_guardMarker.Exists())
            _guardMarker.Hide();
        _guardMarker = null;
    }

    private static CharacterMarker? TakeGuardMarker()
    {
        var pool = ObjectPoolManager.Instance;
        if (!pool.Exists() || pool.GetPooledObject(nameof(CharacterMarker)) is not { } pooled)
            return null;
        pooled.SetParent(null);
        var marker = pooled.Get<CharacterMarker>();
        // A pooled object without the marker component goes straight back, or the pool would lose
        // it.
        if (marker is null)
            pool.ReturnObject(pooled, null);
        return marker;
    }
}
