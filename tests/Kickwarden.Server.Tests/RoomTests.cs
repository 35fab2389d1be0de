/*
 * Tests a room after matchmaking: joining, sending, replay of missed messages, leaving, idle
 * time-out and the limit on history. PairAsync lets two phones meet in a fresh room, and
 * JoinedPairAsync also joins both and takes the events this causes, so that a test starts with
 * nothing pending. A phone's calls are read in order with NextAsync, while ArrivedAsync shows that
 * nothing else came. The server and its clock are shared by the class; the phones belong to one
 * test.
 */
using System.Globalization;
using Kickwarden.Server.Matchmaking;
using Kickwarden.Server.Tests.Support;
using Microsoft.AspNetCore.SignalR;

namespace Kickwarden.Server.Tests;

public sealed class RoomTests(TestServer server) : IClassFixture<TestServer>, IAsyncLifetime
{
    /// <summary>
    /// This and the history limit must match the server's own values, or the exact edges tested
    /// below move.
    /// </summary>
    private const int RoomTimeOutSeconds = 500;
    private const int HistoryLimit = 200;
    private readonly Phones phones = new(server);
    /// <summary>
    /// Static because xUnit makes a new instance for each test; each pair thus gets a game ID of
    /// its own, from 11101 on, and meets no leftover player.
    /// </summary>
    private static int nextGameId = 11100;

    [Fact]
    public async Task Messages_reach_joined_members_after_their_replay_in_order_and_never_echo()
    {
        var (room, leader, other) = await PairAsync();
        // Matchmaking already made both phones members, so one may send before it has joined.
        await other.SendAsync(room, "hand of the other");
        await leader.JoinRoomAsync(room);
        await leader.NextAsync("JoinedRoom");
        Assert.Equal(["hand of the other"], (await leader.NextAsync("LoadPreviousMessages")).Texts());

        await leader.SendAsync(room, "hand of the leader");
        await leader.SendAsync(room, "first move");
        // The sender must not get its own messages back.
        Assert.Empty(await leader.ArrivedAsync());
        await other.JoinRoomAsync(room);
        var missed = await ReplayAfterJoinAsync(other);
        await leader.SendAsync(room, "second move");
        await other.SendAsync(room, "answer");

        // The replay leaves out the other player's own "hand of the other", though it was sent
        // first.
        Assert.Equal(["hand of the leader", "first move"], missed.Texts());
        Assert.Equal("PlayerJoinedRoom", (await leader.NextAsync("PlayerJoinedRoom")).Name);
        Assert.Equal(["second move"], (await other.NextAsync("ReceiveRoomMessage")).Texts());
        var answer = await leader.NextAsync("ReceiveRoomMessage");
        Assert.Equal(["answer"], answer.Texts());
        Assert.Empty(await leader.ArrivedAsync());
        Assert.Empty(await other.ArrivedAsync());
        // A replay carries its messages as a list in the first argument; a live message is the
        // second argument of its call.
        var stamps = new[] { missed.Json(0)[0], missed.Json(0)[1], answer.Json(1) }
            .Select(message => DateTime.Parse(message.Text("Timestamp"), CultureInfo.InvariantCulture))
            .ToList();
        // The test clock does not move here, so the server must itself keep two messages from
        // sharing a time stamp.
        Assert.True(stamps[0] < stamps[1] && stamps[1] < stamps[2], "Time stamps rise strictly while the clock stands still.");
        Assert.Equal(leader.Player.Id.ToString(), missed.Json(0)[0].GetProperty("Sender").GetProperty("ProfileID").GetString());
    }

    [Fact]
    public async Task Only_members_join_or_send_and_an_unknown_room_does_not_exist()
    {
        var (room, leader, _) = await PairAsync();
        // Searches the same game but was never matched into this room.
        var stranger = await phones.ConnectAsync(leader.GameId);

        await Assert.ThrowsAsync<HubException>(() => stranger.JoinRoomAsync(room));
        await Assert.ThrowsAsync<HubException>(() => stranger.SendAsync(room, "hello"));
        // Shaped like a room name, but no such room was made.
        await Assert.ThrowsAsync<HubException>(() => leader.JoinRoomAsync("room-" + new string('0', 32)));
        await leader.JoinRoomAsync(room);
        await leader.NextAsync("JoinedRoom");
        // The empty replay also shows that the stranger's refused message was not stored.
        Assert.Empty((await leader.NextAsync("LoadPreviousMessages")).Texts());
    }

    [Fact]
    public async Task A_dropped_connection_counts_as_leaving_and_a_return_replays_what_was_missed()
    {
        var (room, leader, other) = await JoinedPairAsync();

        await other.StopAsync();
        // Waits until the server has noticed the drop; a message sent earlier might still go out
        // live and not count as missed.
        await leader.NextAsync("PlayerLeftRoom");
        await leader.SendAsync(room, "move while away");
        // The same player on a new connection, so the room must know members by profile and not by
        // connection.
        var back = await phones.ConnectAsync(other.GameId, other.Player);
        await back.JoinRoomAsync(room);

        Assert.Equal(["move while away"], (await ReplayAfterJoinAsync(back)).Texts());
        await leader.NextAsync("PlayerJoinedRoom");
    }

    [Fact]
    public async Task A_drop_after_coming_back_on_another_connection_is_not_a_leave()
    {
        var (room, leader, other) = await JoinedPairAsync();
        var back = await phones.ConnectAsync(other.GameId, other.Player);
        await back.JoinRoomAsync(room);
        await ReplayAfterJoinAsync(back);
        await leader.NextAsync("PlayerJoinedRoom");

        var closedBefore = server.Server.Service<RoomRegistry>().ClosedConnections;
        await other.StopAsync();
        // The server handles the drop some time after StopAsync. Without this wait, the check that
        // the leader hears of no leave could pass simply by coming too early.
        await Eventually.True(() => server.Server.Service<RoomRegistry>().ClosedConnections > closedBefore);
        await leader.SendAsync(room, "still here");

        Assert.Equal(["still here"], (await back.NextAsync("ReceiveRoomMessage")).Texts());
        Assert.Empty(await leader.ArrivedAsync());
    }

    [Fact]
    public async Task Leaving_stops_live_delivery_until_the_member_joins_again()
    {
        var (room, leader, other) = await JoinedPairAsync();

        await other.LeaveAsync(room);
        await other.NextAsync("LeftRoom");
        await leader.NextAsync("PlayerLeftRoom");
        await leader.SendAsync(room, "while paused");
        // A member who left gets nothing live, but the message is kept for the replay after
        // joining again.
        Assert.Empty(await other.ArrivedAsync());
        await other.JoinRoomAsync(room);

        Assert.Equal(["while paused"], (await ReplayAfterJoinAsync(other)).Texts());
    }

    [Fact]
    public async Task An_idle_room_is_freed_and_a_busy_one_is_kept()
    {
        var (room, leader, other) = await JoinedPairAsync();

        // Each message starts the idle time afresh: two waits of 499 seconds leave the room open
        // though 998 have passed in all, and then 500 without a message free it.
        server.Clock.Advance(TimeSpan.FromSeconds(RoomTimeOutSeconds - 1));
        await leader.SendAsync(room, "keeps it open");
        server.Clock.Advance(TimeSpan.FromSeconds(RoomTimeOutSeconds - 1));
        await other.SendAsync(room, "still open");
        server.Clock.Advance(TimeSpan.FromSeconds(RoomTimeOutSeconds));

        await Assert.ThrowsAsync<HubException>(() => leader.SendAsync(room, "too late"));
    }

    [Fact]
    public async Task A_room_keeps_a_bounded_history()
    {
        var (room, leader, other) = await PairAsync();
        // Sends messages 0 to 209. With room for 200, the oldest ten must go and message 209 must
        // still be the last.
        for (var i = 0; i < HistoryLimit + 10; i++)
            await leader.SendAsync(room, $"message {i}");

        await other.JoinRoomAsync(room);

        var texts = (await ReplayAfterJoinAsync(other)).Texts();
        Assert.Equal(HistoryLimit, texts.Count);
        Assert.Equal($"message {HistoryLimit + 9}", texts[^1]);
    }

    /// <summary>
    /// Joining brings two calls in this order, first the confirmation and then the replay, so both
    /// are taken even when a test needs just the second.
    /// </summary>
    private static async Task<HubCall> ReplayAfterJoinAsync(HubPlayer phone)
    {
        await phone.NextAsync("JoinedRoom");
        return await phone.NextAsync("LoadPreviousMessages");
    }

    /// <summary>Two phones that matchmaking put in one room, neither of them joined yet.</summary>
    private async Task<(string Room, HubPlayer First, HubPlayer Second)> PairAsync()
    {
        var gameId = Interlocked.Increment(ref nextGameId);
        var first = await phones.ConnectAsync(gameId);
        var second = await phones.ConnectAsync(gameId);
        await first.JoinMatchmakingAsync();
        await second.JoinMatchmakingAsync();
        var room = (await first.NextAsync("MatchFound")).Arguments[0];
        // Takes the second phone's call as well; left unread, it would turn up in later checks.
        await second.NextAsync("MatchFound");
        return (room, first, second);
    }

    private async Task<(string Room, HubPlayer First, HubPlayer Second)> JoinedPairAsync()
    {
        var (room, first, second) = await PairAsync();
        await first.JoinRoomAsync(room);
        await ReplayAfterJoinAsync(first);
        await second.JoinRoomAsync(room);
        await ReplayAfterJoinAsync(second);
        // The first phone was already in the room when the second joined, so it is told; the
        // second gets no such call for the first.
        await first.NextAsync("PlayerJoinedRoom");
        return (room, first, second);
    }

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync() => await phones.DisposeAsync();
}
