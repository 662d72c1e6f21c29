namespace Tarvix.Harness;

public abstract partial class HostHarness
{
    /// <summary>How long a player waits for a screen to finish opening before calling a widget covered.</summary>
    private const double PatienceSeconds = 2;

    /// <summary>The texts on show, back to front, also those behind another screen or scrolled away.</summary>
    public List<string> Texts => [.. ShownLabels().Select(label => label.Text)];

    /// <summary>The texts on show that are cut short, or that stick out of the view or of the panel that holds them.</summary>
    public List<string> OverflowingTexts =>
        [.. ShownLabels().Where(label => label.Overflows || SticksOut(label)).Select(label => $"{label}: {label.Text}")];

    /// <summary>Whether any text on show contains this one.</summary>
    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text));

    /// <summary>The topmost button with this text on it or this name; one that nothing covers goes before the others.</summary>
    public Button Button(string textOrName, SceneObject? within = null)
    {
        var matches = Ui.Visible<Button>().FindAll(button =>
            (within is null || button.Owner.IsWithin(within))
            && (button.Name == textOrName || button.Owner.GetAllInChildren<Label>().Exists(label => label.Text == textOrName)));
        return matches.FindLast(IsUncovered)
            ?? matches.LastOrDefault()
            ?? throw new InvalidOperationException($"No button '{textOrName}' is among: {string.Join(" | ", Texts)}");
    }

    private static List<Label> ShownLabels() =>
        Ui.Visible<Label>().FindAll(label => label.Text.Length > 0 && Lineage(label).All(widget => widget.Opacity > 0));

    private static IEnumerable<Widget> Lineage(Widget widget)
    {
        for (var each = widget; each is not null; each = each is Canvas ? null : each.Owner.Parent?.Get<Widget>())
            yield return each;
    }

    // A caption or a picture catches nothing itself: a click on it goes to what it lies on.
    private static bool IsUncovered(Widget widget) =>
        Ui.HitTest(widget.ScreenRect.Center) is { } hit
        && (hit.Owner.IsWithin(widget.Owner) || (widget is Label or Image && widget.Owner.IsWithin(hit.Owner)));

    // Anchored widgets may overhang on purpose, and scrolled ones lie beyond their window.
    private bool SticksOut(Label label)
    {
        var box = label.ScreenRect;
        bool IsInside(Area area) => area.Inflate(Vector2.One).Intersect(box) == box;

        var isAnchored = false;
        for (Widget? widget = label; widget is not (null or ScrollView); widget = widget.Owner.Parent?.Get<Widget>())
        {
            if (widget is Panel && !isAnchored && !IsInside(widget.ScreenRect))
                return true;
            if (widget is Canvas canvas)
                return !canvas.InWorld && !IsInside(new Area(default, Host.ViewSize));
            isAnchored |= widget.Anchor is not null;
        }
        return false;
    }

    private void BringWithinReach(Widget widget)
    {
        var start = Clock.GetTimestamp();
        while (widget.IsActive && Clock.GetElapsedTime(start).TotalSeconds < PatienceSeconds)
        {
            var before = widget.ScreenRect.Center;
            ScrollTowards(widget);
            Frame();
            var isStill = Vector2.Distance(before, widget.ScreenRect.Center) < 2;
            if (isStill && IsUncovered(widget) && Lineage(widget).All(each => each.TakesInput))
                return;
        }
        if (widget.IsActive && !IsUncovered(widget))
        {
            var cover = Ui.HitTest(widget.ScreenRect.Center)?.ToString() ?? "no widget at all";
            throw new InvalidOperationException($"{widget} is covered or out of view: a click there reaches {cover}.");
        }
    }

    private void ScrollTowards(Widget widget)
    {
        var center = widget.ScreenRect.Center;
        var list = Lineage(widget).OfType<ScrollView>().FirstOrDefault(each => !each.ScreenRect.Contains(center));
        if (list is null)
            return;
        var offset = center - list.ScreenRect.Center;
        var pixelsPerNotch = Host.ViewSize.Y / 10;
        Scroll(list, (list.Horizontal ? -offset.X : offset.Y) / pixelsPerNotch);
    }
}
