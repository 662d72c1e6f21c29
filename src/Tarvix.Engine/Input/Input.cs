namespace Tarvix.Engine;

/// <summary>What the player does in this frame. Points are view pixels from the bottom left.</summary>
/// <remarks>The pointer is the mouse with its left button. It goes down, goes up or is cancelled at most once a frame.</remarks>
public static class Input
{
    public const float ReferenceViewHeight = 1080;

    /// <summary>Where the window, or a test, hands its events in.</summary>
    public static InputQueue Queue => Host.Current.System<InputQueue>();

    /// <summary>The pointer's last known place.</summary>
    public static Vector2 Position => Queue.Pointer.Position;

    /// <summary>The pointer's movement in this frame; zero as it goes down, so the way there is no part of a drag.</summary>
    public static Vector2 Delta => Queue.Pointer.Delta;

    /// <summary>False until the pointer is first seen, and after it has left the window.</summary>
    public static bool IsInView => Queue.IsPointerInView;

    public static bool IsPressed => Queue.Pointer.IsPressed;

    public static bool WentDown => Queue.Pointer.Phase == TouchPhase.Began;

    public static bool WentUp => Queue.Pointer.Phase == TouchPhase.Ended;

    /// <summary>The press ended in this frame without a release, and must not count as a click.</summary>
    public static bool WasCancelled => Queue.Pointer.Phase == TouchPhase.Cancelled;

    /// <summary>Wheel notches in this frame; positive y is away from the player.</summary>
    public static Vector2 Scroll => Queue.Wheel;

    /// <summary>The text and editing keys of this frame, in the order typed.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => Queue.Keystrokes;

    /// <summary>Set by a text field while it has the focus, so that the window delivers text.</summary>
    public static bool WantsText
    {
        get => Queue.WantsText;
        set => Queue.WantsText = value;
    }

    /// <summary>Whether the pressed mouse also counts as the first finger.</summary>
    public static bool SimulatesTouch
    {
        get => Queue.SimulatesTouch;
        set => Queue.SimulatesTouch = value;
    }

    /// <summary>The fingers that are down or were lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => Queue.Touches;

    /// <summary>The first finger; its phase is <see cref="TouchPhase.None"/> while there is none.</summary>
    public static Touch PrimaryTouch => Queue.SimulatesTouch ? Queue.Pointer : default;

    /// <summary>View pixels per pixel of a 1080-line screen, the one that pixel thresholds and speeds are stated for.</summary>
    public static float PixelScale => Host.Current.ViewSize.Y / ReferenceViewHeight;
}
