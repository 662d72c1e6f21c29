/*
 * Builds the controls of the hero popup: tabs for its pages, tabs for the hero types and the row
 * of actions. The tabs go into the details beside the figure, and the actions go above the work
 * section. Each method wires its widgets to popup methods and stores in the popup the objects that
 * it may have to switch. Which of them show at a given moment is left to the popup.
 */
namespace Tarvix.Game.Content;

public static partial class HeroScreen
{
    /// <summary>
    /// The order of the pages is also the order of the tabs and of toggleButtonInfoSpellList, so a
    /// change here moves all three together.
    /// </summary>
    private static Row PageTabs(UIPopupHole popup)
    {
        (string Key, Action Show)[] pages =
            [
                ("unit.tab_info", popup.ShowInfo),
                ("unit.tab_spells", popup.ShowSpells),
                ("unit.tab_equipped", popup.ShowEqupiedSpells),
            ];
        var tabs = new Row { Gap = 8 }.Into(out popup.infoSpellToggleWrapperObject);
        foreach (var (key, show) in pages)
        {
            tabs.Add(Tabs.Text(key, show, out var look));
            popup.toggleButtonInfoSpellList.Add(new CharacterToggle { toggleButton = look });
        }
        // Index 1 is the spells tab, after info at 0 and before the equipped spells at 2. If a
        // page is put in front of it, this index has to change too, or the mark lands on the wrong
        // tab.
        tabs.Owner.Children[1].Require<Widget>()
            .Add(Kit.NewMark(32))
            .Into(out popup.notificationSpellToCast);
        return tabs;
    }

    private static Row TypeTabs(UIPopupHole popup)
    {
        // Zip pairs these with HeroModels.Types by position, so both must have the same order. If
        // one is longer, Zip drops the surplus without an error and that type gets no tab.
        Action[] select = [popup.SelectWarrior, popup.SelectGiant, popup.SelectMage, popup.SelectWhiteMage];
        var tabs = new Row { Gap = 8 }.Into(out popup.toggleWrapperObject);
        foreach (var (type, chosen) in HeroModels.Types.Zip(select))
        {
            var tab = tabs.Add(Tabs.Around(new Image(HeroModels.Portrait(type), 50), chosen, out var look));
            (tab.Owner.Name, tab.Grow, tab.Height) = (type.ToString(), 1, 56);
            // The lock lies on top of the portrait and is stored as the toggle's disabledObject,
            // so a type can be marked as unavailable without rebuilding its tab.
            tab.Add(new Image(Icons.Lock, 26) { Anchor = Anchor.Right, Margin = 8 }).Into(out look.disabledObject);
            popup.toggleButtonList.Add(new CharacterToggle { toggleButton = look, unitType = type });
        }
        return tabs;
    }

    private static Row Actions(UIPopupHole popup)
    {
        popup.hireButton = Kit.Button(popup.buttonHireText = new Label(), Theme.Green, popup.BuildUnit);
        popup.hireButton.Add(
            Kit.PriceTag(Theme.Green, Kit.Amount(out popup.deployPriceImage, out popup.deployPriceText, Theme.LargeButtonText)));
        popup.tutorialPointer = Hands.On(popup.hireButton);

        var requirement = BuildingScreen.Note(Icons.Lock, popup.requirementsText = new Label("", Theme.Heading))
            .Into(out popup.requirementsObject);

        // Training by an ad has no price to show.
        popup.trainButton = Kit.AdButton(Kit.Text("unit.train_by_ad"), popup.ShowAd);
        // The widget returned here is dropped on purpose. The image and the label are still
        // stored, so the popup can write a price to them without anything appearing on screen.
        Kit.Amount(out popup.trainPriceImage, out popup.trainPriceText);
        var forGems = Kit.PriceButton(
            "unit.train", Theme.Green, popup.TrainUnit, Kit.Amount(Icons.Gem, out popup.textCostHard, Theme.LargeButtonText));
        var training = new Row
        {
            Grow = 1,
            Justify = Align.End,
            Children =
            [
                Kit.Text("unit.train_hint", Theme.Caption with { Size = 17 }),
                new Stack { Children = [popup.trainButton] }.Into(out popup.buttonTrainObject),
                forGems.Into(out popup.buttonTrainHard),
            ],
        };

        // Each entry is kept as an object of its own, so the popup can show dismissal, training,
        // hiring or the tutorial note as the hero's state demands. The requirement lies within the
        // deploy row: hiding the row hides it too, while requirementsObject can be switched alone.
        return BuildingScreen.Buttons(popup,
            Kit.Button("unit.dismiss", Theme.Red, popup.DismissUnit).Into(out popup.dismissButton),
            training.Into(out popup.trainObject),
            new Row { Children = [popup.hireButton, requirement] }.Into(out popup.buttonDeployObject),
            BuildingScreen.Note(Icons.Lock, Kit.Text("building.finish_tutorial", Theme.Heading)).Into(out popup.tutorialObject));
    }
}
