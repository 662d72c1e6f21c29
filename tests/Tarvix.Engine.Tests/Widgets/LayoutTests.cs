/*
 * Checks where widgets end up and how large they are, on canvases spawned by Show. Sizes are read
 * straight after a change, with no frame run in between, so layout has to be up to date whenever
 * it is asked for. Further tests cover text that doesn't fit, the conversion of screen points and
 * the memory used by an idle frame.
 */
namespace Tarvix.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private const string Sentence = "Carts bring minerals from the miners to the crafter, who turns them into coins.";

    private readonly EngineHarness _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ARowFollowsItsChildrenAsTheyComeAndGo()
    {
        Widget first = Box(100), rest = new Stack { Grow = 1, Height = 20 };
        var row = Show(new Row { Anchor = Anchor.BottomLeft, Width = 400, Padding = 10, Gap = 10, Children = [first, rest] });
        // Padding 10, a box of 100 and a gap of 10 put the growing stack at 120, and it ends at
        // 400 - 10 = 390.
        Assert.Equal(new Area(new(120, 10), new(390, 30)), rest.ScreenRect);

        first.Owner.SetActive(false);
        // A hidden child gives up its gap as well as its width: 400 less two paddings is 380.
        Assert.Equal(380, rest.Size.X);

        var copy = first.Owner.Copy(row.Owner);
        copy.SetActive(true);
        // The copy is appended, so the growing stack comes first until the sibling index is
        // changed.
        Assert.Equal((10, 270), (rest.ScreenRect.Min.X, rest.Size.X));

        copy.SetSiblingIndex(0);
        Assert.Equal(120, rest.ScreenRect.Min.X);

        copy.Destroy();
        Assert.Equal(380, rest.Size.X);
    }

    [Fact]
    public void TextWrapsThenShrinksAndIsCutOnlyAsALastResort()
    {
        var (label, button) = (new Label(Sentence) { Wrap = true }, new Button("Upgrade"));
        var row = Show(new Row { Anchor = Anchor.Center, Width = 400, Children = [label, button] });
        Assert.True(label.Size.Y >= 3 * Theme.Body.LineHeight);
        Assert.True(button.Label!.Size.X >= Theme.ButtonText.WidthOf("Upgrade"));

        // Too low for the wrapped lines at full size, so the text has to shrink to stay off the
        // overflow list.
        row.Height = 56;
        Assert.Empty(_engine.OverflowingTexts);

        label.Wrap = false;
        Assert.Contains(Sentence, Assert.Single(_engine.OverflowingTexts));
    }

    [Fact]
    public void AWidgetCanBePutOverAnotherAtAnyViewSize()
    {
        _engine.Host.ViewSize = new Vector2(2560, 1440);
        var target = Box(40);
        Show(new Grid(2) { Anchor = Anchor.TopRight, Gap = 0, Children = [Box(40), Box(40), target] });
        var hand = Show(new Image { Anchor = Anchor.Bottom });

        hand.MoveToScreenPoint(target.ScreenRect.Center);

        // The expected centre implies two pixels per unit at this view size. The target lies in
        // the second row's left cell, 60 units from the right and 30 from the top, so 2560 - 120
        // and 1440 - 60.
        Assert.Equal(new Vector2(2440, 1380), hand.ScreenRect.Center);
    }

    [Fact]
    public void AnIdleScreenAllocatesNothing()
    {
        Show(new Panel { Children = [new Label(Sentence), new Button("Go"), new Slider { Value = 0.5f }, new TextInput()] });
        _engine.MoveTo(_engine.Button("Go"));
        var list = new DrawList();
        // The first collection lets buffers grow, so that only the steady state is measured.
        list.Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        _engine.Host.RunFrame();
        list.Collect();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Stack Box(float width) => new() { Width = width, Height = 20 };

    private static T Show<T>(T widget) where T : Widget => new Canvas().Owner.Spawn().Require<Canvas>().Add(widget);
}
