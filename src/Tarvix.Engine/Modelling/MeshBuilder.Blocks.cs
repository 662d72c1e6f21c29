namespace Tarvix.Engine;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 at, Vector3 size, Color color) => TaperedBox(at, size, 1, color);

    /// <summary>A box whose top is that fraction of its base; 0 gives a pyramid.</summary>
    public MeshBuilder TaperedBox(Vector3 at, Vector3 size, float taper, Color color) =>
        Loft(at, color, [Rectangle(size.X, 0, size.Z), Rectangle(size.X * taper, size.Y, size.Z * taper)]);

    /// <summary>A box with every edge cut back by the bevel.</summary>
    public MeshBuilder BevelledBox(Vector3 at, Vector3 size, float bevel, Color color)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var (x, z) = (size.X / 2 - bevel, size.Z / 2 - bevel);
        return Loft(at, color, [Outline(0, 0), Outline(bevel, bevel), Outline(size.Y - bevel, bevel), Outline(size.Y, 0)]);

        Vector3[] Outline(float y, float rim) =>
        [
            new(-x, y, z + rim), new(x, y, z + rim), new(x + rim, y, z), new(x + rim, y, -z),
            new(x, y, -z - rim), new(-x, y, -z - rim), new(-x - rim, y, -z), new(-x - rim, y, z),
        ];
    }

    /// <summary>A ramp that rises toward +z.</summary>
    public MeshBuilder Wedge(Vector3 at, Vector3 size, Color color)
    {
        Vector3 left = new(-size.X / 2, size.Y, size.Z / 2), right = left with { X = size.X / 2 };
        return Loft(at, color, [Rectangle(size.X, 0, size.Z), [left, right, right, left]]);
    }

    /// <summary>A gable of the wall's colour under two overhanging slopes. The ridge runs along z.</summary>
    public MeshBuilder GableRoof(Vector3 at, Vector3 size, Color roof, Color wall, float overhang = 0.35f, float thickness = 0.3f)
    {
        var (x, y) = (size.X / 2 + overhang, -overhang * size.Y / (size.X / 2));
        return Group(at, parts => parts
            .Loft(default, wall, [Rectangle(size.X, 0, size.Z), Rectangle(0, size.Y, size.Z)])
            .Extrude(default, size.Z + 2 * overhang, roof,
                new(0, size.Y), new(x, y), new(x, y + thickness),
                new(0, size.Y + thickness), new(-x, y + thickness), new(-x, y)));
    }

    /// <summary>Four slopes up to a ridge along the longer side; a square base gives a pyramid.</summary>
    public MeshBuilder HipRoof(Vector3 at, Vector3 size, Color color)
    {
        var span = MathF.Min(size.X, size.Z);
        return Loft(at, color, [Rectangle(size.X, 0, size.Z), Rectangle(size.X - span, size.Y, size.Z - span)]);
    }

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Color color) =>
        Box(from, new(thickness, Vector3.Distance(from, to), thickness), color).Aim(to - from);

    /// <summary>An outline in x and y, convex or not and in either direction, given depth evenly to both sides along z.</summary>
    public MeshBuilder Extrude(Vector3 at, float depth, Color color, params ReadOnlySpan<Vector2> outline)
    {
        var corners = Polygon.Anticlockwise(outline);
        Vector3[] front = [.. corners.Select(p => new Vector3(p, -depth / 2))];
        Vector3[] back = [.. corners.Select(p => new Vector3(p, depth / 2))];
        Loft(at, color, [front, back], capped: false);
        foreach (var (a, b, c) in Polygon.Triangulate(corners))
        {
            AddTriangle(color, front[a], front[c], front[b]);
            AddTriangle(color, back[a], back[b], back[c]);
        }
        return this;
    }

    // Lays the last shape's upward axis along the direction.
    private MeshBuilder Aim(Vector3 direction) => Turn(Rotations.Look(direction) * Rotations.Euler(90, 0, 0));

    private static Vector3[] Rectangle(float width, float y, float depth) =>
    [
        new(-width / 2, y, depth / 2), new(width / 2, y, depth / 2),
        new(width / 2, y, -depth / 2), new(-width / 2, y, -depth / 2),
    ];
}
