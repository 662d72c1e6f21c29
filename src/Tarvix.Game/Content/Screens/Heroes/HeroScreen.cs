/*
 * Puts together the hero popup, with a turning figure beside tabs, stats and spells. Build creates
 * the UIPopupHole with its stat rows and templates and passes it to Figure, TypeTabs, PageTabs,
 * Info and Actions, which fill further fields. The popup is all that these methods share, and none
 * of them reads a field that another one sets. The pages lie in one stack, and the tabs call the
 * popup to change between them.
 */
namespace Tarvix.Game.Content;

/// <summary>One hero, owned, on offer or a rival's: its figure on the left, its stats and spells on the right.</summary>
public static partial class HeroScreen
{
    /// <summary>
    /// The fixed content height keeps the popup from changing size when another page is shown. The
    /// figure width serves both the left column and the turntable in it, so the two stay aligned.
    /// </summary>
    private const float FigureWidth = 290, ContentHeight = 330;

    public static UIPopupHole Build()
    {
        // The two templates are only stored in the popup and are not placed on the screen; the
        // containers meant for their copies are created further down.
        var popup = new UIPopupHole
        {
            unitStats = StatRows.Of(StatRows.Combat),
            unitStatsTemplate = StatRows.Template(),
            cellSpellTemplate = SpellCells.Template("spells.cast"),

            // The title ribbon bears the name.
            unitNameText = new Label(),
        };
        // Two messages for one place: the panel comes later in the stack, so it covers the
        // paragraph while noSpellsTextObject is active. With it off, the paragraph says that all
        // spells are given.
        var spells = new Stack
        {
            Children =
            [
                Kit.Paragraph("spells.all_given", Theme.Body with { Color = Theme.SoftInk }),
                new Panel(Theme.Well) { Justify = Align.Center, Children = [Kit.Paragraph("spells.none_researched")] }
                    .Into(out popup.noSpellsTextObject),
            ],
        };
        // The three pages occupy the same spot and none is switched off here, so the popup has to
        // pick one before the screen makes sense.
        var content = new Stack
        {
            Height = ContentHeight,
            Children =
            [
                Info(popup).Into(out popup.contentInfoObject),
                SpellCells.List(out popup.spellsCellsContainer, spells).Into(out popup.contentSpellsObject),
                SpellCells.List(out popup.spellsCellsCastedContainer,
                    Kit.Paragraph("spells.none_equipped", Theme.Body with { Color = Theme.SoftInk }))
                    .Into(out popup.contentEquipedSpellsObject),
            ],
        };
        var details = new Column { Grow = 1, Gap = 10, Children = [TypeTabs(popup), PageTabs(popup), content] };

        // Stretching makes the figure column as tall as the details. The actions stand above the
        // work section, which comes and goes on its own.
        return BuildingScreen.Around(popup, Theme.Blue, 960,
            new Row { Gap = 22, AlignChildren = Align.Stretch, Children = [Figure(popup), details] },
            WorkSection.Build(popup, Actions(popup)));
    }

    private static Column Figure(UIPopupHole popup)
    {
        // All the models are built up front, and the popup keeps each one so that it can show the
        // one that fits the hero. A further hero type needs a field and an entry here as well as a
        // tab in TypeTabs.
        SceneObject[] models =
        [
            popup.warriorModel = HeroModels.Build(CharacterType.Warrior),
            popup.giantModel = HeroModels.Build(CharacterType.Giant),
            popup.mage1Model = HeroModels.Build(CharacterType.Mage),
            popup.mage2Model = HeroModels.Build(CharacterType.WhiteMage),
        ];
        // The portrait starts without a picture. The popup gets the image, to change the picture,
        // and the object around it, to hide the whole portrait.
        var portrait = Kit.Picture(null, 62, out popup.unitIcon).Into(out popup.unitIconObject);
        (portrait.Anchor, portrait.Margin) = (Anchor.TopLeft, 10);
        // The turntable comes first, so the portrait and the type label lie on top of it. The
        // minimum height of 324 leaves 14 beyond the turntable's 310, and growing gives the stage
        // what the experience row leaves over.
        var stage = Rarities.Stage(out popup.rarity,
            StatRows.Turntable(FigureWidth, 310, models),
            portrait,
            popup.textType = new Label("", Theme.Body) { Anchor = Anchor.Bottom, Margin = 8 });
        (stage.Grow, stage.MinHeight) = (1, 324);
        return new Column
        {
            Width = FigureWidth,
            Gap = 4,
            Children =
            [
                stage,
                StatRows.Experience(out popup.textLevel, out popup.fillXP, out popup.textXP).Into(out popup.infoTop),
            ],
        };
    }

    /// <summary>
    /// The description has a fixed height, so a shorter or longer text does not push the stats
    /// below it up or down. The stats column starts empty.
    /// </summary>
    private static Column Info(UIPopupHole popup) => new()
    {
        Gap = 8,
        Justify = Align.Center,
        Children =
        [
            popup.unitDescText = new Label { Wrap = true, Align = Align.Start, Height = 36, Margin = (4, 0) },
            new Column { Gap = 5 }.Into(out popup.statsContainer),
            new Panel(Theme.Well)
            {
                Name = "Powerup",
                Flow = Flow.Row,
                Height = 86,
                Padding = (12, 4),
                Children =
                [
                    popup.powerupIcon = new Image(null, 60),
                    new Column
                    {
                        Grow = 1,
                        Gap = 0,
                        Children =
                        [
                            popup.powerupTitle = new Label("", Theme.Heading with { Size = 20 }) { Align = Align.Start },
                            popup.powerupDescription = new Label("", Theme.Caption) { Wrap = true, Align = Align.Start },
                        ],
                    },
                    Timing("powerup.duration", out popup.powerupDuration),
                    Timing("powerup.cooldown", out popup.powerupCooldown),
                ],
            },
        ],
    };

    /// <summary>
    /// The assignment inside the child list sets the out parameter, so the caller gets the same
    /// label that the column shows.
    /// </summary>
    private static Column Timing(string key, out Label seconds) =>
        new() { Gap = 0, MinWidth = 70, Children = [Kit.Text(key, Theme.Caption), seconds = new Label("", Theme.Number)] };
}
