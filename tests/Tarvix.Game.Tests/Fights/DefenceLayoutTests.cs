namespace Tarvix.Game.Tests;

public sealed class DefenceLayoutTests
{
    /// <summary>A share of the view's width and height that is kept clear at its sides.</summary>
    private const float Margin = 0.02f;

    /// <summary>Nearer than this, as seen, two heroes at their posts and their badges run into one another.</summary>
    private const float Apart = 3.5f;

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 3)]
    [InlineData(3, 4, 2)]
    [InlineData(4, 5, 3)]
    [InlineData(5, 6, 3)]
    [InlineData(6, 6, 1)]
    public void ANewTownsDefendersStandApartAndWholeInTheFightViewWhichMeetsTheEnemiesWellInside(
        int seed, int heroes, int towers)
    {
        using var game = GameHarness.Start(NewTowns.Setup(seed));
        NewTowns.Defend(game, heroes, towers);

        var posts = game.Heroes.Select(hero => hero.GuardPosition).ToList();
        foreach (var (post, i) in posts.Select((post, i) => (post, i)))
        {
            foreach (var other in posts.Skip(i + 1))
                Assert.True(HeroPosts.SeenDistance(post, other) >= Apart, $"posts {post} and {other} are too near");
        }

        game.StartWave();
        game.Run(1.5);
        var defenders = game.Heroes.Select(hero => (Name: hero.heroId ?? "a hero", hero.Owner))
            .Concat(BuildingManager.Instance._buildings.OfType<Tower>().Select(tower => ("a Tower", tower.Owner)));
        foreach (var (name, defender) in defenders)
        {
            foreach (var corner in Corners(defender.Require<Collider>().Bounds))
                Assert.True(InView(corner, Margin), $"{name} at {defender.Position} is cut off by the fight view");
        }

        var boxes = BuildingManager.Instance._buildings.OfType<Tower>().Select(tower => tower.Owner.Require<Collider>().Bounds).ToList();
        foreach (var (front, back) in from front in boxes from back in boxes where back.Center.Z > front.Center.Z select (front, back))
        {
            var middle = Camera.Main!.WorldToViewport(back.Center);
            var covered = Corners(front).Select(Camera.Main.WorldToViewport).ToList();
            Assert.False(middle.X > covered.Min(corner => corner.X) && middle.X < covered.Max(corner => corner.X)
                && middle.Y < covered.Max(corner => corner.Y), $"the Tower at {back.Center} hides behind the one at {front.Center}");
        }

        game.RunUntil(() => game.Heroes.Exists(hero => hero.IsAttackCycleActive), timeoutSeconds: 60);
        var meeting = game.Heroes.First(hero => hero.IsAttackCycleActive).Owner.Position;
        Assert.True(InView(meeting, 0.15f), $"the first blow, at {meeting}, is struck near the view's edge");
    }

    // The defence stands along the right edge of the town's view as it starts, which the fight shows in its left half; a
    // view that the player has panned over the battlefield would put it into the mist that the enemies come out of.
    // A Tower is also put down in the present view, so it may stand a little further right than the town's ground.
    [Theory]
    [InlineData("first hero")]
    [InlineData("later hero")]
    [InlineData("Tower")]
    public void ADefenderPutDownWhileTheViewIsPannedOverTheBattlefieldStandsOnTheTownsGround(string defender)
    {
        var town = Towns.WithBuilding(BuildingType.Barrack).Undisturbed();
        using var game = GameHarness.Start(defender == "later hero" ? town.WithHero("warrior_1") : town);
        for (var i = 0; i < 3; i++)
        {
            game.Drag(new Vector2(900, 220), new Vector2(540, 220), seconds: 0.1);
            game.Run(0.5);
        }
        Assert.Equal(50, Camera.Main!.Owner.Position.X, 0.01f);

        Vector3 spot;
        if (defender == "Tower")
        {
            spot = game.Buy<Tower>(BuildingType.Tower).Owner.Position;
        }
        else
        {
            var barrack = game.Building<Barrack>();
            Assert.True(barrack.HireUnit(Current.Data.Heroes.First(hero => hero.heroId != "warrior_1")));
            barrack.instantTrainUnit = true;
            barrack.GiveReward(AdType.InstantTrainUnit);
            spot = game.Heroes[^1].GuardPosition;
        }
        var middle = GameManager.Instance.fightCameraPositionX;
        Assert.True(spot.X < middle, $"The {defender} at {spot} stands on the battlefield, beyond the fight view's middle at x {middle}.");
    }

    [Fact]
    public void HeroesWhoseTrainingIsFinishedOnTheBarracksScreenTakePostsApart()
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

        var (second, third) = (game.Heroes[1].GuardPosition, game.Heroes[2].GuardPosition);
        Assert.True(HeroPosts.SeenDistance(second, third) >= Apart, $"posts {second} and {third} are too near");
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
