namespace Tarvix.Engine;

/// <summary>A bar that shows a value from 0 to 1, with its children on top. An interactable one has a knob to drag.</summary>
public sealed class Slider : Widget
{
    private static readonly PanelStyle Knob = Theme.Pill with { Shadow = 2 };

    [Copied]
    private float _value;

    private (PanelStyle? Source, PanelStyle? Rounded) _fill;

    public Slider() : this(Theme.Gold) { }

    public Slider(PanelStyle fill) => (Fill, Height, MinWidth) = (fill, 26, 60);

    public PanelStyle Track { get; set; } = Theme.Track;

    /// <summary>Gives the filled part its colours.</summary>
    public PanelStyle Fill { get; set; }

    public bool Interactable { get; set; }

    /// <summary>Called with the new value whenever <see cref="Value"/> changes.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetQuietly(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    internal override bool Reacts => Interactable || base.Reacts;

    /// <summary>Sets the value without calling <see cref="Changed"/>.</summary>
    public void SetQuietly(float value) => _value = value > 0 ? Math.Min(value, 1) : 0;

    internal override void OnHeld(Vector2 point)
    {
        if (Interactable)
            Value = point.X / Extent.X;
    }

    private protected override void Draw(in UiLayer box, List<UiLayer> layers)
    {
        if (!ReferenceEquals(_fill.Source, Fill))
            _fill = (Fill, Fill with { Radius = Track.Radius, OutlineWidth = 0, Shadow = 0, Raised = false });
        layers.Add(box with { Paint = Track });
        var rim = new Vector2(Math.Min(Track.OutlineWidth, Extent.Y / 5));
        if (Value > 0)
            layers.Add(box.Part(_fill.Rounded, rim, Extent - 2 * rim) with { Fill = FillMode.Bar, FillAmount = Value });
        if (!Interactable)
            return;
        var knob = new Vector2(Extent.Y + 10);
        layers.Add(box.Part(Knob, Extent * new Vector2(Value, 0.5f) - knob / 2, knob) with { Shine = IsHovered ? 0.08f : 0 });
    }
}
