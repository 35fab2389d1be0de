using Kickwarden.Engine;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>
/// How the menu removes the matchmaking hub client that outlives the scenes of the last match; the scene that
/// makes the client connects it.
/// </summary>
public sealed class HubClientRemover
{
    /// <summary>Removes the live hub client, if there is one.</summary>
    public Action? Remove { get; set; }

    public static HubClientRemover Of(App app) => app.Singletons.GetOrAdd(() => new HubClientRemover());
}
