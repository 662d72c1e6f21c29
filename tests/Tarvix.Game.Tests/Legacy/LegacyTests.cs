/*
 * Builds small scenes and games to check three separate behaviours: joining requested paths into
 * one road, a guard that shoots a target in range or walks home, and a spell cell whose info panel
 * does not depend on it. The tests share no state: each starts its own GameHarness and disposes it
 * on leaving. Objects are wired by hand, so the order of adding components, calling Setup and
 * setting fields is part of each scenario.
 */
using Tarvix.Game.Legacy;

namespace Tarvix.Game.Tests;

public sealed class LegacyTests
{
    [Fact]
    public void ARoadJoinsItsPathsWithoutDoublingTheJoint()
    {
        using var game = GameHarness.Start(Towns.Plain);
        var place = new SceneObject("Road");
        place.Add<LineRenderer>();
        place.Add<SplineShape>();
        var requester = place.Add<PathRequester>();
        var (start, joint, end) = (Vector3.Zero, new Vector3(20, 0, 0), new Vector3(20, 0, 20));
        var road = place.Add(new Road { paths = [new(start, joint), new(joint, end)], completedPaths = 0 });
        place.Spawn();

        // The first path ends at (20, 0, 0) and the second starts there, so appending both whole
        // would list that point twice. Comparing the points with their own Distinct catches a
        // repeat anywhere along the road.
        foreach (var path in road.paths)
            requester.Request(path, road.OnPathComplete);

        Assert.Equal((start, end), (road.roadPoints[0], road.roadPoints[^1]));
        Assert.Equal(road.roadPoints.Distinct(), road.roadPoints);
    }

    [Fact]
    public void AnEarlyGuardShootsAtATargetInRangeAndOtherwiseWalksHome()
    {
        using var game = GameHarness.Start(Towns.WithBuilding(BuildingType.Hole));
        var (hole, body, prey) = (game.Building<Hole>(), new SceneObject("Guard").Spawn(), new SceneObject("Enemy").Spawn());
        body.Add<MovementAgent>();
        prey.Add<MovementAgent>();
        var guard = body.Add(new Unit123
        {
            bulletTemplate = Content.ProjectileTemplates.Fire(),
            handObject = body.AddChild("Hand"),
            animator = body.Add<Animator>(),
            shootingAnimation = new AnimationClip("Shoot"),
        });
        guard.Setup(hole);
        (guard._target = prey.Add<Enemy>()).Setup();
        guard._range = 100;
        // A child under the hand is the sign that a shot has begun.
        game.RunUntil(() => guard.handObject.Children.Count == 1, 3);

        // With the prey inactive the guard has nothing to shoot, so it must walk from the origin
        // to within 1 unit of its Hole.
        prey.SetActive(false);
        body.Position = Vector3.Zero;
        game.RunUntil(() => Vector3.Distance(body.Position, hole.Owner.Position) < 1);
    }

    [Fact]
    public void TheSpellPanelOutlivesTheCellThatOpenedItAndUnknownSpellsHaveNoCell()
    {
        using var game = GameHarness.Start(
            Towns.Plain.WithSpells("whetstone", "forgotten").WithHero("warrior_1", 0, "whetstone", "forgotten"));
        var screen = PopupManager.Instance.unitPopup;
        screen.Setup(game.Heroes[0]);
        game.Run(0.5);
        // The hero carries two spells, but "forgotten" is unknown, which leaves one cell.
        Assert.Single(screen.uiUnitSpecial.containerSpellsAssigned.Children);

        var cell = Content.SpellCells.Template(null).Owner.Copy().Require<UICellSpell>();
        cell.Setup(game.Heroes[0].spells[0], purchased: true, casting: true, building: null);
        cell.uiInfoSpell = screen.uiInfoSpell;
        cell.OnInfoClick();
        Assert.True(game.Shows("A keener edge"));
        cell.Owner.SetActive(false);

        Assert.True(screen.uiInfoSpell.Exists() && !screen.uiInfoSpell.Owner.ActiveSelf);
    }
}
