using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>Draws one object tree, lit and smoothed like the world's moving things, on a transparent background.</summary>
public sealed class FigureRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly VertexStream _stream;
    private readonly MeshProjector _projector;
    private readonly SpriteTextures _textures;
    private readonly TranslucentPass _translucentPass;
    private readonly ShaderProgram _solid, _translucent;

    // One for each size, so that unlike figures on one screen don't reallocate it every frame.
    private readonly Dictionary<(int, int), RenderTarget> _targets = [];

    public FigureRenderer(GL gl)
    {
        _gl = gl;
        _stream = new VertexStream(gl);
        _projector = new MeshProjector(_stream);
        _textures = new SpriteTextures(gl);
        _translucentPass = new TranslucentPass(_stream, _projector, _textures);
        _solid = new ShaderProgram(gl, WorldShaders.Projected, WorldShaders.Opaque);
        _translucent = new ShaderProgram(gl, WorldShaders.Projected, WorldShaders.Picture);
    }

    /// <summary>
    /// Returns a premultiplied texture, bottom row first, that holds the figure until the next call. It has twice the width
    /// and height asked for, and is filtered: drawn at the size asked for, each pixel is the mean of four.
    /// </summary>
    /// <remarks>Keeps the bound framebuffer and the viewport; changes the shader, vertex array, textures and blending.</remarks>
    public uint Draw(SceneObject root, CameraView camera, int width, int height)
    {
        var framebuffer = (uint)_gl.GetInteger(GetPName.DrawFramebufferBinding);
        Span<int> viewport = stackalloc int[4];
        _gl.GetInteger(GetPName.Viewport, viewport);

        var canvas = TargetOf(width, height);
        var view = Projection.Of(camera, width, height).Finer(WorldRenderer.Fineness);
        _list.CollectFigure(root, camera);
        _gl.KeepNearest();
        canvas.BindAndClear();
        _solid.Use(view);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_list.Meshes))
        {
            if (!item.IsTranslucent)
                _projector.AddLit(item, view, MeshProjector.Alpha.Opacity, onePerPixel: true);
        }
        _stream.Draw();
        _gl.BlendInFront();
        _translucent.Use(view);
        _translucentPass.Draw(_list, view, _translucent);

        _gl.Overwrite();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        return canvas.Color;
    }

    public void Dispose()
    {
        DropTargets();
        foreach (var part in (IDisposable[])[_stream, _textures, _solid, _translucent])
            part.Dispose();
    }

    private RenderTarget TargetOf(int width, int height)
    {
        const int MostSizes = 8;
        if (_targets.TryGetValue((width, height), out var known))
            return known;
        if (_targets.Count == MostSizes)
            DropTargets();
        var canvas = new RenderTarget(_gl, depth: true, smooth: true);
        canvas.Resize(WorldRenderer.Fineness * width, WorldRenderer.Fineness * height);
        return _targets[(width, height)] = canvas;
    }

    private void DropTargets()
    {
        foreach (var canvas in _targets.Values)
            canvas.Dispose();
        _targets.Clear();
    }
}
