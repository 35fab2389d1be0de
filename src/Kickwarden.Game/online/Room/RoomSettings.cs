namespace Kickwarden.Game.Online.Room;

/// <summary>
/// The room service's settings, from settings/RoomSettings.json. A relative address lies on the game server in use,
/// reached over WebSocket.
/// </summary>
public sealed class RoomSettings
{
    /// <summary>The join path; the arena, profile id and search seconds follow it.</summary>
    public string SocketLink = "ws/kickwarden/join";

    /// <summary>Seconds the room service searches before it answers that nobody came.</summary>
    public int FindPlayerTimeOut = 15;
}
