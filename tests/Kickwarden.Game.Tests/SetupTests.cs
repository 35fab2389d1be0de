/*
 * Smoke test that the test server answers and that the game starts against it with its fonts
 * installed.
 */
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests;

public sealed class SetupTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task The_game_installs_against_a_live_server()
    {
        using var http = new HttpClient { BaseAddress = server.Address };
        var reply = await http.GetAsync("KickwardePlanet/List");
        // Any reply below 500 will do, even 401 or 404: the server just has to answer without
        // failing.
        Assert.True((int)reply.StatusCode < 500);

        using var player = GamePlayers.Start(server.Address);
        Assert.True(player.App.Fonts.Has(Engine.Text.FontWeight.Black));
    }
}
