/*
 * Run alternates between polling events and RunFrame until the pump reports a quit request.
 * RunFrame steps the host, passes its wishes to the window and audio, draws, presents and then
 * sleeps for as long as the pacer says.
 */
using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>Events, frame, picture, sleep, and again. While the window is minimised it only waits for events.</summary>
internal sealed class GameLoop(GameWindow window, Host host, FrameRenderer renderer, AudioOutput audio)
{
    private readonly EventPump _events = new(window, host);
    private readonly FramePacer _pacer = new(host.Platform.Clock);
    private readonly DrawList _drawList = new();
    private long _clicks;

    /// <summary>Returns when the player asks to quit.</summary>
    public void Run()
    {
        GameTime.SkipElapsed();
        // Drawn while the window is still hidden, so that it opens with a picture in it.
        RunFrame();
        window.Show();
        Log.Info($"Started Tarvix {host.Platform.Version}, drawing with {window.Gl.GetStringS(StringName.Renderer)}.");
        for (_events.Poll(); !_events.QuitRequested; _events.Poll())
        {
            window.KeepsScreenAwake = host.KeepScreenAwake && !host.IsPaused;
            if (host.IsPaused)
            {
                audio.Pause();
                // Blocks instead of spinning; the loop's next Poll handles the event that woke it.
                EventPump.Wait();
            }
            else
            {
                RunFrame();
            }
        }
        Log.Info($"Quitting after {GameTime.FrameCount} frames and {_clicks} clicks.");
    }

    private void RunFrame()
    {
        // Set before the host runs, so a resize takes effect in this very frame.
        host.ViewSize = window.View.Size;
        host.RunFrame();
        if (Input.WentUp)
            _clicks++;
        window.AcceptsText = Input.WantsText;
        audio.Update(host);

        _drawList.Collect();
        var (width, height) = window.PixelSize;
        renderer.Draw(_drawList, width, height);
        window.Present();
        // A target rate of zero or less means the display's own refresh rate.
        Thread.Sleep(_pacer.TimeToNextFrame(host.TargetFrameRate is > 0 and var rate ? rate : window.RefreshRate));
    }
}
