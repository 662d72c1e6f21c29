using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>Keeps the scenery's colour and depth as upright strips in a ring, so a pan paints only what is new.</summary>
/// <remarks>
/// An orthographic picture merely shifts when the camera moves sideways, here by whole pixels, and merely scales about its
/// centre when the size changes.
/// </remarks>
internal sealed class SceneryCache(GL gl, VertexStream stream, MeshProjector projector) : IDisposable
{
    private const int StripsPerView = 4;

    // Enough for the widest landscape, the arena.
    private const int MostStrips = 11;

    private readonly SceneryPainter _painter = new(gl, stream, projector);
    private readonly RenderTarget _ring = new(gl, depth: true);
    private readonly int _widestTexture = Math.Min(gl.GetInteger(GetPName.MaxTextureSize), 8192);
    private readonly int?[] _stripInSlot = new int?[MostStrips];
    private (MeshItem[]? Scenery, CameraView Camera, int Width, int Height) _painted;
    private Vector4 _toRing;

    /// <summary>Paints what is missing, and returns the view that the picture is to be drawn in.</summary>
    /// <remarks>
    /// While the lens glides wider or narrower, the picture is kept at the larger of the glide's sizes and drawn scaled,
    /// so that it is painted once for the glide and once more if it ends at the smaller size.
    /// </remarks>
    public Projection Prepare(MeshItem[] scenery, CameraView camera, float sizeAhead, int width, int height)
    {
        var stripWidth = (width + StripsPerView - 1) / StripsPerView;
        var slots = Math.Clamp(_widestTexture / stripWidth, StripsPerView + 1, MostStrips);
        _ring.Resize(slots * stripWidth, height);

        var sideways = Vector3.Dot(camera.Position, camera.Right);
        var anchor = camera with { Position = camera.Position - camera.Right * sideways };
        anchor = anchor with { Size = PaintedSize(anchor, sizeAhead, width, height) };
        var sameView = (_painted.Width, _painted.Height) == (width, height) && Matches(anchor);
        if (_painted.Scenery != scenery || !sameView)
        {
            if (_painted.Scenery != scenery)
                IndexedMesh.Prepare(scenery.Select(item => item.Mesh));
            if (sameView && _painted.Scenery is { } before)
                ForgetStripsReachedBy(Changes(before, scenery), Projection.Of(anchor, width, height), stripWidth);
            else
                Array.Clear(_stripInSlot);
            _painted = (scenery, anchor, width, height);
        }

        var whole = Projection.Of(_painted.Camera, width, height);
        var zoom = camera.Size / anchor.Size;
        var shift = sideways * height / (2 * anchor.Size);
        // The picture's column of the view's left edge, and its row of the view's bottom; whole pixels unless scaled.
        var (first, bottom) = zoom == 1
            ? (Calc.RoundToInt(shift), 0)
            : (shift + width * (1 - zoom) / 2, height * (1 - zoom) / 2);
        // A scaled picture is blended between its pixels, which reaches one further to either side.
        var margin = zoom == 1 ? 0 : 1;
        var last = first + width * zoom + margin;
        for (var strip = Calc.FloorToInt((first - margin) / stripWidth); strip * stripWidth < last; strip++)
        {
            var slot = Wrap(strip, slots);
            if (_stripInSlot[slot] != strip)
                Store(_painter.Paint(scenery, whole.Columns(strip * stripWidth, stripWidth)), slot * stripWidth);
            _stripInSlot[slot] = strip;
        }
        var ringWidth = _ring.Width;
        _toRing = new Vector4(zoom, (first % ringWidth + ringWidth) % ringWidth, bottom, ringWidth);
        return zoom == 1 ? whole.Columns(first, width) : Projection.Of(camera, width, height);
    }

    /// <summary>Hands the prepared picture to the shader in use, on texture units 2 and 3.</summary>
    public void Bind(ShaderProgram shader)
    {
        // Depth is kept once per pixel, so what lies flat on the ground gets a pixel and a half of grace.
        var unitsPerPixel = 2 * _painted.Camera.Size / _painted.Height;
        shader.Set("depthSlack", 1.5f * unitsPerPixel / (2 * Projection.DepthReach));
        shader.Set("ring", _toRing);
        shader.SetTexture("scenery", 2, _ring.Color);
        shader.SetTexture("sceneryDepth", 3, _ring.Depth);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _ring.Dispose();
    }

    private static int Wrap(int value, int count) => (value % count + count) % count;

    // What one list holds more often than the other, either way. The lists are short.
    private static MeshItem[] Changes(MeshItem[] before, MeshItem[] after) =>
        [.. before.Concat(after).Where(item => before.Count(item.Equals) != after.Count(item.Equals)).Distinct()];

    // A strip stays as it was painted when nothing that came or went shows in it or throws a shadow into it.
    private void ForgetStripsReachedBy(MeshItem[] changes, in Projection whole, int stripWidth)
    {
        for (var slot = 0; slot < _stripInSlot.Length; slot++)
        {
            if (_stripInSlot[slot] is not { } strip)
                continue;
            var view = whole.Columns(strip * stripWidth, stripWidth);
            foreach (var item in changes)
            {
                if (SceneryPainter.Reaches(item, view))
                {
                    _stripInSlot[slot] = null;
                    break;
                }
            }
        }
    }

    // The size of the picture: the view's own when it is steady, and otherwise at least the larger of the glide's ends.
    private float PaintedSize(CameraView anchor, float sizeAhead, int width, int height)
    {
        if (sizeAhead == anchor.Size)
            return anchor.Size;
        var larger = MathF.Max(anchor.Size, sizeAhead);
        var kept = (_painted.Width, _painted.Height) == (width, height) && _painted.Camera.Size >= larger
            && Matches(anchor with { Size = _painted.Camera.Size });
        return kept ? _painted.Camera.Size : larger;
    }

    private bool Matches(CameraView anchor) =>
        anchor.Size == _painted.Camera.Size
        && Vector3.Distance(anchor.Position, _painted.Camera.Position) < 1e-3f
        && (anchor.Rotation - _painted.Camera.Rotation).Length() < 1e-5f;

    private void Store(RenderTarget strip, int left)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, strip.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _ring.Framebuffer);
        gl.BlitFramebuffer(
            0, 0, strip.Width, strip.Height, left, 0, left + strip.Width, strip.Height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }
}
