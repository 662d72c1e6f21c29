using System.Globalization;

namespace Tarvix.Desktop;

/// <summary>Writes the log to a file: the time, the level, the message, and below them an error's stack.</summary>
public sealed class FileLog(BoundedFile file, TimeProvider clock) : ILogSink
{
    public void Write(LogLevel level, string message, Exception? error)
    {
        var entry = string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff}Z {level}: {message}");
        file.AppendLine(error is null ? entry : $"{entry}\n{error}");
    }
}
