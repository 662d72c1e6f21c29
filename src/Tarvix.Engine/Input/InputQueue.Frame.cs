/*
 * Turns the queued events into the state of one frame. Update clears what lasts a single frame,
 * takes events until the queue is empty or a press or release closes the frame, then lists the
 * touches, lets the widgets act and finally updates the enabled actions. Events left over wait for
 * the next Update.
 */
namespace Tarvix.Engine;

public sealed partial class InputQueue
{
    /// <summary>
    /// Event finger numbers index the array of this length, so they must be 0 to 2.
    /// </summary>
    private const int MostFingers = 3;

    private readonly Touch[] _fingers = new Touch[MostFingers];

    protected internal override FramePhase Phase => FramePhase.Input;

    internal Touch Pointer => _fingers[0];

    internal Touch SecondFinger => _fingers[1];

    internal ActiveSet<InputAction> EnabledActions { get; } = new();

    internal bool IsPointerInView { get; private set; }

    internal Vector2 Wheel { get; private set; }

    internal List<Keystroke> Keystrokes { get; } = [];

    internal List<Touch> Touches { get; } = [];

    internal bool SimulatesTouch { get; set; }

    internal bool WantsText { get; set; }

    protected internal override void Update()
    {
        Wheel = default;
        Keystrokes.Clear();
        // Began and Moved become Stationary, Ended and Cancelled become None; the position carries
        // over.
        foreach (ref var finger in _fingers.AsSpan())
            finger = new Touch(finger.IsPressed ? TouchPhase.Stationary : TouchPhase.None, finger.Position, default);

        TakeEvents();

        Touches.Clear();
        // Finger 0 is the mouse, so it is listed only while it simulates touch.
        for (var i = SimulatesTouch ? 0 : 1; i < _fingers.Length; i++)
        {
            if (_fingers[i].Phase != TouchPhase.None)
                Touches.Add(_fingers[i]);
        }
        // The widgets take their presses first, and the actions tell the world only of the rest.
        Ui.Pointer.TakePress();
        if (Host.Current.Modal is not null)
            return;
        foreach (var action in EnabledActions)
            action.Update();
    }

    // A press or release gets a frame of its own: what led up to it is seen before it, and it is seen where it happened.
    private void TakeEvents()
    {
        while (_events.TryPeek(out var next))
        {
            ref var finger = ref _fingers[next.Finger];
            // An Up or Cancel without a press, or a Down during one, is no edge and Apply ignores
            // it.
            var isEdge = finger.IsPressed ? next.Kind is Kind.Up or Kind.Cancel : next.Kind is Kind.Down;
            // For a pressed finger at (0, 0), Up at (5, 0) queues a Move and an Up: this frame
            // shows Moved with delta (5, 0), the next shows Ended.
            if (isEdge && (finger.Phase == TouchPhase.Moved || Wheel != default || Keystrokes.Count > 0))
                return;
            _events.Dequeue();
            if (isEdge)
            {
                finger = new Touch(PhaseAfter(next.Kind), finger.Position, default);
                return;
            }
            Apply(next, ref finger);
        }
    }

    private void Apply(in Event next, ref Touch finger)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                // Steps add up, so several moves in one frame give their total as the delta.
                var step = next.Value - finger.Position;
                var phase = finger.IsPressed && step != default ? TouchPhase.Moved : finger.Phase;
                finger = new Touch(phase, next.Value, finger.Delta + step);
                IsPointerInView |= next.Finger == 0;
                break;
            case Kind.Leave: IsPointerInView = false; break;
            case Kind.Scroll: Wheel += next.Value; break;
            case Kind.Keystroke: Keystrokes.Add(next.Keystroke); break;
        }
    }

    private static TouchPhase PhaseAfter(Kind edge) =>
        edge switch { Kind.Down => TouchPhase.Began, Kind.Up => TouchPhase.Ended, _ => TouchPhase.Cancelled };
}
