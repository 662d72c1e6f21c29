/*
 * An axis-aligned box kept as centre and size, from which the corners are derived; operations that
 * start from corners go back through Between.
 */
namespace Tarvix.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    /// <summary>
    /// Expects min at or below max on each axis, or the size turns negative.
    /// </summary>
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>
    /// Clamping leaves only a point inside or on a face unchanged.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max) == point;

    public bool Intersects(Bounds other)
    {
        // Centres 3 apart on x with widths 2 and 4 give 3 - 1 - 2 = 0, so touching boxes
        // intersect.
        var gap = Vector3.Abs(Center - other.Center) - Extents - other.Extents;
        return gap is { X: <= 0, Y: <= 0, Z: <= 0 };
    }

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X
        + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y
        + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z);
}
