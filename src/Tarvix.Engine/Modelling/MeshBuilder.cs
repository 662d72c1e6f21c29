namespace Tarvix.Engine;

/// <summary>Builds a flat-shaded mesh from simple shapes, in one chain of calls.</summary>
/// <remarks>
/// A shape stands on its <c>at</c> point, unless its parameter is called <c>center</c>. Turn, Scale, Move, Glow, MirrorX,
/// Around and Repeat change the shape just before them; Group makes several shapes one. Angles are degrees.
/// <code>
/// new MeshBuilder()
///     .Cylinder(default, radius: 2, height: 5, stone)
///     .Box(new(0, 5, 1.8f), new(0.8f, 0.6f, 0.4f), stone).Around(8)
///     .Crystal(new(1, 5, 0), 0.3f, 1.5f, blue).Turn(z: -20).Glow().MirrorX()
///     .ShadeBase(2)
///     .Build();
/// </code>
/// </remarks>
public sealed partial class MeshBuilder(int seed = 1)
{
    private const float UsualVariation = 0.03f;

    private readonly List<MeshVertex> _vertices = [];
    private Random _random = new(seed);
    private int _shapeStart;
    private Vector3 _shapePivot;

    /// <summary>How much brighter or darker than its colour a face may turn out.</summary>
    public float Variation { get; set; } = UsualVariation;

    private Span<MeshVertex> Vertices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_vertices);

    private Span<MeshVertex> Shape => Vertices[_shapeStart..];

    public Mesh Build()
    {
        var vertices = _vertices.ToArray();
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var corner = vertices[i].Position;
            var cross = Vector3.Cross(vertices[i + 1].Position - corner, vertices[i + 2].Position - corner);
            var normal = cross.Length() is var length and > 0 ? cross / length : Vector3.UnitY;
            for (var j = i; j < i + 3; j++)
                vertices[j] = vertices[j] with { Normal = normal };
        }
        return new Mesh(vertices);
    }

    /// <summary>Empties the builder for another mesh, and keeps the memory that it has grown to.</summary>
    public MeshBuilder Restart(int newSeed)
    {
        _vertices.Clear();
        (_random, Variation) = (new(newSeed), UsualVariation);
        Begin(default);
        return this;
    }

    /// <summary>Adds a finished mesh as one shape.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default)
    {
        Begin(default);
        _vertices.AddRange(mesh.Vertices);
        return Move(at);
    }

    /// <summary>Adds whatever the action builds as one shape, with its origin at the point. Groups may nest.</summary>
    public MeshBuilder Group(Vector3 at, Action<MeshBuilder> build)
    {
        var start = _vertices.Count;
        build(this);
        (_shapeStart, _shapePivot) = (start, default);
        return Move(at);
    }

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Begin(default);
        AddFace(color, corners);
        return this;
    }

    /// <summary>A face with a leaf's or a flag's two sides.</summary>
    public MeshBuilder Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Face(color, corners);
        AddReversedFace(color, corners);
        return this;
    }

    /// <summary>Darkens everything built so far toward y = 0, so that it sits on the ground.</summary>
    public MeshBuilder ShadeBase(float height, float amount = 0.25f)
    {
        foreach (ref var vertex in Vertices)
        {
            var depth = 1 - Calc.InverseLerp(0, height, vertex.Position.Y);
            vertex = vertex with { Color = vertex.Color.Darker(amount * depth * (1 - vertex.Glow)) };
        }
        return this;
    }

    private void Begin(Vector3 pivot) => (_shapeStart, _shapePivot) = (_vertices.Count, pivot);

    private float Spread(float amount) => (_random.NextSingle() * 2 - 1) * amount;

    private Color Varied(Color color)
    {
        var factor = 1 + Spread(Variation);
        return new(Calc.Clamp01(color.R * factor), Calc.Clamp01(color.G * factor), Calc.Clamp01(color.B * factor), color.A);
    }

    private void AddFace(Color color, params ReadOnlySpan<Vector3> corners)
    {
        color = Varied(color);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(color, corners[0], corners[i - 1], corners[i]);
    }

    private void AddReversedFace(Color color, ReadOnlySpan<Vector3> corners)
    {
        color = Varied(color);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(color, corners[0], corners[i], corners[i - 1]);
    }

    // Shapes that run to a point or a ridge hand in triangles without area; they are dropped here.
    private void AddTriangle(Color color, Vector3 a, Vector3 b, Vector3 c)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() < 1e-13f)
            return;
        _vertices.Add(new(a + _shapePivot, default, color));
        _vertices.Add(new(b + _shapePivot, default, color));
        _vertices.Add(new(c + _shapePivot, default, color));
    }

    // The rings run bottom to top, each clockwise from above and with as many corners as the others.
    private MeshBuilder Loft(Vector3 at, Color color, ReadOnlySpan<Vector3[]> rings, bool capped = true)
    {
        Begin(at);
        for (var level = 1; level < rings.Length; level++)
        {
            var (lower, upper) = (rings[level - 1], rings[level]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                AddFace(color, lower[i], lower[next], upper[next], upper[i]);
            }
        }
        if (capped)
        {
            AddReversedFace(color, rings[0]);
            AddFace(color, rings[^1]);
        }
        return this;
    }
}
