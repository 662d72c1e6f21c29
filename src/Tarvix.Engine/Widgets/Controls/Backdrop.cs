namespace Tarvix.Engine;

/// <summary>Dims its whole parent and keeps the pointer from what lies behind: the first child of a screen.</summary>
public sealed class Backdrop : Widget
{
    public Backdrop() => Anchor = Engine.Anchor.Fill;

    public Color Color { get; set; } = Theme.Dim;

    private protected override bool IsSolid => true;

    private protected override void Draw(in UiLayer box, List<UiLayer> layers)
    {
        if (Color.A > 0)
            layers.Add(box with { Tint = Color });
    }
}
