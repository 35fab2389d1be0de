/*
 * Runs the endpoints against the real server and checks what comes back, and then what the server
 * has kept. The server is shared by the tests of the class, but each test starts its own ApiPlayer
 * and signs up its own guest, so coins, cards and avatars begin from the same state. Signing up
 * comes before the other calls, since they identify the player by token or profile ID. Changes are
 * confirmed by reading the profile or list again.
 */
using System.Text.RegularExpressions;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Api.TransactionPackage.Model;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Api;

/// <summary>Every endpoint against the real server: a guest's profile, the catalogue lists, purchases, coins and codes.</summary>
public sealed partial class ServerEndpointTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// The coins a new guest holds; the later totals are worked out from it.
    /// </summary>
    private const int StartingCoins = 55;

    [Fact]
    public async Task A_guest_is_created_read_and_updated()
    {
        using var game = new ApiPlayer(server.Address);
        var api = new Endpoints(game.Api);

        var guest = await game.SignUpGuest();
        Assert.False(string.IsNullOrEmpty(guest.tblProfile_ProfileToken));
        var profile = await game.Run(() => api.Profile.ProfileInfo());
        Assert.Equal((guest.tblProfile_ID, StartingCoins, 1, 1), (profile!.tblProfile_ID, profile.tblProfile_Coin,
            profile.tblProfile_Level, profile.tblProfile_IsGuest));
        Assert.EndsWith(".jpg", profile.tblProfile_DefaultAvatar!);

        profile.tblProfile_ProfileName = "نیما";
        profile.tblProfile_XP = 40;
        var stored = await game.Run(() => api.Profile.ProfileUpdate(profile));
        Assert.Equal("نیما", stored!.tblProfile_ProfileName);
        // Read again because the update's own reply could merely echo what was sent; this shows
        // that the name and XP were stored.
        var reread = await game.Run(() => api.Profile.ProfileInfo());
        Assert.Equal(("نیما", 40), (reread!.tblProfile_ProfileName, reread.tblProfile_XP));
    }

    [Fact]
    public async Task The_catalogue_lists_map_every_key()
    {
        using var game = new ApiPlayer(server.Address);
        var api = new Endpoints(game.Api);
        await game.SignUpGuest();

        var owned = await game.Run(() => api.Cards.ListOfPerchesCard(150));
        // A new guest already owns these two cards, in this order; the shop list below must leave
        // them out.
        Assert.Equal([501, 502], owned!.Select(card => card.tblKickwardeGameCard_ID));
        var first = owned![0];
        // A key that fails to map leaves its field at the default, so the values compared here are
        // all other than 0.
        Assert.Equal((70, 51, 64, 62, 20.0, 1), (first.tblKickwardeGameCard_Attak, first.tblKickwardeGameCard_Defence,
            first.tblKickwardeGameCard_Speed, first.tblKickwardeGameCard_Overall, first.tblKickwardeGameCard_Price,
            first.tblKickwardeGameCard_StartKit));
        Assert.False(string.IsNullOrEmpty(first.tblKickwardeGameCard_Name));
        Assert.EndsWith("/cards/501.png", first.tblKickwardeGameCard_Images);
        var shop = await game.Run(() => api.Cards.ListOfNotPerchesCard(150));
        Assert.DoesNotContain(shop!, card => card.tblKickwardeGameCard_ID is 501 or 502);
        Assert.Contains(shop!, card => card.tblKickwardeGameCard_ID == 618);

        var arenas = await game.Run(() => api.Game.GetArena(20));
        // The arenas must come sorted, with their order indexes running from 1 without a gap:
        // three arenas must give 1, 2, 3.
        Assert.Equal(Enumerable.Range(1, arenas!.Count), arenas.Select(arena => arena.tblKickwardePlanet_OrderIndex));
        var asphalt = Assert.Single(arenas, arena => arena.tblKickwardePlanet_ID == 6);
        Assert.Equal((200, 3, 18, 50), (asphalt.tblKickwardePlanet_JoinCostCoin, asphalt.tblKickwardePlanet_TotalCard,
            asphalt.blKickwardePlanet_XPPerHands, asphalt.tblKickwardePlanet_ExchangeCardsCostCoin));
        Assert.Equal(2025, asphalt.tblKickwardePlanet_PublishDate.Year);
        Assert.All([asphalt.tblKickwardePlanet_MainBG, asphalt.tblKickwardePlanet_Goal1, asphalt.tblKickwardePlanet_ImageHome],
            url => Assert.True(GameServerAddress.IsWebAddress(url)));

        var mine = await game.Run(() => api.Avatars.GetListOfAvatarProfile(150));
        Assert.Equal([101], mine!.Select(avatar => avatar.tblAvatar_ID));
        var onSale = await game.Run(() => api.Avatars.GetListOfAvatarForShop(150));
        Assert.All(onSale!, avatar => Assert.True(avatar.tblAvatar_Enable == 1 && avatar.tblAvatar_ID >= 112));

        var packages = await game.Run(() => api.Packages.GetList(150));
        // Exactly one package may be free; its ID 8 and its 20 coins are what the claim test below
        // counts on.
        var free = Assert.Single(packages!, package => package.tblCoinPackage_AmountFinal <= 0);
        Assert.Equal((8, 20, "Promotion"),
            (free.tblCoinPackage_ID, free.tblCoinPackage_TotalCoin, free.tblCoinPackage_DesignMode));
    }

    [Fact]
    public async Task Cards_and_avatars_are_bought_and_worn()
    {
        using var game = new ApiPlayer(server.Address);
        // Announces the error line that the refused purchase of card 504 will log.
        game.Player.ExpectError("BuyCard: ");
        var api = new Endpoints(game.Api);
        await game.SignUpGuest();

        Assert.Equal("success", await game.Run(() => api.Cards.BuyCard(503)));
        // A refusal reaches the caller as null, with the server's reason in a single error line.
        // The free card below is still granted afterwards.
        Assert.Null(await game.Run(() => api.Cards.BuyCard(504)));
        Assert.Contains("log in", Assert.Single(game.Lines(Engine.LogLevel.Error)));
        Assert.Equal("success", await game.Run(() => api.Cards.GetFreeCard(618)));
        var owned = await game.Run(() => api.Cards.ListOfPerchesCard(150));
        Assert.Equal([501, 502, 503, 618], owned!.Select(card => card.tblKickwardeGameCard_ID).Order());

        var shop = await game.Run(() => api.Avatars.GetListOfAvatarForShop(150));
        // An avatar that costs nothing is picked, so that the coin total at the end reflects the
        // cards alone.
        var avatar = shop!.First(item => item.tblAvatar_AmountFinal == 0);
        Assert.Equal("success", await game.Run(() => api.Avatars.BuyAvatar(avatar.tblAvatar_ID)));
        Assert.Equal("success", await game.Run(() => api.Avatars.ChangeAvatar(avatar.tblAvatar_ID)));
        var profile = await game.Run(() => api.Profile.ProfileInfo());
        // Card 503 cost 35, so 55 - 35 leaves 20. The refused card, the free card and the avatar
        // must not have changed the total, and the worn avatar's full-size address must now be the
        // profile's.
        Assert.Equal((StartingCoins - 35, avatar.tblAvatar_URLOriginal),
            (profile!.tblProfile_Coin, profile.tblProfile_DefaultAvatar));
    }

    [Fact]
    public async Task Coins_go_up_and_down_and_the_free_package_is_claimed_once()
    {
        using var game = new ApiPlayer(server.Address);
        var api = new Endpoints(game.Api);
        await game.SignUpGuest();

        Assert.Equal("success", await game.Run(() => api.Game.CoinUp(25)));
        Assert.Equal("success", await game.Run(() => api.Game.ReduceCoin("10")));
        Assert.True((await game.Run(() => api.Packages.GetFreeCoinSerberTime()))!.canGet);
        // Claims package 8, the free one. The same request is sent twice: the first answer is 1,
        // the second 0.
        var claim = new CoinShopRequest(11, 8, null, null, null);
        Assert.Equal("1", await game.Run(() => api.Packages.Purchase(claim)));
        Assert.Equal("0", await game.Run(() => api.Packages.Purchase(claim)));
        // The claim turns canGet from true to false, so this check has to follow the purchase.
        Assert.False((await game.Run(() => api.Packages.GetFreeCoinSerberTime()))!.canGet);

        var profile = await game.Run(() => api.Profile.ProfileInfo());
        // 55 + 25 - 10 + 20 makes 90. Had the second claim been paid out too, it would be 110.
        Assert.Equal(StartingCoins + 25 - 10 + 20, profile!.tblProfile_Coin);
    }

    [Fact]
    public async Task A_phone_login_gives_a_token_with_which_a_printed_code_grants_its_card_once()
    {
        using var game = new ApiPlayer(server.Address);
        game.Player.ExpectError("AuthenticationStep2: ");
        var api = new Endpoints(game.Api);
        await game.SignUpGuest();

        const string number = "09123456789";
        var attempt = await game.Run(() => api.Profile.AuthenticationStep1(new Step1RequestModel(number)));
        // Only the code varies between tries; the token ties each of them to the attempt begun in
        // step 1.
        Step2RequestModel Typed(string code) => new(attempt!.token!, code, number, 30, "d");
        // The code looked for in the text message has five digits, so 0 can't be right by chance.
        // The same attempt must still accept the right code afterwards.
        Assert.Null(await game.Run(() => api.Profile.AuthenticationStep2(Typed("0"))));
        string code;
        // The list belongs to the running server, so it is read under a lock; the last message is
        // the one step 1 has just caused.
        lock (server.TextMessages)
            code = LoginCode().Match(server.TextMessages[^1]).Value;
        var login = await game.Run(() => api.Profile.AuthenticationStep2(Typed(code)));
        Assert.False(string.IsNullOrEmpty(login!.TokenValue));
        // Checked after both a failed and a successful login, so that neither path may write the
        // phone number to the log.
        Assert.DoesNotContain(number, string.Join("\n", game.Lines()));

        // Replaces the guest's token, so the gift code calls below are made as the logged-in
        // player.
        game.Api.apiData.token = login.TokenValue;
        // Lines starting with # are skipped; the others are split by tabs, with the code first and
        // the ID of the card it grants second.
        var printed = File.ReadLines(Path.Combine(server.DataDirectory, "card-codes.txt"))
            .First(line => !line.StartsWith('#')).Split('\t');
        var granted = await game.Run(() => api.Game.GiftCode(printed[0]));
        Assert.NotEqual(99, granted![0].KickwardeGiftCodeIsUsed);
        Assert.Equal(int.Parse(printed[1]), granted[0].KickwardeGiftCodeKickwardeGameCardID);
        // Using the code again still gives a record, but now with 99 in the field that held
        // something else the first time.
        Assert.Equal(99, (await game.Run(() => api.Game.GiftCode(printed[0])))![0].KickwardeGiftCodeIsUsed);
    }

    /// <summary>
    /// The word boundaries demand exactly five digits standing alone, so an 11-digit phone number
    /// in the message can't be cut into a false code.
    /// </summary>
    [GeneratedRegex(@"\b\d{5}\b")]
    private static partial Regex LoginCode();
}
