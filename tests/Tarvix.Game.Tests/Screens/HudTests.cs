/*
 * Compares the heads-up display with the state of a running game, from the coin counter and build
 * menu to badges, damage numbers and the speed switch. Top and Bottom ask the GameManager
 * singleton at each access, so they are of use only after a harness has started. Offering prepares
 * a town with buildings for sale, and ToggleMenu opens or folds the build menu, so two calls in a
 * row bring it back to where it was.
 */
namespace Tarvix.Game.Tests;

public sealed class HudTests
{
    private static UIHud Top => GameManager.Instance.mainHud;

    private static UIButtonsHud Bottom => GameManager.Instance.buttonsHud;

    [Fact]
    public void TheCoinCounterFollowsTheBalanceUntilTheStoreIsFull()
    {
        using var game = GameHarness.Start(Towns.Mining());
        var capacity = ResourceManager.Instance.GetStorageCapacity(ResourceType.Coin);
        game.RunUntil(() => game.Save.coins > 0);
        Assert.Equal($"{game.Save.coins}", Top.textCoin.Text);
        // The cast comes before the division, so a store that is a quarter full is expected as
        // 0.25.
        Assert.Equal((float)game.Save.coins / capacity, Top.coinsSlider.Value);
        Assert.False(game.Shows("MAX"));

        game.Save.coins = capacity;
        // The balance was written straight into the save, so the event is raised by hand to make
        // the display read it again.
        EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
        Assert.Single(game.Texts, "MAX");
    }

    [Fact]
    public void TheBuildMenuFoldsAndSellsUntilNothingIsLeft()
    {
        using var game = GameHarness.Start(Offering(BuildingType.Miner, 2));
        ToggleMenu(game);
        ToggleMenu(game);
        Assert.False(Bottom.buildContainerObject.ActiveSelf);

        ToggleMenu(game);
        Assert.True(game.Shows("x2"));
        Assert.Empty(game.OverflowingTexts);
        // The first sale leaves one Miner on offer, so "x2" goes but the menu stays open for the
        // next click. The second sale uses up the offer, which folds the menu and disables its
        // button.
        game.Click(game.Button("Build Miner"));
        Assert.False(game.Shows("x2"));
        game.Click(game.Button("Build Miner"));
        // Two were bought, and the plain town already had one.
        Assert.Equal(3, BuildingManager.Instance._buildings.OfType<Miner>().Count());
        Assert.False(Bottom.buildContainerObject.ActiveSelf);
        Assert.False(Bottom.buildButton.Interactable);
        Assert.False(Bottom.newBuildingNotification.ActiveSelf);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    public void TheShopAndRaidsComeWithTheWavesWon(int wave, bool shop, bool raid)
    {
        using var game = GameHarness.Start(Towns.Plain.AtWave(wave) with
        {
            Configure = data => (data.settings.pvpShowAfterWave, data.settings.showDailyAfterWave) = (2, 99),
        });
        Assert.Equal((shop, raid), (Bottom.shopButtonObject.ActiveSelf, Bottom.rivalButtonObject!.ActiveSelf));
        // The button carries the number after the waves won, "Wave 3" for 2, and stays disabled
        // while a hero is still to be recruited.
        Assert.False(game.Button($"Wave {wave + 1}").Interactable);
        Assert.True(game.Shows("Recruit a hero"));
    }

    [Fact]
    public void ABadgeBelongsToItsOwnBuildingAndGoesAfterItsFlash()
    {
        using var game = GameHarness.Start(Offering(BuildingType.Barrack, 1));
        ToggleMenu(game);
        game.Click(game.Button("Build Barrack"));
        var badge = game.Building<Barrack>().buildingUpgrade;
        Assert.Equal(Bottom.barrackCellBuild.price.Text, badge.resourceText.Text);
        // The target of the click handler is the badge object itself, which ties the visible
        // button to this Barrack and not to another building's badge.
        Assert.Same(badge, game.Button("Working").Clicked!.Target);

        badge.Finished();
        Assert.True(game.Shows("Done!"));
        game.Run(1.6);
        Assert.False(badge.Owner.ActiveSelf);
    }

    [Fact]
    public void DamageIsRoundedUpAndANewHitStartsTheFlashAfresh()
    {
        using var game = GameHarness.Start(Towns.Plain);
        game.Crafter.damageNumbers!.Setup(3);
        game.Run(0.5);
        // The second hit comes 0.5 seconds after the first, and the number must still show 0.5
        // seconds later but be gone after another 0.3. A flash timed from the first hit would have
        // ended too early. 12.2 must read 13, where rounding to the nearest would give 12.
        game.Crafter.damageNumbers!.Setup(12.2f);
        game.Run(0.5);
        Assert.True(game.Shows("-13"));
        game.Run(0.3);
        Assert.False(game.Crafter.damageNumbers!.Owner.ActiveSelf);
    }

    [Fact]
    public void TheDebugSwitchDoublesTheSpeedAndComesFullCircle()
    {
        using var game = GameHarness.Start(Towns.Plain with { Configure = data => data.settings.debug = true });
        // Five clicks double the speed up to 32, and the sixth returns it to 1 instead of going on
        // to 64.
        foreach (var factor in new[] { 2, 4, 8, 16, 32, 1 })
        {
            game.Click(game.Button("Speed"));
            Assert.Equal((factor, $"x{factor}"), (GameTime.Scale, game.Button("Speed").Label!.Text));
        }
    }

    private static GameSetup Offering(BuildingType type, int count) =>
        Towns.Plain.With(save => save.availableBuildings[type] = count);

    private static void ToggleMenu(GameHarness game)
    {
        game.Click(game.Button("Build"));
        game.Run(0.4);
    }
}
