namespace Tarvix.Engine;

/// <summary>Takes input events as they come and deals them out to frames, so that code which polls misses none.</summary>
/// <remarks>Points are view pixels from the bottom left. Finger 0 is the mouse with its left button.</remarks>
public sealed partial class InputQueue : EngineSystem
{
    private readonly Queue<Event> _events = [];

    private enum Kind { Move, Down, Up, Cancel, Leave, Scroll, Keystroke }

    /// <summary>Whether every event has reached a frame.</summary>
    public bool IsEmpty => _events.Count == 0;

    public void Move(Vector2 point, int finger = 0) => _events.Enqueue(new Event(Kind.Move, point, finger));

    public void Down(Vector2 point, int finger = 0)
    {
        Move(point, finger);
        _events.Enqueue(new Event(Kind.Down, Finger: finger));
    }

    public void Up(Vector2 point, int finger = 0)
    {
        Move(point, finger);
        _events.Enqueue(new Event(Kind.Up, Finger: finger));
    }

    /// <summary>Ends a press, if there is one, without a click.</summary>
    public void Cancel(int finger = 0) => _events.Enqueue(new Event(Kind.Cancel, Finger: finger));

    /// <summary>The mouse has left the window. A press goes on.</summary>
    public void Leave() => _events.Enqueue(new Event(Kind.Leave));

    public void Scroll(Vector2 notches) => _events.Enqueue(new Event(Kind.Scroll, notches));

    public void Type(string text) => _events.Enqueue(new Event(Kind.Keystroke, Keystroke: new Keystroke(text, EditKey.None)));

    public void Type(EditKey key) => _events.Enqueue(new Event(Kind.Keystroke, Keystroke: new Keystroke("", key)));

    private readonly record struct Event(Kind Kind, Vector2 Value = default, int Finger = 0, Keystroke Keystroke = default);
}
