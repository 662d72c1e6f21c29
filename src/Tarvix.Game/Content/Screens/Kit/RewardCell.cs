namespace Tarvix.Game.Content;

/// <summary>A card with a big picture over an amount that was won or lost.</summary>
public static class RewardCell
{
    /// <summary>The template from which a screen lists its rewards.</summary>
    public static UICellReward Template()
    {
        var cell = new UICellReward { hardIcon = Icons.Gem };
        Card(null, out cell.icon, out cell.amountText).With(cell);
        return cell;
    }

    public static Panel Card(Sprite? sprite, out Image icon, out Label amount) => new(Theme.Card)
    {
        MinWidth = 136,
        Padding = 14,
        Gap = Theme.SmallGap,
        AlignChildren = Align.Center,
        Children = [icon = new Image(sprite, 76), amount = new Label("", Theme.Heading with { Size = 30 })],
    };
}
