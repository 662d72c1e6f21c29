namespace Tarvix.Engine;

/// <summary>A painted box that keeps the pointer from what lies behind it. It is a padded column unless told otherwise.</summary>
public class Panel : Widget
{
    public Panel() : this(Theme.Window) { }

    public Panel(PanelStyle? style) =>
        (Style, Flow, Gap, Padding) = (style, Flow.Column, Theme.Gap, style == Theme.Window ? Theme.LargeGap : Theme.Gap);

    /// <summary>Null paints nothing.</summary>
    public PanelStyle? Style { get; set; }

    private protected override bool IsSolid => true;

    private protected override void Draw(in UiLayer box, List<UiLayer> layers)
    {
        if (Style is not null)
            layers.Add(box with { Paint = Style });
    }
}
