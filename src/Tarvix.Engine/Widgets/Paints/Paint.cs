namespace Tarvix.Engine;

/// <summary>What a layer shows. Equal paints of equal size are the same pixels.</summary>
public abstract record Paint;

/// <summary>A sprite, as large as fits the box without being stretched.</summary>
public sealed record SpritePaint(Sprite Sprite) : Paint;

/// <summary>Lines of text, already broken and sized to fit, that start at the top of the box.</summary>
public sealed record TextPaint(string Lines, TextStyle Style, Align Align) : Paint;

/// <summary>A rounded box with a top-to-bottom gradient, an outline inside its edge and a shadow below.</summary>
public sealed record PanelStyle(Color Top, Color Bottom, Color Outline) : Paint
{
    /// <summary>Anything above half the box's height makes a pill.</summary>
    public float Radius { get; init; } = 18;

    public float OutlineWidth { get; init; } = 3;

    /// <summary>How far the shadow drops.</summary>
    public float Shadow { get; init; }

    /// <summary>A bright upper rim and a dark lower lip, which make the box look raised.</summary>
    public bool Raised { get; init; }

    public static PanelStyle Flat(Color color, float radius = 12) =>
        new(color, color, Color.Clear) { Radius = radius, OutlineWidth = 0 };

    /// <summary>A raised box in the shades of one colour.</summary>
    public static PanelStyle Of(Color color) =>
        new(color.Lighter(0.25f), color.Darker(0.06f), color.Darker(0.48f)) { Shadow = 3, Raised = true };
}

/// <summary>The models of a figure, which are drawn anew in every frame.</summary>
public sealed record FigurePaint(Figure Figure) : Paint;
