/*
 * Checks what floats over buildings and heroes in the town and during a fight. The tests start a
 * prepared town, drive it into a wave and ask Floating which canvases with visible content lie
 * under an owner. Damage canvases are filtered out there, so an empty list still allows damage
 * numbers.
 */
namespace Tarvix.Game.Tests;

public sealed class OverheadTests
{
    [Fact]
    public void NothingButItsLastDamageFloatsOverAFallenTowerOrHero()
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1")
            .WithBuilding(BuildingType.Tower, 1, new Vector3(14, 0, 4)).AtWave(20).Undisturbed());
        var tower = BuildingManager.Instance._buildings.OfType<Tower>().Single();
        var hero = game.Heroes.Single();
        game.StartWave();
        game.RunUntil(() => hero.Health < hero.MaxHealth && tower.Health < tower.MaxHealth, timeoutSeconds: 120);
        // Seeing the health display while the tower is merely hurt gives the later empty lists
        // their meaning: it was there and went away with the fall.
        Assert.Contains(Floating(tower), name => name == "Health");

        game.RunUntil(() => tower.Health <= 0 && !hero.IsAlive, timeoutSeconds: 120);
        // Checking every frame for one second also catches a canvas that flashes up briefly after
        // the fall.
        for (var frame = 0; frame < game.FramesPerSecond; frame++)
        {
            game.Frame();
            Assert.Empty(Floating(tower));
            Assert.Empty(Floating(hero));
        }
    }

    [Fact]
    public void ABuildingsWorkAndAMinersHintAreLeftInTheTownWhileTheFightIsShown()
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1").Undisturbed());
        game.Crafter.StartUpgradeProcess();
        game.Run(1.5);
        // Both canvases are fetched while the town is shown, so the last assertion examines the
        // same two objects after the fight.
        var hint = game.Miner.tooltipObject!.Require<Canvas>();
        var badge = game.Crafter.buildingUpgrade!.Owner.Require<Canvas>();
        Assert.True(game.Shows("Drag me onto a deposit!"));
        Assert.Contains("Work Badge", Floating(game.Crafter));

        game.StartWave();
        game.Frame();
        Assert.False(game.Shows("Drag me onto a deposit!"));
        Assert.Empty(Floating(game.Crafter));
        // A hit test that finds nothing counts as false here, so it fails only if the hidden badge
        // still catches the pointer.
        Assert.False(Ui.HitTest(badge.ScreenRect.Center)?.Owner.IsWithin(badge.Owner) ?? false);

        game.FightToTheEnd();
        Assert.False(hint.Hidden || badge.Hidden);
    }

    [Fact]
    public void ATowersUpgradeBegunDuringAWaveShowsItsWorkOverTheBattlefield()
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1")
            .WithBuilding(BuildingType.Tower, 1, new Vector3(14, 0, 4)).AtWave(20).Undisturbed());
        var tower = game.Building<Tower>();
        game.StartWave();
        game.Run(1);
        tower.StartUpgradeProcess();
        game.Frame();

        Assert.Contains("Work Badge", Floating(tower));
        var badge = tower.buildingUpgrade!.Owner.Require<Canvas>();
        // Here a hit test that finds nothing fails, because null is not true: the badge must be
        // drawn and also be the frontmost thing at its centre.
        Assert.True(Ui.HitTest(badge.ScreenRect.Center)?.Owner.IsWithin(badge.Owner));
    }

    /// <summary>The names of the canvases in the world over an owner that show something other than damage.</summary>
    private static List<string> Floating(SceneComponent owner) =>
    [
        .. Ui.Visible<Widget>()
            .Where(widget => widget is not Canvas && widget.Owner.IsWithin(owner.Owner) && widget.Size is { X: > 0, Y: > 0 })
            .Select(widget => widget.Owner.GetInParents<Canvas>()!.Owner.Name)
            .Where(name => name != "Damage")
            .Distinct(),
    ];
}
