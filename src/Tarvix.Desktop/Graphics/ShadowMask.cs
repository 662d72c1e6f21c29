using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>Where the moving things' shadows fall, filled in on several cores and handed to GL as a texture.</summary>
/// <remarks>
/// Software GL would set up their many small triangles one by one on the calling thread. A pixel is covered as GL covers
/// it: when its centre lies within a triangle whose corners are snapped to a 256th of a pixel.
/// </remarks>
internal sealed class ShadowMask(GL gl) : IDisposable
{
    private const int SubPixels = 256;

    // Items to a batch that one core takes.
    private const int Batch = 16;

    private byte[] _pixels = [];

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Red 1 where a shadow falls, 0 elsewhere.</summary>
    public uint Texture { get; } = gl.GenTexture();

    /// <summary>Fills in the items' shadows for a projection along the sun's rays, and hands them to the texture.</summary>
    public void Draw(List<MeshItem> items, Projection view)
    {
        Resize(view.Width, view.Height);
        Array.Clear(_pixels);
        Parallel.For(
            0,
            (items.Count + Batch - 1) / Batch,
            () => new Vector4[1024],
            (batch, _, points) =>
            {
                for (var i = batch * Batch; i < Math.Min(items.Count, (batch + 1) * Batch); i++)
                    MeshProjector.FillShadow(items[i], view, this, ref points);
                return points;
            },
            _ => { });
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Red, PixelType.UnsignedByte, _pixels);
    }

    /// <summary>Covers the pixels whose centres lie within the triangle, given in pixels from the bottom left.</summary>
    /// <remarks>Cores may fill the same pixel at once: all write the same value.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Vector4 a, Vector4 b, Vector4 c)
    {
        var (halfWidth, halfHeight) = (Width / 2f, Height / 2f);
        var (ax, ay, bx, by) = (Snap(a.X, halfWidth), Snap(a.Y, halfHeight), Snap(b.X, halfWidth), Snap(b.Y, halfHeight));
        var (cx, cy) = (Snap(c.X, halfWidth), Snap(c.Y, halfHeight));
        var area = (long)(bx - ax) * (cy - ay) - (long)(by - ay) * (cx - ax);
        if (area == 0)
            return;
        if (area < 0)
            (bx, by, cx, cy) = (cx, cy, bx, by);
        var left = Math.Max(0, Ceiling(Math.Min(ax, Math.Min(bx, cx))));
        var right = Math.Min(Width - 1, Math.Max(ax, Math.Max(bx, cx)) >> 8);
        var bottom = Math.Max(0, Ceiling(Math.Min(ay, Math.Min(by, cy))));
        var top = Math.Min(Height - 1, Math.Max(ay, Math.Max(by, cy)) >> 8);
        var ab = new Edge(ax, ay, bx, by);
        var bc = new Edge(bx, by, cx, cy);
        var ca = new Edge(cx, cy, ax, ay);
        for (var y = bottom; y <= top; y++)
        {
            var row = y * Width;
            for (var x = left; x <= right; x++)
            {
                if (ab.Covers(x, y) && bc.Covers(x, y) && ca.Covers(x, y))
                    _pixels[row + x] = 255;
            }
        }
    }

    public void Dispose() => gl.DeleteTexture(Texture);

    // In 256ths of a pixel, from the centre of the bottom left pixel: GL's own viewport transform first.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Snap(float pixels, float half) => (int)MathF.Round(((pixels / half - 1) * half + half - 0.5f) * SubPixels);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Ceiling(int subPixels) => (subPixels + SubPixels - 1) >> 8;

    private unsafe void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        _pixels = new byte[width * height];
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.R8, (uint)width, (uint)height, 0, PixelFormat.Red, PixelType.UnsignedByte,
            null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    // One side of a triangle whose corners go anticlockwise; what lies to its left is inside. A centre that lies on it
    // belongs to the triangle on one side only, so that neighbours neither share nor miss it.
    private readonly struct Edge
    {
        private readonly long _x, _y, _dx, _dy;
        private readonly bool _keepsOn;

        public Edge(int fromX, int fromY, int toX, int toY)
        {
            (_x, _y, _dx, _dy) = (fromX, fromY, toX - fromX, toY - fromY);
            _keepsOn = _dy < 0 || (_dy == 0 && _dx > 0);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Covers(int x, int y)
        {
            var side = _dx * (((long)y << 8) - _y) - _dy * (((long)x << 8) - _x);
            return side > 0 || (side == 0 && _keepsOn);
        }
    }
}
