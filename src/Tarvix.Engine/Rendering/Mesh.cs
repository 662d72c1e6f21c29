namespace Tarvix.Engine;

/// <summary>A corner of a triangle. Glow runs from 0, lit by the sun, to 1, shown in its own colour.</summary>
/// <remarks>
/// The colour is kept at the 8 bits a channel that the screen shows: a landscape has hundreds of thousands of corners.
/// </remarks>
public readonly record struct MeshVertex
{
    private readonly uint _color;

    public MeshVertex(Vector3 position, Vector3 normal, Color color, float glow = 0)
    {
        Position = position;
        Normal = normal;
        Color = color;
        Glow = glow;
    }

    public Vector3 Position { get; init; }

    public Vector3 Normal { get; init; }

    public Color Color
    {
        get => new(Channel(0), Channel(8), Channel(16), Channel(24));
        init => _color = Level(value.R) | Level(value.G) << 8 | Level(value.B) << 16 | Level(value.A) << 24;
    }

    public float Glow { get; init; }

    // As Color.Hex divides, so that a colour given in hex comes back as it went in.
    private float Channel(int shift) => (_color >> shift & 255) / 255f;

    private static uint Level(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}

/// <summary>Coloured triangles that never change, made once and shared.</summary>
/// <remarks>Three vertices a, b, c make a triangle whose front is the side that cross(b − a, c − a) points to.</remarks>
public sealed class Mesh
{
    private readonly MeshVertex[] _vertices;

    public Mesh(MeshVertex[] vertices)
    {
        _vertices = vertices;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
            IsTranslucent |= vertex.Color.A < 1;
        }
        Bounds = vertices.Length > 0 ? Bounds.Between(min, max) : default;
    }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;

    public Bounds Bounds { get; }

    /// <summary>Whether any corner's colour has an alpha below 1.</summary>
    public bool IsTranslucent { get; }
}
