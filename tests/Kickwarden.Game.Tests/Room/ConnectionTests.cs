/*
 * Checks how WebSocketConnection reads, orders, closes and retries, against a scripted peer or an
 * address where nothing answers. A test builds the connection with Make, opens it with Start and
 * then acts on it through Do, which enters the player's app first. What arrives is gathered in
 * concurrent queues or counted with interlocked operations, because the connection can report from
 * a thread other than the test's. Tests that open a socket to the peer end by disconnecting it.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Kickwarden.Engine.Headless;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.Room;
using Kickwarden.Game.Online.Room.Socket;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Foundation;

namespace Kickwarden.Game.Tests.Room;

public sealed class ConnectionTests
{
    /// <summary>
    /// The player gets an address where nothing is expected to answer, so the room socket is the
    /// only live connection in these tests.
    /// </summary>
    private static readonly Uri NoServer = new("http://127.0.0.1:9/");

    [Fact]
    public async Task Envelopes_are_read_by_their_members_and_one_that_cannot_be_is_dropped_with_one_line()
    {
        await using var peer = await ScriptedRoomPeer.StartAsync();
        using var player = GamePlayers.Start(NoServer);
        var lines = player.Lines();
        player.ExpectError("Message parsing error");
        player.ExpectError("Connection is not open");
        var heard = new ConcurrentQueue<ReceiveMessage>();
        var connection = Make(player, heard);
        // Sent before the socket is opened: the envelope is dropped with an error, not kept for
        // later. The check further down that the peer received exactly one message, the one with
        // id 17, depends on this.
        Do(player, () => connection.Send(new SendMessage<PlayerMove>(1, "PlayerMove", new PlayerMove(1, AbilityType.Attack))));
        Assert.Contains(lines, line => line.Message == "Connection is not open. Cannot send data.");

        await Start(player, connection, peer.Address);
        // This envelope has no playerId, and it is read as 0.
        peer.Send("""{"state":"joined","data":{"user_id":"7"}}""");
        // A playerId that is text instead of a number cannot be read, so this one is dropped. That
        // is why four envelopes are sent and three are heard.
        peer.Send("""{"playerId":"two","state":"PlayerMove","data":{}}""");
        // The data comes once as a JSON string holding an object and once as the object itself;
        // both must end up as the same text, so that the reader need not care which form was sent.
        peer.Send("""{"playerId":3,"state":"HandResult","data":"{\"result\":2,\"handNumber\":1}"}""");
        peer.Send("""{"playerId":3,"state":"HandResult","data":{"result":2,"handNumber":1}}""");
        await RoomSide.Eventually(() => heard.Count == 3);

        var messages = heard.ToList();
        Assert.Equal((0, "joined"), (messages[0].playerId, messages[0].state));
        Assert.Equal(messages[1].data, messages[2].data);
        Assert.Equal(2, RoomJson.Read<Kickwarden.Game.Online.Room.Model.HandResult>(messages[1].data).result);
        Assert.Single(lines, line => line.Message.StartsWith("Message parsing error", StringComparison.Ordinal));

        Do(player, () => connection.Send(new SendMessage<PlayerMove>(2, "PlayerMove", new PlayerMove(17, AbilityType.Defence))));
        await RoomSide.Eventually(() => peer.Received.Count == 1);
        // The comparison is on the exact text, so member names, their order and the ability
        // written as a number (Defence is 1) are all part of what the other side relies on.
        Assert.Equal("""{"playerId":2,"state":"PlayerMove","data":{"id":17,"abilityType":1}}""", peer.Received[0]);
        Do(player, connection.Disconnect);
    }

    [Fact]
    public async Task The_referee_s_results_wait_until_the_match_listens_then_come_in_the_order_they_arrived()
    {
        await using var peer = await ScriptedRoomPeer.StartAsync();
        using var player = GamePlayers.Start(NoServer);
        var lines = player.Lines();
        var connection = Make(player, new ConcurrentQueue<ReceiveMessage>());
        await Start(player, connection, peer.Address);
        var client = player.Read(() => new Client(connection, 2));
        // All four events write to one queue, so the order between different kinds of result can
        // be checked, not only the order within a kind.
        var heard = new ConcurrentQueue<string>();
        client.OnPlayerMoveResult += move => heard.Enqueue("move " + move.playerId);
        client.OnHandResult += _ => heard.Enqueue("hand");
        client.OnRoundResult += _ => heard.Enqueue("round");
        client.OnGameResult += _ => heard.Enqueue("game");

        foreach (var (state, body) in new[]
                 {
                     ("PlayerMoveResult", """{"playerId":1,"cardId":4}"""), ("PlayerMoveResult", """{"playerId":2,"cardId":9}"""),
                     ("HandResult", """{"result":1,"handNumber":1}"""), ("RoundResult", """{"result":1}"""),
                     // Known but handled by nobody: once it is in, so are those before it.
                     ("RoundOver", "{}"),
                 })
            peer.Send($$"""{"playerId":3,"state":"{{state}}","data":{{body}}}""");
        await RoomSide.Eventually(() =>
        {
            // The list is locked because the connection may be adding log lines while it is
            // searched. The awaited line is the state followed by the sender's id, 3.
            lock (lines)
                return lines.Any(line => line.Message == "ClientLog :RoundOver3");
        });
        Assert.Empty(heard);

        Do(player, client.Listen);
        // Checked without any wait, so Listen must hand over the held results before it returns.
        Assert.Equal(["move 1", "move 2", "hand", "round"], heard);
        peer.Send("""{"playerId":3,"state":"GameResult","data":{"result":1}}""");
        await RoomSide.Eventually(() => heard.Count == 5);
        Assert.Equal("game", heard.Last());
        Do(player, connection.Disconnect);
    }

    [Fact]
    public async Task Envelopes_sent_one_after_another_go_out_in_that_order()
    {
        await using var peer = await ScriptedRoomPeer.StartAsync();
        using var player = GamePlayers.Start(NoServer);
        var connection = Make(player, new ConcurrentQueue<ReceiveMessage>());
        await Start(player, connection, peer.Address);

        // A referee sends a move's, a hand's and a round's results in one go: out of order, a hand shows before its move.
        Do(player, () =>
        {
            // All hundred go out with no wait between them, so a send may start before the
            // previous one is done; the connection has to keep them in line.
            for (var id = 1; id <= 100; id++)
                connection.Send(new SendMessage<PlayerMove>(1, "PlayerMove", new PlayerMove(id, AbilityType.Attack)));
        });
        await RoomSide.Eventually(() => Received(peer).Count == 100);

        Assert.Equal(Enumerable.Range(1, 100),
            Received(peer).Select(text => JsonDocument.Parse(text).RootElement.GetProperty("data").GetProperty("id").GetInt32()));
        Do(player, connection.Disconnect);
    }

    [Fact]
    public async Task A_disconnect_closes_once_and_does_not_reconnect()
    {
        await using var peer = await ScriptedRoomPeer.StartAsync();
        using var player = GamePlayers.Start(NoServer);
        var lines = player.Lines();
        var connection = Make(player, new ConcurrentQueue<ReceiveMessage>());
        var closes = 0;
        connection.OnSocketClose += () => Interlocked.Increment(ref closes);
        await Start(player, connection, peer.Address);

        Do(player, connection.Disconnect);
        await RoomSide.Eventually(() => Volatile.Read(ref closes) == 1);
        // Ten seconds is twice the retry delay, long enough for an unwanted reconnect to show
        // itself.
        await player.Run(FindMatchDelaySeconds * 2);

        Assert.Equal(1, closes);
        Assert.Equal(1, peer.Connections);
        Assert.DoesNotContain(lines, line => line.Message.StartsWith("Reconnecting", StringComparison.Ordinal));
        Assert.False(connection.IsConnectionValid());
    }

    [Fact]
    public async Task With_no_room_service_five_attempts_come_five_seconds_apart_then_it_gives_up()
    {
        using var player = GamePlayers.Start(NoServer);
        var lines = player.Lines();
        player.ExpectError("Error connecting WebSocket");
        var attempts = new ConcurrentQueue<(int Attempt, double At)>();
        var connection = Make(player, new ConcurrentQueue<ReceiveMessage>());
        // The time is the player's own clock, which the gaps below are measured on.
        connection.OnReconnectAttempt += attempt => attempts.Enqueue((attempt, player.Elapsed));
        await Start(player, connection, new Uri("ws://127.0.0.1:9/room/"));

        await player.WaitUntil(() => lines.Any(line => line.Message == "Max reconnection attempts reached."), 120);
        // Running on for two more delays would bring out a sixth attempt, if there were one.
        await player.Run(FindMatchDelaySeconds * 2);

        Assert.Equal([1, 2, 3, 4, 5], attempts.Select(entry => entry.Attempt));
        // Pairing each attempt with the next gives four gaps for five attempts, and each must be
        // within 0.01 of 5 seconds.
        var gaps = attempts.Zip(attempts.Skip(1), (a, b) => b.At - a.At).ToList();
        Assert.True(gaps.All(gap => Math.Abs(gap - FindMatchDelaySeconds) < 0.01), string.Join(", ", gaps));
        // Six failures: the first connection and the five attempts that follow it.
        Assert.Equal(6, lines.Count(line => line.Message.StartsWith("Error connecting WebSocket", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Has to match the 5000 milliseconds given to the connection in Make; change both together.
    /// </summary>
    private const double FindMatchDelaySeconds = 5;

    /// <summary>
    /// Copies the list under its lock, so callers can count and parse while the peer goes on
    /// receiving.
    /// </summary>
    private static List<string> Received(ScriptedRoomPeer peer)
    {
        lock (peer.Received)
            return [.. peer.Received];
    }

    /// <summary>
    /// The queue is attached before the connection is started, so no early message is missed.
    /// </summary>
    private static WebSocketConnection Make(HeadlessPlayer player, ConcurrentQueue<ReceiveMessage> heard)
    {
        using var scope = player.App.Enter();
        var connection = new WebSocketConnection(5, 5000);
        connection.OnReceiveMessage += heard.Enqueue;
        return connection;
    }

    /// <summary>
    /// The app is entered only to start the task and left before the wait, during which the player
    /// runs. IsCompleted also holds for a failed task, so callers judge the outcome by log lines
    /// and events.
    /// </summary>
    private static async Task Start(HeadlessPlayer player, WebSocketConnection connection, Uri address)
    {
        Task start;
        using (player.App.Enter())
            start = connection.StartSocketAsync(address.ToString());
        await player.WaitUntil(() => start.IsCompleted, 30);
    }

    private static void Do(HeadlessPlayer player, Action action)
    {
        using var scope = player.App.Enter();
        action();
    }
}
