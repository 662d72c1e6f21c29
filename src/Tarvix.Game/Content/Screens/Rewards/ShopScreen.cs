/*
 * Builds the shop dialog: a pitch and the gem balance above a grid for the packs. Pack makes the
 * one template for them, and the popup receives it together with the empty container.
 */
namespace Tarvix.Game.Content;

/// <summary>The gem packs, from the smallest to the largest.</summary>
public static class ShopScreen
{
    private static readonly PanelStyle Velvet =
        new(Color.Hex(0x6B4BC4), Color.Hex(0xB596F5), Color.Hex(0x43288C)) { OutlineWidth = 2 };

    public static UIPopupShop Build()
    {
        var popup = new UIPopupShop { gemsTemplate = Pack() };
        var balance = new Panel(Theme.Pill) { Padding = (18, 6), Children = [Kit.Amount(Icons.Gem, out popup.textSkips)] };
        var pitch = Kit.Paragraph("shop.pitch", align: Align.Start);
        // The pitch takes all the width that the balance leaves, which keeps the balance at the
        // far end of the row.
        pitch.Grow = 1;
        return ScreenFrame.Around(popup, new Dialog(Kit.Text("shop.title"), Theme.Teal, popup.Close)
        {
            Width = 1010,
            Children = [new Row { Children = [pitch, balance] }, new Grid(5).Into(out popup.gemsContainer)],
        });
    }

    private static UIInAppGems Pack()
    {
        // The pack comes first because the button needs its OnClick.
        var pack = new UIInAppGems { priceText = new Label("", Theme.ButtonText) };
        // The button needs no variable: With puts the pack on it, so the returned pack leads to
        // it. The click belongs to the whole card, and the green panel with the price is only a
        // part of its picture.
        new Button(Theme.Card, pack.OnClick)
        {
            Flow = Flow.Column,
            Padding = 10,
            Gap = 8,
            Children =
            [
                pack.packText = new Label("", Theme.Body with { Size = 17 }) { Height = 26 },
                new Panel(Velvet)
                {
                    AlignChildren = Align.Center,
                    Padding = (4, 14),
                    Children = [pack.icon = new Image(null, 132)],
                },
                Kit.Amount(Icons.Gem, out pack.amountText, Theme.Heading with { Size = 28 }),
                new Panel(Theme.Green) { Height = 54, Justify = Align.Center, Padding = 0, Children = [pack.priceText] },
            ],
        }.With(pack);
        return pack;
    }
}
