/*
 * Sends the panned camera to a point for the tutorial, with or without taking the pan from the
 * player. LockOn sets the target and the flags, OnLateFrame then calls FollowTutorialFocus while
 * the lock holds, and arrival either keeps the lock until EndTutorialFocusLock or lifts it.
 * EnsureWorldPositionVisible takes no lock and relies on its caller to ask again.
 */
namespace Tarvix.Game;

public sealed partial class HorizontalDragPan
{
    private const float ArrivalDistance = 0.02f;

    public float tutorialFocusSmoothTime = 0.3f;

    private bool _tutorialFocusActive;
    private bool _tutorialPanLocked;
    private bool _unlockTutorialPanAfterFocus;

    public bool TutorialFocusComplete => _tutorialPanLocked && !_tutorialFocusActive;

    private bool HasArrived => MathF.Abs(CameraX - _targetX) <= ArrivalDistance;

    /// <summary>Moves toward a point that is not well inside the view. Call it every frame until it is true.</summary>
    public bool EnsureWorldPositionVisible(Vector3 worldPosition)
    {
        if (GameCameras.GetInputCamera() is not { } camera)
        {
            _tutorialFocusActive = false;
            return true;
        }
        // The view is checked only before a move starts, so a move once begun goes on to its
        // target and does not stop at the 8% margin.
        if (!_tutorialFocusActive
            && camera.WorldToViewport(worldPosition) is { X: >= 0.08f and <= 0.92f, Y: >= 0.08f and <= 0.92f, Z: > 0 })
            return true;
        (_targetX, _dragVel, _inertiaVel) = (ClampToRange(worldPosition.X), 0, 0);
        _tutorialFocusActive = !HasArrived;
        if (HasArrived)
            _posVel = 0;
        return HasArrived;
    }

    public void BeginTutorialFocusLock(Vector3 worldPosition) => LockOn(worldPosition.X, unlockOnArrival: false);

    public void MoveTutorialFocusToAndUnlock(float targetX)
    {
        LockOn(targetX, unlockOnArrival: true);
        // A camera that is already there starts no focus move, and FollowTutorialFocus would
        // return before it unlocked, so the lock is lifted here.
        if (HasArrived)
            EndTutorialFocusLock();
    }

    public void EndTutorialFocusLock()
    {
        _tutorialPanLocked = _tutorialFocusActive = _unlockTutorialPanAfterFocus = false;
        // Makes the present position the target, or the camera would slide on to the old one.
        StopAt(CameraX);
    }

    private void LockOn(float x, bool unlockOnArrival)
    {
        StopAt(ClampToRange(x));
        (_tutorialPanLocked, _tutorialFocusActive, _unlockTutorialPanAfterFocus) = (true, !HasArrived, unlockOnArrival);
    }

    private void FollowTutorialFocus()
    {
        _dragVel = _inertiaVel = 0;
        if (!_tutorialFocusActive)
            return;
        MoveCameraToTarget(tutorialFocusSmoothTime, GameTime.RealDelta);
        if (!HasArrived)
            return;
        (CameraX, _tutorialFocusActive, _posVel) = (_targetX, false, 0);
        if (_unlockTutorialPanAfterFocus)
            EndTutorialFocusLock();
    }
}
