using Tarvix.Game;
using Tarvix.Game.Content;

namespace Tarvix.Shots;

/// <summary>Miners, the Crafter, the deposits and the carts between them.</summary>
public sealed class EconomyShots : ShotSet
{
    public void Miners() => SaveLevels(BuildingType.Miner, 6);

    public void Crafters() => SaveLevels(BuildingType.Crafter, 10);

    public void AtWork()
    {
        using var game = StartGame(Towns.Plain
            .WithBuilding(BuildingType.Shrine, at: new(3, 0, -10))
            .WithBuilding(BuildingType.Miner, 2, Town.MineralDeposit + new Vector3(-2.2f, 0, 2.2f))
            .WithBuilding(BuildingType.Miner, 4, Town.MineralDeposit + new Vector3(2.2f, 0, 2.2f))
            .WithBuilding(BuildingType.Miner, 6, Town.MineralDeposit + new Vector3(-2.2f, 0, -2.2f))
            .WithBuilding(BuildingType.Miner, 1, Town.MineralDeposit + new Vector3(2.2f, 0, -2.2f))
            .WithBuilding(BuildingType.Miner, 5, Town.TearDeposit + new Vector3(2.5f, 0, 0)));
        game.Run(9);
        Save("economy-at-work");
    }

    private void SaveLevels(BuildingType type, int count) => SaveModels(
        $"economy-{type}".ToLowerInvariant(),
        Enumerable.Range(1, count).Select(level => ($"Level {level}", BuildingLooks.Level(type, level).stateLevel)));
}
