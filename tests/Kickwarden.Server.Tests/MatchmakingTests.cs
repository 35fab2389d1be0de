/*
 * Tests how searching players are put into rooms, using hub connections that stand for phones. Two
 * searches for one game should meet in a room, while a search left alone ends in a room of one
 * once its time is up. The server and its clock are shared by the class, so each test uses its own
 * game IDs to keep its players from pairing with another test's. Time passes by advancing the
 * clock, not by waiting.
 */
using Kickwarden.Server.Matchmaking;
using Kickwarden.Server.Tests.Support;
using Microsoft.AspNetCore.SignalR;

namespace Kickwarden.Server.Tests;

public sealed class MatchmakingTests(TestServer server) : IClassFixture<TestServer>, IAsyncLifetime
{
    /// <summary>
    /// Must equal the server's search time: the tests expect silence one second before it and a
    /// room exactly at it.
    /// </summary>
    private static readonly TimeSpan SearchTime = TimeSpan.FromSeconds(11);
    /// <summary>
    /// xUnit builds the class anew for each test case, so these connections belong to one test and
    /// are closed in DisposeAsync, while the server lives on.
    /// </summary>
    private readonly Phones phones = new(server);

    [Fact]
    public async Task Two_players_of_one_game_share_a_room_with_exactly_one_leader()
    {
        var first = await PhoneAsync(gameId: 11001);
        var second = await PhoneAsync(gameId: 11001);

        await first.JoinMatchmakingAsync();
        await second.JoinMatchmakingAsync();

        var (found1, found2) = (await first.NextAsync("MatchFound"), await second.NextAsync("MatchFound"));
        Assert.Equal(found1.Arguments[0], found2.Arguments[0]);
        var members = found1.Members();
        // Either player may be listed first, so the IDs are sorted before comparing.
        Assert.Equal([first.Player.Id.ToString(), second.Player.Id.ToString()],
            members.Select(member => member.GetProperty("ProfileID").GetString()).Order());
        Assert.Single(members, member => member.GetProperty("IsLeader").GetBoolean());
        Assert.Equal(found1.Arguments[1], found2.Arguments[1]);
    }

    [Fact]
    public async Task A_player_alone_for_the_search_time_gets_a_room_of_one()
    {
        var alone = await PhoneAsync(gameId: 11002);
        // Searches at the same time for another game, to show that the two are not paired.
        var elsewhere = await PhoneAsync(gameId: 11003);
        await alone.JoinMatchmakingAsync();
        await elsewhere.JoinMatchmakingAsync();

        // Ten of the eleven seconds pass, and nothing may have arrived yet.
        server.Clock.Advance(SearchTime - TimeSpan.FromSeconds(1));
        Assert.Empty(await alone.ArrivedAsync());
        server.Clock.Advance(TimeSpan.FromSeconds(1));

        foreach (var phone in new[] { alone, elsewhere })
        {
            var member = Assert.Single((await phone.NextAsync("MatchFound")).Members());
            Assert.Equal(phone.Player.Id.ToString(), member.GetProperty("ProfileID").GetString());
        }
    }

    [Theory]
    [InlineData("same profile")]
    [InlineData("closed connection")]
    public async Task No_pair_forms_with_oneself_or_with_a_closed_connection(string situation)
    {
        var first = await PhoneAsync(gameId: 11004);
        // For "same profile" the second connection reuses the first player, so one profile
        // searches twice.
        var second = await phones.ConnectAsync(11004, situation == "same profile" ? first.Player : null);
        await first.JoinMatchmakingAsync();
        if (situation == "closed connection")
        {
            await first.StopAsync();
            // The server notices a closed connection some time after StopAsync, so the second
            // search must wait until the first is gone. The count covers the whole matchmaker, so
            // no other test may leave a search waiting.
            await Eventually.True(() => server.Server.Service<Matchmaker>().WaitingCount == 0);
        }

        await second.JoinMatchmakingAsync();
        Assert.Empty(await second.ArrivedAsync());
        server.Clock.Advance(SearchTime);

        Assert.Single((await second.NextAsync("MatchFound")).Members());
    }

    [Fact]
    public async Task Leaving_with_no_room_keeps_the_search()
    {
        var first = await PhoneAsync(gameId: 11005);
        var second = await PhoneAsync(gameId: 11005);
        await first.JoinMatchmakingAsync();

        // The empty room name arrives in the middle of a search; the pair formed afterwards shows
        // that the search went on.
        await first.LeaveAsync("");
        await second.JoinMatchmakingAsync();

        Assert.Equal(2, (await first.NextAsync("MatchFound")).Members().Count);
    }

    [Theory]
    [InlineData("unknown profile")]
    [InlineData("malformed")]
    public async Task A_search_needs_a_known_profile_and_a_readable_body(string situation)
    {
        var phone = await PhoneAsync(gameId: 11006);
        // The second body is well formed and fails on its profile ID; the first cannot be parsed,
        // which is why the raw call is used.
        var body = situation == "malformed" ? "{" : """{"ProfileID":987654,"GameID":11006}""";

        await Assert.ThrowsAsync<HubException>(() => phone.InvokeRawAsync("JoinMatchmaking", body));
    }

    private Task<HubPlayer> PhoneAsync(int gameId) => phones.ConnectAsync(gameId);

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync() => await phones.DisposeAsync();
}
