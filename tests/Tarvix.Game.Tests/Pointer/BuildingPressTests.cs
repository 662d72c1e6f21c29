namespace Tarvix.Game.Tests;

public sealed class BuildingPressTests
{
    [Theory]
    [InlineData(0.02, true)]
    [InlineData(0.25, true)]
    [InlineData(0.6, false)]
    public void AStillPressOpensTheBuildingUnlessItIsHeld(double seconds, bool opens)
    {
        using var game = GameHarness.Start(Towns.WithCoins(14));
        game.Press(game.Crafter);
        game.Run(seconds);
        game.Release();
        game.Run(0.5);
        Assert.Equal(opens, game.Shows("Upgrade"));
    }
}
