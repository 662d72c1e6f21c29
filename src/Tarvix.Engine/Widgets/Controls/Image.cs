namespace Tarvix.Engine;

/// <summary>A sprite, or a painted box, that can be tinted and partly filled.</summary>
public sealed class Image : Widget
{
    private SpritePaint? _paint;

    /// <summary>A square picture.</summary>
    public Image(Sprite? sprite = null, float size = Theme.IconSize) => (Sprite, Width, Height) = (sprite, size, size);

    /// <summary>A box as large as its slot, such as the fill of a bar.</summary>
    public Image(PanelStyle style) => (Style, Fill) = (style, FillMode.Bar);

    private Image() { }

    public Sprite? Sprite { get; set; }

    /// <summary>What is painted while there is no sprite.</summary>
    public PanelStyle? Style { get; set; }

    public Color Tint { get; set; } = Color.White;

    public FillMode Fill { get; set; } = FillMode.Horizontal;

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    private protected override void Draw(in UiLayer box, List<UiLayer> layers)
    {
        if (_paint?.Sprite != Sprite)
            _paint = Sprite is null ? null : new SpritePaint(Sprite);
        var fill = FillAmount < 1 ? Fill : FillMode.None;
        if (FillAmount > 0 && (_paint ?? (Paint?)Style) is { } paint)
            layers.Add(box with { Paint = paint, Tint = Tint, Fill = fill, FillAmount = FillAmount });
    }
}
