using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvix.Desktop;

/// <summary>A painted box as a premultiplied texture, top row first, with a border of that many pixels all around.</summary>
internal sealed record PaintTexture(uint Handle, int Border, int Bytes)
{
    public long LastFrame { get; set; }
}

/// <summary>Paints each distinct paint and size once, so a hundred like health bars share their pixels.</summary>
internal sealed class PaintTextures(GL gl) : IDisposable
{
    private const int MostBytes = 64 << 20, MostTextures = 1500;

    private readonly Dictionary<(Paint Paint, int Width, int Height), PaintTexture> _textures = [];
    private readonly Painter _painter = new();
    private float _scale;
    private long _frame;
    private long _bytes;

    /// <summary>The scale is pixels per design unit.</summary>
    public void BeginFrame(float scale)
    {
        if (scale != _scale)
            DropUnusedSince(long.MaxValue);
        else if (_bytes > MostBytes || _textures.Count > MostTextures)
            DropUnusedSince(_frame);
        (_scale, _frame) = (scale, _frame + 1);
    }

    public PaintTexture Of(Paint paint, int width, int height)
    {
        if (!_textures.TryGetValue((paint, width, height), out var texture))
        {
            _textures[(paint, width, height)] = texture = Make(paint, width, height);
            _bytes += texture.Bytes;
        }
        texture.LastFrame = _frame;
        return texture;
    }

    public void Dispose()
    {
        DropUnusedSince(long.MaxValue);
        _painter.Dispose();
    }

    private PaintTexture Make(Paint paint, int width, int height)
    {
        // One clear pixel at least, so that edges stay smooth when the layer is turned or scaled.
        var border = 1 + Calc.CeilToInt(Painter.Overhang(paint) * _scale);
        using var bitmap = new SKBitmap(width + 2 * border, height + 2 * border, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(border, border);
        _painter.Draw(canvas, paint, new SKSize(width, height), _scale);

        const TextureTarget Target = TextureTarget.Texture2D;
        var handle = gl.GenTexture();
        gl.BindTexture(Target, handle);
        gl.TexImage2D<byte>(Target, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return new PaintTexture(handle, border, bitmap.ByteCount);
    }

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, texture) in _textures)
        {
            if (texture.LastFrame >= frame)
                continue;
            gl.DeleteTexture(texture.Handle);
            _bytes -= texture.Bytes;
            _textures.Remove(key);
        }
    }
}
