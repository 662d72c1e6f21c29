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
        var view = GroundArea.SeenBy(Camera.Main)!.Value;
        var grants =
            from entry in Current.Data.buildings
            from grant in entry.unlockLevels ?? []
            orderby grant.level
            select entry.buildingType;

        foreach (var type in grants)
        {
            var others = town._buildings.ToList();
            game.Save.availableBuildings[type] = 1;
            town.SpawnBuilding(type);
            town.SpawnBuilding(type);

            var bought = Assert.Single(town._buildings.Except(others));
            var box = bought.Owner.Require<Collider>().Bounds;
            Assert.False(bought.IsBuilt);
            Assert.True(view.Contains(box.Min) && view.Contains(box.Max), $"The {type} is out of view.");
            var clearance = others.Min(other => Vector3.Distance(other.Owner.Position, bought.Owner.Position));
            Assert.InRange(clearance, bought is Tower ? 5 : 9.95, double.MaxValue);
            if (bought is Tower)
                Assert.True(box.Center.X > game.Crafter.Owner.Position.X + 10, "Towers face the enemy.");
        }
    }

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
}
