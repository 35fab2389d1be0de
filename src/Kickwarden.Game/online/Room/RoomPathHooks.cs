using Kickwarden.Engine;

namespace Kickwarden.Game.Online.Room;

/// <summary>
/// What the room path asks of the subsystems above it: the connectivity checker's VPN flag and the matchmaking
/// tutorial. Each connects its part while it lives; unconnected, there is no VPN and no tutorial.
/// </summary>
public sealed class RoomPathHooks
{
    public Func<bool>? VpnDetected { get; set; }

    /// <summary>Runs the matchmaking tutorial over the search.</summary>
    public Func<Task>? RunMatchmakingTutorial { get; set; }

    public static RoomPathHooks Of(App app) => app.Singletons.GetOrAdd(() => new RoomPathHooks());
}
