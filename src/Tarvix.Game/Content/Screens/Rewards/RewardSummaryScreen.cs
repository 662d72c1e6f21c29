/*
 * Builds the dialog that lists what was won, with a crest above, a card for each currency and a
 * button that closes it. The coin and mana cards come from Stored, which adds a badge for a full
 * storage; the gem card has none.
 */
namespace Tarvix.Game.Content;

/// <summary>What a battle, a day of the calendar or an ad has brought.</summary>
public static class RewardSummaryScreen
{
    public static UIPopupVictoryRewards Build()
    {
        var popup = new UIPopupVictoryRewards();
        return ScreenFrame.Around(popup, new Dialog(popup.textTitle = new Label(), Theme.Orange)
        {
            Width = 520,
            AlignChildren = Align.Center,
            Children =
            [
                Glory.Crest(Icons.Gift),
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        Stored(Icons.Coin, out popup.coinRewardText, out popup.coinFullStorage).Into(out popup.objCoin),
                        Stored(Icons.Mana, out popup.manaRewardText, out popup.manaFullStorage).Into(out popup.objMana),
                        RewardCell.Card(Icons.Gem, out _, out popup.hardRewardText).Into(out popup.objHard),
                    ],
                },
                Hands.Guide(Kit.Button("rewards.collect", Theme.Green, popup.Close)),
            ],
        });
    }

    /// <summary>
    /// There are two separate handles: full is the badge alone, while the caller's Into takes the
    /// whole card, so the badge can be switched without touching the amount.
    /// </summary>
    private static Panel Stored(Sprite icon, out Label amount, out SceneObject full)
    {
        var card = RewardCell.Card(icon, out _, out amount);
        // The badge hangs over the card's upper edge by its margin of -16.
        card.Add(new Panel(Theme.Red)
        {
            Anchor = Anchor.Top,
            Margin = new Insets(Top: -16),
            Padding = (10, 4),
            Children = [Kit.Text("rewards.storage_full", Theme.Tag)],
        }.Into(out full));
        return card;
    }
}
