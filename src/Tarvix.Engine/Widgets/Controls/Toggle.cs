/*
 * Builds a tick box from a Button without a style, whose left padding makes room for the box. A
 * click runs the button's own handling and then flips IsOn, which reports to Changed; SetQuietly
 * bypasses that report. Draw reads the state afresh on each call, so neither path has to refresh
 * anything.
 */
namespace Tarvix.Engine;

/// <summary>A tick box, followed by its children, that a click switches on and off.</summary>
public sealed class Toggle : Button
{
    private const float BoxSize = 36;

    private static readonly PanelStyle Ticked = Theme.Green with { Radius = 12, Shadow = 0 };

    private static readonly SpritePaint Tick = new(new Sprite("Tick", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 36 36">
          <path d="M10 18l6 6 10-12" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>
        </svg>
        """));

    [Copied]
    private bool _isOn;

    public Toggle() : base(style: null) =>
        (Justify, MinHeight, Padding) = (Align.Start, BoxSize, new Insets(Left: BoxSize + Theme.Gap));

    public Toggle(string text) : this() => Add(new Label(text));

    /// <summary>Called with the new state whenever <see cref="IsOn"/> changes.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            // Stored before the call, so a handler that reads IsOn sees the new state.
            _isOn = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the state without calling <see cref="Changed"/>.</summary>
    public void SetQuietly(bool isOn) => _isOn = isOn;

    internal override void OnClick()
    {
        // Listeners to Ui.ControlClicked run in here and still see the old state.
        base.OnClick();
        IsOn = !IsOn;
    }

    private protected override void Draw(in UiLayer box, List<UiLayer> layers)
    {
        base.Draw(box, layers);
        // The box ends one gap before the content: with the default padding x is 0, and a height
        // of 60 gives y = (60 - 36) / 2 = 12.
        var corner = new Vector2(Padding.Left - BoxSize - Theme.Gap, (Extent.Y - BoxSize) / 2);
        layers.Add(box.Part(IsOn ? Ticked : Theme.Field, corner, new Vector2(BoxSize)));
        if (IsOn)
            layers.Add(box.Part(Tick, corner, new Vector2(BoxSize)));
    }
}
