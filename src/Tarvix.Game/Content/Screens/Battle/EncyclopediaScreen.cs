/*
 * Builds the enemy popup together with the widgets that it drives. Build creates the popup first,
 * then fills its fields while it makes the stage, the experience bar, the kill row and the
 * details, and at last puts the dialog around them. The models must be in enemyModels before the
 * stage is made, since the stage takes its objects from those rows. Models and tabs both come from
 * EnemyModels.Kinds, so each kind has one of each.
 */
namespace Tarvix.Game.Content;

/// <summary>A page for each kind of enemy, under a row of their portraits.</summary>
public static class EncyclopediaScreen
{
    public static UIEnemyPopup Build()
    {
        var popup = new UIEnemyPopup
        {
            unitStats = StatRows.Of(StatRows.Combat),
            unitStatsTemplate = StatRows.Template(),
            enemyModels =
            [
                .. EnemyModels.Kinds.Select(
                    kind => new EnemyPopupModel { enemyId = kind, modelObject = StandingTall(EnemyModels.Build(kind)) }),
            ],
        };
        var stage =
            Rarities.Stage(out popup.rarity, StatRows.Turntable(280, 270, popup.enemyModels.Select(row => row.modelObject!)));
        stage.Height = 270;
        var figure = new Column
        {
            Width = 280,
            Children =
            [
                stage,
                StatRows.Experience(out popup.textLevel, out popup.fillXP, out popup.textXP).Into(out popup.infoTop),
            ],
        };
        var kills = new Row
        {
            Margin = (4, 0),
            Children =
            [
                popup.unitTypeText = new Label("", Theme.Heading with { Size = 20 }),
                new Spacer(),
                popup.unitKilledText = new Label("", Theme.Caption),
                Kit.Amount(Icons.Skull, out popup.killAmount),
            ],
        };
        var details = new Column
        {
            Grow = 1,
            Gap = 8,
            Children =
            [
                kills,
                popup.unitDescText = new Label { Wrap = true, Align = Align.Start, Height = 56, Margin = (4, 0) },
                new Column { Gap = 8 }.Into(out popup.statsContainer),
            ],
        };

        return ScreenFrame.Around(popup, new Dialog(popup.headerText = new Label(), Theme.Purple, popup.Close)
        {
            Width = 880,
            Children =
            [
                new Row { Gap = 24, AlignChildren = Align.Start, Children = [figure, details] },
                new Row { Justify = Align.Center, Children = EnemyModels.Kinds.Select(kind => Tab(popup, kind)) },
            ],
        });
    }

    /// <summary>
    /// Enemies differ a lot in size, so each is scaled to reach about as high on the stage as the next. One that flies
    /// keeps its height above the ground, and so its size.
    /// </summary>
    private static SceneObject StandingTall(SceneObject model)
    {
        const float Top = 3.7f;
        var meshes = model.GetAllInChildren<MeshRenderer>(includeInactive: true);
        // Max throws on an empty sequence, so a model without meshes keeps its size.
        if (meshes.Count == 0)
            return model;
        var top = meshes.Max(mesh => mesh.Bounds.Max.Y);
        // The factor multiplies whatever scale the model came with. One whose highest point is at
        // 1.85 is doubled, and one at 7.4 is halved.
        model.LocalScale *= Top / top;
        return model;
    }

    /// <summary>
    /// Besides making the button, this registers its toggle with the popup. Call it once for each
    /// kind: running the sequence of tabs a second time would add a second set of toggles. The gold
    /// checkmark comes first in the stack, so it lies behind the portrait.
    /// </summary>
    private static Button Tab(UIEnemyPopup popup, EnemyId kind)
    {
        var toggle = new UIEnemyToggle { enemyId = kind };
        popup.enemyToggles.Add(toggle);
        return new Button(Theme.Well, toggle.OnClick)
        {
            Name = kind.ToString(),
            Width = 96,
            Height = 88,
            Flow = Flow.Stack,
            Padding = 0,
            Children = [new Image(Theme.Gold).Into(out toggle.checkmarkObject), new Image(EnemyModels.Portrait(kind), 74)],
        }.With(toggle);
    }
}
