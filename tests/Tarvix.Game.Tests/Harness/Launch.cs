using System.Diagnostics;

namespace Tarvix.Game.Tests;

/// <summary>The real game before its first frame, for tests of the start itself. The data folder is the caller's.</summary>
internal sealed class Launch : HostHarness
{
    public Launch(string dataFolder, Func<Platform, Platform>? adjust = null)
    {
        var platform = NewPlatform(seed: 1, dataFolder);
        Host = TarvixGame.Start(adjust?.Invoke(platform) ?? platform);
    }

    /// <summary>Runs frames until the town stands. A download takes real time, so the game's clock waits for it.</summary>
    public Launch ToTown()
    {
        try
        {
            var waited = Stopwatch.StartNew();
            for (Frame(); !DataManager.Instance.IsDataLoaded; Frame(0))
            {
                Assert.True(waited.Elapsed.TotalSeconds < 30, "The configuration never came into use.");
                Thread.Sleep(2);
            }
            RunUntil(() => DataManager.Instance.IsTownRebuilt, 10);
            return this;
        }
        catch
        {
            // The caller never gets to dispose of it, and no later test could start a game.
            Host.Dispose();
            throw;
        }
    }

    protected override void AfterStep() => Log.ThrowOnErrors();
}
