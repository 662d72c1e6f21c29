/*
 * Shares the pointer out once a frame, in a fixed order. A held hero comes first, then whatever
 * suspends the pan, then a new press that a rival or hero may take, and last the tutorial's focus
 * or the pan itself. Drag and Coast change only _targetX, and MoveCameraToTarget brings the camera
 * after it. _wasPressed keeps the previous frame's press, which is how the release is noticed that
 * opens a rival's popup or starts a fling.
 */
namespace Tarvix.Game;

/// <summary>Pans the live camera sideways under the pointer, with a fling that coasts after the release.</summary>
public sealed partial class HorizontalDragPan : SceneComponent
{
    public InputAction? dragDelta;
    public InputAction? dragPress;

    /// <summary>World units per pixel of a 1080-line screen.</summary>
    public float unitsPerPixel = 0.01f;
    public float sensitivity = 1.5f;
    public float touchSensitivityMultiplier = 2.5f;
    public bool invert = true;
    public float minX;
    public float maxX = 50;
    public float smoothTime = 0.02f;
    public float inertiaStopTime = 0.35f;
    public float maxInertiaSpeed = 60;

    /// <summary>The seconds over which the drag's speed is averaged.</summary>
    public float velocitySmoothing = 0.05f;
    public float characterDragPickRadius = 80;
    public float characterDragCommandThreshold = 25;
    public SceneObject objectTransform = null!;
    public float _targetX;

    private readonly HeroDrag _heroDrag = new();
    private readonly RivalTap _rivalTap = new();
    private float _posVel;
    /// <summary>
    /// Averaged drag speed in units per second, which Coast turns into the fling on release.
    /// </summary>
    private float _dragVel;
    private float _inertiaVel;
    private float _inertiaDecel;
    private bool _wasPressed;

    private float CameraX
    {
        get => objectTransform.Position.X;
        set => objectTransform.Position = objectTransform.Position with { X = value };
    }

    protected override void OnActivated()
    {
        dragDelta?.Enable();
        dragPress?.Enable();
        // Starts from where the camera stands, so it does not slide off to an old target.
        _targetX = CameraX;
    }

    protected override void OnDeactivated()
    {
        dragDelta?.Disable();
        dragPress?.Disable();
        _heroDrag.Drop();
        _rivalTap.Cancel();
        _tutorialFocusActive = _tutorialPanLocked = _unlockTutorialPanAfterFocus = false;
    }

    protected override void OnLateFrame()
    {
        var pressed = dragPress is { IsPressed: true };
        if (_heroDrag.IsHolding)
        {
            // A held hero goes on past a dragged building or a control under the pointer, but not past the tutorial's holds.
            if (!IsHeldByTutorial())
                FollowHero(pressed);
            return;
        }
        var isSuspended = IsSuspended();
        // A press that ends while suspended must be forgotten, or the next free frame would take
        // it for a release and fling or tap.
        if (!pressed && (isSuspended || Input.WasCancelled))
            ForgetPress();
        if (isSuspended)
            return;

        // A press that the town's router has taken is not taken a second time.
        if (pressed && Input.WentDown && !BuildingManager.Instance.draggingBuilding)
            BeginPress();
        // Asked again because BeginPress may just have picked up a hero.
        if (_heroDrag.IsHolding)
            FollowHero(pressed);
        else if (_tutorialPanLocked)
            FollowTutorialFocus();
        else
            Pan(pressed);
        _wasPressed = pressed;
    }

    /// <summary>
    /// Under the tutorial's lock neither a screen nor a dragged building suspends, so a focus move
    /// can run on beneath a popup.
    /// </summary>
    private bool IsSuspended() =>
        (!_tutorialPanLocked && (BuildingManager.Instance.draggingBuilding || PopupManager.Instance.IsPointerOverUIObject()))
        || IsHeldByTutorial();

    // The soft pause of the powerup step, which still lets a focus move go on, or the tutorial's first steps.
    private bool IsHeldByTutorial()
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.Exists())
            return false;
        if (!tutorial.IsSoftPausedForUsePowerup)
            return !_tutorialPanLocked && tutorial.TutorialMode && tutorial.CurStep < TutorialStepIndex.START_FIGHT;
        // This check moves the camera itself, because OnLateFrame goes no further once it returns
        // true. Calling it twice in a frame would move the camera twice.
        if (_tutorialFocusActive)
            MoveCameraToTarget(tutorialFocusSmoothTime, GameTime.RealDelta);
        return true;
    }

    private void BeginPress()
    {
        // A rival hit on its collider beats a hero nearby, and a hero beats a rival that is only a
        // candidate.
        if (!_rivalTap.TryStartFromCollider(Input.Position) && !_heroDrag.TryStart(Input.Position, characterDragPickRadius))
            _rivalTap.StartCandidate(Input.Position, characterDragPickRadius);
    }

    // Such a press ends in neither a tap nor a fling.
    private void ForgetPress()
    {
        _rivalTap.Cancel();
        (_wasPressed, _dragVel) = (false, 0);
    }

    private void FollowHero(bool pressed)
    {
        (_wasPressed, _dragVel, _inertiaVel) = (pressed, 0, 0);
        if (pressed)
            _heroDrag.Update(Input.Position, characterDragCommandThreshold);
        else if (Input.WasCancelled)
            _heroDrag.Cancel();
        else
            _heroDrag.End(Input.Position);
    }

    private void Pan(bool pressed)
    {
        if (pressed)
        {
            Drag(GameTime.RealDelta);
        }
        else if (_wasPressed && _rivalTap.TryOpenRivalHeroPopup(Input.Position, characterDragCommandThreshold))
        {
            StopAt(CameraX);
            return;
        }
        else
        {
            Coast(GameTime.RealDelta);
        }
        // At either end the fling is dropped as well, so it does not go on pushing against the
        // edge.
        if (_targetX <= minX || _targetX >= maxX)
            (_targetX, _inertiaVel) = (ClampToRange(_targetX), 0);
        MoveCameraToTarget(smoothTime, GameTime.Delta);
    }

    private void Drag(float seconds)
    {
        // Dividing by the pixel scale makes a drag count in pixels of the 1080-line screen that
        // unitsPerPixel is given for.
        var pixels = (dragDelta?.Value.X ?? 0) / Input.PixelScale;
        var multiplier = Input.PrimaryTouch.IsPressed ? touchSensitivityMultiplier : 1;
        // With the default fields, 10 pixels to the right move the target by -0.15 with a mouse
        // and -0.375 with a finger.
        var step = multiplier * sensitivity * unitsPerPixel * (invert ? -pixels : pixels);
        var speed = seconds > 0 ? step / seconds : 0;
        _targetX += step;
        // A longer frame weighs more: at a smoothing of 0.05, a frame of 0.05 seconds counts for
        // half. A frame of no length leaves the average as it was.
        _dragVel = velocitySmoothing <= 0 ? speed : Calc.Lerp(_dragVel, speed, seconds / (seconds + velocitySmoothing));
        _inertiaVel = 0;
    }

    private void Coast(float seconds)
    {
        _rivalTap.Cancel();
        if (_wasPressed)
        {
            // Runs only on the frame of release. The slowdown is set from the speed, so each fling
            // stops after about inertiaStopTime: 35 units a second over 0.35 seconds loses 100 a
            // second. The floor of 0.001 avoids dividing by zero.
            _inertiaVel = Calc.Clamp(_dragVel, -maxInertiaSpeed, maxInertiaSpeed);
            _inertiaDecel = MathF.Abs(_inertiaVel) / MathF.Max(inertiaStopTime, 0.001f);
        }
        if (MathF.Abs(_inertiaVel) > 0.0001f)
        {
            _targetX += _inertiaVel * seconds;
            _inertiaVel = Calc.MoveTowards(_inertiaVel, 0, _inertiaDecel * seconds);
        }
        _dragVel = 0;
    }

    /// <summary>
    /// _posVel carries the damping's speed from frame to frame, so whoever stops the camera must
    /// clear it too. A damping of 0 or less jumps straight to the target.
    /// </summary>
    private void MoveCameraToTarget(float damping, float seconds) =>
        CameraX = damping > 0 ? Calc.SmoothDamp(CameraX, _targetX, ref _posVel, damping, seconds) : _targetX;

    private void StopAt(float targetX) => (_targetX, _inertiaVel, _posVel, _dragVel) = (targetX, 0, 0, 0);

    private float ClampToRange(float x) => Calc.Clamp(x, minX, maxX);
}
