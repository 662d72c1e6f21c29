namespace Tarvix.Game.Tests;

public sealed class CrowdLookTests
{
    /// <summary>The farthest that a body is drawn from where its fighter stands.</summary>
    private const float Farthest = 2.2f;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(24, 9)]
    [InlineData(-22, -20)]
    public void HeroesPostedInOneAnotherAreDrawnApartAndStayWhereTheyStand(float x, float z)
    {
        // A slanting file of posts, each in the bodies of the next few, across several squares of the ground.
        var post = new Vector3(x, 0, z);
        using var game = GameHarness.Start(Towns.Army(level: 2).With(save =>
        {
            foreach (var (index, hero) in save.characters!.Index())
                (hero.guardX, hero.guardZ) = (post.X + 0.4f * index, post.Z + 0.4f * index);
        }));
        game.Run(6);

        var drawn = game.Heroes.Select(hero => hero.animator!.Owner.Position.Flat()).ToList();
        foreach (var (hero, body) in game.Heroes.Zip(drawn))
        {
            var stands = hero.Owner.Position.Flat();
            Assert.True(Vector3.Distance(stands, hero.GuardPosition.Flat()) < 0.5f, $"{hero.heroId} left its post");
            Assert.Equal(stands, hero.hitObject.Position.Flat());
            Assert.True(Vector3.Distance(body, stands) < Farthest + 0.01f, $"{hero.heroId} is drawn too far away");
        }
        var nearest = drawn.SelectMany((body, i) => drawn.Skip(i + 1).Select(other => Vector3.Distance(body, other))).Min();
        Assert.True(nearest > 0.6f, $"two bodies are drawn {nearest} apart");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void HeroesWhoStrikeTheSameEnemiesAreDrawnWithRoomBetweenThem(int seed)
    {
        // A new town's heroes all walk at the first enemy that comes, and stand where they strike it, in one another.
        using var game = GameHarness.Start(NewTowns.Setup(seed));
        NewTowns.Defend(game, heroes: 5, towers: 3);
        game.Save.wave = 5;
        game.StartWave();

        List<float> nearest = [];
        while (game.IsFighting)
        {
            game.Run(0.25);
            var striking = game.Heroes.Where(hero => hero is { IsAlive: true, IsAttackCycleActive: true })
                .Select(hero => hero.animator!.Owner.Position).ToList();
            if (striking.Count >= 2)
                nearest.Add(striking.SelectMany((body, i) => striking.Skip(i + 1).Select(other => Seen(body, other))).Min());
        }
        Assert.True(nearest.Count > 20, "the heroes hardly fought side by side");
        var roomy = nearest.Count(distance => distance >= 2) / (float)nearest.Count;
        Assert.True(roomy >= 0.9f, $"two striking heroes are drawn less than 2 apart in {1 - roomy:P0} of the fight");
    }

    // Seen from above at 35 degrees, a step in depth shows 0.6 as long as one across.
    private static float Seen(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, (a.Z - b.Z) * 0.6f).Length();
}
