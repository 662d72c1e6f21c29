/*
 * Builds the calendar dialog out of two kinds of day. Day makes the template for the grid, whose
 * container is handed to the popup empty, while LastDay makes the tall seventh cell that is placed
 * at once. Both get their looks from Face, which stacks a ground, a gold layer, the content and a
 * veil, and gives the popup's cell the layers that mark its state.
 */
namespace Tarvix.Game.Content;

/// <summary>The reward calendar: six days in two rows, beside a grand seventh.</summary>
public static class DailyRewardScreen
{
    /// <summary>
    /// The seventh day is measured from this too: two days and the gap between them.
    /// </summary>
    private const float DaySize = 160;

    public static UIPopupDailyReward Build()
    {
        // The popup needs the cell component of the seventh day, but the layout needs its widget,
        // so LastDay hands out both.
        var popup = new UIPopupDailyReward { cellDailyRewardTemplate = Day(), day7ActiveObject = LastDay(out var lastDay) };
        // Three columns turn six days into two rows. Without padding, the grid is exactly as high
        // as the seventh day beside it.
        var days = new Panel(null) { Flow = Flow.Grid, Columns = 3, Gap = Theme.Gap, Padding = 0 };
        return ScreenFrame.Around(popup, new Dialog(Kit.Text("daily.reward"), Theme.Orange)
        {
            AlignChildren = Align.Center,
            Children =
            [
                Kit.Text("daily.hint"),
                new Row { Gap = Theme.Gap, Children = [days.Into(out popup.daysContainer), lastDay] },
                new Row
                {
                    Gap = Theme.LargeGap,
                    Children =
                    [
                        Kit.Button("daily.claim", Theme.Green, popup.OnClaim),
                        DoubleIt(popup),
                    ],
                },
            ],
        });
    }

    // A grey one holds its place until an ad is ready, so that Claim stays where it first showed.
    private static Stack DoubleIt(UIPopupDailyReward popup)
    {
        // The waiting button lies beneath the live one and has the same text, so showing
        // watchAdObject covers it and hiding that uncovers it, with nothing moved.
        var waiting = Kit.AdButton(Kit.Text("daily.double"), null);
        waiting.Interactable = false;
        return new Stack
        {
            Children = [waiting, Kit.AdButton(Kit.Text("daily.double"), popup.OnClaimDouble).Into(out popup.watchAdObject)],
        };
    }

    /// <summary>
    /// The three icons share amountText here, whereas LastDay gives each currency a label of its
    /// own.
    /// </summary>
    private static UICellDailyReward Day()
    {
        var cell = new UICellDailyReward();

        // The one number counts the gems of a mixed day, so there they are the larger picture.
        Face(cell, Theme.Card, DaySize, DaySize,
            new Row
            {
                Gap = -14,
                Children =
                [
                    new Image(Icons.Coin, 54).Into(out cell.iconCoins),
                    new Image(Icons.Mana, 54).Into(out cell.iconMana),
                    new Image(Icons.Gem, 68).Into(out cell.iconHard),
                ],
                Height = 68,
            },
            cell.amountText = new Label("", Theme.Heading));
        return cell;
    }

    /// <summary>
    /// For each currency the inner out takes the label and the outer Into the whole line, so a line
    /// can be hidden together with its number.
    /// </summary>
    private static UICellDailyReward LastDay(out Widget look)
    {
        var cell = new UICellDailyReward();
        look = Face(cell, Theme.Purple, 220, 2 * DaySize + Theme.Gap,
            new Image(Icons.Gift, 130),
            Kit.Amount(Icons.Coin, out cell.amountText, Theme.Title).Into(out cell.iconCoins),
            Kit.Amount(Icons.Mana, out cell.amountMana, Theme.Title).Into(out cell.iconMana),
            Kit.Amount(Icons.Gem, out cell.amountHard, Theme.Title).Into(out cell.iconHard));
        // Face creates dayText, so its style can be changed only after that call.
        cell.dayText.Style = Theme.Title;
        return cell;
    }

    /// <summary>
    /// The order of the layers matters: gold hides the plain ground but stays under the content,
    /// and the veil lies over everything. The content layer has no fill of its own, or it would
    /// hide the gold.
    /// </summary>
    private static Stack Face(UICellDailyReward cell, PanelStyle style, float width, float height, params Widget[] reward)
    {
        return new Stack
        {
            Width = width,
            Height = height,
            Children =
            [
                Layer(style),
                Layer(Theme.Gold).Into(out cell.stateActive),
                Layer(null, [cell.dayText = new Label("", Theme.Number), .. reward]),
                Layer(PanelStyle.Flat(Theme.Sand with { A = 0.65f }, style.Radius), Tick()).Into(out cell.stateCompleted),
            ],
        }.With(cell);

        // Every layer has the full size of the cell, so that one covers another completely.
        Panel Layer(PanelStyle? fill, params Widget[] children) => new(fill)
        {
            Width = width,
            Height = height,
            Padding = 0,
            Gap = 2,
            Justify = Align.Center,
            AlignChildren = Align.Center,
            Children = children,
        };
    }

    // A badge on the corner, so that what the day gave still shows through the veil.
    private static Panel Tick() => new(Theme.Green with { Radius = 100 })
    {
        // The negative margin pushes the badge 10 beyond the corner.
        Anchor = Anchor.TopRight,
        Margin = -10,
        Padding = 5,
        Children = [new Image(Icons.Check, 28)],
    };
}
