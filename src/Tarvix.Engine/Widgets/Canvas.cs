namespace Tarvix.Engine;

/// <summary>The root of a tree of widgets: the whole view, or a box that floats at its object's place in the world.</summary>
public sealed class Canvas : Widget
{
    /// <summary>A higher order is drawn over a lower; among equals the one activated last is on top.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            BringToFront();
        }
    }

    /// <summary>Centres the canvas on its object's world position, facing the viewer, under every screen canvas.</summary>
    /// <remarks>It is as large as its content, whatever the camera's zoom.</remarks>
    public bool InWorld { get; set => Change(ref field, value); }

    /// <summary>Lets a canvas in the world catch the pointer, as one on the screen always may.</summary>
    public bool Clickable { get; set; }

    /// <summary>While this canvas is active, none in the world is drawn or caught: it is a screen over the whole world.</summary>
    public bool HidesWorld { get; set; }

    /// <summary>Keeps the canvas active and in its place, but neither drawn nor caught.</summary>
    public bool Hidden { get; set; }

    /// <summary>Whether a canvas that hides the world, such as another screen, lies over this one.</summary>
    public bool IsBehindScreen
    {
        get
        {
            var canvases = Ui.Pointer.Canvases;
            for (var i = canvases.Count - 1; i >= 0 && canvases[i] != this; i--)
            {
                if (canvases[i].HidesWorld)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// False for a hidden canvas, and for one in the world that lies well out of sight, belongs to a model shown as a
    /// figure, or is hidden by a screen.
    /// </summary>
    internal bool IsInView =>
        !Hidden
        && (!InWorld
        || (Camera.Main?.WorldToViewport(Owner.Position) is { X: > -0.2f and < 1.2f, Y: > -0.2f and < 1.2f }
            && Owner.GetInParents<IFigureStage>() is null
            && !Ui.Pointer.Canvases.Exists(static canvas => canvas.HidesWorld)));

    private protected override Matrix3x2 ToContainer
    {
        get
        {
            if (!InWorld)
                return base.ToContainer;
            var place = Camera.Main?.WorldToViewport(Owner.Position) ?? default;
            var scale = Matrix3x2.CreateScale(Owner.LocalScale.X, Owner.LocalScale.Y);
            return AboutCenter(scale, new Vector2(place.X, 1 - place.Y) * Ui.DesignSize);
        }
    }

    /// <summary>Puts the canvas over the others of its sort order.</summary>
    public void BringToFront()
    {
        if (IsActive)
            Ui.Pointer.Restack(this);
    }

    internal bool IsAbove(Canvas other) => InWorld == other.InWorld ? SortOrder > other.SortOrder : other.InWorld;

    protected override void OnActivated() => Ui.Pointer.Restack(this);

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Ui.Pointer.Canvases.Remove(this);
    }

    private protected override void ArrangeAsRoot()
    {
        if (InWorld)
            base.ArrangeAsRoot();
        else
            Place(default, Ui.DesignSize);
    }
}
