/*
 * Drives DragCamera with simulated mouse and touch input over a bare scene, without starting the
 * game. The constructor builds the camera, picture and panel and runs one frame; xUnit makes a new
 * instance for each test case, so View starts at zero, and Dispose ends the engine. Expected
 * positions follow from the scale: 720 pixels show 36 units.
 */
namespace Tarvix.Game.Tests;

public sealed class DragCameraTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly EngineHarness _engine = new();
    private readonly Camera _camera;
    private readonly DragCamera _drag;

    // A picture of 200 by 100, seen at 20 pixels a unit, with a panel in the middle of the top edge.
    public DragCameraTests()
    {
        _camera = new SceneObject("Camera") { LocalPosition = new(0, 0, -10) }.Add(new Camera { OrthographicSize = 18 });
        _camera.Owner.Spawn();
        var root = new SceneObject("Picture");
        root.Add(new SpriteRenderer { Size = new Vector2(200, 100) });
        root.Add<PopupManager>();
        _drag = root.Add(new DragCamera { background = root });
        root.Spawn();
        new Canvas { Children = [new Panel { Anchor = Anchor.Top, Width = 200, Height = 100 }] }.Owner.Spawn();
        _engine.Frame();
    }

    private Vector2 View => _camera.Owner.Position.AsVector2();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePictureFollowsADragButNeverLeavesTheView(bool mouse)
    {
        (_drag.useMouse, Input.SimulatesTouch) = (mouse, !mouse);
        // The view moves against the pointer: 200 pixels right and 100 down are 10 and 5 units, so
        // the camera goes to (-10, 5).
        _engine.Drag(Middle, Middle + new Vector2(200, -100));
        AssertNear(new Vector2(-10, 5), View);

        for (var i = 0; i < 4; i++)
            _engine.Drag(Middle, Middle + new Vector2(600, -300));
        // The drags ask for far more than the picture allows. Its edges lie at -100 and 50, and
        // the view reaches 32 units sideways and 18 up, so the camera stops at (-68, 32).
        AssertNear(new Vector2(-100 + 32, 50 - 18), View);
    }

    [Fact]
    public void TheWheelZoomsAboutThePointerWithinLimits()
    {
        var pointer = new Vector3(840, 460, 0);
        var under = _camera.ScreenToWorld(pointer).AsVector2();
        _engine.Scroll(pointer.AsVector2(), 1);
        Assert.Equal(10, _camera.OrthographicSize);
        AssertNear(under, _camera.ScreenToWorld(pointer).AsVector2());

        for (var i = 0; i < 3; i++)
            _engine.Scroll(Middle, -1);
        // At size 48 the view is 96 units high and about 171 wide, which the 200 by 100 picture
        // still covers.
        Assert.Equal(48, _camera.OrthographicSize);
    }

    [Fact]
    public void TwoFingersThatCloseZoomOut()
    {
        (_drag.useMouse, Input.SimulatesTouch) = (false, true);
        _engine.Press(Middle - new Vector2(200, 0));
        _engine.Press(Middle + new Vector2(200, 0), finger: 1);
        _engine.MoveTo(Middle, finger: 1);
        // The gap shrinks from 400 to 200 pixels, so the size doubles from 18 to 36.
        Assert.Equal(36, _camera.OrthographicSize, 0.01f);
    }

    [Fact]
    public void NothingMovesFromAPanelDuringAnotherDragOrAfterACancel()
    {
        _engine.Drag(new Vector2(640, 680), Middle);
        _drag.SetDragBuilding(true);
        _engine.Drag(Middle, Middle / 2);
        _drag.SetDragBuilding(false);
        _engine.Press(Middle);
        _drag.CancelCamera();
        _engine.MoveTo(Middle / 2);
        _engine.Release();
        Assert.Equal(Vector2.Zero, View);

        // The same drag that was ignored above now moves the view by 320 and 180 pixels, or 16 and
        // 9 units, which shows that neither the building flag nor the cancel lingers.
        _engine.Drag(Middle, Middle / 2);
        AssertNear(new Vector2(16, 9), View);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
