using System.Globalization;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Foundation;

/// <summary>Copies every log line that carries the marker into a text file in the app's data folder.</summary>
public sealed class RuntimeLogger : Component
{
    public const string Marker = "DeraV3AzLog";
    public const string FileName = "runtime_log.txt";

    private readonly Lock writing = new();
    private Log? subscribed;
    private TimeProvider time = TimeProvider.System;

    public static RuntimeLogger? Instance => PersistentSingleton.Instance<RuntimeLogger>();

    public string logFilePath { get; private set; } = "";

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(this))
            return;
        logFilePath = Path.Combine(App.DataDirectory, FileName);
        time = App.Time;
        subscribed = App.Log;
        subscribed.Written += Copy;
        subscribed.Info(Marker + " Game opened");
    }

    protected override void OnDestroy()
    {
        if (subscribed is not null)
            subscribed.Written -= Copy;
        subscribed = null;
    }

    private void Copy(LogEntry entry)
    {
        if (!entry.Message.Contains(Marker, StringComparison.Ordinal))
            return;
        try
        {
            var line = string.Format(CultureInfo.InvariantCulture, "[{0:HH:mm:ss}] {1}: {2}", time.GetLocalNow(),
                TypeName(entry), entry.Message);
            lock (writing)
                File.AppendAllText(logFilePath, line + "\n");
        }
        catch (Exception)
        {
            // A line that cannot be written, whatever the reason, is lost: the log hook must never stop the caller.
        }
    }

    private static string TypeName(LogEntry entry) => entry.Level switch
    {
        LogLevel.Info => "Log",
        LogLevel.Warning => "Warning",
        _ => entry.Error is null ? "Error" : "Exception",
    };
}
