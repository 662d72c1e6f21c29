namespace Tarvix.Harness;

public abstract partial class HostHarness
{
    /// <summary>What the labels on show say, back to front.</summary>
    public List<string> Texts => [.. Ui.Visible<Label>().Select(label => label.Text).Where(text => text != "")];

    /// <summary>The texts on show that are cut short, or that stick out of the view or of the panel that holds them.</summary>
    public List<string> OverflowingTexts =>
        [.. Ui.Visible<Label>().Where(label => label.Overflows || SticksOut(label)).Select(label => $"{label}: {label.Text}")];

    /// <summary>The topmost button on show that has this text on it or this name.</summary>
    public Button Button(string textOrName) =>
        Ui.Visible<Button>().FindLast(button =>
            button.Name == textOrName || button.Owner.GetAllInChildren<Label>().Exists(label => label.Text == textOrName))
        ?? throw new InvalidOperationException($"No button '{textOrName}' is shown. The texts are: {string.Join(" | ", Texts)}");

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
}
