namespace Tarvix.Engine;

/// <summary>A corner of a triangle. Glow runs from 0, lit by the sun, to 1, shown in its own colour.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);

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
