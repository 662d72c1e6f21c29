/*
 * Builds the menu of buildings that unfolds in the HUD, and the card that stands for one building.
 * Build makes a hidden panel, adds a card for each type on offer and stores cards, animator and
 * panel in the UIButtonsHud. Card also serves on its own, as the template for the builder's popup.
 * Closing ends with an animation event that calls the ButtonsHudHelper, which is why helper and
 * animator both sit on the panel.
 */
namespace Tarvix.Game.Content;

/// <summary>The row of buildings on offer that unfolds above the build button.</summary>
public static class BuildMenu
{
    private const string Self = AnimationClip.Self;

    /// <summary>
    /// The menu is fully opaque after 0.1 seconds, while the movement goes on until 0.25. The event
    /// that hides it fires at 0.14, the very end of the Close clip, so its time has to change along
    /// with the length of the clip. Without a cross-fade, the clips do not blend into each other.
    /// </summary>
    private static readonly AnimationMachine Unfolding = new AnimationMachine(
            new AnimationClip("Open", 0.25f)
                .MoveY(Self, (0, -40), (0.25f, 0, Ease.Overshoot))
                .Value(Self, Widget.Fade, (0, 0.2f), (0.1f, 1)),
            new AnimationClip("Close", 0.14f)
                .MoveY(Self, (0, 0), (0.14f, -30, Ease.In))
                .Value(Self, Widget.Fade, 1, 0)
                .Event<ButtonsHudHelper>(0.14f, "Hide", helper => helper.Hide()))
    { CrossFade = 0 }.OnTrigger("Close", "Close", "Open");

    public static Panel Build(UIButtonsHud hud)
    {
        var menu = new Panel { Name = "Build Menu", Active = false, Flow = Flow.Row, Padding = 14 };
        hud.barrackCellBuild = AddCard(menu, BuildingType.Barrack);
        // The hand for the BUILD_HOLE step is attached to the barrack card, so the card must have
        // been added by now.
        Hands.Guide(hud.barrackCellBuild.Owner.Require<Widget>(), TutorialStepIndex.BUILD_HOLE);
        hud.minerCellBuild = AddCard(menu, BuildingType.Miner);
        hud.towerCellBuild = AddCard(menu, BuildingType.Tower);
        hud.shrineCellBuild = AddCard(menu, BuildingType.Shrine);
        hud.templeCellBuild = AddCard(menu, BuildingType.Temple);
        hud.millCellBuild = AddCard(menu, BuildingType.Mill);
        hud.crafterCellBuild = AddCard(menu, BuildingType.Crafter);
        hud.buildAnimator = menu.Owner.Add(new Animator { Machine = Unfolding, UsesRealTime = true });
        return menu.With(new ButtonsHudHelper { buttonsHud = hud }).Into(out hud.buildContainerObject);
    }

    /// <summary>A hidden card, which shows itself once it is set up with a building that may be bought.</summary>
    public static UICellBuild Card()
    {
        // The cell comes before its button, because the button needs the cell's click method and
        // takes the cell's widgets as children.
        var cell = new UICellBuild
        {
            buildingName = new Label("", Theme.Number),
            image = new Image(size: 104),
            priceIcon = new Image(size: 28),
            price = new Label("", Theme.ButtonText),
            count = new Label("", Theme.ButtonText) { Anchor = Anchor.BottomRight, Margin = (Theme.SmallGap, 0) },
        };
        // The count shares the well with the picture and is anchored to its lower right corner.
        // With makes the cell a component of the button, so cell.Owner is the whole card.
        new Button(Theme.Card, cell.OnCellClick)
        {
            Active = false,
            Width = 148,
            Flow = Flow.Column,
            Padding = 10,
            Children =
            [
                cell.buildingName,
                new Panel(Theme.Well) { Padding = 4, AlignChildren = Align.Center, Children = [cell.image, cell.count] },
                new Panel(Theme.Green with { Radius = 14 })
                {
                    Height = 46, Flow = Flow.Row, Justify = Align.Center, Gap = Theme.SmallGap, Padding = 0,
                    Children = [cell.priceIcon, cell.price],
                },
            ],
        }.With(cell);
        return cell;
    }

    private static UICellBuild AddCard(Panel menu, BuildingType type)
    {
        var cell = Card();
        // Naming the card after its type, such as "Build Mill", tells otherwise identical cards
        // apart in the scene.
        menu.Owner.AddChild(cell.Owner).Name = $"Build {type}";
        return cell;
    }
}
