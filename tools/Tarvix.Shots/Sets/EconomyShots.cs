/*
 * Pictures the economy level by level and then in action. Miners and Crafters are bare models on a
 * sheet, whereas AtWork and Carts start a game, place buildings or carts in it and let it run for
 * a while before the save.
 */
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
        // Four Miners stand around the mineral deposit, 2.2 units off on both axes, and a fifth
        // beside the tear deposit.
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

    public void Carts()
    {
        using var game = StartGame(Towns.Mining().WithBuilding(BuildingType.Shrine, at: new(14, 0, 6)));
        // Carts start 6 units apart in a row, in enum order: x is 20, then 14, then 8.
        foreach (var (index, type) in Enum.GetValues<ResourceType>().Index())
        {
            var cart = ResourceManager.Instance.GetCart();
            cart.Setup(new(20 - index * 6, 0, -12), game.Crafter, type, 1);
            cart.Activate();
        }
        // The wreck gets no Setup, so it is placed by hand, and the run below gives its animator
        // time to show the Destroyed state.
        var wreck = ResourceManager.Instance.AddCart(active: true);
        wreck.Owner.Position = new(14, 0, -3);
        wreck.animator!.SetBool(AnimationHash.Destroyed, true);
        game.Run(0.7);
        Save("economy-carts");
    }

    private void SaveLevels(BuildingType type, int count) => SaveModels(
        $"economy-{type}".ToLowerInvariant(),
        Enumerable.Range(1, count).Select(level => ($"Level {level}", BuildingLooks.Level(type, level).stateLevel)));
}
