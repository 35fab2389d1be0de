/*
 * Checks that the free coin package pays once in 24 hours and that no other package can be claimed
 * this way. Time passes by moving the server's clock forward, not by waiting. The server is shared
 * within the class, so each test makes its own guest and one guest's claims do not affect
 * another's.
 */
using System.Net;
using System.Text.Json;
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

// The day's clock moves in these tests, so they keep a server to themselves.
public sealed class FreePackageTests(TestServer server) : IClassFixture<TestServer>
{
    private const int FreePackage = 8;
    private const int FreeCoins = 20;

    [Fact]
    public async Task The_free_package_pays_once_a_day()
    {
        var guest = await server.NewGuestAsync();
        Assert.True((await guest.JsonAsync("CoinPackage/Check")).GetProperty("canGet").GetBoolean());

        Assert.Equal("1", await Claim(guest));
        Assert.Equal("0", await Claim(guest));
        server.Clock.Advance(TimeSpan.FromHours(1));
        var check = await guest.JsonAsync("CoinPackage/Check");
        // totalSeconds counts up from the last claim: one hour gives 3600, not the 23 hours still
        // to wait.
        Assert.Equal((false, 3600), (check.GetProperty("canGet").GetBoolean(), check.GetProperty("totalSeconds").GetInt32()));

        // Together with the first hour this makes 23:59:59, one second short, so the claim is
        // refused; the next second completes the day.
        server.Clock.Advance(TimeSpan.FromHours(23) - TimeSpan.FromSeconds(1));
        Assert.Equal("0", await Claim(guest));
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True((await guest.JsonAsync("CoinPackage/Check")).GetProperty("canGet").GetBoolean());
        Assert.Equal("1", await Claim(guest));

        // The two refused claims add nothing: 55 + 2 * 20 = 95.
        Assert.Equal(55 + 2 * FreeCoins, await guest.CoinsAsync());
    }

    /// <summary>
    /// A package that is not free gives 400 and an unknown one 404. An id sent as a string is
    /// refused even though it reads 8, and so is an empty body.
    /// </summary>
    [Theory]
    [InlineData("""{"AppID":11,"CoinPackageID":2}""", HttpStatusCode.BadRequest)]
    [InlineData("""{"AppID":11,"CoinPackageID":77}""", HttpStatusCode.NotFound)]
    [InlineData("""{"CoinPackageID":"8"}""", HttpStatusCode.BadRequest)]
    [InlineData("", HttpStatusCode.BadRequest)]
    public async Task Only_the_free_package_can_be_claimed(string body, HttpStatusCode status)
    {
        var guest = await server.NewGuestAsync();

        using var reply = await guest.PostAsync("CoinPackage/Purchase", body);

        Assert.Equal(status, reply.StatusCode);
        Assert.Equal(55, await guest.CoinsAsync());
    }

    /// <summary>
    /// The reply is "1" when the coins were paid and "0" when the day is not over; a refusal for
    /// time is an ordinary answer, not an error status.
    /// </summary>
    private static Task<string> Claim(Player guest) => guest.TextAsync(guest.PostAsync("CoinPackage/Purchase",
        JsonSerializer.Serialize(new
        {
            AppID = 11,
            CoinPackageID = FreePackage,
            GatewayCallBackUrl = "",
            GatewayType = "",
            GatewayUserToken3RdParty = "",
        })));
}
