namespace Tarvix.Desktop;

/// <summary>Gives the game a press that fell on the desktop while the window was coming back from the taskbar.</summary>
/// <remarks>
/// A window manager may draw a restored window growing back into its place: openbox takes 0.15 s. A press meanwhile
/// lands on the desktop, which keeps the pointer until the release and may take the keyboard from the window. So for
/// a moment after a restore, a press that the window did not hear is read from the desktop and followed there until
/// its release, and the window asks for the keyboard back.
/// </remarks>
internal sealed class PressWhileRestoring(GameWindow window, TimeProvider clock)
{
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(0.3);

    private long? _restoredAt;

    // Where the pointer was last seen with the button down. It may have moved on by the time the release is seen.
    private Vector2? _held;

    /// <summary>Whether a press from the desktop is being followed; the keyboard it took away is no reason to cancel.</summary>
    public bool IsFollowing => _held is not null;

    public void Restored() => _restoredAt = clock.GetTimestamp();

    /// <summary>Minimised: the press, if any, is cancelled.</summary>
    public void Stop() => (_restoredAt, _held) = (null, null);

    /// <summary>
    /// Ends the followed press, if any, where it was last seen held: its button is up, or the window hears a press of its
    /// own, which cannot come before that.
    /// </summary>
    public void Release(InputQueue queue)
    {
        if (_held is { } held)
            queue.Up(held);
        Stop();
    }

    /// <summary>Called after the window's own events of each frame.</summary>
    public void Follow(InputQueue queue)
    {
        if (_held is { } held)
        {
            if (window.DesktopPointer is (true, var point))
            {
                queue.Move(point);
                _held = point;
            }
            else
            {
                Release(queue);
            }
        }
        else if (_restoredAt is { } since)
        {
            if (clock.GetElapsedTime(since) > Watch)
            {
                Stop();
            }
            else if (!window.HasPointer && window.DesktopPointer is (true, var point) && window.View.Contains(point))
            {
                queue.Down(point);
                _held = point;
                window.TakeKeyboard();
            }
        }
    }
}
