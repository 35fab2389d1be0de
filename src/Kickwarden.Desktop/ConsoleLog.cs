using Kickwarden.Engine;

namespace Kickwarden.Desktop;

/// <summary>Echoes the app's log to the terminal: news to standard output, warnings and errors to standard error.</summary>
public static class ConsoleLog
{
    public static void Attach(Log log) => log.Written += Write;

    private static void Write(LogEntry entry)
    {
        switch (entry.Level)
        {
            case LogLevel.Info:
                Console.Out.WriteLine(entry.Message);
                break;
            case LogLevel.Warning:
                Console.Error.WriteLine($"warning: {entry.Message}");
                break;
            default:
                var details = entry.Error is null ? "" : Environment.NewLine + entry.Error;
                Console.Error.WriteLine($"error: {entry.Message}{details}");
                break;
        }
    }
}
