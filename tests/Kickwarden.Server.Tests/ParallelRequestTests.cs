/*
 * Fires requests at the server at the same moment and checks that a check-then-change step cannot
 * be passed twice. Three tests send a burst for one guest, and the last lets several accounts race
 * for one gift code. Each looks at the replies and then at the stored coins or cards, since a
 * right set of replies could still hide a double payment.
 */
using System.Net;
using System.Text.Json;
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

public sealed class ParallelRequestTests(TestServer server) : IClassFixture<TestServer>
{
    private const int Burst = 24;

    [Fact]
    public async Task Parallel_purchases_of_one_card_buy_it_once()
    {
        var guest = await server.NewGuestAsync(coins: 1000);

        var replies = await Burst.Times(() => guest.PostAsync("KickwardeGameCard/BuyCard/503"));

        // One purchase wins; the next check lets the others be refused but not end in a server
        // error.
        Assert.Single(replies, reply => reply.StatusCode == HttpStatusCode.OK);
        Assert.All(replies, reply => Assert.InRange((int)reply.StatusCode, 200, 499));
        // The card costs 35, charged once.
        Assert.Equal(1000 - 35, await guest.CoinsAsync());
    }

    [Fact]
    public async Task Parallel_spending_never_overdraws()
    {
        var guest = await server.NewGuestAsync(coins: 100);

        var replies = await Burst.Times(() => guest.PostAsync("Coin/DecreaseCoin/30"));

        // 100 coins cover three payments of 30 and leave 10; a fourth would need 20 more.
        Assert.Equal(3, replies.Count(reply => reply.StatusCode == HttpStatusCode.OK));
        Assert.Equal(10, await guest.CoinsAsync());
    }

    [Fact]
    public async Task Parallel_claims_of_the_free_package_pay_once()
    {
        var guest = await server.NewGuestAsync();
        var body = JsonSerializer.Serialize(new { AppID = 11, CoinPackageID = 8 });

        var replies = await Burst.Times(() => guest.PostAsync("CoinPackage/Purchase", body));

        var texts = await Task.WhenAll(replies.Select(reply => reply.Content.ReadAsStringAsync()));
        // The reply text "1" marks the claim that paid; the other claims answer with something
        // else.
        Assert.Single(texts, text => text == "1");
        // The free package adds 20 to the starting 55.
        Assert.Equal(55 + 20, await guest.CoinsAsync());
    }

    [Fact]
    public async Task Parallel_redemptions_of_one_code_grant_one_card()
    {
        // A line holds the code and then, after a tab, the ID of the card it grants; lines
        // starting with '#' are skipped.
        var line = File.ReadLines(server.DataDir.File("card-codes.txt")).First(line => !line.StartsWith('#')).Split('\t');
        var players = new List<Player>();
        for (var i = 0; i < 4; i++)
        {
            var player = await server.NewGuestAsync();
            // Each account logs in with a number made from its own ID, so no two of them merge
            // into one account.
            player.Token = await server.LogInAsync(player, $"0936{player.Id:D7}");
            players.Add(player);
        }

        var replies = await Task.WhenAll(players.Select(player => player.PostAsync($"KickwardeGiftCode/Info/{line[0]}")));

        var used = await Task.WhenAll(replies.Select(async reply =>
            JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement[0].Int("KickwardeGiftCodeIsUsed")));
        // A flag of 99 marks a refused redemption, so exactly one reply may differ from it.
        Assert.Single(used, flag => flag != 99);
        var owners = 0;
        // Counts the accounts that really hold the card, whatever their replies said.
        foreach (var player in players)
            owners += (await player.OwnedCardsAsync()).Contains(int.Parse(line[1])) ? 1 : 0;
        Assert.Equal(1, owners);
    }
}
