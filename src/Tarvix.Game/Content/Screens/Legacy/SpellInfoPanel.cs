/*
 * Builds the panel that describes one spell, with up to three bonuses and buttons to cast, remove
 * or go back. Build makes the UIInfoSpell first, fills its fields while laying out the widgets,
 * and attaches it to the panel, which starts inactive.
 */
namespace Tarvix.Game.Content;

/// <summary>What a spell does, and the one thing that may be done with it.</summary>
public static class SpellInfoPanel
{
    public static UIInfoSpell Build()
    {
        var info = new UIInfoSpell { removeButtonText = new Label("", Theme.ButtonText) };
        var text = new Column
        {
            Grow = 1,
            Gap = 4,
            AlignChildren = Align.Start,
            Children =
            [
                info.title = new Label("", Theme.Heading),
                info.description = new Label("", Theme.Caption),
                new Row
                {
                    Gap = Theme.LargeGap,
                    Children =
                    [
                        Bonus(out info.spec1Name, out info.spec1NextLevelAdd).Into(out info.spec1Object),
                        Bonus(out info.spec2Name, out info.spec2NextLevelAdd).Into(out info.spec2Object),
                        Bonus(out info.spec3Name, out info.spec3NextLevelAdd).Into(out info.spec3Object),
                    ],
                },
            ],
        };
        // The price row is made ahead of the panel and then placed inside the cast button, so
        // castResource and castText refer to the icon and number shown there.
        var price = Kit.Amount(out info.castResource, out info.castText, Theme.ButtonText);
        // The panel is not kept in a variable: callers get the component and reach the panel
        // through its Owner, as UnitInfoScreen does.
        new Panel(Theme.Well)
        {
            Active = false,
            Flow = Flow.Row,
            Children =
            [
                text,
                Kit.PriceButton("spells.cast", Theme.Green, info.OnCastSubmit, price).Into(out info.actionCast),
                Kit.Button(info.removeButtonText, Theme.Red, info.OnRemoveSubmit).Into(out info.actionRemove),
                Kit.Button("spells.back", Theme.Orange, info.OnInfoSubmit).Into(out info.actionInfo),
            ],
        }.With(info);
        return info;
    }

    private static Row Bonus(out Label name, out Label amount) =>
        new() { Gap = Theme.SmallGap, Children = [name = new Label(), amount = new Label { Color = Theme.Good }] };
}
