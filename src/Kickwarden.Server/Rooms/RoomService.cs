using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using Kickwarden.Server.Matchmaking;

namespace Kickwarden.Server.Rooms;

/// <summary>
/// The WebSocket rooms: puts each joining player into a room of its arena with one other player, tells the members
/// who joined, when the room filled, when a search ran out and when somebody left, and relays each member's envelopes
/// to every member, the sender included. A member who comes back while its room's search or match is in play takes its
/// old seat again.
/// </summary>
internal sealed class RoomService(GameClock clock, MatchmakingSettings settings, ILogger<RoomService> logger)
{
    /// <summary>The longest message a member may send; a hand and a profile need a few kilobytes.</summary>
    public const int MaxMessageBytes = 64 * 1024;

    private const int NameBytes = 16;

    private readonly Lock gate = new();
    private readonly List<SocketRoom> rooms = [];

    private int dropped;

    /// <summary>Envelopes refused because their sender spoke for somebody else.</summary>
    public int DroppedEnvelopes => Volatile.Read(ref dropped);

    /// <summary>Serves one member's connection until it closes.</summary>
    public async Task ServeAsync(WebSocket socket, int arenaId, int profileId, int searchSeconds)
    {
        var peer = new RoomPeer(socket, profileId);
        await Place(peer, arenaId, searchSeconds);
        var room = peer.Room!;

        try
        {
            await foreach (var text in Receive(socket))
                await Relay(peer, room, text);
        }
        finally
        {
            bool left;
            lock (gate)
            {
                left = room.Unseat(peer);
                if (room.Empty)
                {
                    room.SearchTimer?.Dispose();
                    rooms.Remove(room);
                }
            }
            if (left)
                await Announce(room, RoomBodies.Left, RoomBodies.LeftBody(room, peer));
        }
    }

    /// <summary>
    /// Seats the peer and tells the room: its join, and the room filling when this join completes it. Two joins at once
    /// are told in the order they were seated, and the filling once.
    /// </summary>
    private Task Place(RoomPeer peer, int arenaId, int searchSeconds)
    {
        lock (gate)
        {
            // A member coming back to a room still in play (a reconnect, perhaps before its old connection is seen to
            // close) takes its own seat; otherwise the first open room of the arena with a free seat. A room whose match
            // is over, or whose search ran out, is only left: a search straight after it begins afresh.
            var room = rooms.FirstOrDefault(candidate => candidate.Open && candidate.SeatOf(peer.ProfileId) != 0)
                       ?? rooms.FirstOrDefault(candidate => candidate.ArenaId == arenaId && candidate.Open && !candidate.Full
                                                            && candidate.Present.Any()
                                                            && candidate.Present.All(member => member.ProfileId != peer.ProfileId));
            if (room is null)
            {
                room = new SocketRoom(NewName(), arenaId);
                rooms.Add(room);
                var lonely = room;
                room.SearchTimer = clock.StartTimer(_ => SearchEnded(lonely).ContinueWith(_ => { }, TaskScheduler.Default),
                    SearchTime(searchSeconds));
            }
            room.Seat(peer);
            if (room.Full)
                room.SearchTimer?.Dispose();
            List<string> news = [RoomEnvelope.Write(RoomBodies.Joined, RoomBodies.JoinedBody(room, peer))];
            if (room.Full && room.Present.Count() == SocketRoom.Capacity)
                news.Add(RoomEnvelope.Write(RoomBodies.Filled, RoomBodies.FilledBody()));
            return room.Told = TellAfter(room.Told, room, news);
        }
    }

    private async Task TellAfter(Task before, SocketRoom room, List<string> news)
    {
        // Yields first, so the telling never runs inside the gate; one that failed before has had its say.
        await before.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
        foreach (var text in news)
        {
            foreach (var member in Members(room))
                await member.SendAsync(text);
        }
    }

    private async Task SearchEnded(SocketRoom room)
    {
        lock (gate)
        {
            if (room.Full)
                return;
            room.Closed = true;
        }
        await Announce(room, RoomBodies.OpponentNotFound, RoomBodies.NotFoundBody(room));
    }

    private async Task Relay(RoomPeer sender, SocketRoom room, string text)
    {
        var (from, state) = RoomEnvelope.HeadOf(text);
        if (!RoomEnvelope.MaySend(sender, from))
        {
            Interlocked.Increment(ref dropped);
            logger.LogInformation("Dropped a room envelope from player {Player} that named another sender.", sender.PlayerNumber);
            return;
        }
        // Marked before it goes out, so a search that follows the result on either phone finds the room over.
        if (from == RoomEnvelope.RefereeNumber && state == RoomEnvelope.MatchResult)
            lock (gate)
                room.Finished = true;
        foreach (var member in Members(room))
            await member.SendAsync(text);
    }

    private async Task Announce(SocketRoom room, string state, object body)
    {
        var text = RoomEnvelope.Write(state, body);
        foreach (var member in Members(room))
            await member.SendAsync(text);
    }

    private List<RoomPeer> Members(SocketRoom room)
    {
        lock (gate)
            return room.Present.ToList();
    }

    /// <summary>The search time the join asked for, in seconds, within the hub's bounds; the host's own setting wins.</summary>
    private TimeSpan SearchTime(int seconds) =>
        settings.SearchTime ?? HubLimits.Clamp(seconds, HubLimits.ShortestSearch, HubLimits.LongestSearch);

    private static string NewName() => "ws-room-" + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(NameBytes));

    /// <summary>The member's text messages until it closes; one longer than the limit ends the connection.</summary>
    private static async IAsyncEnumerable<string> Receive(WebSocket socket)
    {
        var buffer = new byte[4096];
        using var message = new MemoryStream();
        while (socket.State == WebSocketState.Open)
        {
            WebSocketReceiveResult part;
            try
            {
                part = await socket.ReceiveAsync(buffer, CancellationToken.None);
            }
            catch (Exception error) when (error is WebSocketException or OperationCanceledException)
            {
                yield break;
            }
            if (part.MessageType == WebSocketMessageType.Close)
            {
                await CloseQuietly(socket, WebSocketCloseStatus.NormalClosure, "bye");
                yield break;
            }
            message.Write(buffer, 0, part.Count);
            if (message.Length > MaxMessageBytes)
            {
                await CloseQuietly(socket, WebSocketCloseStatus.MessageTooBig, "message too long");
                yield break;
            }
            if (!part.EndOfMessage)
                continue;
            if (part.MessageType == WebSocketMessageType.Text)
                yield return Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length);
            message.SetLength(0);
        }
    }

    private static async Task CloseQuietly(WebSocket socket, WebSocketCloseStatus status, string reason)
    {
        try
        {
            await socket.CloseAsync(status, reason, CancellationToken.None);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
        }
    }
}
