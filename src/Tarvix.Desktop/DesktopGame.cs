/*
 * Assembles the desktop services into one Platform and plays the game on it until the loop returns
 * or fails. Run opens the data folder and builds the platform around it; Play then creates the
 * window and what depends on it, runs the loop and takes everything down in reverse order. The
 * folder is disposed last, after Play has quit the host.
 */
using Tarvix.Game;

namespace Tarvix.Desktop;

/// <summary>Gathers what the game needs from the desktop, and runs it until the player quits.</summary>
internal static class DesktopGame
{
    /// <summary>Returns the program's exit code.</summary>
    public static int Run(Options options)
    {
        NativeHeap.KeepFreedMemory();
        using var folder = DataFolder.Open(options.DataFolder ?? DataFolder.UsersOwn);
        var logPath = folder.PathOf("tarvix.log");
        var log = new FileLog(new BoundedFile(logPath), TimeProvider.System);
        // Both reporters below write through this one object, so analytics and attribution entries
        // share a file.
        var events = new BoundedFile(folder.PathOf("analytics.log"));
        var http = new HttpService();
        var platform = new Platform
        {
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            DataFolder = folder.Location,
            Log = log,
            BackendUrl = options.BackendUrl,
            Http = http,
            Ads = new StandInAds(),
            Analytics = new LocalReporter("analytics", events, TimeProvider.System),
            Attribution = new LocalReporter("attribution", events, TimeProvider.System) { CollectionEnabled = true },
            Notifications = new DesktopNotifications(TimeProvider.System, log),
            Store = new SandboxStore(folder.PathOf("purchases.json")),
            OpenAddress = AddressOpener.Open,
        };

        // A StartupException is not caught here: it reaches the caller unlogged, as does a failure
        // in the setup above. Everything else is logged and becomes exit code 1.
        try
        {
            Play(platform);
            // Reached only when play ended without an exception.
            http.Drain(TimeSpan.FromSeconds(1));
            return 0;
        }
        catch (Exception error) when (error is not StartupException)
        {
            platform.Log.Write(LogLevel.Error, "The game had to stop.", error);
            Console.Error.WriteLine($"tarvix: The game had to stop because of an error. The details are in {logPath}.");
            return 1;
        }
    }

    private static void Play(Platform platform)
    {
        HeadStart.Begin();
        // Must stay the first of these: disposal runs from the host back up to the window, so the
        // renderer is released while the window that supplied its Gl is still open.
        using var window = GameWindow.Open();
        using var signals = new QuitSignals();
        using var renderer = new FrameRenderer(window.Gl);
        using var audio = new AudioOutput();
        using var host = TarvixGame.Start(platform);
        try
        {
            new GameLoop(window, host, renderer, audio).Run();
        }
        finally
        {
            // Also after a failure in drawing or sound, which is no reason to lose the player's progress.
            host.Quit();
        }
    }
}
