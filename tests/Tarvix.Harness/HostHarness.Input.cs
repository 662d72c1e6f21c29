namespace Tarvix.Harness;

// Every gesture runs frames until the game has seen all of it.
public abstract partial class HostHarness
{
    public void MoveTo(Spot spot, int finger = 0)
    {
        Input.Queue.Move(spot.OnScreen(), finger);
        Deliver();
    }

    public void Press(Spot spot, int finger = 0)
    {
        Input.Queue.Down(Reach(spot), finger);
        Deliver();
    }

    /// <summary>Lets go where the pointer is.</summary>
    public void Release() => Release(Input.Position);

    public void Release(Spot spot, int finger = 0)
    {
        Input.Queue.Up(spot.OnScreen(), finger);
        Deliver();
    }

    /// <summary>Ends the press as losing the focus does.</summary>
    public void CancelPress()
    {
        Input.Queue.Cancel();
        Deliver();
    }

    /// <summary>The quickest click there is: press and release arrive between the same two frames.</summary>
    public void Click(Spot spot) => Click(spot, times: 1);

    public void DoubleClick(Spot spot) => Click(spot, times: 2);

    /// <summary>Presses, moves at an even pace and lets go. Both ends are fixed on the screen before the press.</summary>
    public void Drag(Spot from, Spot to, double seconds = 0.5)
    {
        var (start, end) = (Reach(from), to.OnScreen());
        var steps = Math.Max(1, (int)Math.Round(seconds * FramesPerSecond));
        Press(start);
        for (var step = 1; step <= steps; step++)
            MoveTo(Vector2.Lerp(start, end, (float)step / steps));
        Release();
    }

    /// <summary>Turns the wheel over a spot; negative notches go down a list.</summary>
    public void Scroll(Spot spot, float notches)
    {
        Input.Queue.Move(spot.OnScreen());
        Input.Queue.Scroll(new Vector2(0, notches));
        Deliver();
    }

    public void Type(string text)
    {
        Input.Queue.Type(text);
        Deliver();
    }

    public void Type(EditKey key)
    {
        Input.Queue.Type(key);
        Deliver();
    }

    private void Click(Spot spot, int times)
    {
        var point = Reach(spot);
        for (var i = 0; i < times; i++)
        {
            Input.Queue.Down(point);
            Input.Queue.Up(point);
        }
        Deliver();
    }

    private Vector2 Reach(Spot spot)
    {
        if (spot.Widget is { } widget)
            BringWithinReach(widget);
        var point = spot.OnScreen();
        return Vector2.Clamp(point, Vector2.Zero, Host.ViewSize) == point
            ? point
            : throw new InvalidOperationException($"{spot} is out of view, at {point}: no player could press there.");
    }

    private void Deliver() => RunUntil(() => Input.Queue.IsEmpty);
}
