/*
 * Tests the path from queued pointer and key events, through the engine's frames, to polled input
 * and to input actions. The actions are read from a JSON description like that of an input editor,
 * and the constructor enables them and records each touch phase with its place. Events put in the
 * queue show up only as frames run, so tests queue first, then run frames, then compare.
 */
namespace Tarvix.Engine.Tests;

public sealed class InputTests : IDisposable
{
    /// <summary>
    /// Touch alone asks for an initial state check, Wheel alone belongs to a binding group, and
    /// Pinch gives a value only while both of its modifiers, the first two fingers, are down.
    /// </summary>
    private const string Description = """
        { "name": "Controls", "maps": [{ "name": "Camera",
          "actions": [
            { "name": "Touch", "initialStateCheck": true }, { "name": "Press" }, { "name": "Pinch" }, { "name": "Wheel" }],
          "bindings": [
            { "action": "Touch", "path": "<Touchscreen>/primaryTouch" },
            { "action": "Press", "path": "<Pointer>/press" },
            { "action": "Wheel", "path": "<Mouse>/scroll", "groups": "Keyboard" },
            { "action": "Pinch", "path": "TwoModifiers", "isComposite": true },
            { "action": "Pinch", "name": "modifier1", "path": "<Touchscreen>/touch0/press", "isPartOfComposite": true },
            { "action": "Pinch", "name": "modifier2", "path": "<Touchscreen>/touch1/press", "isPartOfComposite": true },
            { "action": "Pinch", "name": "binding", "path": "<Touchscreen>/delta", "isPartOfComposite": true }] }],
          "controlSchemes": [
            { "name": "Keyboard", "bindingGroup": "Keyboard", "devices": [{ "devicePath": "<Mouse>", "isOR": false }] }] }
        """;

    private static readonly Vector2 Here = new(100, 100);
    private static readonly Vector2 There = new(300, 150);

    private readonly EngineHarness _engine = new();
    private readonly InputActionCollection _controls = new(Description);
    private readonly List<(TouchPhase, Vector2)> _touches = [];

    public InputTests()
    {
        // Lets the pointer events of these tests arrive as touches, which the Touch action is
        // bound to.
        Input.SimulatesTouch = true;
        _controls.Enable();
        Action("Touch").Performed += context => _touches.Add((context.Touch.Phase, context.Touch.Position));
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void QuickClicksEachArriveOnceWhereTheyHappened()
    {
        var places = Enumerable.Range(1, 20).Select(i => new Vector2(i * 10, i)).ToList();
        // All 20 clicks are queued before the first frame, as after a slow one. The moves in
        // between must not shift the place of any click.
        foreach (var place in places)
        {
            Input.Queue.Down(place);
            Input.Queue.Up(place);
            Input.Queue.Move(There);
        }

        List<Vector2> polled = [];
        // Fifty frames leave two for each click, one to go down and one to come up, and ten to
        // spare.
        for (var frame = 0; frame < 50; frame++)
        {
            _engine.Frame();
            Assert.Equal(Input.IsPressed, Action("Press").IsPressed);
            // The pointer has jumped here from elsewhere, but a press must not begin with a drag.
            if (Input.WentDown)
                Assert.Equal(Vector2.Zero, Input.Delta);
            if (Input.WentUp)
                polled.Add(Input.Position);
        }

        Assert.Equal(places, polled);
        Assert.Equal(places.SelectMany(place => new[] { (TouchPhase.Began, place), (TouchPhase.Ended, place) }), _touches);
    }

    [Fact]
    public void ADragWithinOneFrameStillMovesBeforeItEnds()
    {
        Input.Queue.Down(Here);
        Input.Queue.Up(There);
        _engine.Run(1);
        // No move was queued; the different place of the release alone must bring the Moved phase,
        // so that a listener sees the whole way before the end.
        Assert.Equal([(TouchPhase.Began, Here), (TouchPhase.Moved, There), (TouchPhase.Ended, There)], _touches);
    }

    [Fact]
    public void MinimisingCancelsThePressAndTheLateReleaseIsNoClick()
    {
        _engine.Press(Here);
        _engine.Run(1);
        _engine.Minimise(TimeSpan.FromMinutes(1));
        Assert.True(Input.WasCancelled);
        // The button comes up only after the window was minimised. The press is already cancelled,
        // so no Ended may follow.
        _engine.Release();
        Assert.Equal([(TouchPhase.Began, Here), (TouchPhase.Cancelled, Here)], _touches);
    }

    [Fact]
    public void TypingKeepsItsOrderAndIsSeenBeforeTheClickThatFollows()
    {
        Input.Queue.Type("ab");
        Input.Queue.Type(EditKey.Backspace);
        Input.Queue.Down(Here);
        _engine.Frame();
        Assert.Equal([new("ab", EditKey.None), new("", EditKey.Backspace)], Input.Keystrokes);
        // The click was queued after the keys, so it waits for the next frame; text is complete
        // before a click can act on it.
        Assert.False(Input.IsPressed);
        _engine.Frame();
        Assert.Empty(Input.Keystrokes);
        Assert.True(Input.WentDown);
    }

    [Fact]
    public void APinchTakesTwoFingers()
    {
        _engine.Press(Here);
        _engine.MoveTo(There);
        // One finger moves, but the second modifier is missing.
        Assert.False(Action("Pinch").IsPressed);
        _engine.Press(Here, finger: 1);
        _engine.MoveTo(There + Vector2.One);
        // Only the first finger's last step of (1, 1) counts, not its earlier way to There.
        Assert.Equal(Vector2.One, Action("Pinch").Value);
        Assert.Equal([TouchPhase.Moved, TouchPhase.Stationary], Input.Touches.Select(touch => touch.Phase));
    }

    [Fact]
    public void AButtonEnabledInMidPressWaitsForTheNextOneAndAFailingListenerStopsNoOther()
    {
        var press = Action("Press");
        List<string> heard = [];
        // Added first, so that the next listener is heard only if the exception does not stop the
        // round.
        press.Started += _ => throw new InvalidOperationException("broken");
        press.Started += _ => heard.Add("started");
        press.Performed += _ => heard.Add("performed");
        press.Cancelled += _ => heard.Add("cancelled");

        _engine.Press(Here);
        _controls.Disable();
        // The finger is still down here. Press stays silent until a new press, while Touch, with
        // its initial state check, takes up the held one.
        _controls.Enable();
        _engine.Run(1);

        Assert.Equal(["started", "performed", "cancelled"], heard);
        Assert.True(Action("Touch").IsPressed);
        _engine.Log.ExpectError("broken");
    }

    /// <summary>
    /// Wheel is bound to the mouse in the group "Keyboard", so another mask or a device list
    /// without the mouse leaves it at 0. A null mask or list sets no limit.
    /// </summary>
    [Theory]
    [InlineData(null, null, 2)]
    [InlineData("Keyboard", "<Mouse>", 2)]
    [InlineData("Gamepad", null, 0)]
    [InlineData(null, "<Touchscreen>", 0)]
    public void TheMaskAndTheDevicesNarrowTheBindings(string? mask, string? device, float notches)
    {
        (_controls.BindingMask, _controls.Devices) = (mask, device is null ? null : [device]);
        _engine.Scroll(Here, 2);
        Assert.Equal(notches, Action("Wheel").Value.Y);
    }

    private InputAction Action(string name) => _controls.RequireMap("Camera").Require(name);
}
