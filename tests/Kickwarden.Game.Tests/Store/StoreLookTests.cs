using System.Numerics;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Store.Cards;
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
        for (var i = 0; i < 40 && scroll.VerticalNormalizedPosition > 0.001f; i++)
            await shop.Player.Drag(scroll.Node, new Vector2(0, -400));
        await shop.Player.Run(1);
        Assert.InRange(scroll.VerticalNormalizedPosition, -0.01f, 0.01f);
        var pixel = shop.Player.PixelOf(last);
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
        Assert.Equal("Special", shop.Player.Find(Shopper.Panel + "/Pages/CardPage/SubPages")!.Children[^1].Name);
    }
}
