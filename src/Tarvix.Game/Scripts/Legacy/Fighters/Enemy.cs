/*
 * Wanders from one random point to the next. Setup restores health and picks a place, a speed and
 * a first destination; it needs the agent that OnCreated finds. After that OnFrame chooses the
 * next destination, and Unit123 reads IsValidTarget to decide whether to shoot.
 */
namespace Tarvix.Game.Legacy;

/// <summary>An early kind of enemy, which only wanders about.</summary>
public sealed class Enemy : SceneComponent
{
    public SceneObject? hitObject;
    public MovementAgent ai = null!;
    public float _health;
    public float _maxHealth;
    public bool _dead;
    public Vector3 randomTarget;

    public bool IsValidTarget => Owner.ActiveSelf && !_dead && _health > 0;

    public void Setup()
    {
        (_dead, _health, _maxHealth) = (false, 100, 100);
        Owner.Position = RandomPoint(15);
        ai.MaxSpeed = GameRandom.Range(2.5f, 7.5f);
        SetRandomTarget();
    }

    public void SetRandomTarget() => ai.Destination = randomTarget = RandomPoint(40);

    protected override void OnCreated() => ai = Owner.Require<MovementAgent>();

    protected override void OnFrame()
    {
        // A path still being worked out is left alone, or a new destination could be set on every
        // frame before the agent gets going.
        if (!ai.PathPending && (ai.ReachedEndOfPath || !ai.HasPath))
            SetRandomTarget();
    }

    private static Vector3 RandomPoint(float reach)
    {
        // Draws from a cube until the point lies in the unit sphere: (1, 1, 0) has squared length
        // 2 and is drawn again.
        Vector3 inSphere;
        do
            inSphere = new Vector3(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f));
        while (inSphere.LengthSquared() > 1);
        return inSphere.Flat() * GameRandom.Range(0, reach);
    }
}
