namespace Tarvix.Game.Content;

/// <summary>The top of a fight's view: how many enemies remain and of which kinds, and a raid's clock and way out.</summary>
public static class FightHud
{
    private const string Portrait = "Portrait";
    private const float SkullSize = 44, PortraitSize = 52;

    private static readonly AnimationMachine Counting = new AnimationMachine(
        new AnimationClip("Absent").Value(AnimationClip.Self, Widget.Fade, 0.4f, 0.4f),
        new AnimationClip("Present"),
        new AnimationClip("Change", 0.25f).Scale(Portrait, 1, 1.3f, 1))
        .OnTrigger("Change", "Change").Then("Change", "Present")
        .While("Battle", "Present");

    public static UIEnemyInfoHud Build()
    {
        // The bar first shows in the frame that sets a wave up, which has enough to do without picturing these.
        Sprite.ShowSoon([Icons.Skull], SkullSize);
        Sprite.ShowSoon(EnemyModels.Kinds.Select(EnemyModels.Portrait), PortraitSize);
        var hud = new UIEnemyInfoHud { textButtonEnd = new Label() };
        var kinds = new Row { Gap = Theme.SmallGap, Children = EnemyModels.Kinds.Select(kind => Cell(hud, kind)) };
        var remaining = new Row
        {
            Children =
            [
                new Image(Icons.Skull, SkullSize),
                hud.fillImage = new Slider(Theme.Red) { Width = 220, Children = [hud.textEnemies = new Label("", Theme.Tag)] },
            ],
        };
        var clock = Kit.Amount(Icons.Clock, out hud.textTimer, Theme.Title).Into(out hud.timerObject);
        var end = Kit.Button(hud.textButtonEnd, Theme.Orange, hud.Endfight).Into(out hud.buttonEndFight);
        (end.Anchor, end.Margin) = (Anchor.BottomRight, Theme.EdgeMargin);
        var bar = new Panel(Theme.Smoke)
        {
            Anchor = Anchor.Top,
            Margin = Theme.Gap,
            Flow = Flow.Row,
            Padding = (16, 6),
            Gap = Theme.LargeGap,
            CatchesPointer = false,
            Children = [remaining, kinds.Into(out hud.cellsObject), clock],
        };

        return new Canvas
        {
            Name = "Fight Bar",
            SortOrder = SortOrders.Hud,
            Children =
            [
                new Stack().Into(out hud.stateIdle),
                bar.With(new BelowTopBar { panel = bar }).With(HudMotion.PopIn()).Into(out hud.stateFight),
                end,
            ],
        }.Owner.Add(hud);
    }

    // The count stands beside the picture, not on it: a wave can bring dozens of one kind. Its width fits two digits,
    // so that the bar keeps its place as the counts fall.
    private static Row Cell(UIEnemyInfoHud hud, EnemyId kind)
    {
        var cell = new UIEnemyInfoCell { enemyId = kind, animator = new Animator { Machine = Counting } };
        hud.cells.Add(cell);
        return new Row
        {
            Gap = 0,
            AlignChildren = Align.End,
            Children =
            [
                new Image(EnemyModels.Portrait(kind), PortraitSize) { Name = Portrait },
                cell.amountText = new Label("", Theme.Tag with { Size = 19 }) { Width = 28, Align = Align.Start },
            ],
        }.With(cell.animator).With(cell);
    }
}
