namespace Tarvix.Harness;

/// <summary>The circumstances that a test's game starts in.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>Fills the fresh data folder, whose path it is given, before the first start.</summary>
    public Action<string>? PrepareData { get; init; }

    /// <summary>Changes what the game is handed at every start.</summary>
    public Func<Platform, Platform> AdjustPlatform { get; init; } = platform => platform;

    /// <summary>Errors that contain one of these texts do not fail the test.</summary>
    public IReadOnlyList<string> ToleratedErrors { get; init; } = [];
}
