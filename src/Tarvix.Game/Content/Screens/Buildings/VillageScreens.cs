namespace Tarvix.Game.Content;

/// <summary>The screens of the Mill, the Tower and the Builder.</summary>
public static class VillageScreens
{
    public static UIPopupMill Mill()
    {
        var popup = new UIPopupMill();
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
        popup.hireButton = Kit.Button(popup.buttonHireText = new Label("", Theme.Title), Theme.Green, popup.Upgrade);
        popup.hireButton.Add(
            Kit.PriceTag(Theme.Green, Kit.Amount(out popup.deployPriceImage, out popup.deployPriceText, Theme.Title)));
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
        var popup = new UIPopupBuilder { templateCellBuild = BuildMenu.Card() };
        var cards = new Row { Justify = Align.Center, MinHeight = 100 }.Into(out popup.containerBuilds);
        var nothing = Kit.Paragraph("building.2.nothing", Theme.Heading);
        var about = new Row
        {
            Gap = 24,
            Justify = Align.Center,
            Children = [BuildingScreen.Picture(size: 170), Kit.Text("building.2.description", Theme.Heading)],
        };
        var offers = new Panel(Theme.Well)
        {
            Padding = 6,
            Children = [new Stack { Children = [cards, nothing] }.With(new ShownWhenEmpty(cards, nothing))],
        };
        return BuildingScreen.Around(popup, Theme.Brown, 1020, about, offers, WorkSection.Build(popup));
    }
}
