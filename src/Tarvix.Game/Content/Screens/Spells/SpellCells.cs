/*
 * Builds the row for one spell and the scrolling list that holds such rows. Template fills the
 * fields of a UICellSpell while it lays out the row, and its key decides between a button with the
 * price and a plain price. List hands out the column for the rows and returns the stack around it,
 * so a screen can size or hide the list as a whole.
 */
namespace Tarvix.Game.Content;

/// <summary>A spell as a row of a list, with its price on a button or the word that it is owned.</summary>
public static class SpellCells
{
    /// <param name="buttonKey">Without one the list is only for reading.</param>
    public static UICellSpell Template(string? buttonKey)
    {
        var cell = new UICellSpell();
        var heading = new Row
        {
            Gap = 8,
            Children =
            [
                cell.name = new Label("", Theme.Heading with { Size = 20 }),
                cell.levelText = new Label("", Theme.Caption),
            ],
        };
        var castPrice = Kit.Amount(out cell.castPriceIcon, out cell.castPrice, Theme.Caption);
        // The button is made in both cases, so cell.button is set even in a list for reading,
        // where it is left out of the row.
        cell.button = new Button(Theme.Green, cell.OnCellClick) { Height = 52, Padding = (12, 0) };
        Widget offer = cell.button;
        // Exactly one branch runs, and each sets priceIcon and price, so the cell can write the
        // price without knowing which form it has.
        if (buttonKey is null)
        {
            offer = Captioned("spells.research", Kit.Amount(out cell.priceIcon, out cell.price, Theme.Caption));
        }
        else
        {
            var text = Theme.Tag with { Size = 18 };
            cell.button.Add(Kit.Text(buttonKey, text));
            cell.button.Add(Kit.PriceTag(Theme.Green, Kit.Amount(out cell.priceIcon, out cell.price, text)));
        }
        // With puts the cell on this panel. The extra stack around the offer lets buttonObject
        // hide either form of it.
        new Panel(Theme.Card)
        {
            Flow = Flow.Row,
            Height = 86,
            Padding = (10, 4),
            Children =
            [
                cell.icon = new Image(null, 64),
                new Column
                {
                    Grow = 1,
                    Gap = 0,
                    Children = [heading, cell.description = new Label("", Theme.Caption) { Wrap = true, Align = Align.Start }],
                },
                Captioned("spells.cast_price", castPrice).Into(out cell.castPriceObject),
                cell.stateText = new Label("", Theme.Body with { Color = Theme.Good }),
                new Stack { Children = [offer] }.Into(out cell.buttonObject),
            ],
        }.With(cell);
        return cell;
    }

    /// <summary>A scrolling list, and over it what is to be said while it is empty.</summary>
    public static Stack List(out SceneObject cells, Widget whenEmpty)
    {
        // Rows belong in this column and not in the returned stack, because the column is what
        // ShownWhenEmpty is given to watch.
        var list = new Column { Gap = 8 }.Into(out cells);
        return new Stack
        {
            Children = [new ScrollView(list), new Stack { Padding = 30, Children = [whenEmpty] }],
        }.With(new ShownWhenEmpty(list, whenEmpty));
    }

    private static Column Captioned(string key, Widget amount) =>
        new() { Gap = 0, Children = [Kit.Text(key, Theme.Caption), amount] };
}
