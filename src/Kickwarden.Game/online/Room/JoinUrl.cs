using System.Globalization;
using Kickwarden.Engine;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Online.Room;

/// <summary>The room's join address: the link, then the arena id, the profile id and the search seconds, each closed by "/".</summary>
public static class JoinUrl
{
    public static string Build(string socketLink, int arenaId, int profileId, int timeOut) =>
        string.Create(CultureInfo.InvariantCulture, $"{socketLink.TrimEnd('/')}/{arenaId}/{profileId}/{timeOut}/");

    /// <summary>The link of the settings as a WebSocket address: a relative one lies on the game server in use.</summary>
    public static string SocketLink(App app)
    {
        var link = GameServerAddress.Resolve(app, app.Settings.Get<RoomSettings>().SocketLink);
        return link.StartsWith("https://", StringComparison.OrdinalIgnoreCase) ? "wss://" + link["https://".Length..]
            : link.StartsWith("http://", StringComparison.OrdinalIgnoreCase) ? "ws://" + link["http://".Length..]
            : link;
    }
}
