using System.Globalization;

namespace Tarvix.Desktop;

/// <summary>Writes the log to a file: the time, the level, the message, and below them an error's stack.</summary>
public sealed class FileLog(BoundedFile file, TimeProvider clock) : ILogSink
{
    public void Write(LogLevel level, string message, Exception? error)
    {
        var time = clock.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var entry = $"{time}Z {level}: {message}";
        file.AppendLine(error is null ? entry : $"{entry}\n{error}");
    }
}
