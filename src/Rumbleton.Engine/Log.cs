namespace Rumbleton.Engine;

/// <summary>How much a line of the log matters. An error is a fault of ours, and fails a test.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>Writes to the host's log.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception, object? source = null) =>
        Error(source is null ? exception.ToString() : $"{source}: {exception}");

    private static void Write(LogLevel level, string text) => App.Current.Host.Log(new(level, text));
}
