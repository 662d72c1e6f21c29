/*
 * Opens a building's popup in a running game and captures it as one tile, then saves the tiles of
 * each method together. Opened starts a game of its own for every tile and disposes it on return,
 * so no tile inherits coins, upgrades or open popups from the one before.
 */
using Tarvix.Game;

namespace Tarvix.Shots;

/// <summary>The screens of the Crafter, the Shrine and the Miner, in every state.</summary>
public sealed class BuildingScreenShots : ShotSet
{
    public void EconomyScreens()
    {
        SaveTiles(
            "economy-screens-idle",
            Opened(BuildingType.Crafter, 1), Opened(BuildingType.Crafter, 3), Opened(BuildingType.Shrine, 2),
            Opened(BuildingType.Miner, 2));
        SaveTiles(
            "economy-screens-at-work",
            Opened(BuildingType.Crafter, 2, upgrading: true), Opened(BuildingType.Shrine, 0),
            Opened(BuildingType.Miner, 0, wave: 0), Opened(BuildingType.Miner, 3, upgrading: true));
        SaveTiles(
            "economy-screens-top-level",
            Opened(BuildingType.Crafter, 10), Opened(BuildingType.Shrine, 6), Opened(BuildingType.Miner, 6));
    }

    private Moment Opened(BuildingType type, int level, bool upgrading = false, int wave = 1)
    {
        using var game = StartGame(Towns.WithBuilding(type, level).WithCoins(12).WithGems(3).AtWave(wave));
        // Last takes the one furthest down the list when the town holds several of the type.
        var building = BuildingManager.Instance._buildings.Last(each => each.buildingType == type);
        if (upgrading)
            building.StartUpgradeProcess();
        // Work needs time to get visibly under way, hence 12 seconds against 1.
        game.Run(building.HasBuildWork ? 12 : 1);
        PopupManager.Instance.OpenBuildingPopup(building);
        game.Run(0.5);
        return Capture($"{type} {level}");
    }
}
