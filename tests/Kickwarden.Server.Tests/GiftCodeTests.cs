/*
 * Checks who may redeem a printed gift code and when the code is spent. The codes are read from
 * the file in the server's data folder, and the tests share that server, so a code spent in one
 * test stays spent for the others. Each test that redeems therefore takes a different line of the
 * file and logs in with a different phone number.
 */
using System.Net;
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

public sealed class GiftCodeTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public async Task A_printed_code_grants_its_card_once_to_a_logged_in_player()
    {
        var (code, cardId) = PrintedCodes().First();
        var guest = await server.NewGuestAsync();
        // Tried before the login with the same code: the refusal must not spend it, or the first
        // real attempt below would fail.
        using var asGuest = await guest.PostAsync($"KickwardeGiftCode/Info/{code}");
        guest.Token = await server.LogInAsync(guest, "09101010101");

        var first = await guest.PostJsonAsync($"KickwardeGiftCode/Info/{code}", new { });
        var second = await guest.PostJsonAsync($"KickwardeGiftCode/Info/{code}", new { });

        Assert.Equal(HttpStatusCode.Forbidden, asGuest.StatusCode);
        Assert.Equal(cardId, first[0].GetProperty("KickwardeGiftCodeKickwardeGameCardID").GetInt32());
        Assert.Equal(cardId, first[0].GetProperty("KickwardeGameCardID").GetInt32());
        Assert.NotEqual(99, first[0].GetProperty("KickwardeGiftCodeIsUsed").GetInt32());
        // 99 marks a code that was already used. The first reply must not carry it, although it is
        // that request which spends the code.
        Assert.Equal(99, second[0].GetProperty("KickwardeGiftCodeIsUsed").GetInt32());
        Assert.Contains(cardId, await guest.OwnedCardsAsync());
    }

    [Fact]
    public async Task A_code_for_a_card_the_player_owns_is_kept_for_someone_else()
    {
        // Skips the first code, which the test above spends.
        var (code, cardId) = PrintedCodes().Skip(1).First();
        // Enough coins to buy the card the code grants, whichever was drawn.
        var owner = await server.NewGuestAsync(coins: 5000);
        owner.Token = await server.LogInAsync(owner, "09202020202");
        await owner.TextAsync(owner.PostAsync($"KickwardeGameCard/BuyCard/{cardId}"));
        var other = await server.NewGuestAsync();
        other.Token = await server.LogInAsync(other, "09303030303");

        using var refused = await owner.PostAsync($"KickwardeGiftCode/Info/{code}");
        // The grant to a second player proves that the conflict left the code unspent.
        var granted = await other.PostJsonAsync($"KickwardeGiftCode/Info/{code}", new { });

        Assert.Equal(HttpStatusCode.Conflict, refused.StatusCode);
        Assert.NotEqual(99, granted[0].GetProperty("KickwardeGiftCodeIsUsed").GetInt32());
    }

    /// <summary>
    /// Covers a code that was not printed, one with encoded slashes that form a path, a blank one
    /// and none at all.
    /// </summary>
    [Theory]
    [InlineData("KickwardeGiftCode/Info/0000000000000")]
    [InlineData("KickwardeGiftCode/Info/..%2F..%2FProfile%2FInfo")]
    [InlineData("KickwardeGiftCode/Info/%20")]
    [InlineData("KickwardeGiftCode/Info")]
    public async Task An_unknown_code_is_refused(string path)
    {
        var guest = await server.NewGuestAsync();
        guest.Token = await server.LogInAsync(guest, "09404040404");

        using var reply = await guest.PostAsync(path);

        // Any client error will do, since a missing code and an unknown one need not be refused
        // with the same status.
        Assert.InRange((int)reply.StatusCode, 400, 499);
        // Still just the two starter cards, so nothing was granted along with the refusal.
        Assert.Equal([501, 502], await guest.OwnedCardsAsync());
    }

    /// <summary>The codes drawn into the data folder on the first start, with the cards they grant.</summary>
    private IEnumerable<(string Code, int CardId)> PrintedCodes() =>
        File.ReadLines(server.DataDir.File("card-codes.txt"))
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split('\t'))
            .Select(fields => (fields[0], int.Parse(fields[1])));
}
