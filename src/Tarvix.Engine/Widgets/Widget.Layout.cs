namespace Tarvix.Engine;

// Widths are settled first, then heights for those widths. Both are remembered until something in the branch changes.
public abstract partial class Widget
{
    private readonly List<Widget> _shown = [];
    private readonly List<Widget> _flowing = [];
    private bool _childrenKnown;
    private bool _arranged;
    private float? _naturalWidth;
    private (float Width, float Height)? _naturalHeight;

    /// <summary>The top left corner in the parent's box.</summary>
    internal Vector2 Corner { get; set; }

    /// <summary>The size at the last layout.</summary>
    internal Vector2 Extent { get; private set; }

    /// <summary>The width that the widget asks for, with its margin.</summary>
    internal float NaturalWidth =>
        (_naturalWidth ??= Width ?? Calc.Clamp(MeasureWidth() + Padding.Total.X, MinWidth, MaxWidth)) + Margin.Total.X;

    private protected Vector2 Inner => Vector2.Max(Extent - Padding.Total, default);

    /// <summary>The active children that are not anchored.</summary>
    private protected List<Widget> Flowing
    {
        get
        {
            FindChildren();
            return _flowing;
        }
    }

    /// <summary>Lays out now whatever has changed. Drawing, hit tests and reading a size do so by themselves.</summary>
    public void UpdateLayout() => Root.ArrangeAsRoot();

    /// <summary>The height that the widget asks for in a slot of that width; both include the margin.</summary>
    internal float NaturalHeight(float slotWidth)
    {
        var width = Width ?? Math.Min(slotWidth - Margin.Total.X, MaxWidth);
        if (_naturalHeight?.Width != width)
        {
            var height = Height ?? Calc.Clamp(MeasureHeight(width - Padding.Total.X) + Padding.Total.Y, MinHeight, MaxHeight);
            _naturalHeight = (width, height);
        }
        return _naturalHeight.Value.Height + Margin.Total.Y;
    }

    /// <summary>Fills a slot of the parent's box, or sits in its middle where the widget may not be that large.</summary>
    internal void Place(Vector2 corner, Vector2 slot)
    {
        var room = Vector2.Max(slot - Margin.Total, default);
        var size = new Vector2(Width ?? Math.Min(room.X, MaxWidth), Height ?? Math.Min(room.Y, MaxHeight));
        Corner = corner + Margin.TopLeft + (room - size) / 2;
        if (_arranged && size == Extent)
            return;
        (Extent, _arranged) = (size, true);
        FindChildren();
        Arrange();
        foreach (var child in _shown)
        {
            if (child.Anchor is { } anchor)
                PlaceAnchored(child, anchor);
        }
    }

    internal override void OnChildrenChanged() => Invalidate();

    private protected virtual void ArrangeAsRoot() => Place(default, new Vector2(NaturalWidth, NaturalHeight(NaturalWidth)));

    private protected void Invalidate()
    {
        for (var widget = this; widget is not null; widget = ((SceneComponent)widget).Owner is null ? null : widget.Container)
            (widget._childrenKnown, widget._arranged, widget._naturalWidth, widget._naturalHeight) = (false, false, null, null);
    }

    private void FindChildren()
    {
        if (_childrenKnown)
            return;
        _childrenKnown = true;
        _shown.Clear();
        _flowing.Clear();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf || children[i].Get<Widget>() is not { } child || child is Canvas)
                continue;
            _shown.Add(child);
            if (child.Anchor is null)
                _flowing.Add(child);
        }
    }

    // An anchored widget may be larger than its parent, but never larger than the view.
    private void PlaceAnchored(Widget child, Anchor anchor)
    {
        if (anchor == Engine.Anchor.Fill)
        {
            child.Place(default, Extent);
            return;
        }
        var width = Math.Min(child.NaturalWidth, Ui.DesignSize.X);
        var slot = new Vector2(width, Math.Min(child.NaturalHeight(width), Ui.DesignSize.Y));
        child.Place((Extent - slot) * anchor.Share(), slot);
    }
}
