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
        surface.Canvas.Scale(SpriteSize / picture.CullRect.Width, SpriteSize / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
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
            var distance = (new Vector2(i % DiscSize, i / DiscSize) * 2 / (DiscSize - 1) - Vector2.One).Length();
            pixels.AsSpan(4 * i, 4).Fill((byte)(255 * Calc.SmoothStep(Calc.InverseLerp(1, 0.15f, distance))));
        }
        return pixels;
    }

    private static uint Upload(GL gl, uint size, ReadOnlySpan<byte> pixels, bool mipmaps)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture(Target, texture);
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, size, size, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        var filter = mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear;
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.5f);
        if (mipmaps)
            gl.GenerateMipmap(Target);
        return texture;
    }
}
