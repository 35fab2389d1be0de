/*
 * Keeps the matchmaking rooms by name and carries joins, messages and departures between their
 * members over SignalR. A room has to be opened with its member list before anyone can join it,
 * and its idle timer takes it out of the dictionary again. Joining, sending, leaving and dropping
 * a connection each take the room's gate, change member state and send to clients before letting
 * go, so events in one room go out one after another while other rooms carry on.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using Microsoft.AspNetCore.SignalR;

namespace Kickwarden.Server.Matchmaking;

/// <summary>
/// The open rooms. Only a room's members may join it or send to it; a member's connection may change when it comes
/// back, and only the member's current connection counts.
/// </summary>
internal sealed class RoomRegistry(IHubContext<MatchMakingHub> hub, GameClock clock)
{
    /// <summary>
    /// Sixteen random bytes become 32 hex digits, so a name is "room-" plus 32 lower-case
    /// characters.
    /// </summary>
    private const int NameBytes = 16;

    private readonly ConcurrentDictionary<string, Room> rooms = new(StringComparer.Ordinal);

    private int closedConnections;

    /// <summary>How many closed connections the rooms have taken note of.</summary>
    public int ClosedConnections => Volatile.Read(ref closedConnections);

    public static string NewName() => "room-" + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(NameBytes));

    public Room Open(IReadOnlyList<RoomMember> members, TimeSpan idleLimit)
    {
        var room = new Room(NewName(), members, idleLimit);
        // The callback holds this room object, not just its name, so Free can check that it
        // removes the same room.
        room.IdleTimer = clock.StartTimer(_ => Free(room), idleLimit);
        rooms[room.Name] = room;
        return room;
    }

    /// <summary>
    /// Membership is checked by profile id because the connection may be new. Overwriting
    /// ConnectionId moves the member over, and the old connection no longer speaks for it.
    /// </summary>
    public async Task JoinAsync(string connectionId, string roomName, JoinRoomBody body)
    {
        var room = Find(roomName);
        await room.Gate.WaitAsync();
        try
        {
            var member = room.MemberWithProfile(body.ProfileID) ?? throw new HubException("not a member of this room");
            member.ConnectionId = connectionId;
            member.Present = true;
            // Cleared so that the next departure is announced again; MarkAwayAsync tells of each
            // absence once.
            member.AwayAnnounced = false;
            room.Touch();
            var player = HubJson.Write(member.Sender);
            await hub.Clients.Client(connectionId).SendAsync(ClientCalls.JoinedRoom, room.Name, player);
            // SendAsync records under the same gate, so no message can fall between this history
            // and the live relays that follow.
            var missed = HubJson.Write(room.HistoryFor(member));
            await hub.Clients.Client(connectionId).SendAsync(ClientCalls.LoadPreviousMessages, missed);
            // Whoever left while the joiner was away is told of as if it had just gone.
            foreach (var gone in room.LeftOthers(member))
                await hub.Clients.Client(connectionId)
                    .SendAsync(ClientCalls.PlayerLeftRoom, room.Name, HubJson.Write(gone.Sender));
            foreach (var other in room.PresentOthers(member))
                await hub.Clients.Client(other.ConnectionId!).SendAsync(ClientCalls.PlayerJoinedRoom, room.Name, player);
        }
        finally
        {
            room.Gate.Release();
        }
    }

    public async Task SendAsync(string connectionId, string roomName, string text)
    {
        var room = Find(roomName);
        await room.Gate.WaitAsync();
        try
        {
            var sender = room.MemberOnConnection(connectionId) ?? throw new HubException("not a member of this room");
            room.Touch();
            // Recorded before it is relayed, so a member who is away can still get it from the
            // history on return. Null text is stored as an empty string.
            var message = HubJson.Write(room.Record(sender, text ?? "", clock.Now));
            foreach (var other in room.PresentOthers(sender))
                await hub.Clients.Client(other.ConnectionId!)
                    .SendAsync(ClientCalls.ReceiveRoomMessage, sender.ProfileId, message);
        }
        finally
        {
            room.Gate.Release();
        }
    }

    /// <summary>Leaves a room until the member joins again. An empty name, sent before a room is known, does nothing.</summary>
    public async Task LeaveAsync(string connectionId, string roomName)
    {
        if (string.IsNullOrEmpty(roomName))
            return;
        var room = Find(roomName);
        await room.Gate.WaitAsync();
        try
        {
            var member = room.MemberOnConnection(connectionId) ?? throw new HubException("not a member of this room");
            room.Touch();
            // The leaver gets its confirmation before the others are told. Its ConnectionId stays
            // set, unlike in DropAsync.
            await hub.Clients.Client(connectionId).SendAsync(ClientCalls.LeftRoom, room.Name, HubJson.Write(member.Sender));
            await MarkAwayAsync(room, member);
        }
        finally
        {
            room.Gate.Release();
        }
    }

    /// <summary>A closed connection leaves every room it speaks for, unless its member has come back on another.</summary>
    public async Task DropAsync(string connectionId)
    {
        // This filter reads without the gate, so it only picks candidates; membership is checked
        // again once the gate is held.
        foreach (var room in rooms.Values.Where(room => room.MemberOnConnection(connectionId) is not null))
        {
            await room.Gate.WaitAsync();
            try
            {
                // The member may have rejoined on another connection while this waited. Clearing
                // its id then would cut off the new connection, so the room is skipped, and the
                // finally block still releases the gate.
                if (room.MemberOnConnection(connectionId) is not { } member)
                    continue;
                member.ConnectionId = null;
                await MarkAwayAsync(room, member);
            }
            finally
            {
                room.Gate.Release();
            }
        }
        // Counted last, so whoever sees the number rise knows that the rooms have already been
        // updated.
        Interlocked.Increment(ref closedConnections);
    }

    /// <summary>
    /// Call with the room's gate held, as it changes the member and sends to the room.
    /// </summary>
    private async Task MarkAwayAsync(Room room, RoomMember member)
    {
        member.Present = false;
        // Leaving and then closing the connection comes here twice for one absence; the flag keeps
        // the second pass silent.
        if (member.AwayAnnounced)
            return;
        member.AwayAnnounced = true;
        var player = HubJson.Write(member.Sender);
        foreach (var other in room.PresentOthers(member))
            await hub.Clients.Client(other.ConnectionId!).SendAsync(ClientCalls.PlayerLeftRoom, room.Name, player);
    }

    /// <summary>
    /// A null name and an unknown one fail alike, with a HubException, whose message SignalR passes
    /// on to the caller.
    /// </summary>
    private Room Find(string? roomName) =>
        roomName is not null && rooms.TryGetValue(roomName, out var room) ? room : throw new HubException("no such room");

    private void Free(Room room)
    {
        // Removes the entry only if the name still maps to this room, and disposes the timer only
        // when that removal succeeded.
        if (rooms.TryRemove(new KeyValuePair<string, Room>(room.Name, room)))
            room.IdleTimer?.Dispose();
    }
}
