namespace Kickwarden.Game.Online.NewSocket;

/// <summary>
/// The matchmaking hub's settings, from settings/HubSettings.json. Relative addresses lie on the game server in use,
/// so the settings need no host of their own.
/// </summary>
public sealed class HubSettings
{
    /// <summary>The hub's endpoint.</summary>
    public string HubUrl = "MatchMaking/11";

    /// <summary>The picture of a profile that never chose an avatar; an opponent wearing it shows the game's own.</summary>
    public string DefaultAvatarUrl = "static/avatar/DefaultAvatar.jpg";
}
