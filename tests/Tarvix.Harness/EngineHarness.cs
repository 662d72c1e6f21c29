using Microsoft.Extensions.Time.Testing;

namespace Tarvix.Harness;

/// <summary>The engine with an empty scene, on a manual clock.</summary>
public sealed class EngineHarness : IDisposable
{
    public EngineHarness() =>
        Host = new Host(new Platform { Clock = Clock, Seed = 1, DataFolder = Path.GetTempPath(), Log = Log });

    public FakeTimeProvider Clock { get; } = new();

    public RecordedLog Log { get; } = new();

    public Host Host { get; }

    public void Frame(double seconds = 1.0 / 60)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Host.RunFrame();
    }

    public void Run(double seconds, int framesPerSecond = 60)
    {
        for (var i = 0; i < Math.Round(seconds * framesPerSecond); i++)
            Frame(1.0 / framesPerSecond);
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.ThrowOnErrors();
    }
}
