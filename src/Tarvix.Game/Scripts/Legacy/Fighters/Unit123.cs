/*
 * Guards a Hole in a cycle driven by OnFrame. With a valid target in range it stands still, faces
 * it and shoots when _rofTimer allows; otherwise it forgets the target and walks to the Hole.
 * BeginShot readies a pooled bullet in _b and sets _shooting until the clip has run, and Shoot
 * launches that bullet. Targets have to be assigned from outside through _target.
 */
namespace Tarvix.Game.Legacy;

/// <summary>An early kind of guard, which keeps to its Hole and shoots at the <see cref="Enemy"/> that it is given.</summary>
public sealed class Unit123 : SceneComponent
{
    public Bullet bulletTemplate = null!;
    public SceneObject handObject = null!;
    public int level;
    public CharacterType characterType;
    public Animator animator = null!;
    public AnimationClip shootingAnimation = null!;
    public MovementAgent ai = null!;
    public Enemy? _target;
    public float _rangeFromHole = 15;
    public float _range = 5;
    public float _speed = 5;
    public float _rof = 2;
    public float _damage = 50;

    private Hole? _hole;
    private Bullet? _b;
    private float _rofTimer;
    private bool _shooting;

    public void Setup(Hole hole)
    {
        _hole = hole;
        Owner.Position = hole.Owner.Position;
        ai.MaxSpeed = _speed;
        ai.MovementEnabled = Current.Data.units.Find(unit => unit.unitType == characterType)?.canMove ?? false;
    }

    /// <summary>
    /// The limit itself is out of range: with _range 5, a target at exactly 5 is not shot at.
    /// </summary>
    public bool InRange() => _target.Exists() && Vector3.Distance(Owner.Position, _target.Owner.Position) < _range;

    public void LookAtTarget()
    {
        if (_target.Exists())
            Owner.LookAt(_target.Owner.Position.Flat());
    }

    /// <summary>
    /// Does nothing until BeginShot has obtained a bullet, as _b is null before that.
    /// </summary>
    public void Shoot()
    {
        if (characterType == CharacterType.Giant)
            _b?.Owner.SetActive(true);
        _b?.Activate();
    }

    public void DoneShooting() => Log.Info("DONE ?");

    protected override void OnCreated() => ai = Owner.Require<MovementAgent>();

    protected override void OnFrame()
    {
        // The timer rests while the clip plays, so shots lie _rof plus the clip's length apart: 3
        // seconds for a rate of 2 and a clip of 1.
        if (_shooting)
        {
            LookAtTarget();
            return;
        }

        // Counts without a target as well, so a guard that has waited long enough fires as soon as
        // one is in range.
        _rofTimer += GameTime.Delta;
        if (_target is { IsValidTarget: true } && InRange())
        {
            LookAtTarget();
            ai.MovementEnabled = false;
            if (_rofTimer >= _rof)
                BeginShot();
            return;
        }

        // A target that leaves the range is forgotten, and has to be assigned again before it is
        // shot at once more.
        _target = null;
        ai.MovementEnabled = true;
        if (_hole.Exists())
            ai.Destination = _hole.Owner.Position;
    }

    private void BeginShot()
    {
        var pool = ObjectPoolManager.Instance;
        _b = pool.Exists() ? pool.GetPooledObject(bulletTemplate.Owner, handObject).Get<Bullet>() : null;
        if (_b is null)
        {
            // _rofTimer keeps its value here, so the next frame with the target in range tries
            // again.
            Log.Warning("Bullet pool object was not available. ObjectPoolManager must be present and the template poolable.");
            return;
        }
        // Keeps the bullet inactive between the start of the animation and the call to Shoot.
        _b.Owner.SetActive(false);
        animator.SetTrigger(AnimationHash.Shoot);
        (_shooting, _rofTimer) = (true, 0);
        StartRoutine(DelayDoneShooting());
    }

    private IEnumerable<Wait> DelayDoneShooting()
    {
        yield return Wait.Seconds(shootingAnimation.Length);
        _shooting = false;
    }
}
