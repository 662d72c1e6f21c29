/*
 * Starts the fight in the constructor and runs it for 20 seconds of game time, so that a crowd can
 * gather before a caller measures. After that the caller alternates Replenish and Game.Frame, and
 * Replenish makes up for what the last frame used up.
 */
using Tarvix.Game;
using Tarvix.Game.Content;

namespace Tarvix.Bench;

/// <summary>The largest town in a wave without end: fallen enemies and arrived carts are replaced, and no defender falls.</summary>
internal sealed class HeaviestFight : IDisposable
{
    private const int Carts = 50;

    private readonly int _enemies;
    private int _spawned;

    public HeaviestFight(int enemies)
    {
        _enemies = enemies;
        var town = Towns.Largest();
        // One enemy that is an hour late keeps the wave open.
        Game = GameHarness.Start(town with { Configure = town.Configure + (data => data.waves[0] = [[1, 1, 1, 3600, 1]]) });
        Game.DismissNotices();
        Game.StartWave();
        for (var frame = 0; frame < 20 * Game.FramesPerSecond; frame++)
        {
            Replenish();
            Game.Frame();
        }
    }

    public GameHarness Game { get; }

    /// <summary>To be called before each frame.</summary>
    public void Replenish()
    {
        if (!Game.IsFighting)
            throw new InvalidOperationException("The fight has ended.");
        // Healing starts below half, so a hero could fall only by losing the other half within one
        // frame.
        foreach (var hero in Game.Heroes.Where(hero => hero.Health < hero.MaxHealth / 2))
            hero.UpdateHealth(hero.MaxHealth);
        foreach (var tower in BuildingManager.Instance._buildings.OfType<Tower>().Where(each => each.Health < each.MaxHealth / 2))
            tower.ResetCombatHealth(updateBar: true);

        var hostiles = EnemyManager.Instance;
        if (hostiles.LiveEnemiesCount < _enemies)
        {
            hostiles.BeginCustomFight(hostileCount: 2);
            // The remainder is taken before 1 is added, so the numbers run from 1 to the count of
            // templates and begin again: with 5 templates 1, 2, 3, 4, 5, 1. One call adds at most
            // one enemy.
            hostiles.SpawnEnemy(1 + _spawned++ % hostiles.enemyTemplates.Count, EnemyLanes.Anywhere);
        }

        if (ResourceManager.Instance.Carts.Count(cart => cart.Owner.ActiveSelf) < Carts)
        {
            var cart = ResourceManager.Instance.GetCart();
            cart.Setup(Town.MineralDeposit, Game.Crafter, ResourceType.Mineral, amount: 1);
            cart.Activate();
        }
    }

    public void Dispose() => Game.Dispose();
}
