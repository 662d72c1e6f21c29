namespace Tarvix.Engine;

/// <summary>How text is set; the size is the em in design units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Font Font { get; init; } = Font.Bold;

    public Color? Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth => Outline is null ? 0 : 0.8f + Size * 0.06f;

    public float LineHeight => Size * 1.28f;

    /// <summary>From the top of a line; it puts capitals in the line's middle.</summary>
    public float Baseline => Size;

    public float WidthOf(ReadOnlySpan<char> line) => Font.WidthOf(line) * Size;
}
