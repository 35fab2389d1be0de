/*
 * Wraps each message in an entry with its level and hands it straight to the subscribers, storing
 * nothing, so a late subscriber misses earlier entries.
 */
namespace Kickwarden.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Error);

/// <summary>The app's log hook: everything written goes to the listeners, from any thread.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Write(new LogEntry(LogLevel.Info, message, null));

    public void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, null));

    public void Error(string message, Exception? error = null) => Write(new LogEntry(LogLevel.Error, message, error));

    public void Error(Exception error) => Error(error.Message, error);

    /// <summary>
    /// Listeners run on the caller's thread in subscription order; an exception from one skips the
    /// rest and reaches the code that logged.
    /// </summary>
    private void Write(LogEntry entry) => Written?.Invoke(entry);
}
