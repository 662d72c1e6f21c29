using Tarvix.Game;

namespace Tarvix.Harness;

/// <summary>The circumstances that a test's game starts in.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>Without it, the configuration is made to skip the tutorial.</summary>
    public bool Tutorial { get; init; }

    /// <summary>Every start returns after one frame, before there is a town.</summary>
    public bool StopAtFirstFrame { get; init; }

    /// <summary>Fills the save that the first start finds on disk; see <see cref="Towns"/>. Without it the game is new.</summary>
    public Action<SaveData>? PrepareSave { get; init; }

    /// <summary>Edits the configuration at every start, after the save's repairs and before the game scene is built.</summary>
    public Action<GameData>? Configure { get; init; }

    /// <summary>Fills the fresh data folder, whose path it is given, before the first start.</summary>
    public Action<string>? PrepareData { get; init; }

    /// <summary>Changes what the game is handed at every start.</summary>
    public Func<Platform, Platform> AdjustPlatform { get; init; } = platform => platform;

    /// <summary>Errors that contain one of these texts do not fail the test.</summary>
    public IReadOnlyList<string> ToleratedErrors { get; init; } = [];
}
