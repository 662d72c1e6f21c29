namespace Tarvix.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>Turns the last shape about its own point: first about z, then x, then y.</summary>
    public MeshBuilder Turn(float x = 0, float y = 0, float z = 0) => Turn(Rotations.Euler(x, y, z));

    public MeshBuilder Turn(Quaternion rotation) => AboutPivot(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Scales the last shape about its own point.</summary>
    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => AboutPivot(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Move(Vector3 offset)
    {
        foreach (ref var vertex in Shape)
            vertex = vertex with { Position = vertex.Position + offset };
        _shapePivot += offset;
        return this;
    }

    /// <summary>Lets the last shape shine in its own colour.</summary>
    public MeshBuilder Glow(float amount = 1)
    {
        foreach (ref var vertex in Shape)
            vertex = vertex with { Glow = amount };
        return this;
    }

    /// <summary>Blends the last shape from its own colours at the bottom to this one at the top.</summary>
    public MeshBuilder FadeUp(Color top)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in Shape)
            (low, high) = (MathF.Min(low, vertex.Position.Y), MathF.Max(high, vertex.Position.Y));
        foreach (ref var vertex in Shape)
            vertex = vertex with { Color = Color.Lerp(vertex.Color, top, Calc.InverseLerp(low, high, vertex.Position.Y)) };
        return this;
    }

    /// <summary>Adds the last shape's mirror image across x = 0.</summary>
    public MeshBuilder MirrorX() => Copies(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Has the last shape that many times, evenly round the y axis.</summary>
    public MeshBuilder Around(int count) => Copies(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Has the last shape that many times, each a step further on.</summary>
    public MeshBuilder Repeat(int count, Vector3 step) => Copies(count, i => Matrix4x4.CreateTranslation(step * i));

    private MeshBuilder AboutPivot(Matrix4x4 matrix)
    {
        Transform(Shape, Matrix4x4.CreateTranslation(-_shapePivot) * matrix * Matrix4x4.CreateTranslation(_shapePivot));
        return this;
    }

    // The original and its copies go on as one shape, whose point is the origin.
    private MeshBuilder Copies(int count, Func<int, Matrix4x4> placement)
    {
        var original = Shape.ToArray();
        for (var i = 1; i < count; i++)
        {
            _vertices.AddRange(original);
            Transform(Vertices[^original.Length..], placement(i));
        }
        _shapePivot = default;
        return this;
    }

    private static void Transform(Span<MeshVertex> vertices, Matrix4x4 matrix)
    {
        foreach (ref var vertex in vertices)
            vertex = vertex with { Position = Vector3.Transform(vertex.Position, matrix) };
        if (matrix.GetDeterminant() >= 0)
            return;

        // A reflection turns faces inside out.
        for (var i = 0; i < vertices.Length; i += 3)
            (vertices[i + 1], vertices[i + 2]) = (vertices[i + 2], vertices[i + 1]);
    }
}
