/*
 * Passes each client call, with its connection id and parsed body, to the matchmaker or the room
 * registry. SignalR creates a hub object per call, so lasting state lives in those two singletons.
 */
using Microsoft.AspNetCore.SignalR;

namespace Kickwarden.Server.Matchmaking;

/// <summary>The game's real-time endpoint: it finds opponents and relays the messages of a match between two phones.</summary>
internal sealed class MatchMakingHub(Matchmaker matchmaker, RoomRegistry rooms) : Hub
{
    public const string Path = "/MatchMaking/11";

    public Task JoinMatchmaking(string body) =>
        matchmaker.JoinAsync(Context.ConnectionId, HubJson.Read<JoinMatchmakingBody>(body));

    public Task JoinRoom(string room, string body) =>
        rooms.JoinAsync(Context.ConnectionId, room, HubJson.Read<JoinRoomBody>(body));

    public Task SendMessageToRoom(string room, string message) => rooms.SendAsync(Context.ConnectionId, room, message);

    public Task LeaveRoom(string room) => rooms.LeaveAsync(Context.ConnectionId, room);

    public override async Task OnDisconnectedAsync(Exception? exception)
    {
        // The search is cancelled before the rooms are told, so a closed connection stops being
        // offered as an opponent first.
        matchmaker.Cancel(Context.ConnectionId);
        await rooms.DropAsync(Context.ConnectionId);
        await base.OnDisconnectedAsync(exception);
    }
}
