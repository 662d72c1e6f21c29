/*
 * Turns the current scene into bitmaps and writes them as PNG files. Capture collects what is to
 * be drawn and renders it in an offscreen window; Save encodes a bitmap into the folder. The
 * caller owns each captured bitmap and disposes of it.
 */
using SkiaSharp;
using Tarvix.Desktop;

namespace Tarvix.Shots;

/// <summary>The real renderer without a display, and the folder that its pictures go to.</summary>
internal sealed class Studio : IDisposable
{
    private readonly int _width;
    private readonly int _height;
    private readonly string _folder;
    private readonly string _suffix;
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly DrawList _drawList = new();

    public Studio(int width, int height, string folder, string suffix)
    {
        (_width, _height, _folder, _suffix) = (width, height, Directory.CreateDirectory(folder).FullName, suffix);
        _window = GameWindow.OpenOffscreen();
        _renderer = new FrameRenderer(_window.Gl);
    }

    public Vector2 Size => new(_width, _height);

    /// <summary>Draws the running game as it stands.</summary>
    public SKBitmap Capture()
    {
        Host.Current.ViewSize = Size;
        // The one list is filled anew for each capture, after ViewSize is set, so that it is
        // collected for this picture's size.
        _drawList.Collect();
        return _renderer.Capture(_drawList, _width, _height);
    }

    public void Save(string name, SKBitmap picture)
    {
        var path = Path.Combine(_folder, $"{name}{_suffix}.png");
        using var pixels = picture.PeekPixels();
        // Create replaces an existing file, so two shots that save the same name leave only the
        // later picture.
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2)))
            throw new IOException($"Could not write {path}.");
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        // The renderer was made from the window's Gl, so it goes first, while that still exists.
        _renderer.Dispose();
        _window.Dispose();
    }
}
