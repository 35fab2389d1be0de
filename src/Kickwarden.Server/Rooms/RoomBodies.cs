/*
 * Builds the data part of the envelopes that RoomService sends about joins, filled rooms, failed
 * searches and departures. Dictionaries keep the key names exactly as spelled here when
 * serialized.
 */
namespace Kickwarden.Server.Rooms;

/// <summary>The bodies of the room service's own messages, with the key names the game reads.</summary>
internal static class RoomBodies
{
    public const string Joined = "joined";
    public const string Filled = "filled";
    public const string OpponentNotFound = "opponentNotFound";
    public const string Left = "left";

    public static object JoinedBody(SocketRoom room, RoomPeer member) => new Dictionary<string, object>
    {
        ["room_name"] = room.Name,
        ["user_id"] = member.ProfileId.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["full"] = room.Full,
        ["player_id"] = member.PlayerNumber,
    };

    /// <summary>
    /// RoomService sends this only when both members are present, so the remainder is a fixed 0.
    /// </summary>
    public static object FilledBody() => new Dictionary<string, object?>
    {
        ["ca8c973021c64856bc8c98ad7644713f"] = null,
        ["capacity"] = SocketRoom.Capacity,
        ["remain"] = 0,
    };

    /// <summary>
    /// Counts present members: one player still waiting gives 2 - 1 = 1.
    /// </summary>
    public static object NotFoundBody(SocketRoom room) => new Dictionary<string, object?>
    {
        ["_9d48fd30e18b449a8656ea6551b6c65b"] = null,
        ["capacity"] = SocketRoom.Capacity,
        ["remain"] = SocketRoom.Capacity - room.Present.Count(),
    };

    /// <summary>
    /// Built after the peer is unseated, yet a room that had filled still reports full, since seats
    /// stay reserved for a return.
    /// </summary>
    public static object LeftBody(SocketRoom room, RoomPeer member) => new Dictionary<string, object>
    {
        ["room_name"] = room.Name,
        ["user_id"] = member.ProfileId.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["full"] = room.Full,
    };
}
