/*
 * Sizes and places the children that are not anchored, as a row, column, grid or stack.
 * NaturalWidth and NaturalHeight call MeasureWidth and MeasureHeight, and Place calls Arrange once
 * Extent is set. Rows and columns share one path that takes the axis as a parameter: AskLengths
 * writes each child's _length, ShareLength fits these to the room, and ArrangeLine places by them.
 * Each such pass overwrites _length, so ShareLength must run again before children are placed by
 * it.
 */
namespace Tarvix.Engine;

public abstract partial class Widget
{
    /// <summary>
    /// These also index a Vector2, so room[axis] is the room along the line and Inner[1 - axis] the
    /// room across it.
    /// </summary>
    private const int Across = 0, Down = 1;

    /// <summary>Scratch: the length that the parent row or column gives this widget.</summary>
    private float _length;

    private float Gaps => Gap * Math.Max(0, Flowing.Count - 1);

    /// <summary>The content's width when nothing confines it.</summary>
    private protected virtual float MeasureWidth()
    {
        if (Flow == Flow.Row)
            return AskLengths(Across, 0);
        var widest = 0f;
        foreach (var child in Flowing)
            widest = Math.Max(widest, child.NaturalWidth);
        // The inverse of the cell width in WalkGrid: a widest child of 100, Gap 10 and 3 Columns
        // ask for 110 * 3 - 10 = 320, and (320 + 10) / 3 - 10 gives back 100.
        return Flow == Flow.Grid ? (widest + Gap) * Columns - Gap : widest;
    }

    /// <summary>The content's height at that width.</summary>
    private protected virtual float MeasureHeight(float width)
    {
        if (Flow == Flow.Column)
            return AskLengths(Down, width);
        if (Flow == Flow.Grid)
            return WalkGrid(width, place: false);
        // A child's height may depend on its width, so the row is shared out before any child is
        // measured.
        if (Flow == Flow.Row)
            ShareLength(Across, new Vector2(width, 0));
        var tallest = 0f;
        foreach (var child in Flowing)
            tallest = Math.Max(tallest, child.NaturalHeight(Flow == Flow.Row ? child._length : width));
        return tallest;
    }

    /// <summary>Places the content, now that the size is known.</summary>
    private protected virtual void Arrange()
    {
        if (Flow == Flow.Grid)
            WalkGrid(Inner.X, place: true);
        else if (Flow != Flow.Stack)
            ArrangeLine(Flow == Flow.Row ? Across : Down);
        else
        {
            foreach (var child in Flowing)
                child.Place(Padding.TopLeft, Inner);
        }
    }

    private void ArrangeLine(int axis)
    {
        var align = AlignChildren ?? (axis == Across ? Align.Center : Align.Stretch);
        var along = ShareLength(axis, Inner) * Justify.Share();
        foreach (var child in Flowing)
        {
            var breadth = axis == Down ? WidthInColumn(child, Inner.X)
                : align == Align.Stretch ? Inner.Y
                : Math.Min(child.NaturalHeight(child._length), Inner.Y);
            var aside = (Inner[1 - axis] - breadth) * align.Share();
            if (axis == Across)
                child.Place(Padding.TopLeft + new Vector2(along, aside), new Vector2(child._length, breadth));
            else
                child.Place(Padding.TopLeft + new Vector2(aside, along), new Vector2(breadth, child._length));
            along += child._length + Gap;
        }
    }

    private float WidthInColumn(Widget child, float width) =>
        AlignChildren is null or Align.Stretch ? width : Math.Min(child.NaturalWidth, width);

    /// <summary>Gives each child its natural length; returns the total at which no growing child gets less.</summary>
    private float AskLengths(int axis, float width)
    {
        float rigid = Gaps, shares = 0, perShare = 0;
        foreach (var child in Flowing)
        {
            child._length = axis == Across ? child.NaturalWidth : child.NaturalHeight(WidthInColumn(child, width));
            if (child.Grow > 0)
                (shares, perShare) = (shares + child.Grow, Math.Max(perShare, child._length / child.Grow));
            else
                rigid += child._length;
        }
        // With Gap 10, a rigid child of 50 and growing ones of 60 (Grow 1) and 80 (Grow 2),
        // perShare is max(60, 40) = 60 and the total 20 + 50 + 3 * 60 = 250, from which
        // ShareLength gives the growing ones 60 and 120.
        return rigid + shares * perShare;
    }

    /// <summary>Fits the children's lengths to the room and returns what is left over.</summary>
    private float ShareLength(int axis, Vector2 room)
    {
        AskLengths(axis, room.X);
        float spare = room[axis] - Gaps, shares = 0;
        foreach (var child in Flowing)
        {
            shares += child.Grow;
            spare -= child.Grow > 0 ? 0 : child._length;
        }
        foreach (var child in Flowing)
        {
            if (child.Grow > 0)
                child._length = Math.Max(0, spare) * child.Grow / shares;
        }
        if (spare < -0.01f)
            Squeeze(axis, -spare);
        return shares > 0 ? 0 : Math.Max(0, spare);
    }

    // The longest give way first, so a paragraph or a list shrinks before the button next to it does.
    private void Squeeze(int axis, float excess)
    {
        // Bisects for the one limit that saves the excess: lengths of 300 and 100 that are 100 too
        // long end near 200 and 100. Where minimums forbid that, low stays 0 and the children
        // overflow at their minimums.
        float low = 0, high = 0;
        foreach (var child in Flowing)
            high = Math.Max(high, child._length);
        while (high - low > 0.01f)
        {
            float limit = (low + high) / 2, saved = 0;
            foreach (var child in Flowing)
                saved += child._length - child.LimitedLength(axis, limit);
            (low, high) = saved > excess ? (limit, high) : (low, limit);
        }
        foreach (var child in Flowing)
            child._length = child.LimitedLength(axis, low);
    }

    /// <summary>
    /// The Max keeps the fixed or minimum size, with the margin added because _length includes it;
    /// the Min stops that floor from lengthening a child that is already shorter.
    /// </summary>
    private float LimitedLength(int axis, float limit) =>
        Math.Min(_length, Math.Max(limit, (axis == Across ? Width ?? MinWidth : Height ?? MinHeight) + Margin.Total[axis]));

    /// <summary>Returns the height of all rows.</summary>
    private float WalkGrid(float width, bool place)
    {
        var cells = Flowing;
        float cellWidth = (width + Gap) / Columns - Gap, top = 0;
        for (var first = 0; first < cells.Count; first += Columns)
        {
            var (count, height) = (Math.Min(Columns, cells.Count - first), 0f);
            for (var i = 0; i < count; i++)
                height = Math.Max(height, cells[first + i].NaturalHeight(cellWidth));
            // Counted in cells: a last row of 2 in 4 Columns starts one cell in when the share is
            // 0.5.
            var indent = (Columns - count) * Justify.Share();
            for (var i = 0; place && i < count; i++)
            {
                var corner = Padding.TopLeft + new Vector2((indent + i) * (cellWidth + Gap), top);
                cells[first + i].Place(corner, new Vector2(cellWidth, height));
            }
            top += height + Gap;
        }
        // Takes off the gap after the last row; without the Max an empty grid would return minus
        // Gap.
        return Math.Max(0, top - Gap);
    }
}
