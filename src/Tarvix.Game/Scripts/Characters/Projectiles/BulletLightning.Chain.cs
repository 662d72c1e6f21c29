/*
 * Lets a beam jump from its main target to as many as two more victims and draws the jumps with
 * other beams from the pool. In every damaging frame ApplyChainLightning forgets the old chain,
 * looks for victims from hit to hit and damages them, then has SyncChainVisuals match the helper
 * beams to the new ends. The helpers have no target of their own, so they only draw. When the main
 * beam is deactivated, ReleaseChainVisuals sends them back.
 */
namespace Tarvix.Game;

public partial class BulletLightning
{
    private const int MostJumps = 2;
    private const float LeastChainReach = 30;

    // Beam i draws the jump that ends at _chainEnds[i]. All four lists are in jump order.
    private readonly List<BulletLightning> _chainVisuals = [];
    private readonly List<SceneObject> _chainEnds = [];
    private readonly List<Character> _currentChainedTargets = [];
    private readonly List<RivalTownCartLoop> _currentChainedCarts = [];

    protected virtual void ConfigureChainVisual(BulletLightning chainVisual) { }

    private void ApplyChainLightning(Character source, float damage)
    {
        ForgetChain();
        // A splash radius of 10 gives 2 * 10 = 20, so the least reach of 30 applies; a radius of
        // 20 gives 40.
        var reach = MathF.Max(LeastChainReach, 2 * Current.Settings.projectileSplashRadius);
        var from = Target.AimPoint;

        // Any hit may end the fight, which takes this beam back to the pool.
        while (IsLive && from is not null && _chainEnds.Count < MostJumps && source.IsPowerupActive(Powerup.ChainLightning))
        {
            var next = FindNextJump(from.Position, reach);
            if ((from = next.AimPoint) is null)
                break;
            // Recorded before the hit. If the hit deactivates this beam, the lists are emptied,
            // and an entry added afterwards would have SyncChainVisuals draw a jump for a beam
            // that is gone.
            _chainEnds.Add(from);
            if (next.Character is not null)
                _currentChainedTargets.Add(next.Character);
            if (next.Cart is not null)
                _currentChainedCarts.Add(next.Cart);
            // A jump does the full damage of the frame; nothing is taken off for distance or for
            // earlier jumps.
            next.Hit(damage, source);
        }
        SyncChainVisuals();
    }

    /// <summary>Enemies come first. Once the lightning is on a cart, it goes on only to carts.</summary>
    private CombatTarget FindNextJump(Vector3 from, float reach)
    {
        if (Target.Cart is null && _currentChainedCarts.Count == 0 && FindNextChainedEnemy(from, reach) is { } enemy)
            return new(enemy);
        var arena = RivalArenaController.Instance;
        return arena.Exists()
            ? new(Cart: arena.FindClosestTargetableCartForChain(from, reach, Target.Cart, _currentChainedCarts))
            : default;
    }

    private Character? FindNextChainedEnemy(Vector3 from, float reach)
    {
        Character? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var enemy in EnemyManager.Instance.Enemies)
        {
            // The main target and earlier victims are left out, so the chain cannot turn back on
            // itself.
            if (enemy == Target.Character || !enemy.CanReceiveProjectileHit || _currentChainedTargets.Contains(enemy))
                continue;
            var distance = Vector3.Distance(from, enemy.hitObject.Position);
            if (distance <= reach && distance < least)
                (nearest, least) = (enemy, distance);
        }
        return nearest;
    }

    private void SyncChainVisuals()
    {
        // Surplus beams go from the end, so that the remaining ones keep the index of their jump.
        while (_chainVisuals.Count > _chainEnds.Count)
        {
            _chainVisuals[^1].ReturnToPool();
            _chainVisuals.RemoveAt(_chainVisuals.Count - 1);
        }
        for (var i = 0; i < _chainEnds.Count; i++)
        {
            if (i == _chainVisuals.Count)
            {
                // With no beam to be had, the remaining jumps go undrawn, but their damage is
                // already done.
                if (AcquireChainVisual() is not { } beam)
                    return;
                _chainVisuals.Add(beam);
            }
            _chainVisuals[i].SetAsChainVisual(Source, i == 0 ? Target.AimPoint : _chainEnds[i - 1], _chainEnds[i]);
        }
    }

    private void SetAsChainVisual(Character? source, SceneObject? start, SceneObject end)
    {
        // Entering without a target keeps IsLive false, so OnFrame neither deals damage nor starts
        // a further chain from here.
        Enter(BulletLifecycleState.Channeling, source);
        Draw(start, end);
    }

    private BulletLightning? AcquireChainVisual()
    {
        var pool = ObjectPoolManager.Instance;
        if (!pool.Exists() || pool.GetPooledObject(Owner.Name) is not { } pooled || pooled == Owner)
            return null;
        var beam = pooled.Get<BulletLightning>();
        if (beam is null)
            pool.ReturnObject(pooled, null);
        else
            ConfigureChainVisual(beam);
        return beam;
    }

    private void ReleaseChainVisuals()
    {
        // With no ends left, SyncChainVisuals finds every helper beam surplus and returns it.
        ForgetChain();
        SyncChainVisuals();
    }

    private void ForgetChain()
    {
        _chainEnds.Clear();
        _currentChainedTargets.Clear();
        _currentChainedCarts.Clear();
    }
}
