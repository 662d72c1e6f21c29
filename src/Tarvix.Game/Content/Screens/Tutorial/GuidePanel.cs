/*
 * Builds the tutorial's speech bubble, with the mayor's picture, a text and a button that finishes
 * the step. Build makes the TutorialController first, fills its fields while laying out the
 * widgets, and at last puts it on a canvas that starts inactive. The mayor is a model put together
 * in MayorModel and shown as a picture, which an endless animation sways.
 */
namespace Tarvix.Game.Content;

/// <summary>The town's old mayor and what he has to say, between the buttons at the bottom of the view.</summary>
public static class GuidePanel
{
    /// <summary>
    /// The bubble's padding depends on this. The face begins 34 left of the bubble and so ends at
    /// 150 - 34 = 116, just short of the text at 150 - 30 = 120.
    /// </summary>
    private const float FaceSize = 150;

    private static readonly Sprite Mayor = new("mayor", new ModelView(MayorModel)
    {
        Direction = new(0.3f, -0.1f, -1),
        CloseUp = (new(0, 2.6f, 0), 3),
    });

    private static readonly AnimationMachine Talking =
        new(new AnimationClip("Talk", 2.6f, loops: true).RotateZ(AnimationClip.Self, Key.Wave(2.5f)));

    public static TutorialController Build()
    {
        // The controller has to exist before the button, which calls its FinishStep.
        var panel = new TutorialController { gotItText = new Label("", Theme.ButtonText) };
        var finish = new Button(Theme.Green, panel.FinishStep) { Height = 56, Padding = (18, 0), Children = [panel.gotItText] };
        // The hand sits on the button itself and is given no step, so it can appear in every step
        // that shows the button uncovered.
        Hands.Guide(finish.Into(out panel.button));
        // The bubble lets the pointer through, so that it does not block what lies beneath it. Its
        // button stands in a stack of its own, buttonFinish, which can be hidden while the text
        // stays.
        var bubble = new Panel
        {
            Width = 660,
            MinHeight = 96,
            Flow = Flow.Row,
            Padding = new Insets(FaceSize - 30, 14, 20, 14),
            CatchesPointer = false,
            Children =
            [
                panel.description = new Label("", Theme.Body with { Size = 20 }) { Wrap = true, Align = Align.Start, Grow = 1 },
                new Stack { Children = [finish] }.Into(out panel.buttonFinish),
                panel.characterFace = new Image(Mayor, FaceSize)
                {
                    Anchor = Anchor.BottomLeft,
                    Margin = new Insets(Left: -34, Bottom: -4),
                }
                    .With(new Animator { Machine = Talking, UsesRealTime = true }),
            ],
        }.With(HudMotion.PopIn()).Into(out panel.descriptionObject);
        // The bubble sits in a further stack, so the controller holds both: descriptionObject for
        // the bubble, with its pop-in motion, and _tutorialRect for the place where it stands.
        panel._tutorialRect = new Stack { Anchor = Anchor.Bottom, Children = [bubble] };
        // With puts the controller on the canvas, so nothing else has to keep hold of it. The
        // canvas stays hidden until something activates it.
        new Canvas { Name = "Guide", Active = false, SortOrder = SortOrders.Guide, Children = [panel._tutorialRect] }.With(panel);
        return panel;
    }

    private static SceneObject MayorModel()
    {
        // The calls work along a chain, so a Turn or MirrorX has to stay right behind the shape it
        // is meant for.
        var head = Anatomy.Face(Palette.Skin).Hair(Color.White)
            .Ellipsoid(new(0.26f, 0.16f, 0.64f), new(0.32f, 0.13f, 0.12f), Color.White, 6).Turn(z: -14).MirrorX()
            .Torus(new(0.27f, 0.54f, 0.64f), 0.22f, 0.04f, Palette.Gold, 10, 4).Turn(90)
            .Cylinder(new(0, 1.24f, 0), 1, 0.1f, Palette.Ink, 10)
            .Frustum(new(0, 1.3f, 0), 0.6f, 0.68f, 0.75f, Palette.Ink, 10)
            .Cylinder(new(0, 1.34f, 0), 0.65f, 0.22f, Palette.Red, 10);
        var body = Anatomy.Tunic(Palette.Blue, Palette.Gold)
            .Beam(new(-0.5f, 1.1f, 0.45f), new(0.5f, 0.2f, 0.45f), 0.2f, Palette.Red);
        // Built once and passed twice to the outfit below, so a change here alters both arms.
        var arm = Anatomy.Arm(Palette.Blue, Palette.Skin).Build();
        var model = new SceneObject("Mayor");
        model.AddBiped(new Outfit(body.Build(), head.Build(), arm, arm, Anatomy.Leg(Palette.Ink, Palette.Ink)));
        return model;
    }
}
