/*
 * Tests match rooms over real WebSockets, from joining and seating to relaying, leaving and
 * searching again. The class shares one server among its tests, so those that pair players take a
 * fresh arena number from nextArena to keep strangers out of their room. A test joins phones with
 * RoomPhone.JoinAsync, sends envelopes, and then either waits for a named state with NextAsync or
 * collects what has come with ArrivedAsync. Body and Said take the envelopes apart. Search time
 * passes on the server's own clock, which the test moves by hand.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text.Json;
using Kickwarden.Server.Rooms;
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

public sealed class SocketRoomTests(TestServer server) : IClassFixture<TestServer>
{
    /// <summary>
    /// Static, because xUnit makes a new instance of the class for each test. Increment returns the
    /// raised value, so the first arena handed out is 101, clear of the fixed numbers 0 and 1 that
    /// some joins use.
    /// </summary>
    private static int nextArena = 100;

    [Fact]
    public async Task Two_players_of_an_arena_are_numbered_as_they_come_and_every_envelope_reaches_both()
    {
        var arena = Interlocked.Increment(ref nextArena);
        await using var first = await RoomPhone.JoinAsync(server.Server.BaseAddress, await server.NewGuestAsync(), arena);
        // The first phone's own join is read before the second phone joins, so the next "joined"
        // on either phone is the second player's.
        var ownJoin = Body(await first.NextAsync("joined"));
        await using var second = await RoomPhone.JoinAsync(server.Server.BaseAddress, await server.NewGuestAsync(), arena);

        Assert.Equal((first.Player.Id.ToString(), 1), (ownJoin.GetProperty("user_id").GetString(), ownJoin.GetProperty("player_id").GetInt32()));
        foreach (var phone in new[] { first, second })
        {
            var join = Body(await phone.NextAsync("joined"));
            Assert.Equal((second.Player.Id.ToString(), 2, true),
                (join.GetProperty("user_id").GetString(), join.GetProperty("player_id").GetInt32(), join.GetProperty("full").GetBoolean()));
            Assert.Equal(0, Body(await phone.NextAsync("filled")).GetProperty("remain").GetInt32());
        }

        // The second phone speaks under its own seat number. The first, in seat 1, speaks as 3,
        // the referee's number, and the envelope keeps that 3 when it reaches both phones.
        await second.SendAsync(2, "PlayerMove", new { id = 17, abilityType = 1 });
        await first.SendAsync(3, "MatchStart", new { matchStateData = new { selectedAbilityType = 4, whoTurn = 1 } });
        foreach (var phone in new[] { first, second })
        {
            Assert.Equal(17, Body(await phone.NextAsync("PlayerMove")).GetProperty("id").GetInt32());
            Assert.Equal(3, (await phone.NextAsync("MatchStart")).GetProperty("playerId").GetInt32());
        }
    }

    [Fact]
    public async Task Two_joins_at_once_tell_both_members_of_both_joins_in_seat_order_and_of_the_room_filling_once()
    {
        // The second join can be seated while the first's is still being told: each must still be told once, in order.
        for (var pair = 0; pair < 10; pair++)
        {
            var arena = Interlocked.Increment(ref nextArena);
            var (playerA, playerB) = (await server.NewGuestAsync(), await server.NewGuestAsync());
            var phones = await Task.WhenAll(RoomPhone.JoinAsync(server.Server.BaseAddress, playerA, arena),
                RoomPhone.JoinAsync(server.Server.BaseAddress, playerB, arena));
            await using var first = phones[0];
            await using var second = phones[1];
            foreach (var phone in phones)
            {
                var heard = new List<JsonElement>();
                // Gathers envelopes until "filled" is heard. The limit of 100 looks makes a lost
                // envelope end in a failed assertion instead of an endless loop, and the further
                // ArrivedAsync below catches anything sent after "filled", such as a repeat.
                for (var look = 0; look < 100 && !heard.Any(envelope => Said(envelope) == "filled"); look++)
                    heard.AddRange(await phone.ArrivedAsync(TimeSpan.FromMilliseconds(100)));
                heard.AddRange(await phone.ArrivedAsync());
                // The joins run at the same time, so phones[0] need not hold seat 1. The seat is
                // looked up by the phone's own user id, and First throws if the phone never heard
                // its own join.
                var seat = heard.Where(envelope => Said(envelope)!.StartsWith("joined", StringComparison.Ordinal))
                    .Select(Body).First(join => join.GetProperty("user_id").GetString() == phone.Player.Id.ToString())
                    .GetProperty("player_id").GetInt32();
                // The first seated hears both joins; the second may come too late to hear the first's.
                var said = heard.Select(Said).ToList();
                List<string?> both = ["joined 1", "joined 2", "filled"];
                // The whole sequence is compared, so a repeated, missing or swapped envelope
                // fails. Seat 1 must hear "joined 1", "joined 2", "filled"; seat 2 may also hear
                // just "joined 2", "filled", which is both[1..].
                Assert.True(said.SequenceEqual(both) || (seat == 2 && said.SequenceEqual(both[1..])), $"seat {seat} heard {string.Join(", ", said)}");
            }
        }
    }

    [Fact]
    public async Task An_envelope_that_speaks_for_somebody_else_is_dropped_and_only_player_one_speaks_as_the_referee()
    {
        var (first, second) = await PairAsync();
        await using var one = first;
        await using var two = second;
        // The counter belongs to the shared server and may already be above zero, so the test
        // measures the difference.
        var droppedBefore = server.Server.Service<RoomService>().DroppedEnvelopes;

        // Five envelopes must be dropped: seat 2 speaking as 1, seat 2 speaking as the referee,
        // seat 1 speaking as 2, a playerId given as text instead of a number, and text that is not
        // JSON. The sixth, with id 3, is in order. As each phone's next PlayerMove is id 3, ids 1
        // and 2 were not passed on ahead of it.
        await two.SendAsync(1, "PlayerMove", new { id = 1, abilityType = 0 });
        await two.SendAsync(3, "GameResult", new { result = 2 });
        await one.SendAsync(2, "PlayerMove", new { id = 2, abilityType = 0 });
        await one.SendTextAsync("""{"playerId":"1","state":"PlayerMove","data":{}}""");
        await one.SendTextAsync("not json");
        await two.SendAsync(2, "PlayerMove", new { id = 3, abilityType = 0 });

        Assert.Equal(3, Body(await one.NextAsync("PlayerMove")).GetProperty("id").GetInt32());
        Assert.DoesNotContain(await one.ArrivedAsync(), envelope => envelope.GetProperty("state").GetString() == "GameResult");
        Assert.Equal(3, Body(await two.NextAsync("PlayerMove")).GetProperty("id").GetInt32());
        Assert.Equal(droppedBefore + 5, server.Server.Service<RoomService>().DroppedEnvelopes);
    }

    [Fact]
    public async Task A_lone_search_runs_out_after_its_seconds_and_nobody_is_put_with_it_afterwards()
    {
        var arena = Interlocked.Increment(ref nextArena);
        await using var lone = await RoomPhone.JoinAsync(server.Server.BaseAddress, await server.NewGuestAsync(), arena, searchSeconds: 20);
        await lone.NextAsync("joined");

        // 19 seconds is one short of the 20 asked for, so nothing may be heard yet. One more
        // second reaches the limit exactly and ends the search, with a remain of 1 for the seat
        // still empty.
        server.Clock.Advance(TimeSpan.FromSeconds(19));
        Assert.Empty(await lone.ArrivedAsync());
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, Body(await lone.NextAsync("opponentNotFound")).GetProperty("remain").GetInt32());

        await using var late = await RoomPhone.JoinAsync(server.Server.BaseAddress, await server.NewGuestAsync(), arena);
        // The late player uses the same arena, so seat 1 shows that it opened a new room. Joining
        // the spent one would have given it seat 2.
        Assert.Equal(1, Body(await late.NextAsync("joined")).GetProperty("player_id").GetInt32());
        Assert.Empty(await lone.ArrivedAsync());

        // Searching again while the spent search's connection lingers, the lone player meets the late one.
        await using var again = await RoomPhone.JoinAsync(server.Server.BaseAddress, lone.Player, arena);
        Assert.Equal(2, Body(await again.NextAsync("joined")).GetProperty("player_id").GetInt32());
        await late.NextAsync("filled");
    }

    [Fact]
    public async Task A_member_who_goes_is_announced_and_coming_back_takes_the_same_seat()
    {
        var (first, second) = await PairAsync();
        await using var one = first;
        await second.CloseAsync();
        var left = Body(await one.NextAsync("left"));
        Assert.Equal(second.Player.Id.ToString(), left.GetProperty("user_id").GetString());

        // The player returns with arena 0, not the arena the pair was made in. Getting seat 2 back
        // shows that the player's standing place in a room decides, since a new room would give
        // seat 1.
        await using var back = await RoomPhone.JoinAsync(server.Server.BaseAddress, second.Player, 0);
        var rejoin = Body(await back.NextAsync("joined"));
        Assert.Equal(2, rejoin.GetProperty("player_id").GetInt32());
        Assert.Equal(2, Body(await one.NextAsync("joined")).GetProperty("player_id").GetInt32());
        await back.SendAsync(2, "PlayerMove", new { id = 5, abilityType = 2 });
        Assert.Equal(5, Body(await one.NextAsync("PlayerMove")).GetProperty("id").GetInt32());
        await second.DisposeAsync();
    }

    [Fact]
    public async Task A_member_who_joins_again_before_its_old_connection_closes_takes_its_seat_and_the_old_close_is_no_leave()
    {
        var (first, second) = await PairAsync();
        await using var one = first;
        // The same player joins while its first connection is still open, and the old one is
        // closed only afterwards. The server must therefore tell the two connections apart, or the
        // late close would empty the seat that the new one holds.
        await using var back = await RoomPhone.JoinAsync(server.Server.BaseAddress, second.Player, 0);
        Assert.Equal(2, Body(await back.NextAsync("joined")).GetProperty("player_id").GetInt32());
        await second.DisposeAsync();

        // Sent after the old connection has closed, so its arrival shows that the new connection
        // still speaks for seat 2.
        await back.SendAsync(2, "PlayerMove", new { id = 8, abilityType = 3 });
        Assert.Equal(8, Body(await one.NextAsync("PlayerMove")).GetProperty("id").GetInt32());
        Assert.DoesNotContain(await one.ArrivedAsync(), envelope => envelope.GetProperty("state").GetString() == "left");
    }

    [Fact]
    public async Task Once_the_referee_gives_the_result_a_new_search_finds_a_new_room_while_the_old_connections_linger()
    {
        var arena = Interlocked.Increment(ref nextArena);
        var (first, second) = await PairAsync(arena);
        await using var one = first;
        await using var two = second;
        await one.SendAsync(3, "GameResult", new { result = 1 });
        // Hearing the result on the other phone proves that the server has dealt with it. Without
        // this wait the next join could arrive first and lead back to the old seat.
        await two.NextAsync("GameResult");

        // Both search again straight away, before either old connection is seen to close.
        await using var again = await RoomPhone.JoinAsync(server.Server.BaseAddress, second.Player, arena);
        // The players now join in the opposite order, so their seats are swapped: the old seat 2
        // gets 1 and the old seat 1 gets 2. Going back to the old room would have kept the numbers
        // as they were.
        Assert.Equal(1, Body(await again.NextAsync("joined")).GetProperty("player_id").GetInt32());
        await using var rival = await RoomPhone.JoinAsync(server.Server.BaseAddress, first.Player, arena);
        Assert.Equal(2, Body(await rival.NextAsync("joined")).GetProperty("player_id").GetInt32());
        await again.NextAsync("filled");
        await rival.SendAsync(2, "PlayerMove", new { id = 4, abilityType = 0 });
        Assert.Equal(4, Body(await again.NextAsync("PlayerMove")).GetProperty("id").GetInt32());

        Assert.DoesNotContain(await one.ArrivedAsync(), envelope => envelope.GetProperty("state").GetString() is "joined" or "PlayerMove");
    }

    [Theory]
    [InlineData("someone else's")]
    [InlineData("")]
    public async Task A_join_without_the_profile_s_own_token_is_refused(string token)
    {
        var player = await server.NewGuestAsync();
        var other = await server.NewGuestAsync();
        // The row's text only picks the case: an empty one sends no token text, any other sends a
        // token that was really issued, but to another guest. The second case shows that the token
        // must belong to the profile that joins.
        var tokenUsed = token.Length == 0 ? "" : other.Token;

        // The refusal comes during the handshake, so no socket opens. The client throws a
        // WebSocketException, and the status, 401, can be read only from its message.
        var refused = await Assert.ThrowsAsync<WebSocketException>(() =>
            RoomPhone.JoinAsync(server.Server.BaseAddress, player, 1, token: tokenUsed));
        Assert.Contains(((int)HttpStatusCode.Unauthorized).ToString(), refused.Message);
    }

    /// <summary>
    /// Joins two new guests one after the other, so First holds seat 1 and Second seat 2. Waiting
    /// for "filled" on both reads past the opening joins, so a "joined" heard later is a new one.
    /// The caller must dispose both phones.
    /// </summary>
    private async Task<(RoomPhone First, RoomPhone Second)> PairAsync(int? arenaId = null)
    {
        var arena = arenaId ?? Interlocked.Increment(ref nextArena);
        var first = await RoomPhone.JoinAsync(server.Server.BaseAddress, await server.NewGuestAsync(), arena);
        var second = await RoomPhone.JoinAsync(server.Server.BaseAddress, await server.NewGuestAsync(), arena);
        await first.NextAsync("filled");
        await second.NextAsync("filled");
        return (first, second);
    }

    private static JsonElement Body(JsonElement envelope) => envelope.GetProperty("data");

    /// <summary>An envelope's state, and for a join the seat it took.</summary>
    private static string? Said(JsonElement envelope) => envelope.GetProperty("state").GetString() is "joined"
        ? "joined " + Body(envelope).GetProperty("player_id").GetInt32()
        : envelope.GetProperty("state").GetString();
}
