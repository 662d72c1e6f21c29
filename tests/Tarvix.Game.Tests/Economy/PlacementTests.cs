/*
 * Tests where newly bought buildings are placed: in view, clear of other buildings, and off the
 * buttons and the heroes' posts. The tests grant a building through the save, have BuildingManager
 * spawn it, and find it by comparing the town's list before and after. The helpers at the end turn
 * a building's collider into a rectangle on the screen or on the ground for the comparisons.
 * Different seeds repeat the checks with other random choices.
 */
namespace Tarvix.Game.Tests;

public sealed class PlacementTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EverythingThatCanBeBoughtLandsInViewAndClearOfTheRest(int seed)
    {
        using var game = GameHarness.Start(Towns.Plain with { Seed = seed });
        var town = BuildingManager.Instance;
        // Yields one type for each unlock entry, in order of level, so the town fills up as it
        // would in play. A building without unlock levels adds nothing.
        var grants =
            from entry in Current.Data.buildings
            from grant in entry.unlockLevels ?? []
            orderby grant.level
            select entry.buildingType;

        foreach (var type in grants)
        {
            var others = town._buildings.ToList();
            // One is granted but two are asked for, so Assert.Single below also proves that the
            // second call bought nothing.
            game.Save.availableBuildings[type] = 1;
            town.SpawnBuilding(type);
            town.SpawnBuilding(type);

            var bought = Assert.Single(town._buildings.Except(others));
            var box = bought.Owner.Require<Collider>().Bounds;
            Assert.False(bought.IsBuilt);
            Assert.True(InView(box), $"The {type} is out of view.");
            // Distances run between the buildings' positions, not their walls. A Tower may stand
            // as near as 5, the others no nearer than 9.95.
            var clearance = others.Min(other => Vector3.Distance(other.Owner.Position, bought.Owner.Position));
            Assert.InRange(clearance, bought is Tower ? 5 : 9.95, double.MaxValue);
            if (bought is Tower)
                Assert.True(box.Center.X > game.Crafter.Owner.Position.X + 10, "Towers face the enemy.");
        }
    }

    [Theory]
    [InlineData("first hero", 1)]
    [InlineData("first hero", 2)]
    [InlineData("first hero", 3)]
    [InlineData("army at the edge", 1)]
    [InlineData("army at the edge", 2)]
    [InlineData("ring round the Crafter", 1)]
    [InlineData("ring round the Crafter", 2)]
    public void BoughtBuildingsStandNeitherUnderAButtonNorOnAHerosPost(string heroes, int seed)
    {
        var town = heroes switch
        {
            "first hero" => Towns.WithBuilding(BuildingType.Barrack).Undisturbed(),
            "army at the edge" => Towns.Army(level: 0),
            _ => RingRoundTheCrafter(),
        };
        using var game = GameHarness.Start(town.AtWave(9) with { Seed = seed });
        // The hero must be hired before anything is bought, as the placement is to keep clear of
        // his post.
        if (heroes == "first hero")
            HireTheFirstHero(game);
        // Only buttons on a screen canvas count; the pattern drops those in the world and those
        // without a canvas.
        var buttons = Ui.Visible<Button>()
            .Where(button => button.Owner.GetInParents<Canvas>() is { InWorld: false })
            .Select(button => (button.Name, button.ScreenRect))
            .ToList();
        // Proves that the list holds a real button, since an empty one would let the overlap check
        // below pass.
        Assert.Contains(buttons, button => button.Name == "Raid");

        // Once the band by the edge is taken, towers go further into the town, each in the clear.
        var towers = Current.Data.buildings.Single(entry => entry.buildingType == BuildingType.Tower).unlockLevels!
            .Sum(grant => grant.quantity);
        List<Building> bought = [.. Enumerable.Range(0, towers).Select(_ => Buy(game, BuildingType.Tower))];
        foreach (var tower in bought)
        {
            Assert.InRange(Clearance(tower), 5, double.MaxValue);
            var walls = tower.Owner.Require<Collider>().Bounds;
            // Distance alone does not rule out that large buildings touch, so the walls are
            // compared too. Find returns null when nothing overlaps.
            var other = BuildingManager.Instance._buildings.Find(other =>
                other != tower && Overlap(walls, other.Owner.Require<Collider>().Bounds));
            Assert.True(other is null, $"The Tower at {tower.Owner.Position} stands in the {other?.buildingType}.");
        }
        foreach (var type in Current.Data.buildings.Select(entry => entry.buildingType).Where(type => type != BuildingType.Tower))
        {
            game.Save.availableBuildings[type] = 1;
            if (BuildingManager.Instance.CanSpawnBuilding(type))
                bought.Add(Buy(game, type));
        }

        foreach (var building in bought)
        {
            var box = building.Owner.Require<Collider>().Bounds;
            var name = $"The {building.buildingType} at {building.Owner.Position}";
            var button = buttons.Find(button => button.ScreenRect.Overlaps(OnScreen(box)));
            // The list holds value tuples, so a search without a match returns a default one,
            // whose Name is null.
            Assert.True(button.Name is null, $"{name} is under the {button.Name} button.");
            var hero = game.Heroes.Find(hero => Covers(box, hero.GuardPosition));
            Assert.True(hero is null, $"{name} stands on {hero?.heroId}.");
        }
    }

    /// <summary>
    /// Each case is granted one building. The Barrack stands at level 0 and still counts as the
    /// single one allowed, while another Miner may be bought.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.Miner, true)]
    [InlineData(BuildingType.Crafter, false)]
    [InlineData(BuildingType.Barrack, false)]
    [InlineData(BuildingType.Hole, false)]
    public void AGrantBuysNoHoleAndNoSecondOfASingleBuildingEvenAnUnfinishedOne(BuildingType type, bool forSale)
    {
        using var game = GameHarness.Start(Towns.WithBuilding(BuildingType.Barrack, level: 0));
        game.Save.availableBuildings[type] = 1;

        Assert.Equal(forSale, BuildingManager.Instance.CanSpawnBuilding(type));
    }

    // Where the buildings bought next to the Crafter would go.
    private static GameSetup RingRoundTheCrafter() => Towns.Army(level: 0).With(save =>
        {
            // The record's y is the position along the world's Z axis, which is why it goes into
            // guardZ below.
            var crafter = save.buildings!.First(record => record.buildingType == BuildingType.Crafter);
            var heroes = save.characters!;
            foreach (var (index, hero) in heroes.Index())
            {
                // Spreads the heroes evenly on a circle of radius 10. With four heroes, index 1 is
                // a quarter turn: cos 0 and sin 1 put him 10 further along Z.
                var (sin, cos) = MathF.SinCos(MathF.Tau * index / heroes.Count);
                (hero.guardX, hero.guardZ) = (crafter.x + 10 * cos, crafter.y + 10 * sin);
            }
        });

    private static void HireTheFirstHero(GameHarness game)
    {
        var barrack = game.Building<Barrack>();
        Assert.True(barrack.HireUnit(Current.Data.Heroes.First(hero => hero.heroId == "warrior_1")));
        // The flag is set before the reward is given, and the hero must then be there without any
        // time being played.
        barrack.instantTrainUnit = true;
        barrack.GiveReward(AdType.InstantTrainUnit);
        Assert.Single(game.Heroes);
    }

    private static Building Buy(GameHarness game, BuildingType type)
    {
        // The town's list changes with the purchase, so it has to be copied for the comparison.
        var before = BuildingManager.Instance._buildings.ToList();
        game.Save.availableBuildings[type] = 1;
        BuildingManager.Instance.SpawnBuilding(type);
        game.Run(0.1);
        return Assert.Single(BuildingManager.Instance._buildings.Except(before));
    }

    /// <summary>Whether the base is seen inside the view less a fiftieth of its width at the sides and a twentieth of its height.</summary>
    private static bool InView(Bounds box)
    {
        var (seen, view) = (OnScreen(box), Host.Current.ViewSize);
        // In a view of 1000 by 500 this runs from (20, 25) to (980, 475), then grows by one on
        // each side to forgive rounding.
        var inside = new Area(view * new Vector2(0.02f, 0.05f), view * new Vector2(0.98f, 0.95f)).Inflate(Vector2.One);
        return inside.Contains(seen.Min) && inside.Contains(seen.Max);
    }

    /// <summary>
    /// Needs a second building in the town, because Min throws on an empty sequence of floats.
    /// </summary>
    private static float Clearance(Building building) => BuildingManager.Instance._buildings
        .Where(other => other != building)
        .Min(other => Vector3.Distance(other.Owner.Position, building.Owner.Position));

    // Where the building's base meets the ground, on the screen.
    private static Area OnScreen(Bounds box)
    {
        // Odd and even numbers choose the side in X, the lower and upper pair the side in Z. The
        // smallest and largest screen coordinates of all four corners then enclose the base,
        // whichever way the camera shows it.
        var corners = Enumerable.Range(0, 4)
            .Select(corner => Camera.Main!.WorldToScreen(new Vector3(corner % 2 == 0 ? box.Min.X : box.Max.X, 0, corner < 2 ? box.Min.Z : box.Max.Z)).AsVector2())
            .ToList();
        return new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Height is ignored, and the strict comparisons let walls touch without counting as an
    /// overlap.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z;

    // A hero is no narrower than this.
    private static bool Covers(Bounds box, Vector3 post) =>
        post.X > box.Min.X - 0.9f && post.X < box.Max.X + 0.9f && post.Z > box.Min.Z - 0.9f && post.Z < box.Max.Z + 0.9f;
}
