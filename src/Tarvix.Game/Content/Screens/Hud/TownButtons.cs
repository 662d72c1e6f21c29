/*
 * Builds the canvas with the build and shop buttons on the left, raid and fight on the right, plus
 * the fight hint and the build menu above them. Build creates the UIButtonsHud first, since the
 * tiles take its methods as click handlers, and then fills its fields with the objects to be shown
 * or hidden. Tiles and hint start inactive and pop in whenever they are activated.
 */
namespace Tarvix.Game.Content;

/// <summary>The big buttons in the town's bottom corners. The middle stays free for the tutorial's panel.</summary>
public static class TownButtons
{
    /// <summary>
    /// MainSize also feeds AboveButtons, so a taller main button pushes the build menu and the
    /// fight hint up with it.
    /// </summary>
    private const float MainSize = 120, SideSize = 96;

    // Anything that unfolds from a corner starts above its buttons.
    private static readonly Insets AboveButtons =
        new(Theme.EdgeMargin, 0, Theme.EdgeMargin, Theme.EdgeMargin + MainSize + Theme.LargeGap);

    public static UIButtonsHud Build()
    {
        var hud = new UIButtonsHud
        {
            buildButtonText = new Label("", Theme.ButtonText),
            fightButtonText = new Label("", Theme.ButtonText),
        };
        hud.buildButton = Tile("Build", Theme.Orange, Icons.Build, MainSize, hud.buildButtonText, hud.ToggleBuildExpand);
        // The mark is a child of the build button, so it can be seen only while that button is
        // active too.
        hud.newBuildingNotification = hud.buildButton.Add(Kit.NewMark()).Owner;
        var shop = Tile("Shop", Theme.Green, Icons.Shop, SideSize, Kit.Text("hud.shop_button", Theme.Tag), hud.OpenShop);
        var raid = Tile("Raid", Theme.Purple, Icons.Raid, SideSize, Kit.Text("hud.raid_button", Theme.Tag), hud.OpenRivals);
        var fight = Tile("Fight", Theme.Red, Icons.Fight, MainSize, hud.fightButtonText, hud.StartWave);
        // Widens the square that Tile made; the height stays at MainSize, so the corner's buttons
        // still line up.
        fight.Width = 148;
        (hud.tutorialPointer, hud.tutorialPointerFight) = (Hands.On(hud.buildButton), Hands.On(fight));
        (hud.shopButtonObject, hud.rivalButtonObject, hud.fightButtonObject) = (shop.Owner, raid.Owner, fight.Owner);

        return new Canvas
        {
            Name = "Bottom Bar",
            SortOrder = SortOrders.Hud,
            Children =
            [
                Corner(Anchor.BottomLeft, hud.buildButton, shop),
                Corner(Anchor.BottomRight, raid, fight),
                FightHint().Into(out hud.fightToolTip),
                new Stack { Anchor = Anchor.BottomLeft, Margin = AboveButtons, Children = [BuildMenu.Build(hud)] },
            ],
        }.Owner.Add(hud);
    }

    private static Row Corner(Anchor corner, params Widget[] buttons) =>
        new() { Anchor = corner, Margin = Theme.EdgeMargin, AlignChildren = Align.End, Children = buttons };

    /// <summary>
    /// Corners and icon scale with the size: 120 gives a radius of 24 and an icon of 67.2, 96 gives
    /// 19.2 and about 53.8.
    /// </summary>
    private static Button Tile(string name, PanelStyle style, Sprite icon, float size, Label caption, Action clicked) =>
        new Button(style with { Radius = size / 5, OutlineWidth = 4, Shadow = 5 }, clicked)
        {
            Name = name,
            Active = false,
            Width = size,
            Height = size,
            Flow = Flow.Column,
            AlignChildren = Align.Center,
            Gap = 0,
            Padding = new Insets(8, 10, 8, 8),
            Children = [new Image(icon, size * 0.56f), caption],
        }.With(HudMotion.PopIn());

    private static Panel FightHint() => new Panel(Theme.Window with { Radius = 16, Shadow = 3 })
    {
        // Sits lower than the build menu's corner by Theme.Gap, yet still above the buttons.
        Active = false,
        Anchor = Anchor.BottomRight,
        Margin = AboveButtons with { Bottom = AboveButtons.Bottom - Theme.Gap },
        Padding = (Theme.Gap, 8),
        CatchesPointer = false,
        Children = [Kit.Text("hud.fight_hint", Theme.Body with { Size = 16 })],
    }.With(HudMotion.PopIn());
}
