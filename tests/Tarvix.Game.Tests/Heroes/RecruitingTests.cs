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
    // The band lies along the right edge of the town's view from its start, which the fight shows; a view that the
    // player has panned over the battlefield would put the hero into the mist that the enemies come out of.
    [Fact]
    public void ALaterHerosFirstPostLiesOnTheTownsGroundWhereverThePlayerHasPannedTheView()
    {
        using var game = GameHarness.Start(Towns.WithBuilding(BuildingType.Barrack).WithHero("warrior_1").Undisturbed());
        var town = GroundArea.SeenBy(Camera.Main)!.Value;
        for (var i = 0; i < 3; i++)
        {
            game.Drag(new Vector2(900, 220), new Vector2(540, 220), seconds: 0.1);
            game.Run(0.5);
        }
        Assert.Equal(50, Camera.Main!.Owner.Position.X, 0.01f);

        var barrack = game.Building<Barrack>();
        Assert.True(barrack.HireUnit(Current.Data.Heroes.First(hero => hero.heroId != "warrior_1")));
        barrack.instantTrainUnit = true;
        barrack.GiveReward(AdType.InstantTrainUnit);

        var post = game.Heroes[^1].GuardPosition;
        Assert.True(town.Contains(post), $"The post {post} is off the town's ground, which ends at x {town.MaxX}.");
    }
}
