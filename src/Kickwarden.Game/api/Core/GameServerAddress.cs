using Kickwarden.Engine;
using Kickwarden.Game.Scenes;

namespace Kickwarden.Game.Api.Core;

/// <summary>
/// Resolves an address setting: an absolute http or https address stands as it is; an empty or relative one is taken
/// on the game server in use, so the settings need no host of their own.
/// </summary>
public static class GameServerAddress
{
    public static string Resolve(App app, string? setting)
    {
        if (IsWebAddress(setting))
            return setting!;
        var server = app.Singletons.Get<GameOptions>()?.Server;
        if (server is null)
            return setting ?? "";
        return string.IsNullOrEmpty(setting) ? server.ToString() : new Uri(server, setting).ToString();
    }

    /// <summary>The base address of the REST API: like <see cref="Resolve"/>, and always ending in "/".</summary>
    public static string ResolveBase(App app, string? setting)
    {
        var address = Resolve(app, setting);
        return address.Length == 0 || address.EndsWith('/') ? address : address + "/";
    }

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is ("http" or "https");
}
