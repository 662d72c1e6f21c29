/*
 * Rasterises triangles on the CPU into a square colour buffer with a depth buffer beside it, and
 * copies the result into an image. Fill may be called any number of times, in any order of
 * distance, because each pixel keeps the smallest depth seen so far. ToImage then takes a
 * snapshot, and Dispose hands both buffers back to the shared pools, so it must come last and only
 * once.
 */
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
        // Rented arrays can hold old data and be longer than asked for. Zero pixels leave
        // untouched places transparent, and the largest depth lets the first triangle in.
        Array.Clear(_pixels);
        Array.Fill(_depths, float.MaxValue);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(in RasterCorner a, in RasterCorner b, in RasterCorner c)
    {
        var (toB, toC) = (b.Point - a.Point, c.Point - a.Point);
        // Twice the signed area. Dividing by it cancels its sign, so both windings are filled;
        // nearly flat triangles are skipped before that division.
        var area = toB.X * toC.Y - toB.Y * toC.X;
        if (MathF.Abs(area) < 1e-3f)
            return;
        var min = Vector3.Max(Vector3.Min(a.Point, Vector3.Min(b.Point, c.Point)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.Point, Vector3.Max(b.Point, c.Point)), new Vector3(_size - 1));
        // How much the weights of b and c change per pixel to the right. With a (0,0), b (4,0), c
        // (0,4) the area is 16 and the steps are 0.25 and 0; in row 1, u0 is 0.125 and v0 0.375,
        // so a's weight reaches 0 at x = 2 and pixels 0 to 2 are filled.
        var (uStep, vStep) = (toC.Y / area, -toB.Y / area);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            // The weights of b and c at the row's pixel 0; each corner's weight must not be negative.
            var (dx, dy) = (0.5f - a.Point.X, y + 0.5f - a.Point.Y);
            var (u0, v0) = ((dx * toC.Y - dy * toC.X) / area, (toB.X * dy - toB.Y * dx) / area);
            var (first, last) = (0f, _size - 1f);
            Narrow(u0, uStep, ref first, ref last);
            Narrow(v0, vStep, ref first, ref last);
            Narrow(1 - u0 - v0, -uStep - vStep, ref first, ref last);
            for (var x = (int)MathF.Ceiling(first); x <= last; x++)
            {
                var (u, v) = (u0 + x * uStep, v0 + x * vStep);
                var (w, depth, index) = (1 - u - v, a.Point.Z + u * toB.Z + v * toC.Z, y * _size + x);
                // At equal depth the triangle drawn earlier stays.
                if (depth >= _depths[index] || w * a.Height + u * b.Height + v * c.Height < GroundHeight)
                    continue;
                // The clamp keeps a channel from spilling into its neighbour when packed: (1, 0.5,
                // 0) becomes 0xFFFF7F00.
                var color = 255 * Vector3.ClampNative(w * a.Color + u * b.Color + v * c.Color, Vector3.Zero, Vector3.One);
                _depths[index] = depth;
                _pixels[index] = 0xFF000000 | (uint)((int)color.X << 16 | (int)color.Y << 8 | (int)color.Z);
            }
        }
    }

    /// <summary>
    /// Only the first size × size entries belong to the picture.
    /// </summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(
        new SKImageInfo(_size, _size, SKColorType.Bgra8888, SKAlphaType.Premul),
        MemoryMarshal.AsBytes(_pixels.AsSpan(0, _size * _size)));

    public void Dispose()
    {
        ArrayPool<uint>.Shared.Return(_pixels);
        ArrayPool<float>.Shared.Return(_depths);
    }

    // The slack keeps rounding from opening cracks between neighbours.
    private static void Narrow(float weight, float step, ref float first, ref float last)
    {
        // In pixels. A weight stays non-negative from -weight / step onwards if it rises, and up
        // to there if it falls. If it is constant and negative, a last of -1 empties the row,
        // since first is never below 0.
        const float Slack = 0.01f;
        if (step > 0)
            first = MathF.Max(first, -weight / step - Slack);
        else if (step < 0)
            last = MathF.Min(last, -weight / step + Slack);
        else if (weight < 0)
            last = -1;
    }
}
