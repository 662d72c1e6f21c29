/*
 * Builds the popups of three village buildings as trees of widgets. Each method creates the popup
 * component first, fills the popup's fields while the widgets are being made, through out
 * parameters and inline assignments, and returns what BuildingScreen.Around makes of popup and
 * content. The popup methods wired to the buttons can then work on those same widgets. The tower
 * and builder screens also end in a WorkSection for waiting work, which the mill does without.
 */
namespace Tarvix.Game.Content;

/// <summary>The screens of the Mill, the Tower and the Builder.</summary>
public static class VillageScreens
{
    public static UIPopupMill Mill()
    {
        var popup = new UIPopupMill();
        // The recipe reads coins + mana = 1 gem. The result is written here once and its label is
        // not kept, while the coin and mana labels go to the popup so that their amounts can be
        // set later.
        var gem = RewardCell.Card(Icons.Gem, out _, out var one);
        one.Text = "1";
        var recipe = new Row
        {
            Gap = Theme.SmallGap,
            Justify = Align.Center,
            Children =
            [
                RewardCell.Card(Icons.Coin, out _, out popup.convertCoinsText),
                new Label("+", Theme.Heading with { Size = 30 }),
                RewardCell.Card(Icons.Mana, out _, out popup.convertManaText),
                new Label("=", Theme.Heading with { Size = 30 }),
                gem,
            ],
        };
        popup.upgradeButton = Kit.Button("building.5.convert", Theme.Green, popup.CreateHardResource, Icons.Gem);
        return BuildingScreen.Around(
            popup, Theme.Teal, BuildingScreen.Picture(), [BuildingScreen.Description(out popup.descText), recipe],
            popup.upgradeButton);
    }

    public static UIPopupTower Tower()
    {
        var popup = new UIPopupTower { unitStats = StatRows.Of(StatRows.Combat), unitStatsTemplate = StatRows.Template() };
        // The label is created, stored in the popup and put into the button in one expression, so
        // the popup holds the very label that is on screen. It has no text of its own yet.
        popup.hireButton = Kit.Button(popup.buttonHireText = new Label(), Theme.Green, popup.Upgrade);
        popup.hireButton.Add(
            Kit.PriceTag(Theme.Green, Kit.Amount(out popup.deployPriceImage, out popup.deployPriceText, Theme.LargeButtonText)));
        // The hire button must exist before this call, since the stack takes it as a child. The
        // stack and the requirement note are kept as two separate objects, so the popup can show
        // one without the other.
        return BuildingScreen.Around(popup, Theme.Red, 900,
            new Row
            {
                Gap = 24,
                Children =
                [
                    BuildingScreen.Picture(popup.unitNameText = new Label()),
                    new Column
                    {
                        Grow = 1,
                        Children =
                        [
                            BuildingScreen.Description(out popup.unitDescText),
                            new Column { Gap = 6 }.Into(out popup.statsContainer),
                        ],
                    },
                ],
            },
            WorkSection.Build(popup, BuildingScreen.Buttons(popup,
                new Stack { Children = [popup.hireButton] }.Into(out popup.buttonDeployObject),
                BuildingScreen.Note(Icons.Trophy, popup.requirementsText = new Label("", Theme.Heading))
                    .Into(out popup.requirementsObject))));
    }

    public static UIPopupBuilder Builder()
    {
        // The card is only a template: it is built inactive and kept in the popup without being
        // placed on the screen.
        var popup = new UIPopupBuilder { templateCellBuild = BuildMenu.Card() };
        var cards = new Grid(3) { Justify = Align.Center }.Into(out popup.containerBuilds);
        var nothing = Kit.Paragraph("building.2.nothing", Theme.Heading);
        var about = Kit.Paragraph("building.2.description", Theme.Body with { Size = 20 }, Align.Start);
        // The grid starts empty and shares its place with the paragraph. ShownWhenEmpty gets both,
        // so the paragraph can stand in for missing cards, and the minimum height keeps the well
        // from collapsing around a short line.
        var offers = new Panel(Theme.Well)
        {
            Padding = Theme.SmallGap,
            MinHeight = 120,
            Children = [new Stack { Children = [cards, nothing] }.With(new ShownWhenEmpty(cards, nothing))],
        };
        return BuildingScreen.Around(popup, Theme.Brown, 800,
            new Row
            {
                Gap = 24,
                Children =
                [
                    BuildingScreen.Picture(),
                    new Column
                    {
                        Grow = 1,
                        Gap = 10,
                        Children =
                        [
                            about,
                            Kit.Paragraph("building.2.on_offer", Theme.Heading, Align.Start),
                            offers,
                        ],
                    },
                ],
            },
            WorkSection.Build(popup));
    }
}
