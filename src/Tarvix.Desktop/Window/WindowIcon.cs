/*
 * Draws the icon with Skia when called, filling each outline over the ones before it, and hands
 * the pixels to SDL. The outlines are scaled from 64 units to the bitmap's size, so 128 pixels
 * doubles them. The corners that no shape covers stay transparent.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarvix.Desktop;

/// <summary>The picture in the title bar and the task bar: a tower on a green hill.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    // Colours and outlines on a 64-unit square, back to front.
    private static readonly (uint Argb, string Outline)[] Shapes =
    [
        (0xFF4A9BE8, "M14 2H50Q62 2 62 14V50Q62 62 50 62H14Q2 62 2 50V14Q2 2 14 2Z"),
        (0xFF6DBE45, "M2 47Q32 36 62 47V50Q62 62 50 62H14Q2 62 2 50Z"),
        (0xFF5A3A1E, "M30.5 5H33V24H30.5Z"),
        (0xFFE8503A, "M33 5L46 10L33 15Z"),
        (0xFFFBF0D9, "M16 18H23V23H28V18H36V23H41V18H48V30L43 33L45 54H19L21 33L16 30Z"),
        (0xFFD9C49C, "M41 18H48V30L43 33L45 54H39L38 33L41 30Z"),
        (0xFF7A4A22, "M27 54V44Q27 38 32 38Q37 38 37 44V54Z"),
    ];

    public static unsafe void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / 64f);
        foreach (var (argb, outline) in Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint { Color = argb, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }

        // The surface borrows the bitmap's memory instead of copying it, so the bitmap must stay
        // alive until the surface is destroyed. Skia's B, G, R, A byte order is SDL's packed ARGB
        // on a little-endian machine.
        var surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
