/*
 * Pictures the heads-up display over a plain town and over a grown one. The grown town is made
 * from save and settings values instead of being played, and its badges are raised by direct calls
 * once the build menu has been pictured.
 */
using Tarvix.Game;

namespace Tarvix.Shots;

public sealed class HudShots : ShotSet
{
    public void NewTown()
    {
        using var game = StartGame(Towns.Plain);
        game.Run(1);
        Save("hud-new-town");
    }

    public void GrownTown()
    {
        using var game = StartGame(Towns.WithHero("warrior_1").WithCoins(12480).WithGems(365).AtWave(11).With(save =>
        {
            foreach (var type in new[] { BuildingType.Barrack, BuildingType.Shrine, BuildingType.Temple, BuildingType.Mill })
                save.availableBuildings[type] = 1;
            save.availableBuildings[BuildingType.Miner] = 2;
            save.availableBuildings[BuildingType.Tower] = 3;
        }) with
        { Configure = data => (data.settings.debug, data.settings.showDailyAfterWave) = (true, 99) });
        game.Click(game.Button("Build"));
        game.Run(0.5);
        Save("hud-build-menu");

        game.Click(game.Button("Build Shrine"));
        game.Click(game.Button("Build"));
        game.Run(0.5);
        game.Miner.damageNumbers!.Setup(12.2f);
        // Setup gives the badge its building and cost, and Finished follows at once, so the
        // picture shows the end of an upgrade that never ran.
        game.Crafter.buildingUpgrade.Setup(game.Crafter, ResourceType.Coin, 1);
        game.Crafter.buildingUpgrade.Finished();
        game.Run(0.3);
        Save("hud-badges");
    }
}
