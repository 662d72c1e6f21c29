/*
 * Supplies the parts that present a fighter: descriptions of its stats, a template row of pips, an
 * experience bar and a turntable for models. A screen gives its popup the result of Of together
 * with that of Template, one saying what to show and the other how a row looks. Experience and
 * Turntable return widgets that are placed directly. The turning animation is one machine that the
 * turntables share, each through an Animator of its own.
 */
namespace Tarvix.Game.Content;

/// <summary>A fighter's stats as rows of pips.</summary>
public static class StatRows
{
    /// <summary>
    /// Sets how much a row can show. At the rates in Of, 14 pips stand for 168 health, 42 attack,
    /// or 14 of another stat.
    /// </summary>
    private const int MostPips = 14;

    public static readonly CharacterSpec[] Combat =
        [CharacterSpec.Attack, CharacterSpec.Defense, CharacterSpec.Resistance, CharacterSpec.Health];

    /// <summary>
    /// One turn takes the whole 16 seconds. It ends at -360 degrees, the same heading as 0, so the
    /// loop starts over without a jump.
    /// </summary>
    private static readonly AnimationMachine Turning =
        new(new AnimationClip("Turn", 16, loops: true).RotateY(AnimationClip.Self, Key.Ramp(0, -360)));

    /// <summary>
    /// Makes new entries on each call, so popups do not share them, and keeps the order of the
    /// given stats. Attack alone has an alternative icon and health alone an icon for gains. At 12
    /// points per pip, 24 health comes to 2 pips; at 3 per pip, 24 attack comes to 8.
    /// </summary>
    public static List<UnitStats> Of(CharacterSpec[] stats) =>
        [.. stats.Select(stat => new UnitStats
        {
            characterSpec = stat,
            iconStats = Icons.Of(stat),
            iconAlternativeStats = stat == CharacterSpec.Attack ? Icons.MagicAttack : null,
            iconIncrease = stat == CharacterSpec.Health ? Icons.GainedHealth : null,
            pointsPerPip = stat switch { CharacterSpec.Health => 12, CharacterSpec.Attack => 3, _ => 1 },
        })];

    public static UIUnitStats Template()
    {
        var row = new UIUnitStats { statIncreaseMaterial = Color.Hex(0x7DFF6A) };
        // The gap of -3 lets the pips overlap, so 14 of them, each 26 wide, take 14 × 26 - 13 × 3
        // = 325 instead of 364. With ties the row component to this panel, which is then reached
        // through its Owner.
        new Panel(Theme.Card)
        {
            Flow = Flow.Row,
            Height = 44,
            Padding = (14, 0),
            Gap = 8,
            Children =
            [
                row.textStat = new Label { Width = 112, Align = Align.Start },
                new Row { Grow = 1, Gap = -3, Children = Enumerable.Range(0, MostPips).Select(_ => new Image(null, 26)) }
                    .Into(out row.statsContainer),
                row.textStatNumber = new Label("", Theme.Number) { MinWidth = 44, Align = Align.End },
            ],
        }.With(row);
        return row;
    }

    /// <summary>A level in a star, and beside it the bar of experience with its text.</summary>
    public static Row Experience(out Label level, out Image fill, out Label text) => new()
    {
        Gap = Theme.SmallGap,
        Children =
        [
            new Stack
            {
                Children =
                [
                    new Image(Icons.Star, 54),
                    level = new Label("", Theme.Tag with { Size = 18 }) { Margin = new Insets(Top: 5) },
                ],
            },
            new Stack
            {
                Grow = 1,
                Height = 26,
                Children =
                [
                    // Shows at the last level, where the bar is hidden.
                    new Panel(Theme.Gold with { Radius = 100, Shadow = 0 }) { Margin = 1 },
                    new Panel(Theme.Track)
                    {
                        Flow = Flow.Stack,
                        Padding = 1,
                        Children = [fill = new Image(Theme.Teal with { Shadow = 0 })],
                    },
                    text = new Label("", Theme.Tag),
                ],
            },
        ],
    };

    /// <summary>Models that turn slowly on the spot, of which a screen shows one at a time.</summary>
    public static Figure Turntable(float width, float height, IEnumerable<SceneObject> models)
    {
        var table = new SceneObject("Turntable") { LocalRotation = Rotations.Euler(0, 200, 0) };
        foreach (var model in models)
            table.AddChild(model);
        // The table turns, not the models, so a model that is switched on faces the way the last
        // one did. Real time makes the turn independent of the game's own clock.
        table.Add(new Animator { Machine = Turning, UsesRealTime = true });
        return new Figure(width, height, table) { ViewHeight = 5.4f, GroundLevel = 0.12f, Anchor = Anchor.Center };
    }
}
