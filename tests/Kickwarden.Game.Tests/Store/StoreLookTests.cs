using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Store;

public sealed class StoreLookTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task Every_page_of_the_store_is_drawn()
    {
        using var menu = await MenuPlayer.Open(server);
        await menu.Player.WaitUntil(() => menu.Player.Sees("Menu/Dialogs/FreeCoins"));
        await menu.Tap(menu.Player.Find("Menu/Dialogs/FreeCoins/Panel/Close")!);
        await menu.Tap(menu.Player.Find("Menu/Footer/Tabs/Store")!);
        await menu.Player.Run(1.5);
        menu.Player.Screenshot("store-cards");
        Assert.True(menu.Player.Sees("Menu/StorePanel/Pages/CardPage"), menu.Player.Find("Menu/StorePanel")?.ActiveInHierarchy + " " + string.Join("\n", menu.Troubles));
        await menu.Tap(menu.Player.Find("Menu/StorePanel/Tabs/AvatarTab")!);
        await menu.Player.Run(1.5);
        menu.Player.Screenshot("store-avatars");
        await menu.Tap(menu.Player.Find("Menu/StorePanel/Tabs/CoinTab")!);
        await menu.Player.Run(1.5);
        menu.Player.Screenshot("store-coins");
    }
}
