namespace Tarvix.Engine;

public abstract partial class Widget
{
    /// <summary>A fixed width; without one the content and the parent decide.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }

    public float MinHeight { get; set => Change(ref field, value); }

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Room around the box; a negative margin makes it overhang.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>Room between the box and its content.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>This widget's share of the room that its siblings in a row or column leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Pins the widget to its parent's box, whatever the padding. It then takes no room among its siblings.</summary>
    public Anchor? Anchor { get; set => Change(ref field, value); }

    public Flow Flow { get; set => Change(ref field, value); }

    /// <summary>Room between children.</summary>
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where children go across a row (centred unless set) or a column (stretched unless set).</summary>
    public Align? AlignChildren { get; set => Change(ref field, value); }

    /// <summary>Where children go along a row or column that is longer than they are.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>Cells to a row of a grid.</summary>
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    /// <summary>The size of the box as laid out; reading it brings the layout up to date.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return Extent;
        }
    }

    /// <summary>The box in screen pixels from the bottom left, as it is drawn now.</summary>
    public Area ScreenRect => new Area(default, Size).Transform(ToView * Ui.ViewToScreen);

    /// <summary>From the box, y down from its top left, to the parent's box.</summary>
    private protected virtual Matrix3x2 ToContainer
    {
        get
        {
            var owner = Owner;
            var (shift, scale, turn) = (owner.LocalPosition, owner.LocalScale, owner.LocalRotation);
            var matrix = Matrix3x2.CreateScale(scale.X, scale.Y);
            if (turn.Z != 0)
                matrix *= Matrix3x2.CreateRotation(-2 * MathF.Atan2(turn.Z, turn.W));
            return AboutCenter(matrix, Corner + Extent / 2 + new Vector2(shift.X, -shift.Y));
        }
    }

    private Matrix3x2 ToView => Container is { } container ? ToContainer * container.ToView : ToContainer;

    /// <summary>Shifts the widget, by its object's local position, so that its centre lies at a screen point.</summary>
    public void MoveToScreenPoint(Vector2 screen)
    {
        UpdateLayout();
        if (Container is not { } container)
            return;
        var shift = container.FromScreen(screen) - Corner - Extent / 2;
        if (float.IsFinite(shift.X))
            Owner.LocalPosition = new Vector3(shift.X, -shift.Y, 0);
    }

    /// <summary>A screen point in this box; not a number while the widget is scaled to nothing.</summary>
    internal Vector2 FromScreen(Vector2 screen)
    {
        Matrix3x2.Invert(ToView * Ui.ViewToScreen, out var inverse);
        return Vector2.Transform(screen, inverse);
    }

    private protected Matrix3x2 AboutCenter(Matrix3x2 matrix, Vector2 center) =>
        matrix with { Translation = center - Vector2.TransformNormal(Extent / 2, matrix) };

    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }
}
