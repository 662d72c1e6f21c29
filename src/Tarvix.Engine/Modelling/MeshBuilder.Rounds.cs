namespace Tarvix.Engine;

public sealed partial class MeshBuilder
{
    public MeshBuilder Cylinder(Vector3 at, float radius, float height, Color color, int sides = 8) =>
        Frustum(at, radius, radius, height, color, sides);

    public MeshBuilder Cone(Vector3 at, float radius, float height, Color color, int sides = 8) =>
        Frustum(at, radius, 0, height, color, sides);

    public MeshBuilder Frustum(Vector3 at, float radius, float topRadius, float height, Color color, int sides = 8) =>
        Lathe(at, color, sides, new(radius, 0), new(topRadius, height));

    /// <summary>A round bar between two points, for limbs, tails and branches; an end radius of 0 gives a horn.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float endRadius, Color color, int sides = 6) =>
        Frustum(from, radius, endRadius, Vector3.Distance(from, to), color, sides).Aim(to - from);

    /// <summary>A profile of (radius, height) points, bottom first, swept round the y axis and closed at both ends.</summary>
    public MeshBuilder Lathe(Vector3 at, Color color, int sides, params ReadOnlySpan<Vector2> profile) =>
        Loft(at, color, Circles(sides, profile));

    public MeshBuilder Crystal(Vector3 at, float radius, float height, Color color, int sides = 5) =>
        Lathe(at, color, sides, new(radius * 0.65f, 0), new(radius, height * 0.68f), new(0, height));

    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 8) =>
        Ellipsoid(center, new(radius), color, sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 8) =>
        Lathe(center, color, sides, Arc(-90, Math.Max(sides * 2 / 3, 2))).Scale(radii.X, radii.Y, radii.Z);

    public MeshBuilder Dome(Vector3 at, float radius, float height, Color color, int sides = 8) =>
        Lathe(at, color, sides, Arc(0, Math.Max(sides / 3, 2))).Scale(radius, height, radius);

    /// <summary>Lies level; the radius reaches the middle of the tube.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float tubeRadius, Color color, int sides = 12, int tubeSides = 5)
    {
        var profile = new Vector2[tubeSides + 1];
        for (var i = 0; i <= tubeSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % tubeSides) / tubeSides);
            profile[i] = new(radius + cos * tubeRadius, sin * tubeRadius);
        }
        return Loft(center, color, Circles(sides, profile), capped: false);
    }

    /// <summary>A round wall, such as a well or a barrel's hoop; without height, a flat ring that faces up.</summary>
    public MeshBuilder Ring(Vector3 at, float innerRadius, float radius, float height, Color color, int sides = 12)
    {
        Vector2[] profile = height > 0
            ? [new(radius, 0), new(radius, height), new(innerRadius, height), new(innerRadius, 0), new(radius, 0)]
            : [new(radius, 0), new(innerRadius, 0)];
        return Loft(at, color, Circles(sides, profile), capped: false);
    }

    /// <summary>A flat circle that faces up.</summary>
    public MeshBuilder Disc(Vector3 at, float radius, Color color, int sides = 12)
    {
        Begin(at);
        AddFace(color, Circle(sides, new(radius, 0)));
        return this;
    }

    /// <summary>A lumpy ball of triangles, different each time: foliage, smoke, a heap.</summary>
    public MeshBuilder Blob(Vector3 center, Vector3 radii, Color color, int sides = 7, float roughness = 0.12f) =>
        Lump(center, color, sides, roughness, Arc(-90, Math.Max(sides * 2 / 3, 3))).Scale(radii.X, radii.Y, radii.Z);

    /// <summary>A boulder with a flat foot and about that size, different each time.</summary>
    public MeshBuilder Rock(Vector3 at, Vector3 size, Color color, int sides = 6, float roughness = 0.16f) =>
        Lump(at, color, sides, roughness, [new(0, 0), new(0.9f, 0), new(1, 0.42f), new(0.58f, 0.88f), new(0, 1)])
            .Scale(size.X / 2, size.Y, size.Z / 2);

    // Each ring is half a step further round than the one below, which gives even triangles.
    private MeshBuilder Lump(Vector3 at, Color color, int sides, float roughness, ReadOnlySpan<Vector2> profile)
    {
        Begin(at);
        var lower = Circle(sides, profile[0]);
        for (var level = 1; level < profile.Length; level++)
        {
            var upper = Circle(sides, profile[level], level * 0.5f);
            for (var i = 0; i < sides && level < profile.Length - 1; i++)
            {
                var (outward, upward) = (1 + Spread(roughness), 1 + Spread(roughness));
                upper[i] *= new Vector3(outward, upward, outward);
            }
            for (var i = 0; i < sides; i++)
            {
                var next = (i + 1) % sides;
                AddFace(color, lower[i], lower[next], upper[i]);
                AddFace(color, lower[next], upper[next], upper[i]);
            }
            lower = upper;
        }
        return this;
    }

    // The unit circle's profile from a latitude up to the pole.
    private static Vector2[] Arc(float fromDegrees, int steps)
    {
        var profile = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(Calc.Lerp(fromDegrees, 90, (float)i / steps) / 180);
            profile[i] = new(cos, sin);
        }
        return profile;
    }

    private static Vector3[][] Circles(int sides, ReadOnlySpan<Vector2> profile)
    {
        var circles = new Vector3[profile.Length][];
        for (var i = 0; i < circles.Length; i++)
            circles[i] = Circle(sides, profile[i]);
        return circles;
    }

    // Unturned, one flat side faces −z, toward the camera.
    private static Vector3[] Circle(int sides, Vector2 radiusAndHeight, float turnInSteps = 0)
    {
        var corners = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI + MathF.Tau * (i + 0.5f + turnInSteps) / sides);
            corners[i] = new(sin * radiusAndHeight.X, radiusAndHeight.Y, cos * radiusAndHeight.X);
        }
        return corners;
    }
}
