/*
 * Checks what the store looks like once drawn, by screenshots and by positions and texts read from
 * the running menu. One test visits the pages and drags the card list to its end; the other
 * compares the figures a package tile holds with those it draws. Both open the store through
 * Shopper, which lets each page settle before it is read.
 */
using System.Numerics;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Store.Cards;
using Kickwarden.Game.Store.Coins;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Store;

public sealed class StoreLookTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task Every_page_is_drawn_and_the_whole_card_list_scrolls_down_to_its_last_row()
    {
        using var shop = await Shopper.Open(server);
        await shop.OpenStore("CardTab");
        shop.Player.Screenshot("store-cards");
        var list = shop.Menu.On(() => StoreCardTabPhysicalManager.Instance!);
        var scroll = list.contentParent.Parent!.GetComponent<ScrollView>()!;
        var last = list.Cards[^1].Node;
        // A normalized position of 0 is the bottom of the list. The limit of 40 drags ends the
        // loop if the list cannot get there, and the range check below then fails.
        for (var i = 0; i < 40 && scroll.VerticalNormalizedPosition > 0.001f; i++)
            await shop.Player.Drag(scroll.Node, new Vector2(0, -400));
        // The list may still be moving after the last drag, so it gets a second to come to rest.
        await shop.Player.Run(1);
        Assert.InRange(scroll.VerticalNormalizedPosition, -0.01f, 0.01f);
        var pixel = shop.Player.PixelOf(last);
        // Reaching the end is not enough: the last card must also lie within the window's height.
        Assert.InRange(pixel.Y, 0, 960);
        shop.Player.Screenshot("store-cards-end");

        await shop.OpenStore("AvatarTab");
        shop.Player.Screenshot("store-avatars");
        await shop.OpenStore("CoinTab");
        shop.Player.Screenshot("store-coins");
        await shop.OpenStore("CardTab");
        await shop.Tap(Shopper.Panel + "/Pages/CardPage/SubTabs/SpecialTab");
        await shop.Player.Run(0.6);
        shop.Player.Screenshot("store-cards-special");
        // The chosen sub-page is the last child, the one drawn over its siblings.
        Assert.Equal("Special", shop.Player.Find(Shopper.Panel + "/Pages/CardPage/SubPages")!.Children[^1].Name);
    }

    [Fact]
    public async Task A_package_draws_its_price_and_coins_in_grouped_persian_digits_and_its_discount_with_a_percent_sign()
    {
        using var shop = await Shopper.Open(server);
        await shop.OpenStore("CoinTab");

        // Tiles without data are passed over, and Single demands exactly one tile for package 1.
        var tile = shop.Menu.On(() => StoreCoinTabManager.Instance!.contentParent.GetComponentsInChildren<PackageTile>()
            .Single(tile => tile.data?.tblCoinPackage_ID == 1));
        var (price, coins, discount) = (tile.PackageAmountFinal, tile.PackageTotalCoin, tile.PackageDiscountPercent);
        // The texts keep the figures as the package gave them; only the drawing changes.
        Assert.Equal(("149000  تومان", "1500", "40"), (price.Text, coins.Text, discount.Text));
        // Drawing changes the digits and sets a separator after each three from the right, so
        // 149000 becomes ۱۴۹٬۰۰۰, while a figure as short as 40 gets none.
        Assert.Equal(("۱۴۹٬۰۰۰  تومان", "۱٬۵۰۰", "۴۰"), shop.Menu.On(() => (Shown(price), Shown(coins), Shown(discount))));

        var sign = tile.discountParent.GetComponentsInChildren<Label>().Single(label => label.Text == "٪");
        Assert.True(sign.Node.ActiveInHierarchy);
        Assert.True(shop.Player.PixelOf(sign.Node).X > shop.Player.PixelOf(discount.Node).X, "the sign stands on the digits' right");
        shop.Player.Screenshot("store-coins-figures");
    }

    /// <summary>
    /// Gives the text as laid out for drawing, which can differ from the label's Text. The label
    /// must have a layout already, so its page has to be open.
    /// </summary>
    private static string Shown(Label label) => label.Layout()!.Text;
}
