/*
 * Builds a fixed help page: a grid of topic cards above a strip of mouse gestures. Build composes
 * it from small helpers, where Topic joins Step and Arrow into a card and Gesture makes one entry
 * of the strip. The popup is a plain UIPopup that is given no widgets to keep, so the page is
 * complete once it is built. Its wording comes from translation keys, apart from the arrows.
 */
namespace Tarvix.Game.Content;

/// <summary>The game in one page.</summary>
public static class HelpScreen
{
    /// <summary>
    /// Shared by the topic cards and the gestures, so that both kinds of explanation keep one size.
    /// </summary>
    private static readonly TextStyle Explanation = Theme.Body with { Size = 16 };

    public static UIPopup Build()
    {
        var popup = new UIPopup();
        return ScreenFrame.Around(popup, new Dialog(Kit.Text("help.title"), close: popup.Close)
        {
            Width = 1120,
            Children =
            [
                new Grid(3)
                {
                    // Six topics in three columns fill two rows; a seventh would start a third row
                    // and make the dialog taller.
                    Children =
                    [
                        Topic("help.mining.title", "help.mining.text", Icons.Of(BuildingType.Miner), Icons.Mineral, Icons.Coin),
                        Topic("help.carts.title", "help.carts.text", Icons.Coin, Icons.Cart, Icons.Build),
                        Topic("help.growth.title", "help.growth.text", Icons.Of(BuildingType.Crafter), Icons.Upgrade, Icons.Gift),
                        Topic("help.heroes.title", "help.heroes.text", Icons.Of(BuildingType.Barrack), Icons.Attack, Icons.Star),
                        Topic("help.waves.title", "help.waves.text", Icons.Skull, Icons.Fight, Icons.Trophy),
                        Topic("help.raids.title", "help.raids.text", Icons.Raid, Icons.Fight, Icons.Storage),
                    ],
                },
                new Panel(Theme.Well)
                {
                    Flow = Flow.Row,
                    Padding = (18, 8),
                    Children =
                    [
                        new Image(Icons.Mouse, 52),
                        Gesture("help.click.title", "help.click.text"),
                        Gesture("help.drag.title", "help.drag.text"),
                        Gesture("help.pan.title", "help.pan.text"),
                    ],
                },
            ],
        });
    }

    /// <summary>
    /// The three pictures are read from left to right as a small story: the mining card goes from
    /// the miner to a mineral to a coin. The number is fixed by the two arrows between them.
    /// </summary>
    private static Panel Topic(string titleKey, string textKey, Sprite first, Sprite second, Sprite third) => new(Theme.Card)
    {
        Gap = 2,
        Padding = (16, 14),
        Children =
        [
            new Row { Justify = Align.Center, Children = [Step(first), Arrow(), Step(second), Arrow(), Step(third)] },
            Kit.Text(titleKey, Theme.Heading),
            Kit.Paragraph(textKey, Explanation),
        ],
    };

    private static Image Step(Sprite picture) => new(picture, 72);

    /// <summary>
    /// The colour is taken from the outline of the card style, so the arrows follow when that style
    /// changes.
    /// </summary>
    private static Label Arrow() => new("›", Theme.Heading with { Size = 36, Color = Theme.Card.Outline });

    /// <summary>
    /// Growing by the same share lets the gestures divide the width that the mouse picture leaves.
    /// </summary>
    private static Column Gesture(string titleKey, string textKey) =>
        new() { Grow = 1, Gap = 0, Children = [Kit.Text(titleKey, Theme.Number), Kit.Text(textKey, Explanation)] };
}
