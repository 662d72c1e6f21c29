/*
 * Turns mouse or touch input into swipes and pinches that shift and resize the camera, then fits
 * the result into the background's bounds in the late frame, so the input steps need not mind the
 * edges. Swipes and pinches get their camera from Steered, which is null while control is off or
 * after CancelCamera, until EndTouch allows it again. Swipes also need isTouching, which
 * BeginTouch withholds from a press on the UI. While a building is dragged, no input is read at
 * all.
 */
namespace Tarvix.Game;

/// <summary>Drags and zooms a camera over a flat picture in the x-y plane, and never shows anything beyond it.</summary>
public sealed class DragCamera : SceneComponent
{
    private const float SmallestSize = 10;
    private const float SizeMargin = 2;

    public static DragCamera Instance = null!;

    public bool useMouse = true;

    /// <summary>The zoom factor of one notch of the wheel.</summary>
    public float mouseScrollSpeed = 2;
    public bool controlCamera = true;
    public bool ignoreUI;
    public Camera? cam;
    public SceneObject background = null!;

    private float boundMinX, boundMaxX, boundMinY, boundMaxY;
    private bool _dragBuilding;
    private bool cameraControlEnabled = true;
    private bool canUseMouse;

    public bool isTouching { get; private set; }

    public Camera? MainCamera => cam;

    /// <summary>
    /// Looks for the main camera again if none was found earlier.
    /// </summary>
    private Camera? Steered => controlCamera && cameraControlEnabled ? cam ??= Camera.Main : null;

    public void SetDragBuilding(bool state) => _dragBuilding = state;

    /// <summary>The camera stays put until the current touch ends.</summary>
    public void CancelCamera() => cameraControlEnabled = false;

    protected override void OnCreated()
    {
        SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);
        cam = Camera.Main;
    }

    protected override void OnFirstFrame()
    {
        cam ??= Camera.Main;
        // On Android and iOS the touch path is taken even if useMouse is set.
        canUseMouse = !OperatingSystem.IsAndroid() && !OperatingSystem.IsIOS();
        var bounds = background.Require<SpriteRenderer>().Bounds;
        (boundMinX, boundMaxX, boundMinY, boundMaxY) = (bounds.Min.X, bounds.Max.X, bounds.Min.Y, bounds.Max.Y);
    }

    protected override void OnFrame()
    {
        // EndTouch is not reached either, so a CancelCamera made during the drag holds until input
        // is read again and the touch is found to be over.
        if (_dragBuilding || (BuildingManager.Instance.Exists() && BuildingManager.Instance.draggingBuilding))
            return;
        if (useMouse && canUseMouse)
            FollowMouse();
        else
            FollowTouches();
    }

    protected override void OnLateFrame()
    {
        if (!controlCamera || !cam.Exists())
            return;
        // The largest half-height that fits both ways. A picture 60 wide and 40 high at aspect 2
        // gives min(40, 30) / 2 - 2 = 13, so the half-width is 26 and the camera's x may stray 4
        // either side of the middle.
        var largest = MathF.Min(boundMaxY - boundMinY, (boundMaxX - boundMinX) / Camera.Aspect) / 2 - SizeMargin;
        var halfHeight = cam.OrthographicSize = MathF.Min(cam.OrthographicSize, largest);
        var halfWidth = halfHeight * Camera.Aspect;
        var position = cam.Owner.Position;
        cam.Owner.Position = position with
        {
            X = Calc.Clamp(position.X, boundMinX + halfWidth, boundMaxX - halfWidth),
            Y = Calc.Clamp(position.Y, boundMinY + halfHeight, boundMaxY - halfHeight),
        };
    }

    private void FollowMouse()
    {
        if (Input.WentDown)
            BeginTouch();
        else if (isTouching && Input.IsPressed)
            OnSwipe(Input.Delta);
        else if (!Input.IsPressed)
            EndTouch();
        // A notch is passed on as a pinch from distance 1, so at speed 2 a notch up halves the
        // size and a notch down doubles it.
        if (Input.Scroll.Y != 0)
            OnPinch(Input.Position, 1, Input.Scroll.Y > 0 ? mouseScrollSpeed : 1 / mouseScrollSpeed);
    }

    private void FollowTouches()
    {
        switch (Input.Touches)
        {
            case [var first, var second]: FollowPinch(first, second); break;
            case [{ Phase: TouchPhase.Began }]: BeginTouch(); break;
            case [{ Phase: TouchPhase.Moved } touch] when isTouching: OnSwipe(touch.Delta); break;
            // No touch, or three and more, ends the touch. A single resting finger matches no case
            // and keeps its state.
            case [{ Phase: TouchPhase.Ended }] or { Count: not 1 }: EndTouch(); break;
        }
    }

    private void FollowPinch(Touch first, Touch second)
    {
        if (first.Phase == TouchPhase.Ended || second.Phase == TouchPhase.Ended)
            return;
        // Set without asking about the UI, so the finger left down after a pinch carries on as a
        // swipe.
        isTouching = true;
        // The distance a frame ago is worked out by taking each finger's delta back off its
        // position.
        var oldDistance = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var newDistance = Vector2.Distance(first.Position, second.Position);
        if (oldDistance != newDistance && newDistance > 0)
            OnPinch((first.Position + second.Position) / 2, oldDistance, newDistance);
    }

    private void BeginTouch() => isTouching |= ignoreUI || !PopupManager.Instance.IsPointerOverUIObject();

    private void EndTouch() => (isTouching, cameraControlEnabled) = (false, true);

    private void OnSwipe(Vector2 movement)
    {
        // The difference of two converted points turns pixels into world units. It is subtracted
        // so that the picture follows the finger.
        if (Steered is { } camera)
            camera.Owner.Position -= camera.ScreenToWorld(new Vector3(movement, 0)) - camera.ScreenToWorld(Vector3.Zero);
    }

    private void OnPinch(Vector2 center, float oldDistance, float newDistance)
    {
        if (Steered is not { } camera)
            return;
        // Remembers the world point under the pinch before the size changes; the last step moves
        // the camera by however far that point has slipped, so it stays under the fingers.
        var pinched = camera.ScreenToWorld(new Vector3(center, 0));
        camera.OrthographicSize = MathF.Max(camera.OrthographicSize * oldDistance / newDistance, SmallestSize);
        camera.Owner.Position += pinched - camera.ScreenToWorld(new Vector3(center, 0));
    }
}
