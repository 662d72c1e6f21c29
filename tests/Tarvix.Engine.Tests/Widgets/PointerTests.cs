/*
 * Plays pointer and keyboard input through the engine harness and checks which widgets respond.
 * Show spawns a canvas holding the given widgets, and most buttons count their clicks through
 * Count. A click needs a press and a release, and tests change the screen between the two or
 * between successive clicks. Timing matters as well: two clicks in quick succession count as a
 * double click, so some tests let time pass first.
 */
namespace Tarvix.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly EngineHarness _engine = new();
    private int _clicks;

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a label comes over it", 1)]
    [InlineData("a screen comes over it", 0)]
    [InlineData("it is disabled", 0)]
    [InlineData("its screen stops taking input", 0)]
    [InlineData("it is hidden and shown", 0)]
    [InlineData("the pointer leaves it", 0)]
    [InlineData("the press is cancelled", 0)]
    [InlineData("its caption counts down", 1)]
    [InlineData("it is given another action", 0)]
    public void APressBecomesAClickOnlyIfTheButtonStaysWithinReachAndOffersTheSame(string meanwhile, int clicks)
    {
        var button = new Button("Go", clicked: Count) { Anchor = Anchor.Center };
        var screen = Show(button);
        _engine.Press(button);
        // "nothing" matches no case, so the press is simply released and serves as the baseline.
        switch (meanwhile)
        {
            case "a label comes over it": Show(new Label("Hello")); break;
            case "a screen comes over it": Show(new Backdrop()); break;
            case "it is disabled": button.Interactable = false; break;
            case "its screen stops taking input": screen.TakesInput = false; break;
            // A point at the corner of the view, far from the centred button.
            case "the pointer leaves it": _engine.MoveTo(Vector2.One); break;
            case "the press is cancelled": _engine.CancelPress(); break;
            case "its caption counts down": button.Label!.Text = "Go in 2"; break;
            // Adding 10 tells the outcomes apart: 1 would mean the old action ran, 10 the new one,
            // and the expected 0 neither.
            case "it is given another action": button.Clicked = () => _clicks += 10; break;
            case "it is hidden and shown":
                // The button is back in place before the release, so the press itself must have
                // been forgotten.
                screen.Owner.SetActive(false);
                screen.Owner.SetActive(true);
                break;
        }
        _engine.Release();
        Assert.Equal(clicks, _clicks);
    }

    [Theory]
    [InlineData(0.1, 0)]
    [InlineData(0.5, 1)]
    public void TheSecondHalfOfADoubleClickThatClosedACardReachesNothingBeneath(double pause, int clicks)
    {
        var beneath = new Button("Meet", clicked: Count) { Anchor = Anchor.Center };
        Show(beneath);
        var card = Show(new Backdrop(), new Button("Close") { Anchor = Anchor.Center });
        // Set afterwards because the action needs the finished card. The first click destroys the
        // card and leaves "Meet" bare under the pointer.
        card.Owner.GetInChildren<Button>()!.Clicked = () => card.Owner.Destroy();

        _engine.Click(beneath.ScreenRect.Center);
        // After 0.1 seconds the next click is still the second half of a double click and is
        // swallowed; after 0.5 it stands on its own.
        _engine.Run(pause);
        _engine.Click(beneath.ScreenRect.Center);

        Assert.Equal(clicks, _clicks);
    }

    // As when a list is dragged until the wanted cell lies under the pointer, which then clicks it.
    [Fact]
    public void AClickRightAfterADragThatEndedOnAButtonIsAClickOfItsOwn()
    {
        var button = new Button("Meet", clicked: Count) { Anchor = Anchor.Center };
        Show(button);

        // Ends on the button without having begun there, so it mustn't count as a click, nor as
        // the first half of a double click.
        _engine.Drag(Vector2.One, button.ScreenRect.Center, seconds: 0.1);
        _engine.Click(button.ScreenRect.Center);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ACopiedCellHandlesItsOwnClicksAndAFailureIsLogged()
    {
        var label = new Label("Buy");
        var template = new Button(Theme.Card, () => label.Text = "Sold") { Anchor = Anchor.Center, Children = [label] };
        // The copy goes onto an empty canvas, while the template stays out of the scene.
        var cell = template.Owner.Copy(Show().Owner).Require<Button>();
        // Added to the copy's action, so it runs after the copied one. The caption has therefore
        // changed by the time this throws.
        cell.Clicked += () => throw new InvalidOperationException("Out of stock");

        _engine.Click(cell);

        Assert.Equal(("Buy", "Sold"), (label.Text, cell.Label!.Text));
        _engine.Log.ExpectError("Out of stock");
    }

    [Fact]
    public void AListScrollsWithoutClickingAndHidesWhatLiesBeyondIt()
    {
        var cells = Enumerable.Range(0, 6).Select(i => new Button($"{i}", null, Count));
        var list = new ScrollView(new Column { Children = cells }) { Anchor = Anchor.Center, Height = 150 };
        Show(list);
        // Cell 3 lies below the 150 high window, so a click at its place must hit nothing.
        _engine.Click(_engine.Button("3").ScreenRect.Center);
        _engine.Drag(_engine.Button("1"), _engine.Button("0"));
        // Dragging from one cell to its neighbour moves the list by one step of 68. The content is
        // 396 high, which leaves 396 - 150 = 246 to scroll. A drag that starts and ends on buttons
        // clicks neither.
        Assert.Equal((0, 68f / 246), (_clicks, list.NormalizedPosition));

        _engine.Scroll(list, -20);
        _engine.Click(_engine.Button("5"));
        // Scrolling far past the end stops at 1, where cell 5 can be reached.
        Assert.Equal((1, 1), (_clicks, list.NormalizedPosition));

        list.Content!.Owner.DestroyChildren();
        // With the cells gone there is no distance left to scroll, and the position must read 0.
        Assert.Equal(0, list.NormalizedPosition);
    }

    [Fact]
    public void ABadgeFollowsItsPlaceInTheWorldLiesUnderEveryScreenAndVanishesBehindOneThatHidesTheWorld()
    {
        new SceneObject("Camera").Spawn().Add<Camera>();
        var screen = Show(new Backdrop());
        var badge = new Canvas { InWorld = true, Clickable = true, Children = [new Button("12", null, Count)] };
        var place = new Vector3(8, 5, 10);
        badge.Owner.Spawn().Position = place;

        _engine.Click(place);
        // The badge was spawned after the screen and still lies beneath it, so the backdrop takes
        // the click.
        Assert.Equal(0, _clicks);
        screen.Owner.SetActive(false);

        // A click at once would be the second half of a double click whose first half the screen took.
        _engine.Run(0.5);
        _engine.Click(place);
        Assert.Equal(1, _clicks);
        var whole = Show();
        whole.HidesWorld = true;
        // Hiding the world removes the badge from the visible widgets as well as from the
        // pointer's reach.
        Assert.Empty(Ui.Visible<Button>());
        _engine.Click(place);
        Assert.Equal(1, _clicks);

        whole.Owner.SetActive(false);
        Assert.Single(Ui.Visible<Button>());
        badge.Clickable = false;
        // The badge can still be seen, but the pointer now passes through it.
        Assert.Null(Ui.HitTest(badge.ScreenRect.Center));
    }

    [Fact]
    public void TogglesAndSlidersReportChangesUnlessSetQuietly()
    {
        List<object> heard = [];
        var toggle = new Toggle("Music") { Changed = isOn => heard.Add(isOn) };
        var slider = new Slider { Interactable = true, Changed = value => heard.Add(value) };
        Show(new Column { Anchor = Anchor.Center, Width = 200, Children = [toggle, slider] });
        Ui.ControlClicked = _ => heard.Add("click");

        _engine.Click(toggle);
        _engine.Press(slider);
        // The slider is still pressed, so it follows the pointer even off the control and stops at
        // its upper end, 1.
        _engine.MoveTo(new Vector2(1200, 10));
        toggle.SetQuietly(false);
        slider.SetQuietly(float.NaN);

        // The click is heard before the toggle's change, and pressing a slider makes no click. The
        // quiet changes are missing here.
        Assert.Equal(["click", true, 0.5f, 1f], heard);
        // NaN is taken as 0.
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void AFieldIsEditedAtItsCaretWhileItHasTheFocus()
    {
        var field = new TextInput { Anchor = Anchor.Center, MaxLength = 6 };
        var screen = Show(field);
        // Typed before the field has the focus, so none of it arrives.
        _engine.Type("lost");
        _engine.Click(field);
        _engine.Type("ab😀c");
        // Left steps before the c, Backspace removes the emoji whole although it takes two chars,
        // and Enter puts a line break there. End goes behind the c, where Delete finds nothing to
        // remove.
        foreach (var key in new[] { EditKey.Left, EditKey.Backspace, EditKey.Enter, EditKey.End, EditKey.Delete })
            _engine.Type(key);
        _engine.Type("defg");
        // Four characters are in place, so the limit of 6 admits "de" and drops "fg".
        Assert.Equal("ab\ncde", field.Text);

        screen.Owner.SetActive(false);
        // Hiding the screen must also give up the focus, or typing would still be asked for.
        Assert.False(Input.WantsText);
    }

    private static Canvas Show(params Widget[] widgets) => new Canvas { Children = widgets }.Owner.Spawn().Require<Canvas>();

    private void Count() => _clicks++;
}
