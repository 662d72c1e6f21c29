/*
 * Starts a town, drives a building through a fight or an upgrade, and checks which parts of its
 * look show and at what scale once the animation has run.
 */
namespace Tarvix.Game.Tests;

public sealed class BuildingLookTests
{
    [Fact]
    public void ATowerKnockedOutWhileShootingLiesInRuinsUntilItIsRestored()
    {
        using var game = GameHarness.Start(Towns.WithBuilding(BuildingType.Tower, level: 6));
        var tower = game.Building<Tower>();
        var look = tower.GetExactActiveStateLevel()!;
        var (body, ruin) = (look.FindChild("Body")!, look.FindChild("Ruin")!);
        Assert.True(tower.AttackTarget.IsWithin(tower.eyeBalls[6]!));

        // Both triggers are set before a frame runs, so the ruin has to win over a shot that has
        // just begun.
        look.Require<Animator>().SetTrigger(AnimationHash.Shoot);
        look.Require<Animator>().SetTrigger(AnimationHash.Destroyed);
        game.Run(2);
        Assert.Equal((false, true), (body.ActiveSelf, ruin.ActiveSelf));

        tower.ResetCombatHealth(updateBar: true);
        game.Frame();
        Assert.Equal((true, false, Vector3.One), (body.ActiveSelf, ruin.ActiveSelf, body.LocalScale));
    }

    [Fact]
    public void ABuildingBouncesAtItsNewLevelAndSettles()
    {
        using var game = GameHarness.Start(Towns.Mining().WithCoins(50));
        var elements = game.Crafter.elementsAnimator.Owner;
        game.Crafter.StartUpgradeProcess();

        game.RunUntil(() => game.Crafter.Level == 2);
        // The bounce has to be seen above 1.1 first; otherwise a building that never moved would
        // pass the check for a settled scale.
        game.RunUntil(() => elements.LocalScale.Y > 1.1f);
        game.Run(1);
        Assert.Equal(Vector3.One, elements.LocalScale);
    }
}
