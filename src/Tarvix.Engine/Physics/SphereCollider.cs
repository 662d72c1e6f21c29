namespace Tarvix.Engine;

/// <summary>A ball that grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Bounds Bounds
    {
        get
        {
            var scale = Vector3.Abs(Owner.WorldScale);
            var diameter = 2 * Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            return new Bounds(Owner.TransformPoint(Center), new Vector3(diameter));
        }
    }

    internal override float? DistanceAlong(Ray ray)
    {
        var bounds = Bounds;
        var closest = Vector3.Dot(bounds.Center - ray.Origin, ray.Direction);
        var radius = bounds.Extents.X;

        // Not a number when the ray passes by, which fails the comparison.
        var halfChord = MathF.Sqrt(radius * radius - Vector3.DistanceSquared(ray.PointAt(closest), bounds.Center));
        return closest + halfChord >= 0 ? MathF.Max(closest - halfChord, 0) : null;
    }
}
