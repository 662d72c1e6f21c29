namespace Tarvix.Engine;

/// <summary>How serious a log entry is.</summary>
public enum LogLevel { Information, Warning, Error }

/// <summary>Where the log goes.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? error);
}

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Info(string message) => Host.Current.Platform.Log.Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Host.Current.Platform.Log.Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? error = null) =>
        Host.Current.Platform.Log.Write(LogLevel.Error, message, error);
}
