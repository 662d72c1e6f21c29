using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>
/// The part of the view that an opaque panel of the interface covers whole, so that the world is not drawn under it: a
/// screen over the town would otherwise pay for half a town that nobody sees.
/// </summary>
/// <remarks>Pixels of the view, from its bottom left corner; empty when nothing opaque is large enough to matter.</remarks>
internal readonly record struct HiddenArea(int X, int Y, int Width, int Height)
{
    // A panel that covers less of the view than this saves too little to matter.
    private const int LeastShare = 32;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The largest opaque rectangle of the interface, which is drawn over the whole world.</summary>
    public static HiddenArea Under(List<UiLayer> layers, Letterbox view)
    {
        var scale = view.Height / Ui.DesignSize.Y;
        var best = default(HiddenArea);
        foreach (ref readonly var layer in CollectionsMarshal.AsSpan(layers))
        {
            if (OpaqueInside(layer, scale) is not { } inside)
                continue;
            var (left, top) = ((int)MathF.Ceiling(inside.Min.X), (int)MathF.Ceiling(inside.Min.Y));
            var (right, bottom) = ((int)MathF.Floor(inside.Max.X), (int)MathF.Floor(inside.Max.Y));
            var area = new HiddenArea(left, view.Height - bottom, right - left, bottom - top);
            if (!area.IsEmpty && area.Width * area.Height >= Math.Max(view.Width * view.Height / LeastShare, best.Width * best.Height))
                best = area;
        }
        return best;
    }

    /// <summary>Whether the item's picture would lie wholly under the area, in a view that is finer by some scale.</summary>
    public bool Hides(in MeshItem item, in Projection view, int fineness)
    {
        if (IsEmpty)
            return false;
        var box = item.Mesh.Bounds.Transformed(item.Transform * view.Matrix);
        return box.Min.X >= fineness * X && box.Min.Y >= fineness * Y
            && box.Max.X <= fineness * (X + Width) && box.Max.Y <= fineness * (Y + Height);
    }

    /// <summary>Puts the nearest depth there in the bound target, which is finer by a scale, so that nothing is drawn.</summary>
    public void HideDepth(GL gl, int fineness)
    {
        if (IsEmpty)
            return;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(fineness * X, fineness * Y, (uint)(fineness * Width), (uint)(fineness * Height));
        gl.DepthMask(true);
        gl.ClearDepth(0);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.ClearDepth(1);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Covers the viewport but for the area, for a shader that starts with <see cref="WorldShaders.Cover"/>.</summary>
    public void DrawAround(VertexStream stream, int width, int height)
    {
        if (IsEmpty)
        {
            stream.DrawCover();
            return;
        }
        var (left, right) = (X, X + Width);
        var (bottom, top) = (Y, Y + Height);
        var size = new Vector2(width, height);
        AddPart(stream, size, new(0, 0), new(width, bottom));
        AddPart(stream, size, new(0, top), new(width, height));
        AddPart(stream, size, new(0, bottom), new(left, top));
        AddPart(stream, size, new(right, bottom), new(width, top));
        stream.Draw();
    }

    private static void AddPart(VertexStream stream, Vector2 size, Vector2 min, Vector2 max)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;
        var (low, high) = (2 * min / size - Vector2.One, 2 * max / size - Vector2.One);
        stream.Add(
            new(new(low.X, low.Y, 0), 0), new(new(high.X, low.Y, 0), 0), new(new(high.X, high.Y, 0), 0),
            new(new(low.X, high.Y, 0), 0));
    }

    // What of a layer is drawn opaque over everything behind it, in pixels from the top left; null for none of it.
    private static Area? OpaqueInside(in UiLayer layer, float scale)
    {
        if (layer.Opacity * layer.Tint.A < 1 || layer.Fill != FillMode.None
            || Math.Abs(layer.Transform.M12) > 0.001f || Math.Abs(layer.Transform.M21) > 0.001f)
            return null;
        // In the layer's own units: the rounded corners, and two pixels for the smoothed edge and for the rounding of places.
        var inset = 2 / scale;
        switch (layer.Paint)
        {
            case null:
                break;
            case PanelStyle { Top.A: >= 1, Bottom.A: >= 1 } panel:
                inset += Math.Min(panel.Radius, Math.Min(layer.Size.X, layer.Size.Y) / 2);
                break;
            default:
                return null;
        }
        var inside = new Area(new Vector2(inset), layer.Size - new Vector2(inset));
        if (inside.Size is not { X: > 0, Y: > 0 })
            return null;
        var drawn = inside.Transform(layer.Transform).Intersect(layer.Clip);
        return drawn.Size is { X: > 0, Y: > 0 } ? new Area(drawn.Min * scale, drawn.Max * scale) : null;
    }
}
