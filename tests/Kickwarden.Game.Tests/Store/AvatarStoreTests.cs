/*
 * Plays the avatar tab of the store through a headless shopper against a test server. The first
 * test buys by tapping and checks the dialog, both sides' records and the page, then taps an
 * avatar that costs too much. The second calls the purchase handler directly with an avatar whose
 * picture does not exist. Both read the cells through Cells, which must be called again after a
 * purchase because the page changes.
 */
using Kickwarden.Game.Api.AvatarProfile;
using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Store.Avatars;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Store;

public sealed class AvatarStoreTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Bought = Shopper.Dialogs + "/AvatarBought";

    [Fact]
    public async Task An_avatar_bought_is_celebrated_owned_first_and_gone_from_the_page_and_a_dear_one_asks_for_coins()
    {
        using var shop = await Shopper.Open(server);
        await shop.OpenStore("AvatarTab");
        var cells = Cells(shop);
        // Avatars with ids below FirstShopAvatar must not be offered for sale.
        Assert.All(cells, cell => Assert.True(cell.avatar!.tblAvatar_ID >= StoreAvatarTabManager.FirstShopAvatar));
        var coins = shop.StoredCoins;
        // The pattern leaves out free avatars and those without a price, so the purchase must
        // visibly lower the balance.
        var buy = cells.Where(cell => cell.avatar!.tblAvatar_AmountFinal is > 0 and <= 40).MinBy(cell => cell.avatar!.tblAvatar_AmountFinal)!;
        var avatar = buy.avatar!;

        await shop.TapInList(buy.Node);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Bought));
        await shop.Player.Run(1);
        shop.Player.Screenshot("store-avatar-bought");
        await shop.Tap(Bought + "/Panel/MainButton");
        await shop.Player.Run(0.5);
        Assert.False(shop.Player.Sees(Bought));
        Assert.Equal(coins - avatar.tblAvatar_AmountFinal, await shop.ServerCoins());
        // The bought avatar has to be the very object the cell held, placed at the front of the
        // owned list, not a copy fetched again.
        Assert.Same(avatar, shop.Menu.On(() => DataHolder.Instance.GameData.GetPurchaseAvatar()[0]));
        Assert.DoesNotContain(avatar.tblAvatar_ID, Cells(shop).Select(cell => cell.avatar!.tblAvatar_ID));
        // The server is asked too, so that ownership is not just the game's own belief.
        var owned = await shop.Menu.Run(() => new AvatarProfileApi(ApiControllerScriptable.Instance).GetListOfAvatarProfile(50));
        Assert.Contains(avatar.tblAvatar_ID, owned!.Select(model => model.tblAvatar_ID));

        // The dearest avatar still on the page is expected to cost more than the coins left after
        // the first purchase.
        var dear = Cells(shop).MaxBy(cell => cell.avatar!.tblAvatar_AmountFinal)!;
        var left = shop.StoredCoins;
        await shop.TapInList(dear.Node);
        await shop.Player.WaitUntil(() => shop.Player.Sees("Menu/Dialogs/NotEnoughCoins"));
        // The dialog names the coins missing, not the price: at a price of 500 with 60 coins left
        // it must read 440.
        Assert.Equal((dear.avatar!.tblAvatar_AmountFinal - left).ToString(System.Globalization.CultureInfo.InvariantCulture),
            shop.Menu.On(() => NotEnoughMoneyManager.Instance!.coinNumText.Text));
        Assert.False(shop.Veiled);
        // An unchanged balance on the server shows that the tap bought nothing.
        Assert.Equal(left, await shop.ServerCoins());
    }

    [Fact]
    public async Task An_avatar_whose_picture_cannot_be_had_is_still_owned_before_the_page_is_built_again()
    {
        using var shop = await Shopper.Open(server);
        await shop.OpenStore("AvatarTab");
        var lost = new AvatarProfileModel
        {
            tblAvatar_ID = 9_999,
            tblAvatar_URLPreview = new Uri(server.Address, "pictures/no-such-avatar.webp").ToString(),
        };
        // The picture's address leads nowhere on the server, so the failed download is expected to
        // log a 404.
        shop.Player.ExpectError("404");
        shop.Menu.On(() =>
        {
            // The server knows no avatar 9999 to sell, so the test switch stands in for the
            // purchase request. The avatar is put on the unsold list first, so that the checks
            // below can see it move from there to the owned list.
            DataAndSettings.Instance.TestAvatarPurchase = true;
            DataHolder.Instance.GameData.GetNotPurchaseAvatar().Add(lost);
            StoreAvatarTabManager.Instance!.AvatarPurchased(lost);
            return true;
        });
        await shop.Player.WaitUntil(() => shop.Player.Sees(Bought));
        await shop.Player.Run(1);

        Assert.Same(lost, shop.Menu.On(() => DataHolder.Instance.GameData.GetPurchaseAvatar()[0]));
        Assert.DoesNotContain(lost.tblAvatar_ID, Cells(shop).Select(cell => cell.avatar!.tblAvatar_ID));
    }

    /// <summary>
    /// Inactive children of the list are skipped, so the result holds just the cells on show at the
    /// moment of the call.
    /// </summary>
    private static List<StorePanelAvatarCard> Cells(Shopper shop) => shop.Menu.On(() =>
        StoreAvatarTabManager.Instance!.avatarParent.Children.Where(cell => cell.ActiveSelf)
            .Select(cell => cell.GetComponent<StorePanelAvatarCard>()!).ToList());
}
