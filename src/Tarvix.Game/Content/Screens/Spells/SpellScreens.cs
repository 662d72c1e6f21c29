/*
 * Builds the two building screens that deal with spells. Temple has tabs over two lists, one of
 * offers and one of spells already researched, and a countdown in the footer; Library has a single
 * list for reading. Both pass their parts to Frame, which sets the building's picture and
 * description beside the lists and adds the work section below.
 */
namespace Tarvix.Game.Content;

/// <summary>The screens of the Temple and the Library.</summary>
public static class SpellScreens
{
    private const float Width = 960, ListHeight = 276;

    private static readonly TextStyle Quiet = Theme.Body with { Color = Theme.SoftInk };

    public static UIPopupTemple Temple()
    {
        // The text for no spells has to exist before the lists are built, as the second list takes
        // it for its empty state.
        var popup = new UIPopupTemple
        {
            cellSpellTemplate = SpellCells.Template("spells.research"),
            researchSpellsText = Kit.Paragraph("spells.none_yet", Quiet),

            // The Temple has one level only.
            levelText = new Label(),
        };
        var tabs = new Row
        {
            Gap = 8,
            Children =
            [
                Tabs.Text("spells.tab_offers", popup.ShowResearch, out popup.researchToggleButton),
                Tabs.Text("spells.researched", popup.ShowSpells, out popup.spellsToggleButton),
            ],
        };
        // Both lists lie in the same place, so the popup has to show one and hide the other when a
        // tab is pressed.
        var lists = new Stack
        {
            Height = ListHeight,
            Children =
            [
                SpellCells.List(out popup.researchCellsContainer, Kit.Paragraph("spells.all_researched", Quiet))
                    .Into(out popup.contentResearch),
                SpellCells.List(out popup.spellsCellsContainer, popup.researchSpellsText).Into(out popup.contentSpells),
            ],
        };
        // The first out is the text alone, and the Into takes it together with the clock, to be
        // hidden as one.
        var countdown = Kit.Amount(Icons.Clock, out popup.spellsRefreshText, Theme.Body).Into(out popup.spellsRefreshObject);
        return Frame(popup, popup.descText = new Label(), [tabs, lists], countdown);
    }

    public static UIPopupLibrary Library()
    {
        // Without a key for the button, the rows show their price but offer nothing to press.
        var popup = new UIPopupLibrary { cellSpellTemplate = SpellCells.Template(buttonKey: null) };
        var list = SpellCells.List(out popup.containerSpells, Kit.Paragraph("spells.all_researched", Quiet));
        // With no tabs above it, the list is higher here: 276 + 94 = 370.
        list.Height = ListHeight + 94;
        return Frame(popup, Kit.Text("building.8.description"), [list]);
    }

    /// <summary>
    /// Library leaves the footer out, which makes it an empty array and not null.
    /// </summary>
    private static T Frame<T>(T popup, Label description, Widget[] lists, params Widget[] footer) where T : UIPopupBuilding
    {
        // The description stands in a column only 236 wide, so it must wrap; the lists grow into
        // the rest.
        description.Wrap = true;
        return BuildingScreen.Around(popup, Theme.Purple, Width,
            new Row
            {
                Gap = 22,
                Children =
                [
                    new Column { Width = 236, Children = [BuildingScreen.Picture(), description] },
                    new Column { Grow = 1, Gap = 10, Children = lists },
                ],
            },
            WorkSection.Build(popup, BuildingScreen.Buttons(popup, footer)));
    }
}
