using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvix.Desktop;

/// <summary>A triangle's corner: its pixel and depth, its lit colour and its height above the ground.</summary>
internal readonly record struct RasterCorner(Vector3 Point, Vector3 Color, float Height);

/// <summary>A square of pixels in which the nearest triangle shows. What lies below the ground does not.</summary>
internal sealed class DepthRaster : IDisposable
{
    private const float GroundHeight = -0.01f;

    private readonly int _size;
    private readonly uint[] _pixels;
    private readonly float[] _depths;

    public DepthRaster(int size)
    {
        (_size, _pixels, _depths) = (size, ArrayPool<uint>.Shared.Rent(size * size), ArrayPool<float>.Shared.Rent(size * size));
        Array.Clear(_pixels);
        Array.Fill(_depths, float.MaxValue);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(in RasterCorner a, in RasterCorner b, in RasterCorner c)
    {
        var (toB, toC) = (b.Point - a.Point, c.Point - a.Point);
        var area = toB.X * toC.Y - toB.Y * toC.X;
        if (MathF.Abs(area) < 1e-3f)
            return;
        var min = Vector3.Max(Vector3.Min(a.Point, Vector3.Min(b.Point, c.Point)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.Point, Vector3.Max(b.Point, c.Point)), new Vector3(_size - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var (dx, dy) = (x + 0.5f - a.Point.X, y + 0.5f - a.Point.Y);
                var (u, v) = ((dx * toC.Y - dy * toC.X) / area, (toB.X * dy - toB.Y * dx) / area);
                // The slack keeps rounding from opening cracks between neighbours.
                if (u < -1e-4f || v < -1e-4f || u + v > 1.0001f)
                    continue;
                var (w, depth, index) = (1 - u - v, a.Point.Z + u * toB.Z + v * toC.Z, y * _size + x);
                if (depth >= _depths[index] || w * a.Height + u * b.Height + v * c.Height < GroundHeight)
                    continue;
                var color = 255 * Vector3.Clamp(w * a.Color + u * b.Color + v * c.Color, Vector3.Zero, Vector3.One);
                _depths[index] = depth;
                _pixels[index] = 0xFF000000 | (uint)color.Z << 16 | (uint)color.Y << 8 | (uint)color.X;
            }
        }
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(
        new SKImageInfo(_size, _size, SKColorType.Rgba8888, SKAlphaType.Premul),
        MemoryMarshal.AsBytes(_pixels.AsSpan(0, _size * _size)));

    public void Dispose()
    {
        ArrayPool<uint>.Shared.Return(_pixels);
        ArrayPool<float>.Shared.Return(_depths);
    }
}
