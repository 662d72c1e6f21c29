/*
 * Shows the widgets in an empty engine, without a game. Sheet spawns one canvas with three windows
 * side by side, built by Texts, Controls and Pictures, then works the pointer and keyboard to
 * bring some widgets into other states. InTheWorld instead spawns a hundred small canvases in
 * front of a camera. Window gives the three panels their common frame, and Cells fills both scroll
 * views.
 */
namespace Tarvix.Shots;

/// <summary>Every widget in every state.</summary>
public sealed class WidgetShots : ShotSet
{
    private const string Sentence = "Carts bring minerals from the Miners to the Crafter, who turns them into coins.";

    /// <summary>
    /// The drawing is inline and shared by the images below, so a change to it shows in all three
    /// windows.
    /// </summary>
    private static readonly Sprite Medal = new("Medal", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 48">
          <circle cx="24" cy="24" r="22" fill="#ffc233" stroke="#6b4220" stroke-width="3"/>
          <path d="M24 11l4 9 9 1-7 6 2 9-8-5-8 5 2-9-7-6 9-1z" fill="#fff" stroke="#6b4220" stroke-width="2"/>
        </svg>
        """);

    public void Sheet()
    {
        using var engine = StartEngine();
        // The field is made here and passed to Controls, because Click needs this very object once
        // the canvas is spawned.
        var field = new TextInput { Height = 76 };
        new Canvas
        {
            Flow = Flow.Row,
            Padding = new Insets(20, 40, 20, 20),
            Gap = Theme.LargeGap,
            AlignChildren = Align.Stretch,
            Children = [new Backdrop { Color = Color.Hex(0x7DBE50) }, Texts(), Controls(field), Pictures()],
        }.Owner.Spawn();

        // The click has to come before Type, as it is what puts the typing into this field and not
        // into the empty one above it.
        engine.Click(field);
        engine.Type("Typed text wraps when it reaches the edge of the field");
        // Buttons are looked up by their text, so the labels "Hover me" and "Press me" in Controls
        // must stay the same as here.
        engine.MoveTo(engine.Button("Hover me"));
        Save("widgets");
        engine.Press(engine.Button("Press me"));
        Save("widgets-pressed");
    }

    public void InTheWorld()
    {
        using var engine = StartEngine();
        new SceneObject("Camera").Spawn().Add<Camera>();
        // The canvases form ten columns and ten rows. The column is i % 10 and the row is i / 10
        // in whole numbers.
        for (var i = 0; i < 100; i++)
        {
            // For i = 37 the label reads -38, the slider is red and filled to 0.38, and the
            // position is x = 7 * 5 - 22.5 = 12.5, y = 12.5 - 3 * 2.8 = 4.1.
            new Canvas
            {
                InWorld = true,
                Flow = Flow.Column,
                Children =
                [
                    new Label($"-{i + 1}", Theme.ButtonText) { Color = Theme.Highlight },
                    new Slider(i % 2 == 0 ? Theme.Green : Theme.Red) { Width = 56, Height = 12, Value = (i + 1) / 100f },
                ],
            }.Owner.Spawn().Position = new Vector3(i % 10 * 5 - 22.5f, 12.5f - i / 10 * 2.8f, 10);
        }
        Save("widgets-in-the-world");
    }

    /// <summary>
    /// The ribbon with the title is the first child and the content follows in the order given.
    /// Grow is the same for each window, so none of them claims more of the row's spare room than
    /// another.
    /// </summary>
    private static Panel Window(string title, PanelStyle ribbon, params Widget[] content) => new()
    {
        Grow = 1,
        Children =
        [
            new Panel(ribbon) { Margin = new Insets(20, -46, 20), Padding = 8, Children = [new Label(title, Theme.Title)] },
            .. content,
        ],
    };

    /// <summary>
    /// Sentence appears twice, first with Wrap and then without, so that the two ways of handling a
    /// long text can be compared on the same words. The twelve cells make four rows of three in the
    /// scroll view, which grows into the height that is left.
    /// </summary>
    private static Panel Texts() => Window(
        "Text and boxes",
        Theme.Blue,
        new Label("Victory!", Theme.Banner) { Color = Theme.Highlight },
        new Label("Watchtower", Theme.Heading),
        new Label(Sentence) { Wrap = true },
        new Label("A caption at the start · 12,480 × 3", Theme.Caption) { Align = Align.Start },
        new Label("This line is set smaller, so that all of it fits"),
        new Label(Sentence),
        new Row
        {
            Children =
            [
                new Panel(Theme.Card) { Grow = 1, Children = [new Label("Card") { Color = Theme.Good }] },
                new Panel(Theme.Well) { Grow = 1, Children = [new Label("Well") { Color = Theme.Bad }] },
                new Panel(Theme.Smoke) { Grow = 1, Children = [new Label("Smoke", Theme.Tag)] },
            ],
        },
        new ScrollView(new Grid(3) { Children = [.. Cells(12)] }) { Grow = 1 });

    /// <summary>
    /// The field comes from the caller, which types into it; the other TextInput stays empty so
    /// that its placeholder shows.
    /// </summary>
    private static Panel Controls(TextInput field) => Window(
        "Controls",
        Theme.Purple,
        new Grid(2)
        {
            Children =
            [
                new Button("Upgrade"),
                new Button("Hover me"),
                new Button("Press me"),
                new Button("Disabled") { Interactable = false },
                new Button("Move", Theme.Orange),
                new Button("250", Theme.Blue) { Children = [new Image(Medal)] },
            ],
        },
        new Row
        {
            Gap = Theme.LargeGap,
            Children = [new Toggle("On") { IsOn = true }, new Toggle("Off"), new Toggle("Locked") { Interactable = false }],
        },
        new Slider { Value = 0.75f, Children = [new Label("750 / 1,000", Theme.Tag)] },
        new Slider(Theme.Red) { Value = 0.03f },
        new Slider(Theme.Teal) { Value = 0.4f, Interactable = true, Height = 18, Margin = (0, 6) },
        new TextInput { Placeholder = "Tell us what you think" },
        field);

    /// <summary>
    /// The medals share one sprite and size and differ in their effects, so each can be checked
    /// against the plain first one. The three fills keep part of the picture: two at 0.6 and the
    /// radial one at 0.65.
    /// </summary>
    private static Panel Pictures() => Window(
        "Pictures",
        Theme.Red,
        new Grid(4)
        {
            Children =
            [
                new Image(Medal, 64),
                new Image(Medal, 64) { Grey = true },
                new Image(Medal, 64) { Tint = Theme.Teal.Top },
                new Image(Medal, 64) { Opacity = 0.4f },
                new Image(Medal, 64) { FillAmount = 0.6f },
                new Image(Medal, 64) { FillAmount = 0.6f, Fill = FillMode.Vertical },
                new Image(Medal, 64) { FillAmount = 0.65f, Fill = FillMode.Radial },
                new Image(Theme.Gold) { FillAmount = 0.7f, Height = 28 },
            ],
        },
        new Panel(Theme.Pill)
        {
            Width = 170,
            Padding = (16, 8),
            Children =
            [
                new Label("12,480", Theme.Number) { Align = Align.End },
                new Image(Medal, 50) { Anchor = Anchor.Left, Margin = -6 },
            ],
        },
        new Panel(Theme.Well) { Children = [new Figure(220, 190, Hut())] },
        new ScrollView(new Row { Children = [.. Cells(8)] }) { Horizontal = true });

    /// <summary>
    /// The sequence is lazy and makes new buttons each time it is enumerated. Callers spread it
    /// once into Children, and numbering starts at Day 1.
    /// </summary>
    private static IEnumerable<Widget> Cells(int count) => Enumerable.Range(1, count).Select(number => new Button(Theme.Card)
    {
        Flow = Flow.Column,
        Gap = 2,
        MinWidth = 90,
        Children = [new Image(Medal, 44), new Label($"Day {number}", Theme.Caption)],
    });

    /// <summary>
    /// The hut is not spawned, only handed to the Figure that shows it. Its roof starts at 1.6, the
    /// height of the walls, so the two numbers must change together.
    /// </summary>
    private static SceneObject Hut()
    {
        var hut = new SceneObject("Hut") { LocalRotation = Rotations.Euler(0, 30, 0) };
        hut.Add<MeshRenderer>().Mesh = new MeshBuilder()
            .Box(default, new Vector3(2, 1.6f, 2), Theme.Cream)
            .HipRoof(new Vector3(0, 1.6f, 0), new Vector3(2.6f, 1.4f, 2.6f), Theme.Red.Bottom)
            .Build();
        return hut;
    }
}
