using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Tarvix.Desktop;

/// <summary>Sprites as drawings, made on first use and shared by the world and the interface: never dispose one.</summary>
public static class SpriteRasters
{
    private static readonly ConditionalWeakTable<Sprite, SKSvg> Parsed = [];
    private static readonly ConditionalWeakTable<ModelView, SKPicture> Pictured = [];

    /// <summary>The drawing's cull rectangle is its size.</summary>
    public static SKPicture Picture(Sprite sprite) => sprite.Model is { } model
        ? Pictured.GetValue(model, ModelPicture.Draw)
        : Parsed.GetValue(sprite, static each => SKSvg.CreateFromSvg(each.Svg!)).Picture!;
}
