using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Tarvix.Desktop;

/// <summary>Sprites as pictures, parsed and rasterised on first use. The results are shared: never dispose them.</summary>
public static class SpriteRasters
{
    private const int MostSizes = 12;

    private static readonly ConditionalWeakTable<Sprite, Entry> Entries = [];

    /// <summary>The drawing itself; its cull rectangle is its size.</summary>
    public static SKPicture Picture(Sprite sprite) => EntryOf(sprite).Svg.Picture!;

    /// <summary>The drawing stretched to that many pixels, as premultiplied RGBA.</summary>
    public static SKImage Image(Sprite sprite, int width, int height)
    {
        var images = EntryOf(sprite).Images;
        if (images.TryGetValue((width, height), out var known))
            return known;

        // Dragging the window's edge would otherwise pile up every size on the way.
        if (images.Count == MostSizes)
            images.Clear();
        var picture = Picture(sprite);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return images[(width, height)] = surface.Snapshot();
    }

    private static Entry EntryOf(Sprite sprite) => Entries.GetValue(sprite, static each => new Entry(SKSvg.CreateFromSvg(each.Svg), []));

    private sealed record Entry(SKSvg Svg, Dictionary<(int, int), SKImage> Images);
}
