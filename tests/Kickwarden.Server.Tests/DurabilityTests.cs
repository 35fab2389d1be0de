/*
 * Kills a server process after two answered purchases, then opens a second server on the same data
 * folder and checks that nothing was lost.
 */
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

public sealed class DurabilityTests
{
    [Fact]
    public async Task What_was_acknowledged_survives_a_killed_server()
    {
        using var data = new TestFolder();
        using var process = await ServerProcess.StartAsync(data.Path);
        using var http = new HttpClient { BaseAddress = process.BaseAddress };
        var guest = await Player.NewGuestAsync(http, coins: 200, initGame: true);
        // Both replies are awaited before the kill, so both changes count as acknowledged.
        await guest.TextAsync(guest.PostAsync("KickwardeGameCard/BuyCard/503"));
        await guest.TextAsync(guest.PostAsync("Coin/DecreaseCoin/15"));

        await process.KillAsync();
        await using var reopened = await KickwardenServer.StartAsync(
            new ServerOptions { DataDir = data.Path, LogToConsole = false });

        using var again = new HttpClient { BaseAddress = reopened.BaseAddress };
        // The old id and token are used again, so the login must survive too.
        var same = new Player(again, guest.Id, guest.Token);
        // Card 503 costs 35, which leaves 150.
        Assert.Equal(200 - 35 - 15, await same.CoinsAsync());
        Assert.Equal([501, 502, 503], await same.OwnedCardsAsync());
    }
}
