/*
 * Paints scenery in two stages: a depth map seen from the sun, then the camera's view, which looks
 * up its shadows in that map. Paint leaves the result in a multisampled canvas that the next call
 * overwrites, so Store must follow before another Paint to copy it into a column range of a
 * target. Reaches answers whether an item could alter such a picture, using the same sun view as
 * Paint, so that a caller can tell which stored pictures a change makes stale.
 */
using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>Paints the static meshes of a view, antialiased and with the shadows they throw on each other.</summary>
internal sealed class SceneryPainter(GL gl, VertexStream stream, MeshProjector projector) : IDisposable
{
    private const int SunMapSize = 1024;

    // In world units: the heights between which shadows are received, their blur, and the gap that keeps a face from
    // shading itself.
    private const float Lowest = -2, Highest = 14, Softness = 0.05f, Bias = 0.06f;

    private static readonly Color Sky = Color.Hex(0x7fb85a, 0);

    private readonly RenderTarget _sunMap = new(gl, depth: true, smooth: true, color: false);
    private readonly RenderTarget _canvas = new(gl, depth: true, antialiased: true);
    private readonly ShaderProgram _caster = new(gl, WorldShaders.Projected, WorldShaders.White);
    private readonly ShaderProgram _solid = new(gl, WorldShaders.Projected, WorldShaders.Scenery);
    private readonly ShaderProgram _translucent = new(gl, WorldShaders.Projected, WorldShaders.Plain);
    private readonly ShaderProgram _depthCopy = new(gl, WorldShaders.Cover, WorldShaders.DepthCopy);

    /// <summary>Paints a picture of the view, which stays until the next call.</summary>
    public void Paint(MeshItem[] scenery, in Projection view)
    {
        Matrix4x4.Invert(view.Matrix, out var viewToWorld);
        var sun = SunOver(view, viewToWorld, out var unitInMap);
        // This binds its own framebuffer and viewport, so it has to finish before the canvas is
        // bound.
        PaintSunMap(scenery, sun);

        _canvas.Resize(view.Width, view.Height);
        _canvas.BindAndClear(Sky);
        // Turns a stored depth of 0 to 1 back into view depth: 0 becomes -250, 0.5 becomes 0 and 1
        // becomes 250. Matrices here apply from left to right.
        var depthRange = Matrix4x4.CreateScale(1, 1, 2 * Projection.DepthReach)
            * Matrix4x4.CreateTranslation(0, 0, -Projection.DepthReach);
        // Takes sun pixels and depth to the 0 to 1 range of the map. The bias is subtracted first,
        // in world units, so a surface counts as slightly nearer the sun than it is.
        var toMap = Matrix4x4.CreateTranslation(0, 0, Projection.DepthReach - Bias)
            * Matrix4x4.CreateScale(1f / SunMapSize, 1f / SunMapSize, 0.5f / Projection.DepthReach);
        _solid.Use(view);
        _solid.Set("toWorld", depthRange * viewToWorld);
        _solid.Set("toSun", depthRange * viewToWorld * sun.Matrix * toMap);
        // The blur as a share of the map: if the sun's view is 20 units wide, 0.05 units are
        // 0.0025 of it, about 2.6 texels.
        _solid.Set("reach", unitInMap * Softness);
        _solid.Set("shade", Sunlight.Shade);
        _solid.Set("groundHeight", Sunlight.GroundHeight);
        _solid.SetTexture("sunDepth", 0, _sunMap.Depth);
        // This applies to the texture bound at the moment, so it belongs directly after the sun
        // map is set. Lookups then return a comparison result instead of a depth.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Draw(scenery, view, translucent: false);

        gl.BlendInFront();
        // Colour is expected to be premultiplied: 0.3 at alpha 0.5 over 0.8 gives 0.7. The canvas
        // keeps the alpha that the clear and the opaque pass left.
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        _translucent.Use(view);
        Draw(scenery, view, translucent: true);
    }

    /// <summary>Puts the last picture, colour and depth, into the target from that column on.</summary>
    /// <remarks>Depth goes through a shader, which may store it at another precision than the picture's own.</remarks>
    public void Store(RenderTarget target, int left)
    {
        var (width, height) = (_canvas.Width, _canvas.Height);
        target.Bind();
        // Bind set the viewport to the whole target; narrowing it confines the covering draw to
        // this strip and spares its neighbours.
        gl.Viewport(left, 0, (uint)width, (uint)height);
        gl.KeepNearest();
        // The slot may still hold the depths of an older strip, so they are overwritten without
        // comparison. The usual function is put back below.
        gl.DepthFunc(DepthFunction.Always);
        gl.ColorMask(false, false, false, false);
        _depthCopy.Use();
        _depthCopy.Set("left", (float)left);
        _depthCopy.SetTexture("source", 0, _canvas.Depth, TextureTarget.Texture2DMultisample);
        stream.DrawCover();
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _canvas.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        // Resolves the samples into single pixels. Both rectangles have the same size, which GL
        // demands when the source is multisampled.
        gl.BlitFramebuffer(
            0, 0, width, height, left, 0, left + width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Whether the item shows in the picture of that view, or throws a shadow into it.</summary>
    public static bool Reaches(in MeshItem item, in Projection view)
    {
        if (view.Sees(item))
            return true;
        if (!item.CastsShadow || item.IsTranslucent)
            return false;
        Matrix4x4.Invert(view.Matrix, out var viewToWorld);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in Corners(view, viewToWorld))
            (low, high) = (Vector3.Min(low, corner), Vector3.Max(high, corner));
        // A shadow only falls further along the sun's rays.
        var (ray, box) = (-Sunlight.ToSun, item.Mesh.Bounds.Transformed(item.Transform));
        // An item already past the view along the rays cannot shade it: with rays towards positive
        // x, one that begins at 12 misses a view that ends at 10. An axis the rays don't move
        // along decides nothing.
        for (var axis = 0; axis < 3; axis++)
        {
            if (ray[axis] > 0 ? box.Min[axis] > high[axis] : ray[axis] < 0 && box.Max[axis] < low[axis])
                return false;
        }
        return SunOver(view, viewToWorld, out _).Sees(item);
    }

    public void Dispose()
    {
        // The stream and the projector are passed in and stay the caller's to dispose of.
        foreach (var part in (IDisposable[])[_sunMap, _canvas, _caster, _solid, _translucent, _depthCopy])
            part.Dispose();
    }

    // The sun's view of everything that can show in the camera's.
    private static Projection SunOver(in Projection view, in Matrix4x4 viewToWorld, out Vector2 unitInMap)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(-Sunlight.ToSun)));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in Corners(view, viewToWorld))
        {
            var point = Vector3.Transform(corner, toSun);
            (min, max) = (Vector3.Min(min, point - Vector3.One), Vector3.Max(max, point + Vector3.One));
        }
        // The unit added on every side keeps the extent at 2 or more, so this never divides by
        // zero.
        unitInMap = Vector2.One / (max - min).AsVector2();
        // Moves the lowest corner to pixel 0 and centres depth on 0, in the middle of the range
        // that can be drawn. For x from -3 to 17 the scale is 51.2, so 17 lands on 1024.
        var matrix = toSun
            * Matrix4x4.CreateTranslation(-min.X, -min.Y, -(min.Z + max.Z) / 2)
            * Matrix4x4.CreateScale(new Vector3(unitInMap * SunMapSize, 1));
        return new Projection(matrix, SunMapSize, SunMapSize);
    }

    // The corners of the space between the lowest and the highest that can be in view.
    private static Vector3[] Corners(in Projection view, in Matrix4x4 viewToWorld)
    {
        var forward = Vector3.TransformNormal(Vector3.UnitZ, viewToWorld);
        var corners = new Vector3[8];
        for (var corner = 0; corner < 8; corner++)
        {
            // The bits of the index choose the corner: 6 is the left edge, the top edge and the
            // highest level.
            var pixel = new Vector3((corner & 1) * view.Width, (corner >> 1 & 1) * view.Height, 0);
            var origin = Vector3.Transform(pixel, viewToWorld);
            // Follows the view direction to the wanted height: from 10 down to -2 at a slope of
            // -0.5 takes 24 units. The limit of -0.1 keeps a nearly level view from dividing by
            // zero or reaching endlessly far.
            var distance = ((corner < 4 ? Lowest : Highest) - origin.Y) / MathF.Min(forward.Y, -0.1f);
            corners[corner] = origin + forward * distance;
        }
        return corners;
    }

    private void PaintSunMap(MeshItem[] scenery, in Projection sun)
    {
        _sunMap.Resize(SunMapSize, SunMapSize);
        gl.KeepNearest();
        _sunMap.BindAndClear();
        _caster.Use(sun);
        foreach (ref readonly var item in scenery.AsSpan())
            projector.AddShadow(item, sun, stream);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes depth back by three times its slope per pixel, which helps faces at a grazing
        // angle to the sun; flat ones rely on the bias. It is switched off again so that the
        // camera's passes are not shifted.
        gl.PolygonOffset(3, 0);
        stream.DrawShared();
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Draw(MeshItem[] scenery, in Projection view, bool translucent)
    {
        foreach (ref readonly var item in scenery.AsSpan())
        {
            if (item.IsTranslucent == translucent)
                projector.AddLit(item, view, translucent ? MeshProjector.Alpha.Opacity : MeshProjector.Alpha.Sun);
        }
        // Draws what the loop gathered with the shader in use, so its settings must be complete
        // before this method is called.
        stream.Draw();
    }
}
