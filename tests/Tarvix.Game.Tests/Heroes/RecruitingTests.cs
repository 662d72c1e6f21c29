/*
 * Checks the barrack's hiring without its screen: how a training is paid for, finished at once or
 * carried over a restart, and where the new hero takes its post. HireUnit starts a training, which
 * draws its coins from the save over time. The tests either wait for that or end it by setting
 * instantTrainUnit and giving the ad's reward.
 */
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
        // The single coin has reached the barrack, so the restart comes in the middle of a
        // part-paid training.
        game.RunUntil(() => game.Building<Barrack>().GetSavedAmount(ResourceType.Coin) == 1);

        // The save now holds the full price although one coin is already paid. The training takes
        // the price less one, and the one coin left over is checked below.
        game.Restart().Save.coins = (int)price;
        game.RunUntil(() => game.Heroes.Count == 1, 120);
        var hero = game.Heroes[0];
        game.RunUntil(() => Vector3.Distance(hero.Owner.Position, hero.GuardPosition) < 0.5f);

        Assert.Equal(1, game.Save.coins);
        // The warrior is already in the town, so hiring him a second time is refused.
        Assert.False(game.Building<Barrack>().HireUnit(Warrior));
    }

    [Fact]
    public void NothingMoreIsPaidForATrainingThatWasFinishedAtOnce()
    {
        using var game = GameHarness.Start(Town.WithCoins(20));
        var barrack = game.Building<Barrack>();
        barrack.HireUnit(Warrior);
        game.RunUntil(() => game.Save.coins < 20);
        // Half the delay between carts places the finish after one payment and before the next,
        // where a further one could still be due.
        game.Run(Building.CartSendDelaySeconds / 2);
        var coins = game.Save.coins;

        // The flag is set before the reward is given, which ends the training without an ad being
        // shown.
        barrack.instantTrainUnit = true;
        barrack.GiveReward(AdType.InstantTrainUnit);
        game.Run(10);

        // Ten seconds later the coins are unchanged, so no cart left after the finish.
        Assert.Equal((1, coins), (game.Heroes.Count, game.Save.coins));
    }

    // Each later hero steps from where it appears by two draws, across and then in depth, wherever that leads: behind the
    // Crafter, which stands where many of the steps land, or into another hero's post.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALaterHeroesFirstPostIsTwoDrawsFromWhereItAppears(int seed)
    {
        var town = Towns.WithBuilding(BuildingType.Barrack, at: new Vector3(-4.5f, 0, 0))
            .WithBuilding(BuildingType.Crafter, at: new Vector3(4, 0, 3)).WithHero("warrior_1").Undisturbed();
        using var game = GameHarness.Start(town with { Seed = seed });
        var barrack = game.Building<Barrack>();
        int? previous = null;
        // The warrior is left out because he already stands in the town.
        foreach (var hero in Current.Data.Heroes.Where(hero => hero.heroId != "warrior_1").Take(5))
        {
            Assert.True(barrack.HireUnit(hero));
            barrack.instantTrainUnit = true;
            barrack.GiveReward(AdType.InstantTrainUnit);
            var recruit = game.Hero(hero.heroId);
            // The step is measured from the point where the recruit appears, which is the
            // barrack's position plus the recruit's own offset.
            var step = recruit.GuardPosition - (barrack.Owner.Position + recruit.spawnOffset);

            // The game's seed gives its sequence of draws, and this looks there for one between 5
            // and 10 that matches X, followed by one between -6 and 6 that matches Z. Null means
            // that no such pair exists.
            var at = RandomDraws.Find(RandomDraws.SeedOf(game), (5, 10, step.X), (-6, 6, step.Z));
            Assert.True(at is not null, $"the step {step} of {hero.heroId} is no pair of draws");
            // The places found must grow from one hero to the next, which ties each step to a
            // fresh pair of draws and not to a repeated one.
            Assert.True(previous is null || at > previous, $"the step of {hero.heroId} was drawn before the one of the hero before it");
            Assert.Equal(0, step.Y);
            previous = at;
        }
    }
}
