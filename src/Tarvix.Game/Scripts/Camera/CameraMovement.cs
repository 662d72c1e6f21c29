/*
 * Passes a lone finger's press, moves and release to one holder, a hero if one is near enough and
 * otherwise the building under it. OnTouch sorts the phases; HeroDrag keeps the hero and _building
 * keeps the building until TakeBuilding clears it. A second finger blocks presses, moves and taps,
 * and turns the end of the touch into a cancel. The touch handler is attached on activation and
 * detached on deactivation, when a held hero is dropped too.
 */
namespace Tarvix.Game;

/// <summary>Routes the first finger to the hero or building under it. It moves no camera, and screens come first.</summary>
public sealed class CameraMovement : SceneComponent
{
    private const int DragFrameRate = 60;
    private const float TabletLensSize = 18;

    /// <summary>In pixels of a 1080-line screen, like the threshold.</summary>
    public float characterDragPickRadius = 80;
    public float characterDragCommandThreshold = 25;

    private readonly HeroDrag _heroDrag = new();
    private CameraControls cameraActions = null!;
    private Building? _building;

    protected override void OnCreated() => cameraActions = new CameraControls();

    protected override void OnActivated()
    {
        Input.SimulatesTouch = true;
        cameraActions.Camera.TouchStart.Performed += OnTouch;
        cameraActions.Camera.Enable();
    }

    protected override void OnFirstFrame() => ApplyTabletInitialZoomOut();

    // The ground can move under a finger that rests.
    protected override void OnFrame()
    {
        // Move is called only when the finger moves, so the same screen position is read again
        // here each frame to find the new ground point. HeroDrag ignores the call when it holds
        // nobody.
        if (Input.IsPressed)
            _heroDrag.Update(Input.Position, characterDragCommandThreshold);
    }

    protected override void OnDeactivated()
    {
        cameraActions.Camera.TouchStart.Performed -= OnTouch;
        cameraActions.Camera.Disable();
        _heroDrag.Drop();
    }

    protected override void OnDestroyed() => cameraActions.Dispose();

    private static void ApplyTabletInitialZoomOut()
    {
        if (!Host.Current.Platform.IsTabletDevice)
            return;
        var game = GameManager.Instance;
        game.townCameraObject.Require<VirtualCamera>().OrthographicSize = TabletLensSize;
        game.fightCameraObject.Require<VirtualCamera>().OrthographicSize = TabletLensSize;
        // Comes after the two sizes are set, because the scale is read from a virtual camera's
        // size: a size of 18 on 1080 lines gives 36 / 1080, about 0.033 units a pixel.
        game.horizontalDragPan.unitsPerPixel = GameCameras.GroundPerPixel(game.horizontalDragPan.objectTransform);
    }

    private void OnTouch(InputContext context)
    {
        var position = context.Touch.Position;
        var isAlone = Input.Touches.Count < 2;
        switch (context.Touch.Phase)
        {
            case TouchPhase.Began when isAlone: Press(position); break;
            case TouchPhase.Moved when isAlone: Move(position); break;
            case TouchPhase.Ended when isAlone: Release(position); break;
            // Reached by an Ended only when another finger is down, since the case above takes the
            // lone one. A Began or Moved with two fingers matches no case and is dropped.
            case TouchPhase.Ended or TouchPhase.Cancelled: Cancel(); break;
        }
    }

    private void Press(Vector2 position)
    {
        if (PopupManager.Instance.IsPointerOverUIObject())
            return;
        if (!_heroDrag.TryStart(position, characterDragPickRadius))
        {
            _building = ScreenPicker.FindBuilding(position);
            if (_building is null || !ScreenPicker.TryGetWorldPosition(position, out var point))
                return;
            _building.Custom_OnMouseDown(point);
        }
        // Reached only when a hero or a building has taken the press, so a touch on empty ground
        // leaves the frame rate alone.
        Host.Current.TargetFrameRate = DragFrameRate;
    }

    private void Move(Vector2 position)
    {
        if (_heroDrag.IsHolding)
            _heroDrag.Update(position, characterDragCommandThreshold);
        else if (_building.Exists() && ScreenPicker.TryGetWorldPosition(position, out var point))
            _building.Custom_OnMouseDrag(point);
    }

    // A screen that has come over the building meanwhile takes the release, which is then no tap.
    private void Release(Vector2 position)
    {
        // The hero goes first because HeroDrag.End makes its own check for a screen and sets the
        // frame rate back itself.
        if (_heroDrag.IsHolding)
            _heroDrag.End(position);
        else if (PopupManager.Instance.IsPointerOverUIObject() && _building.Exists())
            Cancel();
        else if (TakeBuilding() is { } building)
            building.Custom_OnMouseUp();
        else
            DataManager.Instance.SetFrameRate();
    }

    private void Cancel()
    {
        // Both holders are told without asking which one has the press, as each call does nothing
        // when its holder is empty.
        _heroDrag.Cancel();
        TakeBuilding()?.Custom_OnMouseCancel();
        DataManager.Instance.SetFrameRate();
    }

    private Building? TakeBuilding()
    {
        // The field is emptied before the building is told, so one press ends in one mouse-up or
        // one cancel. A building destroyed meanwhile comes back as null.
        var building = _building;
        _building = null;
        return building.Exists() ? building : null;
    }
}
