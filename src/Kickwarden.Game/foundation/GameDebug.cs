/*
 * Filters log lines by category before they reach the app's log. The public overloads differ only
 * in how a line is labelled, by a category or by a caller's own prefix, and in whether it is an
 * error and has format arguments. They go through one of two gates that test the shared settings'
 * mask, and a line that passes is formatted and written in one common last step.
 */
using System.Globalization;
using Kickwarden.Engine;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Foundation;

/// <summary>Writes a line only when its whole category is enabled in the settings' mask, with the category's prefix.</summary>
public sealed class GameDebug : SingletonScriptableObject<GameDebug, ICreationMethodLocated>
{
    /// <summary>The enabled categories.</summary>
    public DebugEnum DebugLevel;

    public static bool CanShowDebug => true;

    public static void Log(string log, DebugEnum debug) => Write(debug, log, error: false);

    public static void LogFormat(string log, DebugEnum debug, params object?[] args) => Write(debug, log, error: false, args);

    /// <summary>
    /// The mask applies to errors too: with the category disabled, the error is dropped silently.
    /// </summary>
    public static void LogError(string log, DebugEnum debug) => Write(debug, log, error: true);

    public static void LogErrorFormat(string log, DebugEnum debug, params object?[] args) => Write(debug, log, error: true, args);

    public static void Log(string log, string CustomPrefix) => WriteCustom(CustomPrefix, log, error: false);

    public static void LogFormat(string log, string CustomPrefix, params object?[] args) =>
        WriteCustom(CustomPrefix, log, error: false, args);

    public static void LogError(string log, string CustomPrefix) => WriteCustom(CustomPrefix, log, error: true);

    public static void LogErrorFormat(string log, string CustomPrefix, params object?[] args) =>
        WriteCustom(CustomPrefix, log, error: true, args);

    /// <summary>Every bit of <paramref name="debug"/> is enabled; so 0 always is.</summary>
    public static bool HasTag(DebugEnum debug) => (Instance.DebugLevel & debug) == debug;

    /// <summary>The category's prefix; several categories together, and a few single ones, have none.</summary>
    public static string GetPrefix(DebugEnum debug) => debug switch
    {
        DebugEnum.Physics => "Physics: ",
        DebugEnum.Logic => "Logic Simulation: ",
        DebugEnum.Visual => "Visual Simulation: ",
        DebugEnum.TODO => "TODO: ",
        DebugEnum.Match => "Match: ",
        DebugEnum.Socket => "Socket: ",
        DebugEnum.Managers => "Managers: ",
        DebugEnum.StartUp => "Start Up: ",
        _ => "",
    };

    /// <summary>
    /// Without `args` the text is written as it stands, so braces in a plain message are harmless.
    /// </summary>
    private static void Write(DebugEnum debug, string log, bool error, object?[]? args = null)
    {
        if (HasTag(debug))
            Emit(GetPrefix(debug) + log, error, args);
    }

    /// <summary>
    /// All custom prefixes share the one Custom bit, so they are switched on or off together.
    /// </summary>
    private static void WriteCustom(string prefix, string log, bool error, object?[]? args = null)
    {
        if (HasTag(DebugEnum.Custom))
            Emit(prefix + " " + log, error, args);
    }

    private static void Emit(string text, bool error, object?[]? args)
    {
        // Null, not emptiness, skips formatting: a format call with no arguments still passes an
        // empty array, so a literal brace must be doubled there. The prefix is already joined on,
        // so braces in a custom prefix are parsed too.
        var line = args is null ? text : string.Format(CultureInfo.InvariantCulture, text, args);
        var log = App.Current.Log;
        if (error)
            log.Error(line);
        else
            log.Info(line);
    }
}
