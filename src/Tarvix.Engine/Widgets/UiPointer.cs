namespace Tarvix.Engine;

/// <summary>Keeps the active canvases in order and turns the pointer into hovering, presses, drags and clicks on them.</summary>
internal sealed class UiPointer : EngineSystem
{
    /// <summary>Design units that a press must travel before it scrolls instead of clicking.</summary>
    private const float DragThreshold = 8;

    /// <summary>Real seconds after a release within which a press at its place is the second half of a double click.</summary>
    private const float DoubleClickSeconds = 0.4f;

    private ScrollView? _scrolled;
    private bool _dragging;
    private Vector2 _pressedAt;
    private Vector2 _draggedTo;
    private Widget? _pressedOn;
    private Action? _clickedAtPress;
    private Vector2 _releasedAt;
    private float _releasedWhen = float.NegativeInfinity;

    /// <summary>Back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    public Action<Widget>? ControlClicked { get; set; }

    public Widget? Hovered { get; private set; }

    public Widget? Pressed { get; private set; }

    /// <summary>Whether the present press, up to the frame of its release, went down on a widget.</summary>
    public bool HasPress { get; private set; }

    public TextInput? Focused
    {
        get;
        set => (field, Input.WantsText) = (value, value is not null);
    }

    protected internal override FramePhase Phase => FramePhase.Pointer;

    public void Restack(Canvas canvas)
    {
        Canvases.Remove(canvas);
        var index = Canvases.Count;
        while (index > 0 && Canvases[index - 1].IsAbove(canvas))
            index--;
        Canvases.Insert(index, canvas);
    }

    /// <summary>A press does not outlive the hiding of its widget.</summary>
    public void Forget(Widget widget)
    {
        if (Pressed == widget)
            Pressed = null;
        if (_scrolled == widget)
            _scrolled = null;
        if (Focused == widget)
            Focused = null;
    }

    /// <summary>
    /// Says, as the pointer goes down, whether the press is the widgets': before any action or hook hears of it, so that
    /// the world is never handed a press of theirs, nor kept from one after a frame that ended one of theirs.
    /// </summary>
    internal void TakePress()
    {
        if (Input.WentDown)
            Press(HitTest());
        else if (!Input.IsPressed && !Input.WentUp && !Input.WasCancelled)
            HasPress = false;
    }

    protected internal override void Update()
    {
        var hit = HitTest();
        var target = ReactingAt(hit);
        Hovered = target is { AcceptsInput: true } && (!Input.IsPressed || Input.WentDown || target == Pressed) ? target : null;

        if (Input.Scroll != default)
            ScrollViewAround(hit)?.Turn(Input.Scroll.Y - Input.Scroll.X);
        if (Input.IsPressed)
            FollowDrag();
        Notify();
    }

    private static Widget? HitTest() => Input.IsInView ? Ui.HitTest(Input.Position) : null;

    /// <summary>The widget that a press on the hit one is for: the hit one or the nearest around it that reacts.</summary>
    private static Widget? ReactingAt(Widget? hit)
    {
        var target = hit;
        while (target is { Reacts: false })
            target = target.Container;
        return target;
    }

    // The second half of a double click goes where the first went, or nowhere once that has gone from under the pointer,
    // as when the first closed a card that lay over a button. Where is the widget that reacts, so that a picture or a
    // panel on a button is the button; where nothing reacts, it is the widget hit.
    private void Press(Widget? hit)
    {
        var target = ReactingAt(hit);
        var place = target ?? hit;
        var isSecondHalf = GameTime.RealNow - _releasedWhen < DoubleClickSeconds && IsNear(_releasedAt, Input.Position);
        var isAstray = isSecondHalf && place != _pressedOn;
        HasPress = hit is not null || isAstray;
        _pressedAt = _draggedTo = Input.Position;
        _dragging = false;
        if (isAstray)
        {
            (Pressed, Focused, _scrolled) = (null, null, null);
            return;
        }
        Pressed = target is { AcceptsInput: true } ? target : null;
        (Focused, _pressedOn) = (Pressed as TextInput, place);
        _clickedAtPress = Pressed?.Clicked;
        _scrolled = Pressed is Slider { Interactable: true } ? null : ScrollViewAround(hit);
    }

    private static bool IsNear(Vector2 point, Vector2 other) =>
        Vector2.Distance(point, other) * Ui.DesignSize.Y / Host.Current.ViewSize.Y <= DragThreshold;

    private static ScrollView? ScrollViewAround(Widget? widget) => widget switch
    {
        null => null,
        ScrollView { CanScroll: true, AcceptsInput: true } view => view,
        _ => ScrollViewAround(widget.Container),
    };

    private void FollowDrag()
    {
        if (_scrolled is not { AcceptsInput: true } view)
            return;
        var start = view.FromScreen(_pressedAt);
        var now = view.FromScreen(Input.Position);
        _dragging |= Vector2.Distance(start, now) > DragThreshold || view.IsOnBar(start);
        if (!_dragging)
            return;
        view.Drag(start, view.FromScreen(_draggedTo), now);
        (Pressed, _draggedTo) = (null, Input.Position);
    }

    private void Notify()
    {
        var pressed = Pressed;
        if (!Input.IsPressed)
            (Pressed, _scrolled) = (null, null);
        // Only a click can be the first half of a double click: a drag or a scroll that ends somewhere is not.
        if (Input.WentUp)
        {
            _releasedAt = Input.Position;
            _releasedWhen = IsNear(_pressedAt, _releasedAt) ? GameTime.RealNow : float.NegativeInfinity;
        }
        if (pressed is not { AcceptsInput: true })
            return;
        try
        {
            if (Input.IsPressed)
                pressed.OnHeld(pressed.FromScreen(Input.Position));
            else if (Input.WentUp && pressed == Hovered && pressed.Clicked == _clickedAtPress)
                pressed.OnClick();
        }
        catch (Exception error)
        {
            Log.Error($"{pressed} failed to handle a click.", error);
        }
    }
}
