namespace Tarvix.Desktop;

/// <summary>A reason why the game cannot start, worded as the one line that the player reads.</summary>
public sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
