namespace Tarvix.Engine;

/// <summary>How a partly filled picture is cut.</summary>
public enum FillMode
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,

    /// <summary>From the left, with the middle left out, so that both rounded ends stay.</summary>
    Bar,
}

/// <summary>One picture of the interface and how to show it. Only another paint or size calls for new pixels.</summary>
public readonly record struct UiLayer
{
    /// <summary>Null for a plain rectangle of the tint.</summary>
    public Paint? Paint { get; init; }

    public Vector2 Size { get; init; }

    /// <summary>From the box to the view, both in design units with y down from the top left.</summary>
    public Matrix3x2 Transform { get; init; }

    /// <summary>The part of the view that may be drawn on.</summary>
    public Area Clip { get; init; }

    public Color Tint { get; init; }

    public float Opacity { get; init; }

    /// <summary>The share by which colours are brightened; negative darkens.</summary>
    public float Shine { get; init; }

    public bool Grey { get; init; }

    public FillMode Fill { get; init; }

    public float FillAmount { get; init; }

    /// <summary>A layer for a part of this one's box.</summary>
    internal UiLayer Part(Paint? paint, Vector2 corner, Vector2 size) =>
        this with { Paint = paint, Size = size, Transform = Matrix3x2.CreateTranslation(corner) * Transform };
}
