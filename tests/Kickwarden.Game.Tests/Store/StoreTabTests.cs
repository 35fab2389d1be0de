/*
 * Checks which page the store brings to the front for each way of opening it, and that purchases
 * outlast a restart. The page in front is read from the order of the page nodes, by Front. The
 * restart is made by opening a second Shopper on the same folder after the first has been
 * disposed, so what it shows must come from what was saved there or on the server.
 */
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Store;
using Kickwarden.Game.Store.Cards;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Store;

public sealed class StoreTabTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Pages = Shopper.Panel + "/Pages";

    [Fact]
    public async Task A_chosen_page_shows_once_the_header_coins_open_the_coin_page_and_the_card_list_opens_at_its_top()
    {
        using var shop = await Shopper.Open(server);
        await shop.OpenStore("CoinTab");
        Assert.Equal("CoinPage", Front(shop));
        var coinTab = shop.Menu.On(() => StorePanelManager.Instance!.coinTab);
        // The tab of the page already in front cannot be pressed again.
        Assert.False(coinTab.Interactable);
        await shop.Tap("Menu/Footer/Tabs/Home");
        await shop.Player.Run(1);

        // Without a choice the store opens on the cards, whichever page was in front when it closed.
        await shop.Tap("Menu/Footer/Tabs/Store");
        await shop.Player.Run(1);
        Assert.Equal("CardPage", Front(shop));
        var content = shop.Menu.On(() => StoreCardTabPhysicalManager.Instance!.contentParent);
        await shop.Player.Drag(content.Parent!, new System.Numerics.Vector2(0, -600));
        await shop.Player.Run(1);
        // Proves that the drag moved the list. Without this, the later check for the top would
        // also pass on a list that had stayed there all along.
        Assert.NotEqual(0, content.AnchoredPosition.Y, 1);
        await shop.Tap("Menu/Footer/Tabs/Home");
        await shop.Player.Run(1);

        shop.Menu.On(() =>
        {
            // Opens the store from code with a page already chosen, where the footer button makes
            // no choice and lands on the cards.
            StorePanelManager.OpenOnTab(StorePanelTabs.AvatarSection);
            return true;
        });
        await shop.Player.Run(1);
        Assert.Equal("AvatarPage", Front(shop));
        await shop.Tap(Shopper.Panel + "/Tabs/CardTab");
        Assert.Equal("CardPage", Front(shop));
        // The same content node was left scrolled down earlier, so choosing the card page must
        // have put it back to the top.
        Assert.Equal(0, content.AnchoredPosition.Y, 1);
        await shop.Tap("Menu/Footer/Tabs/Home");
        await shop.Player.Run(1);

        // The card page was in front last, so the coin page can only be there because the plus
        // button asked for it.
        await shop.Tap("Menu/Header/Counters/Coins/Plus");
        await shop.Player.Run(1);
        Assert.True(shop.Player.Sees(Shopper.Panel));
        Assert.Equal("CoinPage", Front(shop));
    }

    [Fact]
    public async Task Purchases_are_still_there_after_a_restart()
    {
        // Both openings share this folder, which is how the second one comes back as the same
        // player and not as a new one.
        var folder = Directory.CreateTempSubdirectory("kickwarden-store-").FullName;
        int card, avatar, coins;
        using (var shop = await Shopper.Open(server, folder))
        {
            await shop.OpenStore("CardTab");
            // The cheapest card is the one the starting coins are likeliest to cover; a shortage
            // would open another panel and the reveal awaited below would not come.
            var cell = shop.Menu.On(() => StoreCardTabPhysicalManager.Instance!.Cards.MinBy(c => c.card!.tblKickwardeGameCard_Price)!);
            card = cell.card!.tblKickwardeGameCard_ID;
            await shop.TapInList(cell.Node);
            await shop.Player.WaitUntil(() => shop.Menu.On(() => Game.Store.Reveal.CardPurchasedPanel.Instance!.InspectCard.AllowTouch), 10);
            await shop.Tap(Shopper.Dialogs + "/Reveal/Go");
            await shop.OpenStore("AvatarTab");
            // A free avatar can be had whatever the card has left of the coins.
            var free = shop.Menu.On(() => Game.Store.Avatars.StoreAvatarTabManager.Instance!.avatarParent.Children
                .Select(node => node.GetComponent<Game.Store.Avatars.StorePanelAvatarCard>()!)
                .First(c => c.avatar!.tblAvatar_AmountFinal == 0));
            avatar = free.avatar!.tblAvatar_ID;
            await shop.TapInList(free.Node);
            await shop.Player.WaitUntil(() => shop.Player.Sees(Shopper.Dialogs + "/AvatarBought"));
            await shop.Player.Run(0.5);
            await shop.Tap(Shopper.Dialogs + "/AvatarBought/Panel/MainButton");
            // Read after both purchases, so it is the balance the restarted game must show.
            coins = await shop.ServerCoins();
        }

        using var again = await Shopper.Open(server, folder);
        Assert.Contains(card, again.Menu.On(() => DataHolder.Instance.PurchasedCards.Select(c => c.id).ToList()));
        Assert.Contains(avatar, again.Menu.On(() => DataHolder.Instance.GameData.GetPurchaseAvatar().Select(a => a.tblAvatar_ID).ToList()));
        Assert.Equal(coins, again.StoredCoins);
        await again.OpenStore("CardTab");
        // A card that is owned must also be gone from the store's list, or it could be offered
        // again.
        Assert.DoesNotContain(card, again.Menu.On(() => StoreCardTabPhysicalManager.Instance!.Cards.Select(c => c.card!.tblKickwardeGameCard_ID).ToList()));
    }

    /// <summary>
    /// The pages are siblings and the last is drawn on top, so the last child's name is the page
    /// the player sees.
    /// </summary>
    private static string Front(Shopper shop) => shop.Menu.On(() => shop.Player.Find(Pages)!.Children[^1].Name);
}
