namespace Tarvix.Engine;

/// <summary>Where an orthographic camera stands and how much it sees: the size is half the view's height.</summary>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float Size)
{
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
}

/// <summary>A mesh to draw.</summary>
public readonly record struct MeshItem(Mesh Mesh, Matrix4x4 Transform, Color Tint, Color Flash, bool CastsShadow)
{
    public bool IsTranslucent => Tint.A < 1 || Mesh.IsTranslucent;

    public Bounds Bounds => Mesh.Bounds.Transformed(Transform);
}

/// <summary>An unlit rectangle that reaches from its centre by Right and Up: a sprite, or without one a soft disc.</summary>
/// <remarks>Glow runs from 0, covering what is behind, to 1, adding its light to it.</remarks>
public readonly record struct QuadItem(
    Sprite? Sprite, Vector3 Center, Vector3 Right, Vector3 Up, Color Color, float Glow = 0, int Order = 0);

/// <summary>One straight piece of an unlit line. Each side vector reaches from that end to the line's edge.</summary>
public readonly record struct StrokeItem(Vector3 From, Vector3 FromSide, Vector3 To, Vector3 ToSide, Color Color, float Glow);
