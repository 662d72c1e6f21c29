using System.Runtime.CompilerServices;

namespace Tarvix.Desktop;

/// <summary>Projects, culls and lights meshes into a vertex stream.</summary>
/// <remarks>
/// Done here and not in a shader because software GL pays dearly for each vertex and each call: this way it gets one
/// batch that holds only the triangles which face the camera.
/// </remarks>
internal sealed class MeshProjector(Triangles stream)
{
    private Vector4[] _points = new Vector4[1024];
    private int[] _corners = new int[1024];

    /// <summary>What a lit vertex carries in its alpha.</summary>
    public enum Alpha
    {
        /// <summary>Its opacity, by which the colour is multiplied.</summary>
        Opacity,

        /// <summary>How much sun a shadow can take from it.</summary>
        Sun,

        /// <summary>The same, but 0 for everything above the ground.</summary>
        SunOnGround,
    }

    /// <param name="onePerPixel">
    /// The target takes one sample a pixel, at its centre, so a triangle that spans no centre would draw nothing: it is left out.
    /// </param>
    /// <param name="ground">
    /// Takes the faces on the ground, which alone a shadow can fall on, so that the others are drawn by a cheaper shader.
    /// </param>
    /// <param name="plain">
    /// Takes the other faces of a mesh whose faces all have one colour, as shared corners with each face's colour on its
    /// last, for a shader that takes the colour of a triangle's last corner: software GL then projects a corner about once
    /// a face instead of three times. Faces of one mesh stay in their order, which decides between two that lie in one plane.
    /// </param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddLit(
        in MeshItem item, in Projection view, Alpha alpha, bool onePerPixel = false, Triangles? ground = null,
        Triangles? plain = null)
    {
        if (!view.Sees(item))
            return;
        var mesh = IndexedMesh.Of(item.Mesh);
        var points = Project(mesh, item.Transform, view.Matrix, ref _points);
        if (!mesh.IsPlain)
            plain = null;
        if (plain is not null)
        {
            if (_corners.Length < points.Length)
                _corners = new int[points.Length];
            _corners.AsSpan(0, mesh.Positions.Length).Fill(-1);
        }
        var vertices = item.Mesh.Vertices;
        var paint = new Paint(item, alpha);
        var (faces, size) = (mesh.Faces, view.Size);
        for (var i = 0; i < faces.Length; i++)
        {
            var face = faces[i];
            var (a, b, c) = (points[face.A], points[face.B], points[face.C]);
            if (Area(a, b, c) * paint.Handedness >= 0 || IsOutside(a, b, c, size) || (onePerPixel && !SpansPixel(a, b, c)))
                continue;
            var shaded = alpha != Alpha.SunOnGround || IsOnGround(a, b, c);
            var first = paint.Of(vertices[3 * i], shaded);
            if (plain is not null && !(ground is not null && shaded))
            {
                var last = _corners[face.C] = plain.AddCorner(new(c.AsVector3(), first));
                plain.AddShared(Corner(face.A, a, first), Corner(face.B, b, first), last);
                continue;
            }
            (ground is not null && shaded ? ground : stream).Add(
                new(a.AsVector3(), first),
                new(b.AsVector3(), face.IsPlain ? first : paint.Of(vertices[3 * i + 1], shaded)),
                new(c.AsVector3(), face.IsPlain ? first : paint.Of(vertices[3 * i + 2], shaded)));
        }

        // Any corner at that place will do but the last, whose colour is the face's.
        int Corner(int index, Vector4 point, uint color)
        {
            ref var corner = ref _corners[index];
            if (corner < 0)
                corner = plain.AddCorner(new(point.AsVector3(), color));
            return corner;
        }
    }

    /// <summary>
    /// Adds the faces that the sun shines on, unlit, for a projection along its rays, each corner once for
    /// <see cref="VertexStream.DrawShared"/>: software GL takes them faster so.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddShadow(in MeshItem item, in Projection view, VertexStream into)
    {
        if (!item.CastsShadow || item.IsTranslucent || !view.Sees(item))
            return;
        var mesh = IndexedMesh.Of(item.Mesh);
        var points = Project(mesh, item.Transform, view.Matrix, ref _points);
        if (_corners.Length < points.Length)
            _corners = new int[points.Length];
        var corners = _corners;
        corners.AsSpan(0, mesh.Positions.Length).Fill(-1);
        var (handedness, size) = (item.Transform.GetDeterminant(), view.Size);
        foreach (var face in mesh.Faces)
        {
            var (a, b, c) = (points[face.A], points[face.B], points[face.C]);
            if (CastsShadow(a, b, c, handedness, size))
                into.AddShared(Corner(face.A, a), Corner(face.B, b), Corner(face.C, c));
        }

        int Corner(int index, Vector4 point)
        {
            ref var corner = ref corners[index];
            if (corner < 0)
                corner = into.AddCorner(new(point.AsVector3(), 0));
            return corner;
        }
    }

    /// <summary>
    /// Fills in the shadows of an item's faces that the sun shines on, for a projection along its rays; the points are kept
    /// for the next call.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void FillShadow(in MeshItem item, in Projection view, ShadowMask mask, ref Vector4[] points)
    {
        if (!item.CastsShadow || item.IsTranslucent || !view.Sees(item))
            return;
        var mesh = IndexedMesh.Of(item.Mesh);
        var projected = Project(mesh, item.Transform, view.Matrix, ref points);
        var (handedness, size) = (item.Transform.GetDeterminant(), view.Size);
        foreach (var face in mesh.Faces)
        {
            var (a, b, c) = (projected[face.A], projected[face.B], projected[face.C]);
            if (CastsShadow(a, b, c, handedness, size))
                mask.Fill(a, b, c);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool CastsShadow(Vector4 a, Vector4 b, Vector4 c, float handedness, Vector2 size) =>
        Area(a, b, c) * handedness < 0 && !IsOnGround(a, b, c) && !IsOutside(a, b, c, size) && SpansPixel(a, b, c);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Area(Vector4 a, Vector4 b, Vector4 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Min(Vector4 a, Vector4 b, Vector4 c) => Vector4.MinNative(a, Vector4.MinNative(b, c));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Max(Vector4 a, Vector4 b, Vector4 c) => Vector4.MaxNative(a, Vector4.MaxNative(b, c));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsOnGround(Vector4 a, Vector4 b, Vector4 c) => Max(a, b, c).W <= Sunlight.GroundHeight;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsOutside(Vector4 a, Vector4 b, Vector4 c, Vector2 size)
    {
        var (min, max) = (Min(a, b, c), Max(a, b, c));
        return max.X < 0 || max.Y < 0 || min.X > size.X || min.Y > size.Y;
    }

    // A triangle whose box lies between the pixels' centres draws nothing.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool SpansPixel(Vector4 a, Vector4 b, Vector4 c) =>
        Vector4.Round(Max(a, b, c)) - Vector4.Round(Min(a, b, c)) is { X: > 0, Y: > 0 };

    // W of each point is its height in the world.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4[] Project(IndexedMesh mesh, in Matrix4x4 world, in Matrix4x4 view, ref Vector4[] points)
    {
        var positions = mesh.Positions;
        if (points.Length < positions.Length)
            points = new Vector4[2 * positions.Length];
        var matrix = (world * view) with { M14 = world.M12, M24 = world.M22, M34 = world.M32, M44 = world.M42 };
        for (var i = 0; i < positions.Length; i++)
            points[i] = Vector4.Transform(positions[i], matrix);
        return points;
    }

    private readonly struct Paint
    {
        private readonly Matrix4x4 _normals;
        private readonly Vector4 _tint;
        private readonly Vector4 _flash;
        private readonly Alpha _alpha;

        public Paint(in MeshItem item, Alpha alpha)
        {
            Matrix4x4.Invert(item.Transform, out var inverse);
            _normals = Matrix4x4.Transpose(inverse);
            _tint = new Vector4(item.Tint.R, item.Tint.G, item.Tint.B, item.Tint.A);
            _flash = new Vector4(item.Flash.R, item.Flash.G, item.Flash.B, item.Flash.A);
            _alpha = alpha;
            Handedness = item.Transform.GetDeterminant();
        }

        /// <summary>Negative for a mirrored mesh.</summary>
        public float Handedness { get; }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public uint Of(in MeshVertex vertex, bool shaded)
        {
            var light = Sunlight.On(Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, _normals)));
            light = Vector4.Lerp(light, new Vector4(1, 1, 1, 0), vertex.Glow);
            var color = vertex.Color;
            var own = new Vector4(color.R, color.G, color.B, color.A) * _tint;
            var lit = Vector4.Lerp(own * light, _flash, _flash.W);
            return ScreenVertex.Pack(
                _alpha == Alpha.Opacity ? (lit with { W = 1 }) * own.W : lit with { W = shaded ? light.W : 0 });
        }
    }
}
