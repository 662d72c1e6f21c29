namespace Tarvix.Game.Content;

/// <summary>The guide's gloved hand, whose fingertip is on the thing to press.</summary>
public static class Hands
{
    private const float Size = 84;
    private const string Glove = "Glove", Ripple = "Ripple", Hint = "Hint";

    // The fingertip is the middle of the picture, so the hand scales and turns about it.
    private static readonly Sprite Pointing = new("hand", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-64 -64 128 128">
          <g transform="rotate(-28) scale(.92)"
             stroke="#4a2c17" stroke-width="3.2" stroke-linejoin="round" stroke-linecap="round">
            <path d="M-6 4a6 6 0 0 1 12 0v17a5 5 0 0 1 10 2a5 5 0 0 1 9 3a4.500 4.500 0 0 1 8 3v10q0 9-6 14h-26q-5-3-9-9l-9-12
                     q-3-6 3-7q4 0 8 7z" fill="#fff"/>
            <path d="M6 21v9M16 23v8M25 26v6" fill="none" stroke-width="2.200"/>
            <path d="M-1 52h30v10h-30z" fill="#f7942e"/>
          </g>
        </svg>
        """);

    private static readonly AnimationMachine Gestures = new AnimationMachine(
        new AnimationClip("Appear", 0.25f).Scale(Glove, (0, 0.3f), (0.25f, 1, Ease.Overshoot)),
        new AnimationClip("Tap", 0.9f, loops: true)
            .MoveX(Glove, (0, 10), (0.35f, 0, Ease.In), (0.55f, 0), (0.9f, 10))
            .MoveY(Glove, (0, -16), (0.35f, 0, Ease.In), (0.55f, 0), (0.9f, -16))
            .Scale(Glove, (0, 1.05f), (0.35f, 0.9f, Ease.In), (0.9f, 1.05f))
            .Show(Ripple, from: 0.35f).Scale(Ripple, (0.35f, 0.2f), (0.9f, 1.3f, Ease.Out))
            .Value(Ripple, Widget.Fade, (0.35f, 1), (0.9f, 0)),
        new AnimationClip("Hold").Scale(Glove, 0.9f, 0.9f).Show(Ripple).Scale(Ripple, 0.7f, 0.7f).Show(Hint))
        .While("Tap", "Tap")
        .While("Hold", "Hold");

    /// <summary>A hidden pointer that sits on a control.</summary>
    public static TutorialPointer On(Widget control)
    {
        var hand = control.Add(Build());
        hand.Owner.SetActive(false);
        return hand.Owner.Add(new TutorialPointer { animator = hand.Owner.Require<Animator>() });
    }

    /// <summary>Has the hand appear on a control by itself, during one step of the tutorial or all of them.</summary>
    public static T Guide<T>(T control, int? step = null) where T : Widget =>
        control.With(new GuidedControl { pointer = On(control), step = step });

    /// <summary>A hidden pointer that is put at places in the world, and drawn over everything.</summary>
    public static SceneObject InWorld(out Label hint)
    {
        var hand = Build();
        hint = hand.Add(new Label("", Theme.ButtonText)
        {
            Name = Hint,
            Active = false,
            Anchor = Anchor.Center,
            Width = 120,
            Height = 30,
            Margin = new Insets(Left: 60, Top: 200),
        });
        var pointer = new SceneObject("Pointer");
        pointer.SetActive(false);
        pointer.AddChild(new Canvas { SortOrder = SortOrders.Hand, Children = [hand] }.Owner);
        return pointer.Add(new TutorialPointer { hand = hand, animator = hand.Owner.Require<Animator>() }).Owner;
    }

    private static Stack Build() => new Stack
    {
        Anchor = Anchor.Center,
        Width = 1,
        Height = 1,
        Children =
        [
            new Image(PanelStyle.Flat(Color.White with { A = 0.3f }, Size) with { Outline = Color.White, OutlineWidth = 4 })
            {
                Name = Ripple, Active = false, Anchor = Anchor.Center, Width = 64, Height = 64,
            },
            new Image(Pointing, 2 * Size) { Name = Glove, Anchor = Anchor.Center },
        ],
    }.With(new Animator { Machine = Gestures, UsesRealTime = true });
}
