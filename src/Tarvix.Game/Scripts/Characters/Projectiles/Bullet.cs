/*
 * Carries one pooled projectile from the hand to its target and back to the pool.
 * PrepareHeldVisual puts it on a mount; the LaunchAt methods check their own kind of target and
 * then share Launch, while Activate frees a held projectile that has no target yet. Apart from
 * Activate, a change of state goes through Enter, which replaces source, target and damage
 * together and derives IsLive from the target. Giving up leads by default to ReturnToPool, and
 * OnDeactivated wipes what the last use left.
 */
namespace Tarvix.Game;

/// <summary>A fighter's pooled projectile: held in the hand, then flying, then showing its impact.</summary>
public partial class Bullet : SceneComponent
{
    public enum BulletLifecycleState { IdleInPool, HeldVisual, Flying, ImpactFx, Channeling }

    private TimedRoutine? _destroyAfterEffectRoutine;

    public Character? Source { get; private set; }

    public BulletLifecycleState State { get; private set; }

    public bool IsActiveProjectile => Owner.ActiveInHierarchy && IsLive;

    protected CombatTarget Target { get; private set; }

    /// <summary>Per hit, or per second for a beam.</summary>
    protected float Damage { get; private set; }

    /// <summary>Flying or channelling; a beam that only draws a jump of another is not live.</summary>
    protected bool IsLive { get; private set; }

    public virtual void PrepareHeldVisual(Character source, SceneObject mount, bool visible)
    {
        // No target is passed, so IsLive is false and a projectile in the hand does not count as
        // active.
        Enter(BulletLifecycleState.HeldVisual, source);
        Owner.SetParent(mount, keepWorldTransform: false);
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        SetHeldVisualVisible(visible);
        Owner.SetActive(true);
    }

    public virtual bool LaunchAtCharacter(Character source, Character? target, float damage, bool playAudio) =>
        target.Exists() && Launch(source, new(target), damage, playAudio);

    public virtual bool LaunchAtBuilding(Character source, Building? targetBuilding, float damage, bool playAudio) =>
        targetBuilding is { CanEnemyTarget: true } && Launch(source, new(Building: targetBuilding), damage, playAudio);

    public virtual bool LaunchAtRivalCart(Character source, RivalTownCartLoop? targetCart, float damage, bool playAudio) =>
        targetCart is { CanBeTargeted: true } && Launch(source, new(Cart: targetCart), damage, playAudio);

    /// <summary>
    /// A plain projectile cannot channel; false tells the caller that nothing began.
    /// </summary>
    public virtual bool BeginChannel(Character source, Character? target, float damage) => false;

    public virtual bool BeginChannel(Character source, RivalTownCartLoop? targetCart, float damage) => false;

    /// <summary>Lets a held projectile go, to find a target by itself.</summary>
    public virtual void Activate()
    {
        // Set directly, because Enter would make IsLive false for want of a target. Source stays
        // as PrepareHeldVisual left it.
        if (State == BulletLifecycleState.HeldVisual)
            (State, IsLive) = (BulletLifecycleState.Flying, true);
        ResetVisualState();
        Release();
    }

    public virtual void Cancel() => ReturnToPool();

    public virtual void AbortHeldVisual() => ReturnToPool();

    public virtual void AbortFlight() => Cancel();

    public void Abort() => AbortFlight();

    protected override void OnDeactivated()
    {
        // Lets go of the fighter and the target, so that an idle object carries neither into its
        // next use.
        Enter(BulletLifecycleState.IdleInPool, null);
        ResetVisualState();
    }

    protected void Enter(BulletLifecycleState state, Character? source, CombatTarget target = default, float damage = 0)
    {
        // A routine still pending from the previous state must not run on into the new one.
        _destroyAfterEffectRoutine?.Stop();
        _destroyAfterEffectRoutine = null;
        (State, Source, Target, Damage) = (state, source, target, damage);
        // Launch passes a target and goes live. A held projectile, or a beam that only draws a
        // jump, passes none and does not.
        IsLive = target.Object is not null;
    }

    /// <summary>Shows the projectile in the world, free of any hand.</summary>
    protected void Release()
    {
        Owner.SetParent(null);
        Owner.SetActive(true);
    }

    protected void ReturnToPool()
    {
        // Cleared first, so that code still looping on IsLive, such as a beam's chain, stops after
        // this call.
        IsLive = false;
        RestoreDestroyedParent();
        if (ObjectPoolManager.Instance.Exists())
            ObjectPoolManager.Instance.ReturnObject(Owner, null);
        else
            Owner.Destroy();

        // It may have taken on the size of the hand that held it.
        Owner.LocalScale = Vector3.One;
    }

    private bool Launch(Character source, CombatTarget target, float damage, bool playAudio)
    {
        // Checked before Enter, so that a refused launch leaves the state, the source and the
        // parent as they were.
        if (target.AimPoint is null)
            return false;
        Enter(BulletLifecycleState.Flying, source, target, damage);
        ResetVisualState();
        Release();
        if (playAudio && SoundManager.Instance.Exists())
            SoundManager.Instance.PlayAudio(SoundManager.Instance.warriorAttack);
        return true;
    }
}
