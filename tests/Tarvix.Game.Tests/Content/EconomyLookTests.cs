/*
 * Checks that carts and Miners look like what they are doing: the cart's heading and load, the
 * Miner's swing and tooltip, and the presses that pick up Miners standing close together.
 */
using Tarvix.Game.Content;

namespace Tarvix.Game.Tests;

public sealed class EconomyLookTests
{
    /// <summary>
    /// The two starting points lie on opposite sides of the town, so a cart that kept one fixed
    /// heading would fail one of the cases.
    /// </summary>
    [Theory]
    [InlineData(-12, ResourceType.Mineral)]
    [InlineData(18, ResourceType.Coin)]
    public void ACartFacesItsWayAndShowsItsLoadFromEitherSide(float startX, ResourceType load)
    {
        using var game = GameHarness.Start(Towns.Plain);
        var cart = ResourceManager.Instance.GetCart();
        cart.Setup(new(startX, 0, -12), game.Crafter, load, 1);
        cart.Activate();
        game.Run(0.5);
        var before = cart.Owner.Position;
        game.Run(0.1);

        var look = cart.Owner.GetAllInChildren<CartLook>().Single();
        var facing = Vector3.TransformNormal(Vector3.UnitZ, look.Owner.LocalToWorld);
        // The heading comes from two positions 0.1 seconds apart; a dot product above 0.95 allows
        // about 18 degrees between look and travel.
        Assert.True(Vector3.Dot(facing, Vector3.Normalize(cart.Owner.Position - before)) > 0.95f);
        Assert.Same(CartModel.LoadOf(load), look.load.LazyMesh);
    }

    [Fact]
    public void AMinerSwingsOnADepositAndAsksForOneAnywhereElse()
    {
        using var game = GameHarness.Start(Towns.Plain);
        var motion = game.Miner.GetActiveStateLevel()!.animator!;
        game.Run(1.5);
        Assert.True(game.Miner.tooltipObject!.ActiveSelf);
        Assert.False(motion.GetBool(AnimationHash.Working));

        game.Miner.Owner.Position = Town.MineralDeposit;
        game.RunUntil(() => game.Save.coins > 0);
        Assert.False(game.Miner.tooltipObject.ActiveSelf);
        Assert.True(motion.GetBool(AnimationHash.Working));
    }

    [Fact]
    public void FourMinersShareADepositAndEachTakesAPress()
    {
        Vector3[] corners = [new(-2.2f, 0, 2.2f), new(2.2f, 0, 2.2f), new(-2.2f, 0, -2.2f), new(2.2f, 0, -2.2f)];
        using var game = GameHarness.Start(
            corners.Aggregate(Towns.Plain, (town, at) => town.WithBuilding(BuildingType.Miner, 1, Town.MineralDeposit + at)));
        // Leaves out a Miner that stands away from the deposit, so exactly the four placed here
        // remain.
        var miners = BuildingManager.Instance._buildings.OfType<Miner>().Where(miner => miner.IsMining).ToList();
        Assert.Equal(4, miners.Count);
        foreach (var miner in miners)
        {
            game.Press(miner.Owner.Position + new Vector3(0, 2, 0));
            Assert.True(miner.IsBeingDragged);
            // Ends the drag before the next Miner is pressed.
            game.CancelPress();
        }
    }
}
