namespace Tarvix.Harness;

/// <summary>The engine with an empty scene. Errors that the test has not accepted by its end fail it.</summary>
public sealed class EngineHarness : HostHarness
{
    public EngineHarness() => Host = new Host(NewPlatform(seed: 1, Path.GetTempPath()));
}
