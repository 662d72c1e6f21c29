/*
 * Runs a continuous beam from a fighter's launch point to a character or a cart. BeginChannel
 * checks the target and Begin enters the channelling state and draws; from then on OnFrame damages
 * the target, extends the chain and ends the beam once the target is lost. StopLightning tells the
 * source before the pool takes the beam back.
 */
namespace Tarvix.Game;

/// <summary>A beam that hurts its target in every frame, until the target can no longer be hit.</summary>
public partial class BulletLightning : Bullet
{
    public LightningBolt lightningBolt = null!;
    public LineRenderer lineRenderer = null!;

    /// <summary>What the main target took in the last frame.</summary>
    public float damageMade;

    public override bool BeginChannel(Character source, Character? target, float damage) =>
        target.Exists() && Begin(source, new(target), damage);

    public override bool BeginChannel(Character source, RivalTownCartLoop? targetCart, float damage) =>
        targetCart is { CanBeTargeted: true } && Begin(source, new(Cart: targetCart), damage);

    public void StopLightning(bool notifySource)
    {
        // Must come before ReturnToPool, since deactivation clears Source. A source that has moved
        // on to another projectile is not told.
        if (notifySource && Source.Exists() && Source.IsCurrentBullet(this))
            Source.OnChannelProjectileEnded(this);
        ReturnToPool();
    }

    public void SetVisualState(bool active) => lightningBolt.Enabled = lineRenderer.Enabled = active;

    protected override void OnFrame()
    {
        // Also turns away the helper beams of a chain, which channel but are not live.
        if (!IsLive || State != BulletLifecycleState.Channeling || TutorialHold.IsOn)
            return;
        if (!Source.Exists() || !Target.CanBeHit)
        {
            StopLightning(notifySource: true);
            return;
        }

        // Damage is per second here: 50 over a frame of 0.02 seconds makes 1.
        damageMade = Damage * GameTime.Delta;
        // Kept in a local, because the hit may end the fight and so clear Source before the chain
        // needs it.
        var source = Source;
        Target.Hit(damageMade, source);
        ApplyChainLightning(source, damageMade);
        if (Target.Cart is { CanBeTargeted: false })
            StopLightning(notifySource: true);
    }

    protected override void OnDeactivated()
    {
        // The helper beams are separate objects without a parent, so they would stay in the scene
        // if they were not returned here.
        ReleaseChainVisuals();
        SetVisualState(false);
        damageMade = 0;
        base.OnDeactivated();
    }

    private bool Begin(Character source, CombatTarget target, float damage)
    {
        if (target.AimPoint is not { } end)
            return false;
        Enter(BulletLifecycleState.Channeling, source, target, damage);
        Draw(source.LaunchPoint, end);
        return true;
    }

    private void Draw(SceneObject? start, SceneObject? end)
    {
        damageMade = 0;
        (lightningBolt.StartObject, lightningBolt.EndObject) = (start, end);
        Release();
        // With either end missing, the beam is active but hidden.
        SetVisualState(start is not null && end is not null);
    }
}
