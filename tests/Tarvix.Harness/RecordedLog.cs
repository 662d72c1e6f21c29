namespace Tarvix.Harness;

/// <summary>Keeps the log in memory, so that an error nobody expected can fail the test.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly List<string> _errors = [];

    public List<(LogLevel Level, string Message)> Entries { get; } = [];

    /// <summary>Errors that contain one of these texts are recorded, but fail nothing.</summary>
    public List<string> Tolerated { get; } = [];

    public void Write(LogLevel level, string message, Exception? error)
    {
        Entries.Add((level, message));
        if (level == LogLevel.Error && $"{message}\n{error}" is var report && !Tolerated.Exists(report.Contains))
            _errors.Add(report);
    }

    /// <summary>Accepts the errors logged so far that contain the text; there must be one.</summary>
    public void ExpectError(string text)
    {
        if (_errors.RemoveAll(error => error.Contains(text)) == 0)
            throw new InvalidOperationException($"No error containing '{text}' was logged.");
    }

    public void ThrowOnErrors()
    {
        if (_errors.Count == 0)
            return;
        var report = $"{_errors.Count} errors were logged:\n{string.Join('\n', _errors.Distinct().Take(5))}";
        _errors.Clear();
        throw new InvalidOperationException(report);
    }
}
