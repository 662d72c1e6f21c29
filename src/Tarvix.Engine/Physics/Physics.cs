namespace Tarvix.Engine;

/// <summary>A collider that a ray met, and how far along the ray.</summary>
public readonly record struct RayHit(Collider Collider, float Distance);

/// <summary>Ray casts against the active pickable colliders, triggers included, where they stand at this moment.</summary>
public static class Physics
{
    /// <summary>The nearest hit, if there is one.</summary>
    public static RayHit? Raycast(Ray ray) => RaycastAll(ray) is [var nearest, ..] ? nearest : null;

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray)
    {
        List<RayHit> hits = [];
        foreach (var collider in Host.Current.System<PhysicsWorld>().Triggers.Shapes)
        {
            if (collider.IsPickable && collider.DistanceAlong(ray) is { } distance && collider.IsDetectable)
                hits.Add(new RayHit(collider, distance));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
