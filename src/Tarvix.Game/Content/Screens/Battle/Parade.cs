/*
 * Makes one hero's place on the victory screen and the animation that counts its experience. Hero
 * builds the model, collects its components and labels in a ShowcaseUnit, and stacks a patch of
 * ground, the figure, the name and the row from Experience. The animator is created in Hero but
 * attached in Experience, so that its clips work on that row and on the parts named Level and Rays
 * in it.
 */
namespace Tarvix.Game.Content;

/// <summary>A hero on the victory screen: its figure and name under the experience that it has won.</summary>
public static class Parade
{
    public const float Height = 280;

    /// <summary>
    /// Five of these side by side make 790, the least width of the hero row on the victory screen.
    /// </summary>
    private const float Width = 158;
    private const string Level = "Level", Gain = "Gain", Rays = "Rays";

    /// <summary>
    /// OnLevelChange runs at 0.25 seconds, just when the star is at its largest, 1.8, so the number
    /// changes at the peak of the swell. Move the event and that key together. The rays start out
    /// inactive, and the clip shows them until 0.75.
    /// </summary>
    private static readonly AnimationMachine Counting = new AnimationMachine(
        new AnimationClip("Appear", 0.3f).Scale(AnimationClip.Self, (0, 0.4f), (0.3f, 1, Ease.Overshoot)),
        new AnimationClip("Levelup", 0.8f)
            .Scale(Level, (0, 1), (0.25f, 1.8f, Ease.Out), (0.8f, 1))
            .Show(Rays, until: 0.75f).Scale(Rays, 0.2f, 1, 1, 0).RotateZ(Rays, Key.Ramp(0, -90))
            .Event<UIInfoXP>(0.25f, "OnLevelChange", info => info.OnLevelChange()))
        .OnTrigger("Levelup", "Levelup");

    public static ShowcaseUnit Hero(CharacterType type)
    {
        var model = HeroModels.Build(type);
        model.LocalRotation = Rotations.Euler(0, 165, 0);
        var hero = new ShowcaseUnit
        {
            animator = model.Require<Animator>(),
            variations = model.Require<HeroVariations>(),
            infoXP = new UIInfoXP { animator = new Animator { Machine = Counting } },
            textName = new Label("", Theme.Body with { Size = 17 }) { Anchor = Anchor.Bottom, Width = Width - 8, Height = 24 },
        };
        // No variable keeps the stack. With attaches the hero to it, and from then on the hero's
        // Owner leads to the widget.
        new Stack
        {
            Width = Width,
            Height = Height,
            Children =
            [
                new Image(PanelStyle.Flat(Palette.Grass, 100)) { Anchor = Anchor.Bottom, Width = 124, Height = 28, Margin = 26 },
                new Figure(Width, 220, model)
                {
                    Anchor = Anchor.Bottom,
                    Margin = new Insets(Bottom: 20),
                    ViewHeight = 5.6f,
                    GroundLevel = 0.09f,
                },
                hero.textName,
                Experience(hero.infoXP),
            ],
        }.With(hero);
        return hero;
    }

    private static Row Experience(UIInfoXP info) => new Row
    {
        Anchor = Anchor.Top,
        Margin = Theme.SmallGap,
        Gap = 2,
        Children =
        [
            new Stack
            {
                Name = Level,
                Children =
                [
                    new Image(Icons.Rays, 110) { Name = Rays, Active = false, Anchor = Anchor.Center, Tint = Theme.Highlight },
                    new Image(Icons.Star, 48),
                    info.textLevel = new Label("", Theme.Tag) { Margin = new Insets(Top: 4) },
                ],
            },
            new Column
            {
                Gap = 2,
                Width = 92,
                Children =
                [
                    info.textReward = new Label("", Theme.Tag with { Color = Theme.Highlight }) { Name = Gain },
                    new Panel(Theme.Track with { OutlineWidth = 1.5f })
                    {
                        Height = 14, Flow = Flow.Stack, Padding = 1,
                        Children = [info.progressFill = new Image(Theme.Teal with { OutlineWidth = 1, Shadow = 0 })],
                    },
                ],
            },
        ],
    }.With(info.animator).With(info);
}
