/*
 * Checks how a hero's stats are made up of level, bought points and spells, and what a fallen hero
 * can no longer do. Surplus subtracts a level's own values from the hero's current ones, which
 * leaves what points or spells have added. The tests compare that remainder before and after
 * levels and restarts, or judge random damage by many rolls.
 */
namespace Tarvix.Game.Tests;

public sealed class HeroStatsTests
{
    private static readonly GameSetup Warrior = Towns.WithHero("warrior_1").Undisturbed();

    [Fact]
    public void BoughtPointsCountAtOnceAndOutlastLevelsAndRestarts()
    {
        const int Points = 16;
        using var game = GameHarness.Start(Warrior);
        var (hero, levels) = (game.Heroes[0], game.Heroes[0].Unit!.levels);
        for (var i = 0; i < Points; i++)
            game.Building<Barrack>().UpgradeCharacterSkillWithoutLevel();
        game.Frame();
        var bought = Surplus(hero, levels[0]);
        Assert.Equal(Points, bought.Sum());
        // Sixteen points over four stats must leave none of them empty, so that the later
        // comparisons cover each stat.
        Assert.DoesNotContain(0, bought);
        // Health rises together with its maximum, so points bought by an unhurt hero leave it
        // unhurt.
        Assert.Equal(hero.MaxHealth, hero.Health);

        hero.Hit(10, null);
        // This is enough for level index 2 at once, so the hero passes two levels in one step. The
        // 10 points of damage stay missing from the new maximum.
        hero.AddXp((int)levels[2].expirienceNeeded);

        Assert.Equal((2, hero.MaxHealth - 10), (hero.level, hero.Health));
        Assert.Equal(bought, Surplus(hero, levels[2]));
        Assert.Equal(bought, Surplus(game.Restart().Heroes[0], levels[2]));
    }

    [Fact]
    public void SpellsStrengthenEveryStatButAreNotKeptAsBoughtPoints()
    {
        string[] spells = ["thunder_fist", "bark_skin", "moon_ward", "hearty_meal", "tailwind"];
        using var game = GameHarness.Start(Towns.Plain.WithSpells(spells).WithHero("warrior_1", 0, spells));
        var next = game.Heroes[0].Unit!.levels[1];

        game.Heroes[0].AddXp((int)next.expirienceNeeded);
        var hero = game.Restart().Heroes[0];
        game.Frame();

        // In order, the spells add 2 attack, 1 defense, 1 resistance and 5 health; the next line
        // finds the extra speed.
        Assert.Equal([2, 1, 1, 5], Surplus(hero, next));
        Assert.Equal((hero.MaxHealth, next.speed + 1), (hero.Health, hero.ai.MaxSpeed));
        // Damage is random, so the highest of 300 rolls stands for the upper end of the range,
        // which is the attack including the 2 from the spell.
        Assert.Equal(next.attack + 2, Enumerable.Range(0, 300).Max(_ => hero.RollAttackDamage(null)));
        // The saved values are the plain ones of the level. Had the spells been saved with them,
        // they would be added again at each load.
        Assert.Equivalent(TrainingBuilding.CreateSpecsSaveData(next), game.Save.characters![0].specs);
    }

    [Theory]
    [InlineData("warrior_1", "iron_hide", "mirror_veil")]
    [InlineData("mage_1", "mirror_veil", "iron_hide")]
    public void ASpellWardsOffOnlyItsKindOfBlow(string attackerId, string ward, string other)
    {
        // The second giant gets the saved stats of the first, so the two victims differ just in
        // the spell they carry.
        using var game = GameHarness.Start(Towns.WithHero(attackerId, 9).WithSpells(ward, other)
            .WithHero("giant_1", 0, ward).WithHero("giant_2", 0, other)
            .With(save => save.characters![2].specs = save.characters[1].specs));

        // Two more points of protection take about one off the average roll.
        Assert.InRange(AverageAgainst("giant_2") - AverageAgainst("giant_1"), 0.6, 1.3);

        // The average over 10,000 rolls evens out the chance in single blows far enough for the
        // range above.
        double AverageAgainst(string heroId)
        {
            var (attacker, victim) = (game.Hero(attackerId), game.Hero(heroId));
            return Enumerable.Range(0, 10_000).Average(_ => attacker.RollAttackDamage(victim));
        }
    }

    [Fact]
    public void AFallenHeroNeitherFinishesItsBlowNorStartsAnotherNorRisesWithALevel()
    {
        using var game = GameHarness.Start(Warrior.WithBuilding(BuildingType.Tower, 1, new Vector3(-22, 0, -20)).AtWave(3));
        var hero = game.Heroes[0];
        game.StartWave();
        // Stopping in the windup catches a blow that has begun but not yet landed.
        game.RunUntil(() => hero.AttackState == AttackCycleState.Windup);
        var (victim, xp) = (hero.target, hero.XP);

        hero.Hit(float.MaxValue, null);
        game.Run(1);
        // The target is put back, so that a missing target cannot be the reason why no new attack
        // starts.
        hero.target = victim;
        hero.StartShoot();
        Assert.Equal((false, xp), (hero.IsAttackCycleActive, hero.XP));

        // The experience would do for the next level, and even so the hero stays down and cannot
        // use its powerup.
        hero.AddXp((int)hero.NextLevelXP());
        Assert.False(hero.IsAlive || hero.TryActivatePowerup());
    }

    /// <summary>
    /// The order is attack, defense, resistance, health, and the expected arrays in the tests rely
    /// on it.
    /// </summary>
    private static float[] Surplus(Character hero, Specs level) =>
    [
        hero.Attack - level.attack, hero.Defense - level.defense, hero.Resistance - level.resistance,
        hero.MaxHealth - level.health,
    ];
}
