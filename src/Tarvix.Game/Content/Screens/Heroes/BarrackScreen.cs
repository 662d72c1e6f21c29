/*
 * Builds the barrack popup with an empty row for hero offers and a template cell to fill it with.
 * Build stores both in the popup and adds the countdown, the ad button that asks for other offers
 * and the work section. Offer makes the cell, whose fields are the widgets inside its card.
 */
namespace Tarvix.Game.Content;

/// <summary>The heroes on offer, side by side, or the one in training.</summary>
public static class BarrackScreen
{
    public static UIPopupBarrack Build()
    {
        var popup = new UIPopupBarrack { templateHireUnit = Offer() };
        var offers = new Row { Justify = Align.Center, Gap = 18, MinHeight = 200 }.Into(out popup.containerHeroes);
        var everyoneIsHere = Kit.Paragraph("building.3.no_offers", Theme.Heading);
        var countdown = Kit.Amount(Icons.Clock, out popup.textCountdown, Theme.Body).Into(out popup.countdown);
        popup.buttonAds = Kit.AdButton(Kit.Text("building.3.reroll"), popup.OnRefreshClick);

        // The notice shares the place of the offers but stays outside their row, so
        // containerHeroes holds nothing but offers.
        return BuildingScreen.Around(popup, Theme.Red, 800,
            new Stack
            {
                Children = [offers, new Stack { Children = [everyoneIsHere] }.With(new ShownWhenEmpty(offers, everyoneIsHere))],
            },
            WorkSection.Build(popup, BuildingScreen.Buttons(popup, countdown, popup.buttonAds)));
    }

    private static UICellHireUnit Offer()
    {
        var cell = new UICellHireUnit { icon = new Image(null, 164) { Anchor = Anchor.Bottom, Margin = 3 } };
        // The icon must exist by now, because the rarity stage is built around it and hands back
        // the rarity field.
        var portrait = Rarities.Stage(out cell.rarity, cell.icon);
        (portrait.Height, portrait.Margin) = (180, new Insets(Top: 6));
        cell.buttonRecruit = new Button(Theme.Green) { Height = 50, Children = [Kit.Text("building.3.meet", Theme.ButtonText)] };
        // The panel needs no variable: With attaches the cell to it, so whoever holds the cell
        // reaches the card through its Owner.
        new Panel(Theme.Card)
        {
            Width = 226,
            Gap = 4,
            Children =
            [
                portrait,
                cell.textTitle = new Label("", Theme.Heading with { Size = 22 }) { Height = 30 },
                cell.textType = new Label("", Theme.Caption with { Size = 17 }),
                cell.buttonRecruit,
            ],
        }.With(cell);
        return cell;
    }
}
