/*
 * Supplies attacks with pooled projectiles, as single shots or as a channelled beam. A held visual
 * may sit at the launch point before a shot; it is an object of its own, given up just before the
 * real projectile is taken from the pool. A beam stays in _activeChannelProjectile until it
 * reports its end or is aborted. The running attack cycle fixes the template, and without one the
 * powerup decides.
 */
namespace Tarvix.Game;

public sealed partial class Character
{
    /// <summary>None for a melee fighter.</summary>
    public Bullet? bulletTemplate;
    public Bullet? bulletPowerupTemplate;

    /// <summary>The hand that holds and launches projectiles.</summary>
    public SceneObject? bulletContainer;
    public bool showBulletBeforeShooting;

    private Bullet? _heldProjectileVisual;
    private Bullet? _activeChannelProjectile;

    public SceneObject LaunchPoint => bulletContainer ?? Owner;

    /// <summary>
    /// An active powerup without a template of its own falls back to the normal projectile.
    /// </summary>
    private Bullet? GetDefaultProjectileTemplate => (IsPowerupActive(null) ? bulletPowerupTemplate : null) ?? bulletTemplate;

    /// <summary>
    /// A running cycle's template counts even when it is null, so a powerup that starts or ends
    /// midway does not change the attack.
    /// </summary>
    private Bullet? GetCurrentProjectileTemplate =>
        _attackCycle is { } cycle ? cycle.projectileTemplate : GetDefaultProjectileTemplate;

    public bool UsesProjectileAttack() => GetCurrentProjectileTemplate is not null;

    public bool UsesHeldProjectileVisual() => UsesProjectileAttack() && !Channels;

    public bool IsCurrentBullet(Bullet bullet) => bullet == _activeChannelProjectile;

    public void OnChannelProjectileEnded(Bullet bullet)
    {
        // An ended beam must be forgotten, or StartChannelAttack would use it again instead of
        // taking one from the pool.
        if (IsCurrentBullet(bullet))
            _activeChannelProjectile = null;
        FinishCurrentAttackCycle();
    }

    private Bullet? GetPooledProjectile(Bullet? template, SceneObject? parent)
    {
        if (template is null || !ObjectPoolManager.Instance.Exists())
            return null;
        var projectile = ObjectPoolManager.Instance.GetPooledObject(template.Owner, parent)?.Get<Bullet>();
        // Applied each time one is taken, since a pooled projectile may last have served a hero
        // with another type.
        projectile?.ApplyBulletType(GetHeroBulletType());
        return projectile;
    }

    private bool PrepareHeldProjectileVisual(bool visible)
    {
        // True means the attack may go on, so fighters that need no visual, melee or channelling,
        // pass as well. Only a failed pool request gives false.
        if (!UsesHeldProjectileVisual())
            return true;
        // The old visual is given up before the field is overwritten, as nothing here could reach
        // it afterwards.
        AbortHeldProjectileVisual();
        _heldProjectileVisual = GetPooledProjectile(GetCurrentProjectileTemplate, LaunchPoint);
        if (_heldProjectileVisual is null)
        {
            Log.Warning("Bullet pool object was not available. ObjectPoolManager must be present and the template poolable.");
            return false;
        }
        _heldProjectileVisual.PrepareHeldVisual(this, LaunchPoint, visible);
        return true;
    }

    private void LaunchProjectileAttack(AttackCycle cycle)
    {
        AbortHeldProjectileVisual();
        // Without a projectile the method leaves before the state changes, so the cycle never
        // counts as firing.
        if (GetPooledProjectile(cycle.projectileTemplate, null) is not { } projectile)
            return;
        (projectile.Owner.Position, projectile.Owner.Rotation) = (LaunchPoint.Position, LaunchPoint.Rotation);

        var (victim, playAudio) = (cycle.latchedTarget, characterType == CharacterType.Warrior);
        // The kinds of target are tried in turn, and the first launch that succeeds ends the
        // search.
        var launched = projectile.LaunchAtCharacter(this, victim.Character, cycle.damageRoll, playAudio)
            || projectile.LaunchAtBuilding(this, victim.Building, cycle.damageRoll, playAudio)
            || projectile.LaunchAtRivalCart(this, victim.Cart, cycle.damageRoll, playAudio);
        cycle.state = AttackCycleState.Firing;
        if (!launched)
            projectile.AbortHeldVisual();
    }

    private void StartChannelAttack(AttackCycle cycle)
    {
        var (victim, roll) = (cycle.latchedTarget, cycle.damageRoll);
        // A beam is not used on buildings, and a roll of zero would do no harm, so the cycle ends
        // at once instead of starting a channel.
        if (victim.Building is not null || roll <= 0)
        {
            FinishCurrentAttackCycle();
            return;
        }
        // A beam that is still active is turned on the new victim; only without one is the pool
        // asked.
        if ((_activeChannelProjectile ?? GetPooledProjectile(cycle.projectileTemplate, null)) is not { } beam)
            return;
        if (beam.BeginChannel(this, victim.Character, roll) || beam.BeginChannel(this, victim.Cart, roll))
            (_activeChannelProjectile, cycle.state) = (beam, AttackCycleState.Channeling);
        else
            beam.AbortHeldVisual();
    }

    private void AbortHeldProjectileVisual()
    {
        if (_heldProjectileVisual.Exists())
            _heldProjectileVisual.AbortHeldVisual();
        _heldProjectileVisual = null;
    }

    private void AbortActiveChannelProjectile()
    {
        // The beam may have been destroyed in the meantime; the field is cleared either way.
        if (_activeChannelProjectile.Exists())
            _activeChannelProjectile.AbortFlight();
        _activeChannelProjectile = null;
    }
}
