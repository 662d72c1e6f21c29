namespace Tarvix.Game.Tests;

public sealed class DefenceLayoutTests
{
    /// <summary>A share of the view's width and height that is kept clear at its sides.</summary>
    private const float Margin = 0.02f;

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 3)]
    [InlineData(3, 4, 2)]
    [InlineData(4, 5, 3)]
    [InlineData(5, 6, 3)]
    [InlineData(6, 6, 1)]
    public void ANewTownsDefendersAreDrawnApartAndWholeInTheFightViewWhichMeetsTheEnemiesWellInside(
        int seed, int heroes, int towers)
    {
        using var game = GameHarness.Start(NewTowns.Setup(seed));
        NewTowns.Defend(game, heroes, towers);
        game.Run(3);
        AssertDrawnApart(game.Heroes);

        game.StartWave();
        game.Run(1.5);
        var defenders = game.Heroes.Select(hero => (Name: hero.heroId ?? "a hero", hero.Owner))
            .Concat(BuildingManager.Instance._buildings.OfType<Tower>().Select(tower => ("a Tower", tower.Owner)));
        foreach (var (name, defender) in defenders)
        {
            foreach (var corner in Corners(defender.Require<Collider>().Bounds))
                Assert.True(InView(corner, Margin), $"{name} at {defender.Position} is cut off by the fight view");
        }

        game.RunUntil(() => game.Heroes.Exists(hero => hero.IsAttackCycleActive), timeoutSeconds: 60);
        var meeting = game.Heroes.First(hero => hero.IsAttackCycleActive).Owner.Position;
        Assert.True(InView(meeting, 0.15f), $"the first blow, at {meeting}, is struck near the view's edge");
    }

    // A defender is put down in the view as it is, wherever the player has panned it: there it stands on the town's
    // ground. The first hero stands 5 short of the view's right edge, a Tower in the band 4 to 12 short of it.
    [Theory]
    [InlineData("first hero")]
    [InlineData("later hero")]
    [InlineData("Tower")]
    public void ADefenderPutDownWhileTheViewIsPannedOverTheBattlefieldStandsOnTheTownsGroundInThatView(string defender)
    {
        var town = Towns.WithBuilding(BuildingType.Barrack).Undisturbed();
        using var game = GameHarness.Start(defender == "later hero" ? town.WithHero("warrior_1") : town);
        for (var i = 0; i < 3; i++)
        {
            game.Drag(new Vector2(900, 220), new Vector2(540, 220), seconds: 0.1);
            game.Run(0.5);
        }
        Assert.Equal(28, Camera.Main!.Owner.Position.X, 0.01f);
        Assert.True(Camera.Main.ViewportToRay(new Vector2(0.98f, 0.5f)).HitsGround(out var edge));

        Vector3 spot;
        if (defender == "Tower")
        {
            spot = game.Buy<Tower>(BuildingType.Tower).Owner.Position;
            Assert.InRange(spot.X, edge.X - 12, edge.X - 4);
        }
        else
        {
            var barrack = game.Building<Barrack>();
            Assert.True(barrack.HireUnit(Current.Data.Heroes.First(hero => hero.heroId != "warrior_1")));
            barrack.instantTrainUnit = true;
            barrack.GiveReward(AdType.InstantTrainUnit);
            spot = game.Heroes[^1].GuardPosition;
            if (defender == "first hero")
                Assert.Equal((edge.X - 5, 0), (spot.X, spot.Z), Near);
        }
        var land = game.Land();
        Assert.True(spot.X > land.Min.X && spot.X < land.Max.X && spot.Z > land.Min.Z && spot.Z < land.Max.Z,
            $"The {defender} at {spot} stands off the land, which reaches from {land.Min} to {land.Max}.");
        Assert.True(InView(spot, Margin / 2), $"The {defender} at {spot} stands outside the view it was put down in.");
    }

    // Towers in a row nearer in depth stand in front of every spot that a bought Tower's start can take, 6 away: the start
    // is taken all the same, 4 to 12 short of the view's right edge and in line with the Crafter, as drawn.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ABoughtTowerStandsAtItsStartSpotEvenInLineWithAnother(int seed)
    {
        var town = Towns.Plain.Undisturbed() with { Seed = seed };
        for (var x = 10f; x <= 24; x += 2.5f)
            town = town.WithBuilding(BuildingType.Tower, 1, new Vector3(x, 0, -4.5f));
        using var game = GameHarness.Start(town);
        Assert.True(Camera.Main!.ViewportToRay(new Vector2(0.98f, 0.5f)).HitsGround(out var edge));
        var (near, far) = (edge.X - 4, edge.X - 12);

        var spot = game.Buy<Tower>(BuildingType.Tower).Owner.Position;

        Assert.Equal(game.Crafter.Owner.Position.Z, spot.Z, 0.01f);
        Assert.InRange(spot.X, far - 0.01f, near + 0.01f);
        if (spot.X > far + 0.01f)
            Assert.NotNull(RandomDraws.Find(RandomDraws.SeedOf(game), (1, 10, near - spot.X)));
    }

    [Fact]
    public void HeroesWhoseTrainingIsFinishedOnTheBarracksScreenAreDrawnApart()
    {
        using var game = GameHarness.Start(Towns.WithBuilding(BuildingType.Crafter, 5).WithBuilding(BuildingType.Barrack)
            .WithCoins(100).WithGems(50).Undisturbed());
        var barrack = game.Building<Barrack>();
        game.Recruit("warrior_1");
        game.DismissNotices();
        for (var hero = 0; hero < 2; hero++)
        {
            game.Open(barrack);
            game.Click(game.Button("Meet"));
            game.Click(game.Button("Recruit"));
            game.Run(1);
            game.Open(barrack);
            game.Click(game.Button("Finish now"));
            game.Run(3);
            game.DismissNotices();
        }
        game.RunUntil(() => game.Heroes.TrueForAll(hero => Vector3.Distance(hero.Owner.Position, hero.GuardPosition) < 0.5f), 30);
        game.Run(3);
        AssertDrawnApart(game.Heroes);
    }

    private static readonly IEqualityComparer<(float, float)> Near =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f);

    // Seen from above at 35 degrees, a step in depth shows 0.6 as long as one across. Bodies whose middles are 2 apart as
    // seen are told apart.
    private static void AssertDrawnApart(List<Character> heroes)
    {
        var bodies = heroes.ConvertAll(hero => hero.animator!.Owner.Position);
        foreach (var (body, i) in bodies.Select((body, i) => (body, i)))
        {
            foreach (var other in bodies.Skip(i + 1))
            {
                var seen = new Vector2(body.X - other.X, (body.Z - other.Z) * 0.6f).Length();
                Assert.True(seen >= 2, $"the bodies at {body} and {other} are drawn in one another");
            }
        }
    }

    private static bool InView(Vector3 point, float margin) =>
        Camera.Main!.WorldToViewport(point) is var seen
        && seen.X >= margin && seen.X <= 1 - margin && seen.Y >= margin && seen.Y <= 1 - margin;

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);
}
