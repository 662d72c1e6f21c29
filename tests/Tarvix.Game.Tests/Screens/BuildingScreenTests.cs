/*
 * Drives the building popups of a running game with clicks, and checks the texts shown, the popup
 * flags and the state of the building behind them. Most of the tests start from a prepared town
 * and go through Open, which clicks the building and runs on for a moment before anything is
 * looked up. Several then act while a popup is closing, so they keep a button's position or the
 * popup itself at hand and send another click there without running the game in between.
 */
namespace Tarvix.Game.Tests;

public sealed class BuildingScreenTests
{
    private static PopupManager Screens => PopupManager.Instance;

    [Theory]
    [InlineData(BuildingType.Crafter, 1, true, "Level 1", "Level 2 unlocks", "20", "+20", "6")]
    [InlineData(BuildingType.Crafter, 10, false, "Level 10", "MAX", "Highest level reached")]
    [InlineData(BuildingType.Shrine, 3, true, "Level 3", "Level 4 unlocks", "140", "+100", "360")]
    [InlineData(BuildingType.Shrine, 6, false, "Level 6", "MAX", "Highest level reached")]
    [InlineData(BuildingType.Shrine, 0, false, "Under construction", "50", "Finish now")]
    [InlineData(BuildingType.Miner, 2, true, "Level 2", "34 per minute", "+9", "60")]
    [InlineData(BuildingType.Miner, 6, false, "MAX", "Highest level reached")]
    public void AScreenTellsWhereItsBuildingStands(BuildingType type, int level, bool upgradable, params string[] texts)
    {
        using var game = GameHarness.Start(Towns.WithBuilding(type, level).AtWave(1));
        // Takes the last building of the type in the list, so where a town holds several of them
        // the later entry is the one tested.
        Open(game, BuildingManager.Instance._buildings.Last(building => building.buildingType == type));

        // Except leaves the expected texts that are not on screen, so further texts may be shown.
        // For the Miner at level 6, only the two given texts are required.
        Assert.Empty(texts.Except(game.Texts));
        Assert.Equal(upgradable, game.Texts.Contains("Upgrade"));
        // Whole texts are compared, so "+20" passes while a bare "+0", a gain of nothing, fails.
        Assert.Empty(game.Texts.Intersect(["0/0", "+0"]));
        Assert.Empty(game.OverflowingTexts);

        game.Click(game.Button("Close"));
        game.RunUntil(() => !Screens.IsAnyPopupOpen());
    }

    [Fact]
    public void OnceTheTownIsReadyThePicturesOfItsScreensAreMadeAheadOneAFrame()
    {
        using var game = GameHarness.Start(Towns.Largest());
        var list = new DrawList();
        List<Sprite> handed = [];
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frame();
            list.Collect();
            // The upcoming sprite is read once per frame, so a frame adds at most one picture and
            // the loop at most 60.
            if (list.UpcomingSprite is { } sprite)
                handed.Add(sprite);
        }

        // A building still at level 0 is looked up under its level 1 picture.
        var portraits = BuildingManager.Instance._buildings.Select(each => Content.Icons.Of(each.buildingType, Math.Max(1, each.Level)));
        // Subset takes the larger set first: all portraits must have been handed out, and other
        // pictures may be among them.
        Assert.Subset(handed.ToHashSet(), portraits.ToHashSet());
        Assert.Equal(handed.Count, handed.Distinct().Count());
    }

    [Fact]
    public void ASecondClickOnUpgradeDoesNotWipeWhatHasArrived()
    {
        using var game = GameHarness.Start(Towns.Plain);
        Open(game, game.Crafter);
        // Kept as a point, so the second click lands on the same spot whatever the closing popup
        // still offers there.
        var upgrade = game.Button("Upgrade").ScreenRect.Center;

        game.Click(upgrade);
        // The two coins arrive between the clicks. Had the second click started the upgrade over,
        // the storage would no longer hold 2 at the end.
        game.Crafter.AddMaterial(ResourceType.Coin, 2);
        Assert.True(Screens.crafterPopup.IsClosing);
        game.Click(upgrade);
        game.Run(0.5);

        Assert.Equal(2, game.Crafter._buildStorage[ResourceType.Coin]);
        Assert.False(Screens.IsAnyPopupOpen());
    }

    [Fact]
    public void ADoubleClickOnFinishNowPaysOnceAndStartsNothingNew()
    {
        using var game = GameHarness.Start(Towns.Plain.WithGems(5));
        game.Miner.StartUpgradeProcess();
        Open(game, game.Miner);

        game.DoubleClick(game.Button("Finish now").ScreenRect.Center);
        Assert.True(Screens.minerPopup.IsClosing);
        game.Click(Screens.minerPopup.upgradeButton.ScreenRect.Center);
        game.Run(0.5);

        // One gem of the five is spent, leaving 4. A second payment would leave 3, and a click
        // that began the next upgrade would leave upgradeActive true.
        Assert.Equal((4, 2, false), (game.Save.hard, game.Miner.Level, game.Miner.upgradeActive));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void AnAdPaysOnlyWhileItsScreenIsNotClosing(bool closing, int level)
    {
        using var game = GameHarness.Start(Towns.Plain);
        game.Crafter.StartUpgradeProcess();
        game.WaitForAd();
        Open(game, game.Crafter);

        game.Click(game.Button("Watch an ad"));
        // The popup starts closing after the ad was asked for but before it ends. The upgrade then
        // stays unfinished at level 1, where an open popup would have taken it to level 2.
        if (closing)
            Screens.crafterPopup.Close();
        game.FinishAd();

        Assert.Equal(level, game.Crafter.Level);
    }

    [Fact]
    public void ASiteThatCannotBeHurriedGetsItsButtonsOnceItStands()
    {
        using var game = GameHarness.Start(Towns.WithBuilding(BuildingType.Shrine, level: 0));
        var shrine = game.Building<Shrine>();
        Open(game, shrine);
        Assert.True(game.Shows("Under construction"));
        // A Shrine at level 0 does offer this button in the first test, where the town is at wave
        // 1. Here no wave is set.
        Assert.False(game.Shows("Finish now"));

        // Fifty coins are the whole price of the site. The popup is not reopened, so it has to
        // swap its contents by itself.
        shrine.AddMaterial(ResourceType.Coin, 50);
        game.Run(0.2);

        Assert.False(game.Shows("Under construction"));
        Assert.Contains("Upgrade", game.Texts);
    }

    [Fact]
    public void AScreenReopenedWhileItClosesStaysOpenAndTakesClicks()
    {
        using var game = GameHarness.Start(Towns.Plain);
        Open(game, game.Miner);
        game.Click(game.Button("Close"));

        // No time is run after the click on Close, so the popup is reopened midway. The half
        // second that follows would be enough for a close that was not called off to finish, and
        // the Upgrade button would then be gone.
        Screens.OpenBuildingPopup(game.Miner);
        game.Run(0.5);
        game.Click(game.Button("Upgrade"));

        Assert.True(game.Miner.upgradeActive);
    }

    private static void Open(GameHarness game, Building building)
    {
        game.Click(building);
        game.Run(0.4);
    }
}
