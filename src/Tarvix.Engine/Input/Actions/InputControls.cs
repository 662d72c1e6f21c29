/*
 * Turns binding paths into functions that read a control's state each time they are called. A path
 * is matched once, so an unknown one throws on lookup and not during a frame. Compose builds on
 * Find to gate one such reader behind two others.
 */
namespace Tarvix.Engine;

/// <summary>A control in this frame: whether it is away from rest, whether that is news, and its value.</summary>
internal readonly record struct ControlReading(bool IsActuated, bool HasChanged, Vector2 Value = default);

/// <summary>The controls that a binding's path can name.</summary>
internal static class InputControls
{
    public static Func<ControlReading> Find(string path) => path switch
    {
        "<Mouse>/scroll" => () => Movement(Input.Scroll),
        "<Pointer>/delta" => () => Movement(Input.Delta),
        "<Pointer>/press" => () => Press(Input.Queue.Pointer),
        "<Touchscreen>/delta" => () => Movement(Input.PrimaryTouch.Delta),
        "<Touchscreen>/position" or "<Touchscreen>/primaryTouch" => () => Place(Input.PrimaryTouch),
        "<Touchscreen>/touch0/press" => () => Press(Input.PrimaryTouch),
        "<Touchscreen>/touch1/press" => () => Press(Input.Queue.SecondFinger),
        _ => throw new FormatException($"There is no input control '{path}'."),
    };

    /// <summary>A control that counts only while two others are held.</summary>
    public static Func<ControlReading> Compose(InputBinding head, InputBinding[] parts)
    {
        // The parts are looked up before the reader is returned, so a missing one also throws
        // here. Until both modifiers are actuated the reading is default: at rest and unchanged.
        if (head.Path != "TwoModifiers")
            throw new FormatException($"There is no input composite '{head.Path}'.");
        var (first, second, control) = (Part("modifier1"), Part("modifier2"), Part("binding"));
        return () => first().IsActuated && second().IsActuated ? control() : default;

        Func<ControlReading> Part(string name) => Find(
            Array.Find(parts, part => part.Name == name)?.Path ?? throw new FormatException($"'{head.Name}' has no '{name}'."));
    }

    /// <summary>
    /// Counts as news even when the amount is zero.
    /// </summary>
    private static ControlReading Movement(Vector2 amount) => new(amount != default, HasChanged: true, amount);

    /// <summary>
    /// Only the frame of the press is news; a release just reads as not actuated.
    /// </summary>
    private static ControlReading Press(Touch touch) => new(touch.IsPressed, touch.Phase == TouchPhase.Began);

    /// <summary>
    /// The frame of a lift still counts as actuated, since its phase is Ended, not None.
    /// </summary>
    private static ControlReading Place(Touch touch) =>
        new(touch.Phase != TouchPhase.None, touch.Phase != TouchPhase.Stationary, touch.Position);
}
