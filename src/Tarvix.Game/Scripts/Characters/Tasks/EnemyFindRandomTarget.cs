/*
 * Sends an enemy to a random point nearby when it has no target. Start drops the old target,
 * checks whether the town is still defended and sets out; Tick succeeds at once, after turning
 * toward a target if one has appeared since.
 */
namespace Tarvix.Game;

/// <summary>Has an enemy wander when there is nothing to attack.</summary>
public sealed class EnemyFindRandomTarget : FighterAction
{
    private const float RandomFallbackRange = 10;
    private const float MinimumFallbackDistance = 5;
    private const int Tries = 8;

    public SharedVariable<Vector3> randomTarget = new();
    public SharedVariable<Vector3>? targetPosition;
    public required SharedVariable<SceneObject> target;

    protected override void Start(Character fighter)
    {
        fighter.animator?.SetBool(AnimationHash.Shoot, false);
        target.Value = null;
        EnemyFindTarget.FinishFightIfUndefended();
        HeadFor(fighter, RandomPointAround(fighter.Owner.Position));
    }

    protected override TaskResult Tick(Character fighter)
    {
        fighter.forceRotation = false;
        // Start cleared this, so a value here was set between the two calls and takes precedence
        // over wandering.
        if (target.Value.Exists())
        {
            fighter.target = target.Value;
            HeadFor(fighter, target.Value.Position);
        }
        fighter.ai.EndReachedDistance = 0.2f;
        return TaskResult.Success;
    }

    /// <summary>
    /// Offsets come from a square of 10 units to each side, and points closer than 5 are thrown
    /// away: (3, 0, 3) is about 4.2 away and fails, (4, 0, 4) is about 5.7 and passes. If all tries
    /// fail, the point 5 units along x is used, so there is always somewhere to go.
    /// </summary>
    private static Vector3 RandomPointAround(Vector3 origin)
    {
        for (var i = 0; i < Tries; i++)
        {
            var candidate = origin + new Vector3(RandomOffset(), 0, RandomOffset());
            if (Vector3.Distance(candidate, origin) < MinimumFallbackDistance)
                continue;
            var walkable = NavigationGraph.Active is { } graph ? graph.NearestWalkable(candidate) : candidate;
            // Measured again, because moving the point to walkable ground may have brought it too
            // close.
            if (walkable is { } point && Vector3.Distance(point, origin) >= MinimumFallbackDistance)
                return point;
        }
        return origin + new Vector3(MinimumFallbackDistance, 0, 0);
    }

    private static float RandomOffset() => GameRandom.Range(-RandomFallbackRange, RandomFallbackRange);

    private void HeadFor(Character fighter, Vector3 point)
    {
        randomTarget.Value = point;
        targetPosition?.Value = point;
        fighter.ai.Destination = point;
        fighter.ai.SearchPath();
    }
}
