using Kickwarden.Engine;

namespace Kickwarden.Game.Online.Room;

/// <summary>The room path's log lines, tagged by side: the player's client or the referee.</summary>
public static class Log
{
    public static void ClientLog(string text) => App.CurrentOrNull?.Log.Info("ClientLog :" + text);

    public static void ServerLog(string text) => App.CurrentOrNull?.Log.Info("ServerLog :" + text);

    public static void ServerWarning(string text) => App.CurrentOrNull?.Log.Warning("ServerLog :" + text);

    /// <summary>An error of the referee; a dropped move is one.</summary>
    public static void ServerError(string text) => App.CurrentOrNull?.Log.Error("ServerLog :" + text);
}
