namespace Tarvix.Engine;

/// <summary>How a widget places its children.</summary>
public enum Flow { Stack, Row, Column, Grid }

/// <summary>Where things go along one axis; the start is the left or the top.</summary>
public enum Align { Start, Center, End, Stretch }

/// <summary>The place in its parent's box that a widget is pinned to.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight, Fill }

internal static class AlignExtensions
{
    /// <summary>The share of the spare room that goes before the thing aligned.</summary>
    public static float Share(this Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    public static Vector2 Share(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
