using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Tarvix.Harness;

/// <summary>Drives a host without a window, on a manual clock and through the real input path.</summary>
public abstract partial class HostHarness : IDisposable
{
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));

    public RecordedLog Log { get; } = new();

    public Host Host { get; protected set; } = null!;

    public int FramesPerSecond { get; set; } = 60;

    /// <summary>Runs one frame, of the usual length unless another is given.</summary>
    public void Frame(double? seconds = null)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds ?? 1.0 / FramesPerSecond));
        Host.RunFrame();
        AfterStep();
    }

    public void Run(double seconds, int? framesPerSecond = null)
    {
        var rate = framesPerSecond ?? FramesPerSecond;
        for (var i = 0; i < Math.Round(seconds * rate); i++)
            Frame(1.0 / rate);
    }

    /// <summary>Runs frames until the condition holds, and returns the seconds that took.</summary>
    public double RunUntil(
        Func<bool> condition, double timeoutSeconds = 60, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var start = Clock.GetTimestamp();
        while (!condition())
        {
            if (Clock.GetElapsedTime(start).TotalSeconds >= timeoutSeconds)
                throw new TimeoutException($"Still not true after {timeoutSeconds} s of play: {description}");
            Frame();
        }
        return Clock.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>Minimises the window, lets the time pass without a frame, and restores it.</summary>
    public void Minimise(TimeSpan duration)
    {
        Input.Queue.Cancel();
        Host.SetPaused(true);
        Clock.Advance(duration);
        Host.SetPaused(false);
        Frame();
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        Log.ThrowOnErrors();
    }

    protected Platform NewPlatform(int seed, string dataFolder) =>
        new() { Clock = Clock, Seed = seed, DataFolder = dataFolder, Log = Log };

    protected virtual void AfterStep() { }
}
