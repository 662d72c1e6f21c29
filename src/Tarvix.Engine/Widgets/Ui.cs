namespace Tarvix.Engine;

/// <summary>The running game's user interface as a whole. Screen points are pixels from the bottom left.</summary>
public static class Ui
{
    /// <summary>The view in design units.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>Hears of each click on a button or toggle, before its handler does: the place for a click sound.</summary>
    public static Action<Widget>? ControlClicked { get => Pointer.ControlClicked; set => Pointer.ControlClicked = value; }

    /// <summary>
    /// Whether the present press, up to the frame of its release, is the widgets' and none of the world's: it went down on
    /// one, though that may have gone since, or it is the second half of a double click whose first half went elsewhere.
    /// </summary>
    public static bool OwnsPress => Pointer.HasPress;

    internal static UiPointer Pointer => Host.Current.System<UiPointer>();

    internal static Matrix3x2 ViewToScreen
    {
        get
        {
            var pixels = Host.Current.ViewSize;
            return new Matrix3x2(pixels.X / DesignSize.X, 0, 0, -pixels.Y / DesignSize.Y, 0, pixels.Y);
        }
    }

    /// <summary>The topmost widget that catches the pointer at a screen point.</summary>
    public static Widget? HitTest(Vector2 screen) => HitTest(screen, beneathScreens: false);

    /// <summary>The topmost widget at a screen point that would catch the pointer once every screen over the world is closed.</summary>
    public static Widget? HitTestBeneathScreens(Vector2 screen) => HitTest(screen, beneathScreens: true);

    private static Widget? HitTest(Vector2 screen, bool beneathScreens)
    {
        Matrix3x2.Invert(ViewToScreen, out var toView);
        var canvases = Pointer.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is { InWorld: true, Clickable: false } or { IsInView: false } || (beneathScreens && canvases[i].HidesWorld))
                continue;
            canvases[i].UpdateLayout();
            if (canvases[i].HitTest(Vector2.Transform(screen, toView)) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Whether a click on the widget's middle would reach it.</summary>
    public static bool IsUncovered(Widget widget) => HitTest(widget.ScreenRect.Center)?.Owner.IsWithin(widget.Owner) ?? false;

    /// <summary>Appends what is to be drawn, back to front.</summary>
    public static void Collect(List<UiLayer> layers)
    {
        var whole = new Area(default, DesignSize);
        var view = new UiLayer { Transform = Matrix3x2.Identity, Clip = whole, Opacity = 1, Tint = Color.White };
        foreach (var canvas in Pointer.Canvases)
        {
            if (!canvas.IsInView)
                continue;
            canvas.UpdateLayout();
            canvas.Collect(view, layers);
        }
    }

    /// <summary>Every active widget of a kind on the canvases in view, back to front, covered or not.</summary>
    public static List<T> Visible<T>() where T : Widget =>
    [
        .. Pointer.Canvases.Where(canvas => canvas.IsInView)
            .SelectMany(canvas => canvas.Owner.GetAllInChildren<T>().Where(widget => widget.IsActive && widget.Root == canvas)),
    ];
}
