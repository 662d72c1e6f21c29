/*
 * Builds the settings dialog from lines that are buttons as a whole. A click on a line calls the
 * popup's toggle method, and the popup shows the state through the lit side of the switch, which
 * Switch hands out to it.
 */
namespace Tarvix.Game.Content;

/// <summary>The switches for sound and music.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// The knob must be lower than the switch, since half the difference is the padding around it:
    /// (46 - 36) / 2 = 5.
    /// </summary>
    private const float SwitchWidth = 104, SwitchHeight = 46, KnobSize = 36;

    private static readonly PanelStyle Lit = Theme.Green with { Radius = SwitchHeight, Shadow = 0, Raised = false };

    public static UIPopupSettings Build()
    {
        var popup = new UIPopupSettings();
        return ScreenFrame.Around(popup, new Dialog(Kit.Text("settings.title"), close: popup.Close)
        {
            Width = 500,
            Children =
            [
                Line(Icons.Sound, "settings.sound", popup.ToggleSound, Switch(out popup.soundCheckmark)),
                Line(Icons.Music, "settings.music", popup.ToggleMusic, Switch(out popup.musicCheckmark)),
                Line(Icons.FastForward, "settings.speed", popup.ToggleTimerSpeedup).Into(out popup.speedObject),
                Kit.Paragraph("settings.saving", Theme.Caption),
            ],
        });
    }

    /// <summary>
    /// The spacer pushes the state to the far end. The line for the speed passes none and ends with
    /// its text.
    /// </summary>
    private static Button Line(Sprite icon, string key, Action clicked, params Widget[] state) => new(Theme.Card, clicked)
    {
        Padding = (18, 12),
        Gap = 16,
        Children = [new Image(icon, 56), Kit.Text(key, Theme.Heading), new Spacer(), .. state],
    };

    // The lit side covers the dark one while the switch is on.
    private static Stack Switch(out SceneObject on) => new()
    {
        Width = SwitchWidth,
        Height = SwitchHeight,
        Children =
        [
            Side(Theme.Track, Knob(), Word("settings.off")),
            Side(Lit, Word("settings.on"), Knob()).Into(out on),
        ],
    };

    /// <summary>
    /// The order of the parts decides where the knob stands: first, and so on the left, when off,
    /// and last when on.
    /// </summary>
    private static Panel Side(PanelStyle style, params Widget[] parts) =>
        new(style) { Flow = Flow.Row, Padding = (SwitchHeight - KnobSize) / 2, Gap = 0, Children = parts };

    private static Image Knob() => new(Theme.Pill with { Shadow = 0, OutlineWidth = 2 }) { Width = KnobSize, Height = KnobSize };

    /// <summary>
    /// Growing, the word fills what the knob leaves, 104 - 2 * 5 - 36 = 58, and so holds the knob
    /// against its end.
    /// </summary>
    private static Label Word(string key)
    {
        var word = Kit.Text(key, Theme.Tag);
        word.Grow = 1;
        return word;
    }
}
