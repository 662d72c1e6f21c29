namespace Tarvix.Engine;

/// <summary>A window onto its one child, which is moved by dragging, by the wheel and by a bar that shows when needed.</summary>
/// <remarks>It is as long as its content unless a size, a maximum or its parent confines it.</remarks>
public sealed class ScrollView : Widget
{
    private const float BarWidth = 8, Gutter = 16, ShortestThumb = 32, WheelStep = 64;

    /// <summary>Room beside the content for its shadows.</summary>
    private const float Bleed = 6;

    private static readonly PanelStyle Groove = PanelStyle.Flat(Theme.Wood with { A = 0.18f });
    private static readonly PanelStyle Thumb = PanelStyle.Flat(Theme.Wood.Lighter(0.25f));

    private float _offset;
    private float _range;

    public ScrollView() { }

    public ScrollView(Widget content) => Add(content);

    public bool Horizontal { get; set => Change(ref field, value); }

    public Widget? Content => Flowing is [var first, ..] ? first : null;

    /// <summary>From 0 at the left or top to 1 at the far end; 0 while the content fits.</summary>
    public float NormalizedPosition
    {
        get
        {
            UpdateLayout();
            return CanScroll ? _offset / _range : 0;
        }
        set
        {
            UpdateLayout();
            ScrollTo(value * _range);
        }
    }

    internal bool CanScroll => _range > 0.01f;

    private protected override bool IsSolid => true;

    private protected override Area? Window => CanScroll ? new Area(default, Extent).Inflate(Pair(0, Bleed)) : null;

    private int Axis => Horizontal ? 0 : 1;

    private float ThumbLength => Math.Max(ShortestThumb, Extent[Axis] * Extent[Axis] / (Extent[Axis] + _range));

    internal void Turn(float notches) => ScrollTo(_offset - notches * WheelStep);

    internal bool IsOnBar(Vector2 point) => point[1 - Axis] > Extent[1 - Axis] - Gutter;

    /// <summary>Follows a drag; the points are in the box.</summary>
    internal void Drag(Vector2 start, Vector2 from, Vector2 to)
    {
        if (IsOnBar(start))
            ScrollTo(_range * (to[Axis] - ThumbLength / 2) / (Extent[Axis] - ThumbLength));
        else
            ScrollTo(_offset - (to - from)[Axis]);
    }

    private protected override float MeasureHeight(float width) =>
        Horizontal && Content is { } content && content.NaturalWidth > width + 0.01f
            ? content.NaturalHeight(content.NaturalWidth) + Gutter
            : base.MeasureHeight(width);

    private protected override float MeasureWidth() => base.MeasureWidth() + (Horizontal ? 0 : Gutter);

    private protected override void Arrange()
    {
        _range = 0;
        if (Content is not { } content)
            return;
        float LengthAt(float breadth) => Horizontal ? content.NaturalWidth : content.NaturalHeight(breadth);

        var breadth = Inner[1 - Axis];
        if (LengthAt(breadth) > Inner[Axis] + 0.01f)
            breadth -= Gutter;
        _range = Math.Max(0, LengthAt(breadth) - Inner[Axis]);
        _offset = Math.Min(_offset, _range);
        content.Place(Padding.TopLeft - Pair(_offset, 0), Pair(Inner[Axis] + _range, breadth));
    }

    private protected override void Draw(in UiLayer box, List<UiLayer> layers)
    {
        if (!CanScroll)
            return;
        var (length, aside) = (Extent[Axis], Extent[1 - Axis] - BarWidth);
        layers.Add(box.Part(Groove, Pair(0, aside), Pair(length, BarWidth)));
        layers.Add(box.Part(Thumb, Pair((length - ThumbLength) * _offset / _range, aside), Pair(ThumbLength, BarWidth)));
    }

    private void ScrollTo(float offset)
    {
        offset = offset > 0 ? Math.Min(offset, _range) : 0;
        Content?.Corner -= Pair(offset - _offset, 0);
        _offset = offset;
    }

    private Vector2 Pair(float along, float aside) => Horizontal ? new(along, aside) : new(aside, along);
}
