/*
 * Owns a framebuffer and the textures drawn into through it. Construction only makes the GL names;
 * Resize gives the textures storage and attaches them, so it has to come before the first Bind or
 * BindAndClear. Later calls with an unchanged size cost nothing and keep the content.
 */
using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>A framebuffer with a colour texture, a depth texture, or both. It has no pixels until it is resized.</summary>
/// <param name="coarseDepth">Depth at 16 bits, for a target whose depth is only ever compared with some slack.</param>
internal sealed class RenderTarget(
    GL gl, bool depth = false, bool antialiased = false, bool smooth = false, bool color = true, bool coarseDepth = false)
    : IDisposable
{
    public const int Samples = 4;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public uint Color { get; } = color ? gl.GenTexture() : 0;

    public uint Depth { get; } = depth ? gl.GenTexture() : 0;

    public int Width { get; private set; }

    public int Height { get; private set; }

    private TextureTarget Kind => antialiased ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

    /// <summary>A new size loses the content.</summary>
    public void Resize(int width, int height)
    {
        // On this early return the framebuffer is not bound, whereas a real change leaves it
        // bound, so callers bind it themselves before drawing.
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (color)
        {
            Allocate(Color, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);
        }
        else
        {
            // Without a colour attachment the default draw and read buffers would name an empty
            // slot, which can make the framebuffer incomplete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        if (depth)
        {
            var format = coarseDepth ? InternalFormat.DepthComponent16 : InternalFormat.DepthComponent32f;
            Allocate(Depth, FramebufferAttachment.DepthAttachment, format, PixelFormat.DepthComponent);
        }
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void BindAndClear(Color color = default)
    {
        Bind();
        // Clearing obeys the depth mask, so with depth writes off the old depths would survive.
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // A texture that was not asked for has the name 0, which GL ignores here.
        gl.DeleteTexture(Color);
        gl.DeleteTexture(Depth);
    }

    private unsafe void Allocate(uint texture, FramebufferAttachment attachment, InternalFormat format, PixelFormat layout)
    {
        gl.BindTexture(Kind, texture);
        if (antialiased)
        {
            // Colour and depth share the sample count and fixed positions, as attachments of one
            // framebuffer must. Multisampled textures take no filter or wrap settings.
            gl.TexImage2DMultisample(Kind, Samples, format, (uint)Width, (uint)Height, true);
        }
        else
        {
            gl.TexImage2D(Kind, 0, format, (uint)Width, (uint)Height, 0, layout, PixelType.UnsignedByte, null);
            // The default minifying filter expects mipmaps, and with only level 0 present the
            // texture could not be sampled.
            var filter = (int)(smooth ? GLEnum.Linear : GLEnum.Nearest);
            gl.TexParameter(Kind, TextureParameterName.TextureMinFilter, filter);
            gl.TexParameter(Kind, TextureParameterName.TextureMagFilter, filter);
            gl.TexParameter(Kind, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(Kind, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        }
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, Kind, texture, 0);
    }
}
