namespace Tarvix.Game.Tests;

public sealed class CrowdLookTests
{
    /// <summary>The farthest that a body is drawn from where its fighter stands.</summary>
    private const float Farthest = 1.6f;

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
}
