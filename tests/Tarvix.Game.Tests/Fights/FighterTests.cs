/*
 * Covers single rules of combat: spells, death, freezing, odd wave rows, held towers, thieves,
 * pooled enemies and powerups. Most tests replace the shipped waves through Against, start the
 * fight, run it to a known moment and then act on a fighter directly. The outcome is read from the
 * fighters, the save, the audio system or the popup that ends the wave.
 */
namespace Tarvix.Game.Tests;

public sealed class FighterTests
{
    private static readonly GameSetup Warrior = Towns.WithHero("warrior_1").Undisturbed();

    /// <summary>
    /// All the groups become rows of a single wave, and each row opens with the enemy's id and
    /// count. The change is added to the town's own Configure, so earlier adjustments still run
    /// before the waves are replaced.
    /// </summary>
    private static GameSetup Against(GameSetup town, params List<float>[] groups) =>
        town with { Configure = town.Configure + (data => data.waves = [[.. groups]]) };

    [Fact]
    public void ASpellCountsInCombatButNeverReachesTheSavedStats()
    {
        using var game = GameHarness.Start(
            Towns.Plain.WithSpells("whetstone", "hearty_meal").WithHero("warrior_1", 0, "whetstone", "hearty_meal"));
        var configured = game.Heroes[0].Unit!.levels[0];

        // Two restarts give a bonus that had slipped into the save the chance to be added again;
        // the attack must still be just one above the configured value.
        var hero = game.Restart().Restart().Heroes[0];

        Assert.Equal(configured.attack + 1, hero.Attack);
        Assert.True(hero.MaxHealth > configured.health);
        // Specs may be missing from the save, which is fine here: nothing was stored, so the
        // configured attack stands in.
        Assert.Equal(configured.attack, game.Save.characters![0].specs?.attack ?? configured.attack);
    }

    [Fact]
    public void TheDeadDieOnceAndTheFrozenDoNotStrike()
    {
        using var game = GameHarness.Start(Against(Towns.WithHero("giant_3", 9).Undisturbed(), [4, 2, 1, 0, 3]));
        game.StartWave();
        game.RunUntil(() => game.Enemies.Count == 2);
        var (dead, frozen) = (game.Enemies[0], game.Enemies[1]);

        dead.Hit(float.MaxValue, null);
        // The second blow lands on an enemy already dead and must not count as another kill.
        dead.Hit(float.MaxValue, null);
        // The frozen enemy stands one unit from the hero and has it as its target, so neither
        // distance nor a missing target explains why it doesn't strike.
        frozen.Owner.Position = game.Heroes[0].Owner.Position + Vector3.UnitX;
        frozen.ApplyFreeze(5);
        frozen.target = game.Heroes[0].Owner;
        frozen.StartShoot();

        Assert.Equal(1, DataManager.Instance.GetEnemyKills(4));
        Assert.False(frozen.IsAttackCycleActive);
    }

    /// <summary>
    /// The rows try a fractional count, a count of zero, an id of 9 and a row cut short after two
    /// values. Each must still lead to the popup of a won wave.
    /// </summary>
    [Theory]
    [InlineData(5f, 1.5f, 1f, 0f, 3f)]
    [InlineData(5f, 0f, 1f, 0f, 3f)]
    [InlineData(9f, 2f, 1f, 0f, 3f)]
    [InlineData(5f, 2f)]
    public void AWaveWithAnOddRowStillEnds(params float[] row)
    {
        using var game = GameHarness.Start(Against(Towns.Army(level: 9), [.. row]));
        game.Click(game.Button("Fight"));
        game.RunUntil(() => PopupManager.Instance.battleFinishPopup.IsOpen);
    }

    [Fact]
    public void HoldingTheLastTowerDoesNotLoseTheWave()
    {
        using var game =
            GameHarness.Start(Against(Warrior.WithBuilding(BuildingType.Tower, 6, new Vector3(22, 0, 0)), [5, 3, 3, 0, 3]));
        game.StartWave();
        game.Run(2.5);
        game.Press(game.Building<Tower>().Owner.Position + Vector3.UnitY);
        // The hero dies while the Tower is held, which leaves the held Tower as the only defender.
        // The four seconds before the release give the game time to end the wave if it overlooks
        // that Tower.
        game.Heroes[0].Hit(float.MaxValue, null);
        game.Run(4);
        game.Release();

        // A lost wave opens battleLostPopup instead, so this wait would run out.
        game.RunUntil(() => PopupManager.Instance.battleFinishPopup.IsOpen);
    }

    [Fact]
    public void AThiefTakesCoinsAndFallsSilentWhenItIsGone()
    {
        // The warrior is posted far off at (-22, -20) to leave the thief time to reach the coins.
        var town = Warrior.WithCoins(20).With(save => (save.characters![0].guardX, save.characters[0].guardZ) = (-22, -20));
        using var game = GameHarness.Start(Against(town, [1, 1, 1, 0, 3]));
        var audio = game.Host.System<AudioSystem>();
        game.StartWave();
        game.RunUntil(() => game.Save.coins < 20);
        Assert.True(audio.IsAudible(Content.FightSounds.Drain));

        // The thief is taken off the field without being killed, so the sound has to stop on
        // removal and not only on death.
        EnemyManager.Instance.RemoveEnemy(game.Enemies[0]);
        game.Frame();

        Assert.False(audio.IsAudible(Content.FightSounds.Drain));
    }

    [Fact]
    public void AnEnemyFromThePoolForgetsWhomItWasAfter()
    {
        using var game = GameHarness.Start(Against(Warrior.WithHero("giant_1"), [4, 1, 1, 0, 3], [4, 1, 1, 60, 3]));
        game.StartWave();
        // The pattern needs exactly one enemy on the field, already with a target.
        game.RunUntil(() => game.Enemies is [{ target: not null }]);
        var (enemy, first) = (game.Enemies[0], game.Enemies[0].target!);
        var other = game.Heroes.Single(hero => hero.Owner != first);

        // The test keeps its reference to the removed enemy and relies on the pool to hand the
        // same object out again for the next spawn of that id.
        EnemyManager.Instance.RemoveEnemy(enemy);
        EnemyManager.Instance.SpawnEnemy(4, EnemyLanes.Anywhere);
        // The enemy is put 6 beyond the other hero, on the side away from the first. With the
        // first at 0 and the other at 4 it stands at 10, so the other is nearer and only a
        // remembered target would point to the first.
        enemy.Owner.Position = other.Owner.Position + 6 * Vector3.Normalize(other.Owner.Position - first.Position);
        game.Frame();

        Assert.Same(other.Owner, enemy.target);
    }

    [Theory]
    [InlineData("giant_1", "Mega Rock", 1)]
    [InlineData("mage_1", "Deep Frost", 1)]
    [InlineData("whitemage_1", "Lightning", 2)]
    public void APowerupChangesWhatAHeroSends(string heroId, string projectile, int atOnce)
    {
        using var game = GameHarness.Start(Against(Towns.WithHero(heroId, 3).Undisturbed(), [3, 12, 1, 0, 3]));
        game.StartWave();
        game.RunUntil(() => game.Heroes[0].IsAttackCycleActive);
        // The powerup is rung once the hero is already attacking, so enemies are there for the
        // changed projectile.
        game.Click(game.Button("Ring"));

        // Only active roots count, which leaves out projectiles resting in a pool. Lightning needs
        // two in the air in the same frame.
        game.RunUntil(() => game.Host.Scenes.Roots.Count(root => root.Name == projectile && root.ActiveSelf) >= atOnce, 6);
        if (heroId == "mage_1")
            game.RunUntil(() => game.Enemies.Exists(enemy => enemy.IsFrozen), 3);
    }
}
