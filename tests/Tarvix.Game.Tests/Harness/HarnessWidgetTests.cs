/*
 * Checks how the harness finds, scrolls to and clicks widgets, without starting the game. Show
 * puts a widget on a canvas of its own, and the tests then look it up by caption or text through
 * the shared _engine.
 */
namespace Tarvix.Game.Tests;

public sealed class HarnessWidgetTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so no widgets
    /// carry over from one case to the next.
    /// </summary>
    private readonly EngineHarness _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickScrollsItsButtonIntoView(bool horizontal)
    {
        List<int> clicked = [];
        var buttons = Enumerable.Range(0, 30).Select(i => new Button($"Row {i}", clicked: () => clicked.Add(i)));
        Widget content = horizontal ? new Row { Children = buttons } : new Column { Children = buttons };
        // Thirty buttons do not fit into 300 by 200, so the last one starts out of view, and
        // reaching row 3 afterwards means scrolling back.
        Show(new ScrollView(content) { Anchor = Anchor.Center, Width = 300, Height = 200, Horizontal = horizontal });

        _engine.Click(_engine.Button("Row 29"));
        _engine.DoubleClick(_engine.Button("Row 3"));

        Assert.Equal([29, 3, 3], clicked);
    }

    [Fact]
    public void ACoveredButtonCannotBeClickedAndYieldsItsCaptionToTheOneInFront()
    {
        var behind = Show(new Button("Close") { Anchor = Anchor.Center });
        // Canvases shown later lie in front, so the order of these three calls decides that the
        // cover hides the first button and not the second.
        Show(new Panel { Anchor = Anchor.Fill, Name = "Cover" });
        var front = Show(new Button("Close") { Anchor = Anchor.Top });

        Assert.Same(front, _engine.Button("Close"));
        // The exception has to name the widget in the way, so that a failed click explains itself.
        Assert.Contains("Cover", Assert.Throws<InvalidOperationException>(() => _engine.Click(behind)).Message);
    }

    [Fact]
    public void OnlyTextOnShowIsFoundAndChecked()
    {
        var label = Show(new Label("Far too long for its box") { Anchor = Anchor.Center, Width = 30 });
        Assert.True(_engine.Shows("too long"));
        Assert.Single(_engine.OverflowingTexts);

        // A fully transparent label still has its text and its narrow width, yet it must count
        // neither as shown nor as overflowing.
        label.Opacity = 0;
        Assert.False(_engine.Shows("too long"));
        Assert.Empty(_engine.OverflowingTexts);
    }

    private static T Show<T>(T widget) where T : Widget
    {
        new Canvas { Children = [widget] }.Owner.Spawn();
        return widget;
    }
}
