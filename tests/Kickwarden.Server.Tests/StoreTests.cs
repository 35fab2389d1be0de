/*
 * Tests how coins, cards and avatars are bought, given and refused over the REST paths. Each test
 * makes its own guest, so tests can share one server without mixing balances or lists. A test acts
 * through the Player helper and then reads the balance and lists back, so a reply alone is not
 * taken as proof. Unless a test asks otherwise, its guest starts with 55 coins and the starter
 * cards 501 and 502, and the expected figures build on that.
 */
using System.Net;
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

public sealed class StoreTests(TestServer server) : IClassFixture<TestServer>
{
    private const int CheapCard = 503;
    /// <summary>
    /// Leaves 55 - 35 = 20 coins after a purchase by an ordinary guest, and is more than the 30
    /// coins given in one refusal row.
    /// </summary>
    private const int CheapCardPrice = 35;
    private const int DefaultAvatar = 101;

    [Fact]
    public async Task The_game_set_up_gives_the_starters_and_the_default_avatar_once()
    {
        var guest = await server.NewGuestAsync(initGame: false);
        Assert.Empty(await guest.OwnedCardsAsync());

        // The set-up is called twice on purpose. The exact lists compared below would show a
        // starter or avatar given a second time.
        await guest.TextAsync(guest.GetAsync("KickwardeGameCardProfile/InitGame", byProfileId: true));
        await guest.TextAsync(guest.GetAsync("KickwardeGameCardProfile/InitGame", byProfileId: true));

        Assert.Equal([501, 502], await guest.OwnedCardsAsync());
        Assert.Equal([DefaultAvatar], await guest.OwnedAvatarsAsync());
        Assert.DoesNotContain(501, await guest.ShopCardsAsync());
    }

    [Fact]
    public async Task Buying_a_card_takes_its_price_and_moves_it_to_the_owned_list()
    {
        var guest = await server.NewGuestAsync();

        Assert.Equal("success", await guest.TextAsync(guest.PostAsync($"KickwardeGameCard/BuyCard/{CheapCard}")));

        Assert.Equal(55 - CheapCardPrice, await guest.CoinsAsync());
        Assert.Contains(CheapCard, await guest.OwnedCardsAsync());
        Assert.DoesNotContain(CheapCard, await guest.ShopCardsAsync());
    }

    /// <summary>
    /// The rows are a card already owned, an unknown card, 30 coins against a price of 35, and a
    /// guest with plenty of coins who already holds three cards. In the last, buying 504 on top of
    /// the two starters makes the third, and the next purchase is forbidden whatever the balance.
    /// </summary>
    [Theory]
    [InlineData(55, 503, HttpStatusCode.Conflict, "twice")]
    [InlineData(55, 9999, HttpStatusCode.NotFound, "")]
    [InlineData(30, 503, HttpStatusCode.Conflict, "")]
    [InlineData(5000, 503, HttpStatusCode.Forbidden, "third")]
    public async Task A_refused_card_purchase_changes_nothing(int coins, int cardId, HttpStatusCode status, string setUp)
    {
        var guest = await server.NewGuestAsync(coins);
        if (setUp == "twice")
            await guest.TextAsync(guest.PostAsync($"KickwardeGameCard/BuyCard/{cardId}"));
        if (setUp == "third")
            await guest.TextAsync(guest.PostAsync("KickwardeGameCard/BuyCard/504"));
        // Read after the set-up purchase, so the comparison covers only the refused request.
        var coinsBefore = await guest.CoinsAsync();
        var cardsBefore = await guest.OwnedCardsAsync();

        using var reply = await guest.PostAsync($"KickwardeGameCard/BuyCard/{cardId}");

        Assert.Equal(status, reply.StatusCode);
        Assert.NotEmpty(await reply.Content.ReadAsStringAsync());
        Assert.Equal(coinsBefore, await guest.CoinsAsync());
        Assert.Equal(cardsBefore, await guest.OwnedCardsAsync());
    }

    [Fact]
    public async Task The_onboarding_gift_is_card_618_once_and_free()
    {
        var guest = await server.NewGuestAsync();

        // The gift path must refuse any card but its own, so 522 is tried first, while the gift is
        // still unclaimed. The unchanged 55 coins below show that 618 cost nothing.
        using var otherCard = await guest.PostAsync("KickwardeGameCard/BuyCard/OnBoarding/522");
        Assert.Equal("success", await guest.TextAsync(guest.PostAsync("KickwardeGameCard/BuyCard/OnBoarding/618")));
        using var again = await guest.PostAsync("KickwardeGameCard/BuyCard/OnBoarding/618");

        Assert.Equal(HttpStatusCode.NotFound, otherCard.StatusCode);
        Assert.Equal(HttpStatusCode.Conflict, again.StatusCode);
        Assert.Equal([501, 502, 618], await guest.OwnedCardsAsync());
        Assert.Equal(55, await guest.CoinsAsync());
    }

    [Fact]
    public async Task A_bought_avatar_can_be_worn_and_the_profile_shows_its_picture()
    {
        var guest = await server.NewGuestAsync();
        // Both refusals are provoked before the purchase: 113 cannot be worn while it is not
        // owned, and 101, the default avatar, cannot be bought. The final balance of 55 - 20 shows
        // that neither took coins.
        using var notOwned = await guest.GetAsync("AvatarProfile/ChangeAvatar/113");
        using var notOnSale = await guest.GetAsync("Avatar/Buy/101");

        Assert.Equal("success", await guest.TextAsync(guest.GetAsync("Avatar/Buy/113")));
        await guest.TextAsync(guest.GetAsync("AvatarProfile/ChangeAvatar/113"));

        Assert.Equal(HttpStatusCode.Conflict, notOwned.StatusCode);
        Assert.Equal(HttpStatusCode.Conflict, notOnSale.StatusCode);
        Assert.Equal(55 - 20, await guest.CoinsAsync());
        var avatars = await guest.JsonAsync("AvatarProfile/List/150", byProfileId: true);
        var worn = avatars.EnumerateArray().Single(avatar => avatar.GetProperty("tblAvatar_ID").GetInt32() == 113);
        // The profile holds the worn avatar as a picture address, not an id, so the address is
        // looked up in the owned list and compared.
        Assert.Equal(worn.GetProperty("tblAvatar_URLOriginal").GetString(),
            (await guest.ProfileAsync()).GetProperty("tblProfile_DefaultAvatar").GetString());
        var shop = await guest.JsonAsync("Avatar/List/150", byProfileId: true);
        Assert.DoesNotContain(shop.EnumerateArray(), avatar => avatar.Int("tblAvatar_ID") is 113 or DefaultAvatar);
    }

    /// <summary>
    /// With 55 coins, 55 is the largest decrease allowed and 56 is one too many. A decrease of -1
    /// would add a coin, so it is refused both plain and with its minus sign escaped as %2D. Text
    /// and a missing amount are refused too.
    /// </summary>
    [Theory]
    [InlineData("Coin/DecreaseCoin/0", true, 55)]
    [InlineData("Coin/DecreaseCoin/55", true, 0)]
    [InlineData("Coin/DecreaseCoin/56", false, 55)]
    [InlineData("Coin/DecreaseCoin/-1", false, 55)]
    [InlineData("Coin/DecreaseCoin/%2D1", false, 55)]
    [InlineData("Coin/DecreaseCoin/ten", false, 55)]
    [InlineData("Coin/DecreaseCoin", false, 55)]
    public async Task A_coin_decrease_never_overdraws(string path, bool accepted, int coinsAfter)
    {
        var guest = await server.NewGuestAsync();

        using var reply = await guest.PostAsync(path);

        Assert.Equal(accepted, reply.IsSuccessStatusCode);
        // Bad input must be answered as the caller's mistake; a status of 500 or above would mean
        // that it made the server fail.
        Assert.InRange((int)reply.StatusCode, 200, 499);
        Assert.Equal(coinsAfter, await guest.CoinsAsync());
    }

    /// <summary>
    /// A missing Amount is accepted and adds nothing, while an explicit null is refused. The first
    /// row gives 55 + 25 = 80.
    /// </summary>
    [Theory]
    [InlineData("""{"Amount":25}""", true, 80)]
    [InlineData("""{"Amount":-25}""", false, 55)]
    [InlineData("""{"Amount":null}""", false, 55)]
    [InlineData("{}", true, 55)]
    public async Task A_coin_increase_adds_a_positive_amount_only(string body, bool accepted, int coinsAfter)
    {
        var guest = await server.NewGuestAsync();

        using var reply = await guest.PostAsync("Coin/IncreaseCoin", body);

        Assert.Equal(accepted, reply.IsSuccessStatusCode);
        Assert.Equal(coinsAfter, await guest.CoinsAsync());
    }
}
