/*
 * Composes a frame in a fixed order: the world is rendered first, then the target is bound and
 * cleared to black, and the world and the interface are put into the letterboxed view. The window
 * and Capture share this path and differ only in the framebuffer, so a captured picture gets the
 * same bars. The GL context must be current for all calls, Dispose included.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvix.Desktop;

/// <summary>Turns a draw list into the window's picture: the 16:9 view at real pixels, between black bars.</summary>
public sealed class FrameRenderer(GL gl) : IDisposable
{
    private readonly WorldRenderer _world = new(gl);
    private readonly UiCompositor _ui = new(gl);

    /// <summary>Draws into the window.</summary>
    public void Draw(DrawList list, int windowWidth, int windowHeight) => Draw(list, windowWidth, windowHeight, framebuffer: 0);

    /// <summary>Draws into a picture of any size instead of the window.</summary>
    public unsafe SKBitmap Capture(DrawList list, int width, int height)
    {
        using var target = new RenderTarget(gl);
        target.Resize(width, height);
        Draw(list, width, height, target.Framebuffer);
        // ReadPixels reads the bound framebuffer, so the target is bound again after drawing.
        target.Bind();
        using var upsideDown = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());

        var picture = new SKBitmap(upsideDown.Info);
        var row = picture.RowBytes;
        // GL delivers the bottom row first and a bitmap starts at the top: with a height of 3, row
        // 0 is copied from row 2. The caller owns the returned bitmap.
        for (var y = 0; y < height; y++)
            upsideDown.GetPixelSpan().Slice((height - 1 - y) * row, row).CopyTo(picture.GetPixelSpan()[(y * row)..]);
        return picture;
    }

    public void Dispose()
    {
        _world.Dispose();
        _ui.Dispose();
    }

    private void Draw(DrawList list, int windowWidth, int windowHeight, uint framebuffer)
    {
        var view = Letterbox.Fit(windowWidth, windowHeight);
        // Without a camera the world is neither rendered nor presented, and the interface lies on
        // black.
        if (list.Camera is { } camera)
            _world.Render(list, camera, view.Width, view.Height, HiddenArea.Under(list.Layers, view));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, 1);
        // Clearing ignores the viewport, which is how the bars outside the view turn black too.
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Viewport(view.X, view.Y, (uint)view.Width, (uint)view.Height);
        if (list.Camera is not null)
            _world.Present();
        _ui.Draw(list.Layers, view);
        if (list.UpcomingSprite is { } sprite)
        {
            // The result is dropped here; the call comes before the sprite is painted ahead.
            SpriteRasters.Picture(sprite);
            _ui.PaintAhead(new SpritePaint(sprite), list.UpcomingSpriteSize);
        }
    }
}
