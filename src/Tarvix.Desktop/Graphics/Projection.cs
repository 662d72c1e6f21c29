namespace Tarvix.Desktop;

/// <summary>Maps the world to a target: x and y in pixels from the bottom left, z as depth in world units.</summary>
internal readonly record struct Projection(Matrix4x4 Matrix, int Width, int Height)
{
    /// <summary>Depths run this far to either side of the camera, so nothing is clipped for being too near.</summary>
    public const float DepthReach = 250;

    public Vector2 Size => new(Width, Height);

    public static Projection Of(CameraView camera, int width, int height)
    {
        var pixelsPerUnit = height / (2 * camera.Size);
        var matrix = Matrix4x4.CreateTranslation(-camera.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Rotation))
            * Matrix4x4.CreateScale(pixelsPerUnit, pixelsPerUnit, 1)
            * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);
        return new Projection(matrix, width, height);
    }

    /// <summary>The same view on a target that has as many pixels across each of this one's.</summary>
    public Projection Finer(int fineness) =>
        new(Matrix * Matrix4x4.CreateScale(fineness, fineness, 1), fineness * Width, fineness * Height);

    /// <summary>The part of this view that begins at a pixel column.</summary>
    public Projection Columns(float left, int width) => new(Matrix * Matrix4x4.CreateTranslation(-left, 0, 0), width, Height);

    /// <summary>Shows each point where its shadow meets the ground, on a target of that size; z becomes its height.</summary>
    public Projection OfShadows(int width, int height)
    {
        var slant = Sunlight.ShadowOffset(1);
        var flatten = Matrix4x4.Identity with { M21 = slant.X, M22 = 0, M23 = slant.Z };
        var matrix = flatten * Matrix * Matrix4x4.CreateScale((float)width / Width, (float)height / Height, 0);
        return new Projection(matrix with { M23 = 1 }, width, height);
    }

    public bool Sees(in MeshItem item)
    {
        var box = item.Mesh.Bounds.Transformed(item.Transform * Matrix);
        return box.Max is { X: >= 0, Y: >= 0 } && box.Min.X <= Width && box.Min.Y <= Height;
    }
}
