namespace Kickwarden.Game.Online.Room.Model;

/// <summary>The room service's own messages, matched by name with exact case.</summary>
#pragma warning disable IDE1006 // The names are the room service's, as it writes them.
public enum ServerState
{
    joined = 0,
    filled = 1,
    opponentNotFound = 2,
    left = 3,
}
#pragma warning restore IDE1006
