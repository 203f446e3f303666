namespace Knockabout.Engine;

/// <summary>How much a log entry matters. An exception is a fault in the program itself.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => $"{Level}: {Text}";
}

/// <summary>The run's logger. Callable from any thread.</summary>
public static class Log
{
    static readonly RunLocal<bool> silenced = new();

    /// <summary>Switched off, only exceptions are still written.</summary>
    public static bool Enabled
    {
        get => !silenced.Value;
        set => silenced.Value = !value;
    }

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception);

    static void Write(LogLevel level, object? message)
    {
        if (Run.CurrentOrNull?.Settings.LogSink is { } sink && (Enabled || level == LogLevel.Exception))
            sink(new(level, message?.ToString() ?? ""));
    }
}
