/*
 * Builds the popups that announce something gained, each as a tree of widgets around its popup
 * component. A method first makes the component, then stores every picture and label in the
 * component's fields while placing it in the tree, so the popup can fill them later. The pictures
 * go on a stage from Glory, and Notice puts the stage, the names and a close button into one
 * column and frames it.
 */
namespace Tarvix.Game.Content;

/// <summary>The notices of a new building, a new hero, a raised skill and a spell researched or cast.</summary>
public static class UnlockNotices
{
    private const float StageSize = 280, HeadlineHeight = 84;

    private static readonly TextStyle Headline = Theme.Banner with { Size = 56, Color = Theme.Highlight };

    public static UIItemUnlocked Item()
    {
        var popup = new UIItemUnlocked { nameText = new Label("", Theme.Title) };
        // Both pictures lie on the same spot of one stage, and each carries its own headline.
        var stage = Glory.Behind(
            StageSize,
            popup.buildingImage = Picture("notice.new_building", StageSize),
            popup.unitImage = Picture("notice.new_hero", StageSize));
        return Notice(popup, stage, Ribbon(popup.nameText));
    }

    public static UISkillUnlocked Skill()
    {
        var popup = new UISkillUnlocked { unitNameText = new Label("", Theme.Title), skillNameText = new Label("", Theme.Title) };
        // The stage and its picture must shrink together: 0.8 of 280 is 224 for both.
        var stage = Glory.Behind(StageSize * 0.8f, popup.skillImage = Picture("notice.skill_raised", StageSize * 0.8f));
        return Notice(popup, stage, popup.unitNameText, Ribbon(popup.skillNameText));
    }

    public static UIPreviewResearch Research()
    {
        var popup = new UIPreviewResearch { spellNameText = new Label() };
        var stage = Glory.Behind(StageSize * 0.8f, popup.spellImage = Picture("notice.spell_researched", StageSize * 0.8f));
        return Notice(popup, stage, Ribbon(popup.spellNameText));
    }

    public static UIPreviewCast Cast()
    {
        var popup = new UIPreviewCast { unitNameText = new Label("", Theme.Title), spellNameText = new Label() };
        var stage = Glory.Behind(StageSize * 0.8f, popup.spellImage = Picture("notice.spell_cast", StageSize * 0.8f));
        // A portrait ends at the waist, so it sits in a frame, as in every list of heroes.
        var hero = new Row { Children = [Kit.Picture(null, 84, out popup.characterImage), popup.unitNameText] };
        return Notice(popup, stage, hero, Ribbon(popup.spellNameText));
    }

    /// <summary>
    /// The content stands in the order given, with the close button last. The guide's hand is given
    /// no step, so it may point at the button during any step of the tutorial.
    /// </summary>
    private static T Notice<T>(T popup, params Widget[] content) where T : UIPopup => ScreenFrame.Around(popup, new Column
    {
        Padding = new Insets(Top: HeadlineHeight),
        Gap = Theme.LargeGap,
        AlignChildren = Align.Center,
        Children = [.. content, Hands.Guide(Kit.Button("notice.close", Theme.Green, popup.Close))],
    }, SortOrders.Notices);

    // The headline hangs on the picture, so that switching the picture switches it too.
    private static Image Picture(string headlineKey, float size) => new(null, size)
    {
        Children =
        [
            new Stack
            {
                // The headline sits 84 above the picture, in the room that Notice leaves with the
                // same constant. Its width is 2.5 times 280, or 700, even over a smaller picture.
                Anchor = Anchor.Top,
                Margin = new Insets(Top: -HeadlineHeight),
                Width = 2.5f * StageSize,
                Children = [Kit.Text(headlineKey, Headline)],
            },
        ],
    };

    private static Panel Ribbon(Label name)
    {
        // This replaces the style the label was made with, so the names look alike on all ribbons.
        name.Style = Theme.Heading with { Size = 36 };
        return new Panel(Theme.Pill) { MinWidth = 360, Padding = (44, 10), Children = [name] };
    }
}
