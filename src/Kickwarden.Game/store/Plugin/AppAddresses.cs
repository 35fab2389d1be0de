using Kickwarden.Engine;

namespace Kickwarden.Game.Store.Plugin;

internal static class AppAddresses
{
    /// <summary>An address setting resolved against the game server in use.</summary>
    public static string GameServerAddress(this App app, string setting) => Api.Core.GameServerAddress.Resolve(app, setting);
}
