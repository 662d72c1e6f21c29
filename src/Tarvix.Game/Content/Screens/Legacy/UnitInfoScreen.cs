/*
 * Builds a unit's popup: rank, experience and stats on the left, spells on the right, and the
 * spell description beneath them. Build creates the popup with its stats and description panel,
 * Spells adds the UIUnitSpecial with its cell templates, and ScreenFrame wraps the dialog in a
 * closed canvas. Rule and look share the same widgets through the fields filled along the way.
 */
namespace Tarvix.Game.Content;

/// <summary>The earlier, smaller screen of a unit, with its rank and its spells. No button of the game leads here.</summary>
public static class UnitInfoScreen
{
    public static UIPopupUnit Build()
    {
        // The description panel has to be built here, because Spells copies popup.uiInfoSpell into
        // its own component and the dialog later takes the same panel as a child.
        var popup = new UIPopupUnit { unitStats = StatRows.Of(StatRows.Combat), uiInfoSpell = SpellInfoPanel.Build() };
        var stats = new Column { Gap = 6, Width = 520 };
        stats.Add(new Row
        {
            Children =
            [
                popup.rankIcon = new Image(null, 52),
                popup.rankTitle = new Label("", Theme.Heading),
                new Panel(Theme.Track)
                {
                    Grow = 1, Height = 26, Flow = Flow.Stack, Padding = 1,
                    Children =
                    [
                        popup.progressXP = new Image(Theme.Teal with { Shadow = 0 }),
                        popup.characterXP = new Label("", Theme.Tag),
                    ],
                },
            ],
        });
        // Gives each stat a row of its own and keeps that row in the entry, so that the entry can
        // reach what it displays.
        foreach (var row in popup.unitStats)
            stats.Owner.AddChild((row.unitStats = StatRows.Template()).Owner);

        return ScreenFrame.Around(popup, new Dialog(popup.characterName = new Label(), Theme.Blue, popup.Close)
        {
            Children =
            [
                new Row { AlignChildren = Align.Start, Children = [stats, Spells(popup)] },
                popup.uiInfoSpell.Owner.Require<Widget>(),
            ],
        });
    }

    private static Column Spells(UIPopupUnit popup)
    {
        // The templates' labels are created here because the widgets built below take them as
        // children.
        var special = popup.uiUnitSpecial = new UIUnitSpecial
        {
            popupUnit = popup,
            popupUiInfoSpell = popup.uiInfoSpell,
            cellSpellToggleTemplate = new UICellSpellToggle { name = new Label() },
            cellSpellListTemplate = new UICellSpellList { name = new Label() },
            cellSpellProgressTemplate = new UICellSpellProgress { nameText = new Label() },
        };
        var (choice, owned, cast) =
            (special.cellSpellToggleTemplate, special.cellSpellListTemplate, special.cellSpellProgressTemplate);
        // These three widgets are not placed in the column; they stay reachable through the
        // template fields, whose components With attaches to them.
        new Toggle { Changed = _ => choice.OnToggleClick(), Children = [choice.name] }.With(choice);
        new Button(Theme.Card, owned.OnSpellClick) { Children = [owned.name] }.With(owned);
        new Button(Theme.Well, cast.OnSpellClick)
        {
            Children = [cast.nameText, Kit.Amount(out cast.icon, out cast.castProcessText)],
        }.With(cast);

        // Despite its name, buttonDisabledObject holds this whole column: the list of choices, the
        // note for an empty list and the back button. It starts hidden, while the purple button in
        // buttonActiveObject starts visible. Both buttons call OnCastNewSpellClick, so that one
        // method serves opening and going back.
        var choices = new Column
        {
            Active = false,
            Children =
            [
                new Column { Gap = 6 }.Into(out special.containerSpells),
                Kit.Paragraph("spells.none_yet", Theme.Caption).Into(out special.noSpellsObject),
                Kit.Button("spells.back", Theme.Orange, special.OnCastNewSpellClick),
            ],
        }.Into(out special.buttonDisabledObject);
        var content = new Column
        {
            Children =
            [
                new Column { Gap = 6 }.Into(out special.containerSpellsAssigned),
                Kit.Button("unit.tab_spells", Theme.Purple, special.OnCastNewSpellClick).Into(out special.buttonActiveObject),
                choices,
            ],
        };
        // The list scrolls within a height of 250, so more spells do not make the dialog taller.
        return new Column { Width = 280, Children = [new ScrollView(content) { Height = 250 }] }.With(special);
    }
}
