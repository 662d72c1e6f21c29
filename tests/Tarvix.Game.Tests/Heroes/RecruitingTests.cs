namespace Tarvix.Game.Tests;

public sealed class RecruitingTests
{
    private static readonly GameSetup Town =
        Towns.WithBuilding(BuildingType.Barrack).WithBuilding(BuildingType.Crafter, 3).Undisturbed();

    private static HeroGameData Warrior => Current.Data.Heroes.First(hero => hero.heroId == "warrior_1");

    [Fact]
    public void ATrainingKeepsItsPaymentsOverARestartAndItsHeroWalksToItsPost()
    {
        using var game = GameHarness.Start(Town.WithCoins(1));
        var price = Warrior.levels[0].cost;
        Assert.True(game.Building<Barrack>().HireUnit(Warrior));
        game.RunUntil(() => game.Building<Barrack>().GetSavedAmount(ResourceType.Coin) == 1);

        game.Restart().Save.coins = (int)price;
        game.RunUntil(() => game.Heroes.Count == 1, 120);
        var hero = game.Heroes[0];
        game.RunUntil(() => Vector3.Distance(hero.Owner.Position, hero.GuardPosition) < 0.5f);

        Assert.Equal(1, game.Save.coins);
        Assert.False(game.Building<Barrack>().HireUnit(Warrior));
    }

    [Fact]
    public void NothingMoreIsPaidForATrainingThatWasFinishedAtOnce()
    {
        using var game = GameHarness.Start(Town.WithCoins(20));
        var barrack = game.Building<Barrack>();
        barrack.HireUnit(Warrior);
        game.RunUntil(() => game.Save.coins < 20);
        game.Run(Building.CartSendDelaySeconds / 2);
        var coins = game.Save.coins;

        barrack.instantTrainUnit = true;
        barrack.GiveReward(AdType.InstantTrainUnit);
        game.Run(10);

        Assert.Equal((1, coins), (game.Heroes.Count, game.Save.coins));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void LaterHeroesFirstPostsAreNotBehindARoofWhenTheOtherSideIsInSight(int seed)
    {
        // Later heroes step 5 to 10 to the right, and up to 6 either way in depth, from where the band of the town's right
        // side begins, since the Barrack stands further left. The Crafter fills the far half of those steps, and nothing
        // stands in front of the near half. Once that is full, heroes go beside it.
        var town = Towns.WithBuilding(BuildingType.Barrack, at: new Vector3(-4.5f, 0, 0))
            .WithBuilding(BuildingType.Crafter, at: new Vector3(16, 0, 3)).WithHero("warrior_1").Undisturbed();
        using var game = GameHarness.Start(town with { Seed = seed });
        var barrack = game.Building<Barrack>();
        var crafter = game.Crafter.Owner.Require<Collider>().Bounds;

        foreach (var hero in Current.Data.Heroes.Where(hero => hero.heroId != "warrior_1").Take(5))
        {
            Assert.True(barrack.HireUnit(hero));
            barrack.instantTrainUnit = true;
            barrack.GiveReward(AdType.InstantTrainUnit);
            var post = game.Hero(hero.heroId).GuardPosition;
            var beside = post.X < crafter.Min.X || post.X > crafter.Max.X;
            Assert.True(post.Z <= crafter.Min.Z || beside, $"The post {post} of {hero.heroId} is in or behind the Crafter.");
        }
    }
}
