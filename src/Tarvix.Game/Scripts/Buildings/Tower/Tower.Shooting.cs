/*
 * Aims the tower's eye, fires at the closest enemy in range and flies each projectile to its hit.
 * OnFrame keeps the reload time and calls FireAt, which launches a projectile and starts
 * MoveProjectile as its routine. _activeProjectileRoutines holds the projectiles not yet released,
 * and both the routine and ClearActiveProjectiles release them. Whether a projectile is still a
 * key there tells the code if it has been released already.
 */
namespace Tarvix.Game;

public sealed partial class Tower
{
    private const float ProjectileSpeed = 20;
    private const float ProjectileHitDistance = 0.15f;
    private const float ImpactSeconds = 1;

    /// <summary>An animator on it gets the trigger "Destroyed" at the hit.</summary>
    public SceneObject? towerProjectileTemplate;

    /// <summary>Stands in for a level's look that has no "ShootPosition".</summary>
    public SceneObject? projectileSpawnPoint;

    /// <summary>The eye of each look, in the order of the looks; the building site has none.</summary>
    public SceneObject?[] eyeBalls = [];
    public float projectileTopInset = 0.35f;

    /// <summary>Degrees a second.</summary>
    public float eyeRotationSpeed = 360;

    /// <summary>
    /// A null value marks a flight whose routine is not yet known; being a key, not having a value,
    /// means the projectile is still in use.
    /// </summary>
    private readonly Dictionary<SceneObject, TimedRoutine?> _activeProjectileRoutines = [];
    private readonly IdleGlance _idleEye = new();
    /// <summary>
    /// Keeps growing while the tower can shoot but sees no enemy, so a tower already reloaded fires
    /// as soon as one comes into range.
    /// </summary>
    private float _shootTimer;

    public bool CanShoot() =>
        IsTower() && CanEnemyTarget && !upgradeActive && towerProjectileTemplate is not null && EnemyManager.Instance.Exists();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (TutorialHold.IsOn || !CanShoot())
        {
            _idleEye.Reset();
            return;
        }
        var target = EnemyManager.Instance.FindClosestTarget(Owner.Position, GetRange());
        TurnEye(target);
        _shootTimer += GameTime.Delta;
        if (target is null || _shootTimer < GetReloadTime())
            return;
        _shootTimer = 0;
        FireAt(target);
    }

    /// <summary>
    /// Without a pool the projectile was a plain copy, so it is destroyed instead of returned.
    /// </summary>
    private static void ReleaseProjectileObject(SceneObject projectile)
    {
        if (ObjectPoolManager.Instance.Exists())
            ObjectPoolManager.Instance.ReturnObject(projectile, null);
        else
            projectile.Destroy();
    }

    private static bool TryRetargetProjectile(ref Character currentTarget, Vector3 projectilePosition)
    {
        // Searches from the projectile without a range limit, so a shot under way may follow an
        // enemy the tower itself could not reach.
        if (EnemyManager.Instance.FindClosestTarget(projectilePosition, float.PositiveInfinity) is not { } nearest)
            return false;
        currentTarget = nearest;
        return true;
    }

    private void FireAt(Character target)
    {
        GetActiveLevelAnimator()?.SetTrigger(AnimationHash.Shoot);
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayTowerAttack();

        var template = towerProjectileTemplate!;
        var pool = ObjectPoolManager.Instance;
        var projectile = pool.Exists() ? pool.GetPooledObject(template, null) : template.Copy();
        (projectile.Position, projectile.Rotation) = (GetProjectileSpawnPosition(), Quaternion.Identity);
        projectile.SetActive(true);

        // Damage is rolled once, against the defense of the target at launch; a projectile that
        // changes target keeps it. Rolls of 7 and 3 give 4, while 2 and 5 give -3, which is raised
        // to 0 below.
        var damage = GameRandom.Range(0, Calc.RoundToInt(GetAttack() + 1));
        damage -= GameRandom.Range(0, Calc.RoundToInt(target.Defense + 1));

        // The flight's first step runs at once, and may already release the projectile.
        _activeProjectileRoutines[projectile] = null;
        var flight = StartRoutine(MoveProjectile(projectile, target, Math.Max(damage, 0)));
        // Writing the routine back unchecked would list a released projectile again, and a later
        // clearing would release it twice.
        if (_activeProjectileRoutines.ContainsKey(projectile))
            _activeProjectileRoutines[projectile] = flight;
    }

    private IEnumerable<Wait> MoveProjectile(SceneObject projectile, Character target, float damage)
    {
        // A lost target is replaced by the nearest enemy; with none left, the loop ends and the
        // projectile is released without a hit.
        while (projectile.Exists() && (target.CanReceiveProjectileHit || TryRetargetProjectile(ref target, projectile.Position)))
        {
            // Read anew each frame, so the shot follows a moving target. A frame of 0.02 seconds
            // covers 0.4 units.
            var aim = target.hitObject.Position;
            projectile.Position = Calc.MoveTowards(projectile.Position, aim, ProjectileSpeed * GameTime.Delta);
            projectile.LookAt(aim);
            if (Vector3.Distance(projectile.Position, aim) < ProjectileHitDistance)
            {
                target.Hit(damage, enemyDrainDisable: false);

                // A hit that ends the fight has released the projectile.
                if (!_activeProjectileRoutines.ContainsKey(projectile))
                    yield break;
                projectile.Get<Animator>()?.SetTrigger(AnimationHash.Destroyed);
                // The projectile stays listed while its impact plays, so ClearActiveProjectiles
                // can still stop and release it.
                yield return Wait.Seconds(ImpactSeconds);
                break;
            }
            yield return Wait.Frame;
        }
        // Taken off the list before its release, since the pool may hand the same object to
        // another shot.
        _activeProjectileRoutines.Remove(projectile);
        ReleaseProjectileObject(projectile);
    }

    private void ClearActiveProjectiles()
    {
        foreach (var (projectile, routine) in _activeProjectileRoutines)
        {
            // The routine is null when a flight's first step leads here; that flight then stops
            // itself on finding its key gone.
            routine?.Stop();
            ReleaseProjectileObject(projectile);
        }
        _activeProjectileRoutines.Clear();
    }

    private SceneObject? GetShootPositionTransform() => GetExactActiveStateLevel()?.FindDescendant("ShootPosition");

    private Vector3 GetProjectileSpawnPosition()
    {
        if (GetShootPositionTransform() is { } muzzle)
            return muzzle.Position;
        // Without a muzzle the shot starts over the collider's centre, just below its top: a top
        // at 4 gives 3.65, unless the start point is higher. With no collider the start point is
        // used as it is.
        var start = (projectileSpawnPoint ?? exit ?? Owner).Position;
        return _towerCollider?.Bounds is { } bounds
            ? new Vector3(bounds.Center.X, MathF.Max(start.Y, bounds.Max.Y - projectileTopInset), start.Z)
            : start;
    }

    private void TurnEye(Character? target)
    {
        var eye = GetEyeTransform();
        // The idle glance runs only without a target; otherwise it is reset, so it does not
        // compete with the aiming turn.
        if (eye is not null && target is null)
        {
            _idleEye.Update(eye);
            return;
        }
        _idleEye.Reset();
        if (target is not null)
            eye?.TurnToward(target.hitObject.Position, eyeRotationSpeed * GameTime.Delta);
    }

    /// <summary>
    /// Looks and eyes are matched by index, so both lists must keep the same order; a look beyond
    /// the end of eyeBalls has no eye.
    /// </summary>
    private SceneObject? GetEyeTransform() =>
        GetExactActiveStateLevel() is { } look && stateLevel.IndexOf(look) is var index && index < eyeBalls.Length
            ? eyeBalls[index]
            : null;
}
