/*
 * Builds the popups for the crafter, shrine, miner and farm on one common frame. Each method
 * creates its popup and passes Frame the stat panels and the notes that suit it; Frame adds the
 * picture, the description and the upgrade button and hands everything to BuildingScreen. The
 * small builders return a widget and also store its labels and images in the popup's fields.
 * Whatever reads a field must therefore run after the builder that sets it.
 */
namespace Tarvix.Game.Content;

/// <summary>The screens of the buildings that dig, refine and store.</summary>
public static class EconomyScreens
{
    private const float UnlockSize = 72;

    public static UIPopupCrafter Crafter()
    {
        var popup = new UIPopupCrafter();
        Frame(
            popup, Theme.Blue, [Storage(popup), Unlocks(popup, out popup.newBuildingsContainer)],
            TopLevel(out popup.maxLevelObject), AfterTutorial(out popup.finishTutorialObject));
        // Frame creates the upgrade button, so the pointer can be attached only after it.
        popup.tutorialPointer = Hands.On(popup.upgradeButton);
        return popup;
    }

    public static UIPopupShrine Shrine()
    {
        var popup = new UIPopupShrine();
        Frame(
            popup, Theme.Purple, [Storage(popup), Unlocks(popup, out popup.newUnitsContainer)],
            TopLevel(out popup.maxLevelObject));
        // Two fields share one label here, the line under the upgrade caption. It too exists only
        // once Frame has run.
        popup.nextLevelButtonText = popup.upgradeLevelText!;
        return popup;
    }

    public static UIPopupMiner Miner()
    {
        var popup = new UIPopupMiner();
        return Frame(
            popup, Theme.Orange, Production(popup, Icons.Pickaxe),
            TopLevel(out popup.maxLevelObject), AfterTutorial(out popup.finishTutorialObject));
    }

    public static UIPopupFarm Farm()
    {
        var popup = new UIPopupFarm();
        return Frame(popup, Theme.Green, Production(popup, Icons.Food));
    }

    /// <param name="notes">What may stand in for the upgrade button.</param>
    private static T Frame<T>(T popup, PanelStyle ribbon, Widget[] stats, params Widget[] notes) where T : UIPopupEconomy =>
        BuildingScreen.Around(
            popup,
            ribbon,
            BuildingScreen.Picture(popup.levelText = new Label()),
            [BuildingScreen.Description(out popup.descText), .. stats],
            [UpgradeButton(popup), .. notes]);

    /// <summary>
    /// Sets the popup's button, level label, price image and price text in passing. A second call
    /// for the same popup would leave these fields pointing at the newer button.
    /// </summary>
    private static Button UpgradeButton(UIPopupEconomy popup) => popup.upgradeButton = new Button(Theme.Green, popup.Upgrade)
    {
        Name = "Upgrade",
        Height = 76,
        Padding = new Insets(Left: 36, Right: 16),
        Gap = 24,
        Children =
        [
            new Column
            {
                // A negative gap draws the level line up close under the caption.
                Gap = -4,
                Children =
                [
                    Kit.Text("building.upgrade", Theme.LargeButtonText),
                    popup.upgradeLevelText = new Label("", Theme.Tag),
                ],
            },
            Kit.PriceTag(Theme.Green, Kit.Amount(out popup.upgradePriceImage, out popup.upgradePriceText, Theme.LargeButtonText)),
        ],
    };

    private static Panel Storage(UIPopupEconomy popup) => Kit.Stat(
        Icons.Storage, "building.storage", Kit.Amount(out popup.storageResourceImage, out popup.storageText),
        out popup.storageNextLevelText);

    /// <summary>
    /// The storage panel is built even though it stays hidden, because Storage also fills the
    /// popup's storage image and labels. Without it those fields would not be set for a miner or a
    /// farm.
    /// </summary>
    private static Widget[] Production(UIPopupProducer popup, Sprite icon) =>
    [
        Kit.Stat(
            icon, "building.production", Kit.Amount(out popup.miningResourceImage, out popup.miningCapabilityText),
            out popup.miningCapabilityNextLevelText),
        // A producer keeps no stock.
        new Stack { Active = false, Children = [Storage(popup)] },
    ];

    /// <summary>
    /// Makes the panel that tells what the next level brings. The cell is only a template and is
    /// not placed in the row, which starts empty and goes out through cells: to
    /// newBuildingsContainer for the crafter, to newUnitsContainer for the shrine. The whole panel
    /// is kept as the wrapper, so icon, text and cells can be switched as one.
    /// </summary>
    private static Panel Unlocks(UIPopupStorage popup, out SceneObject cells)
    {
        var cell = popup.cellBuildSmallTemplate = new UICellBuildSmall();
        Kit.Picture(null, UnlockSize, out cell.icon).With(cell);
        return new Panel(Theme.Card)
        {
            Flow = Flow.Row,
            Padding = (14, 10),
            Gap = 10,
            Children =
            [
                new Image(Icons.Gift, 38),
                popup.nextLevelUnlocksText = new Label { Wrap = true, Align = Align.Start, Grow = 1 },
                new Row { Gap = Theme.SmallGap }.Into(out cells),
            ],
        }.Into(out popup.nextLevelUnlocksWrapper);
    }

    /// <summary>
    /// The note's object goes out to the popup's own field, which gives the popup a handle to show
    /// or hide it beside the upgrade button.
    /// </summary>
    private static Panel TopLevel(out SceneObject note) =>
        BuildingScreen.Note(Icons.Trophy, Kit.Text("building.max_level_reached", Theme.Heading)).Into(out note);

    private static Panel AfterTutorial(out SceneObject note) =>
        BuildingScreen.Note(Icons.Lock, Kit.Text("building.finish_tutorial", Theme.Heading)).Into(out note);
}
