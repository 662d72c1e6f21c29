using Tarvix.Desktop;

namespace Tarvix.Bench;

/// <summary>The real renderer at 1280 by 720, without a display. Each call waits until its pixels are done.</summary>
internal sealed class Display : IDisposable
{
    private const int Width = 1280, Height = 720;

    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly DrawList _list = new();

    public Display()
    {
        NativeHeap.KeepFreedMemory();
        // As the program does while its window opens.
        HeadStart.Begin();
        _window = GameWindow.OpenOffscreen(Width, Height);
        _renderer = new FrameRenderer(_window.Gl);
    }

    /// <summary>What the last whole frame drew.</summary>
    public DrawList List => _list;

    public void WholeFrame(GameHarness game)
    {
        game.Frame();
        _list.Collect();
        DrawAgain();
    }

    public void DrawAgain()
    {
        _renderer.Draw(_list, Width, Height);
        _window.Gl.Finish();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
