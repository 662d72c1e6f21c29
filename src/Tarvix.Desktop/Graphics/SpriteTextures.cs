/*
 * Turns sprites into square GL textures and keeps one for each sprite until Dispose. A first
 * request draws the sprite's shared picture with Skia and uploads it with a full chain of smaller
 * levels; later ones return the same handle. The soft disc is computed and uploaded on
 * construction, so GL must be ready by then. Pixels are premultiplied throughout. An upload leaves
 * its texture bound on the active unit.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvix.Desktop;

/// <summary>The textures of sprites in the world, made on first use, and the soft disc that particles are drawn with.</summary>
internal sealed class SpriteTextures(GL gl) : IDisposable
{
    private const int SpriteSize = 256, DiscSize = 64;

    private readonly Dictionary<Sprite, uint> _textures = [];

    public uint SoftDisc { get; } = Upload(gl, DiscSize, DiscPixels(), mipmaps: false);

    public uint Of(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite, out var known))
            return known;
        var picture = SpriteRasters.Picture(sprite);
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSize, SpriteSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Each axis has its own scale, so a drawing that is not square is stretched to fill the
        // texture.
        surface.Canvas.Scale(SpriteSize / picture.CullRect.Width, SpriteSize / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        // The span points into the surface's memory, so the surface must live until the upload is
        // done.
        return _textures[sprite] = Upload(gl, SpriteSize, pixels.GetPixelSpan(), mipmaps: true);
    }

    public void Dispose()
    {
        gl.DeleteTexture(SoftDisc);
        foreach (var texture in _textures.Values)
            gl.DeleteTexture(texture);
    }

    private static byte[] DiscPixels()
    {
        var pixels = new byte[DiscSize * DiscSize * 4];
        for (var i = 0; i < DiscSize * DiscSize; i++)
        {
            // Runs from 0 in the middle to 1 at the sides: column 0 gives -1 and column 63 gives
            // 1. The corners lie at about 1.41, outside the disc.
            var distance = (new Vector2(i % DiscSize, i / DiscSize) * 2 / (DiscSize - 1) - Vector2.One).Length();
            // All four channels get the same value, which is premultiplied white.
            pixels.AsSpan(4 * i, 4).Fill((byte)(255 * Calc.SmoothStep(Calc.InverseLerp(1, 0.15f, distance))));
        }
        return pixels;
    }

    // The smaller levels are averaged here, as GL would: software GL takes tens of milliseconds to get ready for that.
    private static uint Upload(GL gl, int size, ReadOnlySpan<byte> pixels, bool mipmaps)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture(Target, texture);
        for (var level = 0; ; level++)
        {
            gl.TexImage2D(
                Target, level, InternalFormat.Rgba8, (uint)size, (uint)size, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            // The chain must reach size 1, or GL treats the texture as incomplete: 256 takes nine
            // levels.
            if (!mipmaps || size == 1)
                break;
            pixels = Halved(pixels, size);
            size /= 2;
        }
        // Without smaller levels the filter must not ask for them, as GL's default does.
        var filter = mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear;
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.5f);
        return texture;
    }

    // Each pixel of the next level is the mean of four, rounded to the nearest.
    private static byte[] Halved(ReadOnlySpan<byte> pixels, int size)
    {
        var half = size / 2;
        var result = new byte[half * half * 4];
        for (var y = 0; y < half; y++)
        {
            for (var x = 0; x < half; x++)
            {
                // Byte offsets of the left pixel in both rows: at size 4, x = 1 and y = 1 give 40
                // and 56.
                var (top, bottom) = ((2 * y * size + 2 * x) * 4, ((2 * y + 1) * size + 2 * x) * 4);
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = pixels[top + channel] + pixels[top + 4 + channel] + pixels[bottom + channel]
                        + pixels[bottom + 4 + channel];
                    // Adding 2 rounds a half up: a sum of 42 gives 11. The largest sum, 1020,
                    // gives 255, so the byte cannot overflow.
                    result[(y * half + x) * 4 + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
        return result;
    }
}
