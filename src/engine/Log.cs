namespace Wallwright.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception == null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Exception}";
}

/// <summary>The one log. The host decides where its lines go.</summary>
public static class Log
{
    // Each run has its own listeners, so that a test hears only the lines of its own run.
    static readonly RunLocal<Action<LogEntry>?> written = new();
    static readonly RunLocal<LogLevel> minimumLevel = new();

    public static event Action<LogEntry>? Written
    {
        add => written.Value += value;
        remove => written.Value -= value;
    }

    public static LogLevel MinimumLevel
    {
        get => minimumLevel.Value;
        set => minimumLevel.Value = value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>
    /// Reports a bug; under test it fails the test, and while the game starts up it ends the run. An expected failure
    /// belongs in <see cref="Error"/>.
    /// </summary>
    public static void Exception(Exception exception, object? source = null)
    {
        Runtime.NoteFault(exception);
        Write(new(LogLevel.Error, $"Exception in {source ?? "the game"}", exception));
    }

    /// <summary>Runs a callback so that its failure is logged and does not stop the caller.</summary>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception, subject);
        }
    }

    static void Write(LogEntry entry)
    {
        if (entry.Level >= minimumLevel.Value)
            written.Value?.Invoke(entry);
    }
}
