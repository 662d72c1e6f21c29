namespace Tarvix.Engine;

/// <summary>Everything from the outside world that the game is handed at its start.</summary>
public sealed record Platform
{
    public required TimeProvider Clock { get; init; }

    /// <summary>Seeds the global random source.</summary>
    public required int Seed { get; init; }

    /// <summary>An existing, writable folder that outlives the program.</summary>
    public required string DataFolder { get; init; }

    public required ILogSink Log { get; init; }

    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    /// <summary>The backend's base address, ending in "/", or null when there is no backend.</summary>
    public string? BackendUrl { get; init; }
}
