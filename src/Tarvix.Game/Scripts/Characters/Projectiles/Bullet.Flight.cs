/*
 * Moves a flying projectile toward its target each frame, deals the damage on arrival, and then
 * shows the impact until the pool takes it back. A target that can no longer be hit is replaced in
 * flight, or else the projectile is cancelled. Hits can end the flight from within, which is why
 * the steps after each one check CanContinueFlight.
 */
namespace Tarvix.Game;

public partial class Bullet
{
    private const float HitDistance = 0.01f;
    private const float ImpactSeconds = 1;
    private const float FreezeSeconds = 1.5f;
    private const float MegaRockSplashFactor = 4;

    /// <summary>Units a second.</summary>
    public float _speed = 12;

    /// <summary>To be asked again after every hit: one that ends the fight sends the projectile back to the pool.</summary>
    private bool CanContinueFlight => IsActiveProjectile && State == BulletLifecycleState.Flying;

    /// <summary>
    /// A setting of 1.5 gives 6 while a Giant's MegaRock is active, and a negative setting counts
    /// as 0.
    /// </summary>
    public float GetSplashRadius()
    {
        var isMegaRock = Source is { characterType: CharacterType.Giant } && Source.IsPowerupActive(Powerup.MegaRock);
        return MathF.Max(Current.Settings.projectileSplashRadius, 0) * (isMegaRock ? MegaRockSplashFactor : 1);
    }

    protected override void OnFrame()
    {
        if (!CanContinueFlight || TutorialHold.IsOn)
            return;
        // The order matters: the aim point is read after a possible change of target, so it
        // belongs to the new one.
        if (Source is not { } source || !(Target.CanBeHit || TryRetargetFlyingTarget()) || Target.AimPoint is not { } aimPoint)
        {
            Cancel();
            return;
        }

        var aim = aimPoint.Position;
        Owner.LookAt(aim);
        Owner.Position = Calc.MoveTowards(Owner.Position, aim, _speed * GameTime.Delta);
        // MoveTowards stops at the aim instead of passing it, so even a fast projectile in a long
        // frame meets this small limit.
        if (Vector3.Distance(Owner.Position, aim) >= HitDistance)
            return;
        if (Target.Character is { } primary)
        {
            Strike(source, primary);
            ApplySplashDamage(source, aim, primary);
        }
        else
        {
            Target.Hit(Damage, source);
        }
        OnHit();
    }

    private bool TryRetargetFlyingTarget()
    {
        if (!Source.Exists() || !Source.TryFindReplacementAttackTarget(out var replacement, projectile: Owner.Position))
            return false;
        Target = replacement;
        return true;
    }

    /// <summary>
    /// The hit comes first, and the freeze is skipped if that hit ended the flight.
    /// </summary>
    private void Strike(Character source, Character victim)
    {
        victim.Hit(Damage, source);
        if (CanContinueFlight && source.characterType == CharacterType.Mage && source.IsPowerupActive(Powerup.FreezeEnemies))
            victim.ApplyFreeze(FreezeSeconds);
    }

    private void ApplySplashDamage(Character source, Vector3 impact, Character primary)
    {
        // Only these two types splash, and only off a character: a building or cart that is hit
        // takes the damage alone.
        if (source.characterType is not (CharacterType.Giant or CharacterType.Mage))
            return;
        var opponents = source.characterTeam == Team.Player
            ? EnemyManager.Instance.Enemies
            : CharacterManager.Instance.Characters;
        var radius = GetSplashRadius();
        // Count and flight are checked again before each victim, since the strike before may have
        // ended the fight. The primary target is left out because it has already been struck.
        for (var i = 0; i < opponents.Count && CanContinueFlight; i++)
        {
            var other = opponents[i];
            if (other != primary && other.CanReceiveProjectileHit && Vector3.Distance(impact, other.hitObject.Position) <= radius)
                Strike(source, other);
        }
    }

    private void OnHit()
    {
        // Leaving Flying here stops OnFrame from moving the projectile or hitting again while the
        // effect plays.
        if (!CanContinueFlight)
            return;
        (State, IsLive) = (BulletLifecycleState.ImpactFx, false);
        ShowImpact();
        _destroyAfterEffectRoutine = StartRoutine(DestroyAfterEffect());
    }

    private IEnumerable<Wait> DestroyAfterEffect()
    {
        yield return Wait.Seconds(ImpactSeconds);
        ReturnToPool();
    }
}
