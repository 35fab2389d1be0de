/*
 * Checks the older menu's store, login, arena and card selection, mostly by driving a headless
 * game against a running test server. The three theories call static rules directly; the async
 * tests open a player, set up coins and cards, tap through panels and then compare the server's
 * profile with what the phone holds and shows. Failures are forced from outside the menu: a spoilt
 * token, coins spent behind the phone's back, too few cards or a picture address with nothing
 * behind it. Toasts are read through one helper, and an old toast has to be closed before the next
 * one can be waited for.
 */
using System.Globalization;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Menus.Classic;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Classic;

/// <summary>
/// The class fixture gives these tests one server, while each async test opens its own player with
/// its own seed. State that must start fresh belongs to the player, not to the server.
/// </summary>
public sealed class ClassicMendTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Two different words mean a sale, "success" and "NoError". An empty or missing reply counts
    /// as no sale, so a lost answer never grants a card.
    /// </summary>
    [Theory]
    [InlineData("success", true)]
    [InlineData("NoError", true)]
    [InlineData("NotEnoughCoins", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void The_older_store_counts_both_the_servers_word_and_its_own_as_a_sale(string? reply, bool sold) =>
        Assert.Equal(sold, StorePanel.IsSold(reply));

    /// <summary>
    /// Length alone is not enough: 09000000000 has eleven digits and still leaves the login open.
    /// Ten digits, twelve digits, a trailing letter, an empty string and null are refused too.
    /// </summary>
    [Theory]
    [InlineData("09123456789", true)]
    [InlineData("09000000000", false)]
    [InlineData("0912345678", false)]
    [InlineData("091234567890", false)]
    [InlineData("0912345678a", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_a_real_eleven_digit_number_locks_the_login(string? mobile, bool locks) =>
        Assert.Equal(locks, ProfileButtonManager.IsRealNumber(mobile));

    /// <summary>
    /// The screen is first turned into canvas units, by width when match is 0 and by height when it
    /// is 1, and half of what the card leaves is the padding. For 2160 wide the scale is 2160 /
    /// 1080 = 2, so the canvas is 1080 wide and (1080 - 440) / 2 = 320. For 3840 high with match 1
    /// the scale is again 2, the canvas is 540 wide and (540 - 300) / 2 = 120. The last row gives
    /// 389.5 and expects 389, so the half is cut off, not rounded up.
    /// </summary>
    [Theory]
    [InlineData(2160, 1920, 0, 440, 320)]
    [InlineData(1080, 1920, 0, 880, 100)]
    [InlineData(1080, 3840, 1, 300, 120)]
    [InlineData(1000, 1920, 0, 301, 389)]
    public void The_arena_row_is_padded_to_centre_one_card(
        float screenWidth, float screenHeight, float match, float card, int padding) =>
        Assert.Equal(padding, GroundPanel.SidePadding(screenWidth, screenHeight, 1080, 1920, match, card));

    /// <summary>A decrease the server does not take deals nothing and swaps nothing, and says so.</summary>
    [Fact]
    public async Task A_failed_coin_decrease_grants_neither_the_entry_nor_the_swap()
    {
        using var classic = await ClassicPlayer.Open(server, seed: 5);
        // With the two cards a guest starts with, these two make four: three to deal and one left
        // over to swap in. The 100 coins leave enough for the swap's cost.
        await classic.Own(100, 503, ClassicPlayer.GiftCard);
        var panel = classic.On(() => CardSelectionPanel.Instance!);
        var api = classic.On(() => ApiControllerScriptable.Instance);
        var token = api.apiData.token;
        classic.Player.ExpectError("ReduceCoin");

        // A token the server does not know makes the decrease fail while the server itself stays
        // up. The real one was kept above, so the same player can go on afterwards.
        api.apiData.token = "not-a-token";
        await classic.Tap(ClassicPlayer.EntryCard + "/Enter");
        await classic.Player.WaitUntil(() => ToastText(classic) == MenuTexts.ServerUnreachable);
        // The extra second gives a wrongly started deal time to show before the deck is checked
        // for being empty.
        await classic.Player.Run(1);
        Assert.Empty(panel.deck.Children);
        Assert.Empty(classic.On(() => DataHolder.Instance.GameData.GetCurrentPlayerCard()));
        Assert.NotEqual("UpPanelShow", classic.Root.cardSelectionAnimator.CurrentState);
        // The entry has to be open again after the failure, or the player could not retry.
        Assert.True(classic.On(() => classic.Node(ClassicPlayer.EntryCard).GetComponent<GroundItem>()!.btnEnterButton.Interactable));

        api.apiData.token = token;
        await classic.Tap(ClassicPlayer.EntryCard + "/Enter");
        // Three tiles are not enough to go on: each must also take a tap and have its three
        // children, otherwise the taps below could land before the deal is done.
        await classic.Player.WaitUntil(() => panel.deck.Children.Count == 3
            && panel.deck.Children.All(tile => tile.GetComponent<CardItem>()!.btnSelect.Interactable && tile.Children.Count == 3));
        // Read after the entry has been paid for, so the later differences come from the swap
        // alone.
        var coins = (await classic.ServerProfile()).tblProfile_Coin;
        var hand = classic.On(() => DataHolder.Instance.GameData.GetCurrentPlayerCard().ToList());
        await classic.Tap(panel.deck.Child(0));
        await classic.Tap(panel.reselectContent.Child(0));
        // The toast is closed so that the next wait for the same text is met by a new failure and
        // not by the first one. The lambda returns true only because On needs a value.
        classic.On(() =>
        {
            ToastCanvas.Instance!.CloseToast();
            return true;
        });
        api.apiData.token = "not-a-token";
        await classic.Tap("ClassicMenu/Panels/Selection/Swap");
        await classic.Player.WaitUntil(() => ToastText(classic) == MenuTexts.ServerUnreachable);
        await classic.Player.Run(1);
        // The token goes back before the checks, since ServerProfile asks the server through the
        // same controller.
        api.apiData.token = token;
        Assert.Equal(hand, classic.On(() => DataHolder.Instance.GameData.GetCurrentPlayerCard().ToList()));
        Assert.Equal(hand[0], panel.deck.Child(0).GetComponent<CardItem>()!.cardItemData);
        Assert.True(panel.btnReplace.Interactable);
        Assert.Equal(coins, (await classic.ServerProfile()).tblProfile_Coin);

        // The chosen pair still stands, so the swap goes through once the server answers.
        await classic.Tap("ClassicMenu/Panels/Selection/Swap");
        // Both signs are awaited: the button goes dead and the chosen index drops below zero once
        // the swap is through.
        await classic.Player.WaitUntil(() => !panel.btnReplace.Interactable && panel.selectedCardIndex < 0);
        // The cost is taken once although the button was tapped twice, so the failed try was free.
        Assert.Equal(coins - CardSelectionPanel.changeCost, (await classic.ServerProfile()).tblProfile_Coin);
        Assert.NotEqual(hand[0], classic.On(() => DataHolder.Instance.GameData.GetCurrentPlayerCard()[0]));
    }

    /// <summary>
    /// A decrease the server turns down for too few coins, spent where this phone did not see, says more coins are
    /// needed, deals and swaps nothing and costs nothing; the coins shown are the server's after it.
    /// </summary>
    [Fact]
    public async Task A_coin_decrease_refused_for_too_few_coins_asks_for_more_coins_and_charges_nothing()
    {
        const int left = 10;
        using var classic = await ClassicPlayer.Open(server, seed: 9);
        await classic.Own(100, 503, ClassicPlayer.GiftCard);
        var panel = classic.On(() => CardSelectionPanel.Instance!);
        var ground = classic.On(() => classic.Node(ClassicPlayer.EntryCard).GetComponent<GroundItem>()!);
        var coins = classic.On(() => DataHolder.Instance.PlayerResources!.tblProfile_Coin);
        // The paid arena must cost more than the 10 coins left on the server but less than the
        // phone believes it has. Only then is its entry open on the phone and refused by the
        // server. First throws if no arena fits.
        var (free, paid) = classic.On(() => (DataHolder.Instance.Arenas[^1], DataHolder.Instance.Arenas.First(arena =>
            arena.tblKickwardePlanet_JoinCostCoin > left && arena.tblKickwardePlanet_JoinCostCoin < coins)));
        classic.Player.ExpectError("ReduceCoin");

        // Spends through the API directly, so the server's coins drop while the data store keeps
        // its old number. With 60 on the server and 10 to be left, 50 is sent. The parameter hides
        // the outer coins, which is the phone's figure.
        async Task SpendAllBut(int coins)
        {
            var now = (await classic.ServerProfile()).tblProfile_Coin;
            await classic.Run(() => new KickwardenApi(ApiControllerScriptable.Instance).ReduceCoin((now - coins).ToString(CultureInfo.InvariantCulture)));
        }

        async Task RefusedWithToast()
        {
            // Waits for any toast, not for the expected text, so a wrong message fails on the
            // comparison below instead of running into a timeout.
            await classic.Player.WaitUntil(() => ToastText(classic) is not null);
            await classic.Player.Run(1);
            Assert.Equal(ClassicTexts.NeedMoreCoins, ToastText(classic));
            Assert.Equal(left, (await classic.ServerProfile()).tblProfile_Coin);
            // The phone's own number must now be 10 as well, which shows that a refusal also
            // brings the server's coins to the data store.
            Assert.Equal(left, classic.On(() => DataHolder.Instance.PlayerResources!.tblProfile_Coin));
            classic.On(() =>
            {
                ToastCanvas.Instance!.CloseToast();
                return true;
            });
        }

        // The same card is given the paid arena while the phone still holds its old coins, which
        // is why the button is open just below.
        classic.On(() =>
        {
            ground.Init(paid);
            return true;
        });
        Assert.True(ground.btnEnterButton.Interactable);
        await SpendAllBut(left);
        await classic.Tap(ClassicPlayer.EntryCard + "/Enter");
        await RefusedWithToast();
        Assert.Empty(panel.deck.Children);
        // The refusal refreshed the coins to 10, less than this arena costs, so the card closes
        // its entry by itself.
        Assert.False(ground.btnEnterButton.Interactable);

        // The last arena can be entered with the 10 coins left and takes none of them, as the
        // check after the swap still finds 10. This gets a hand dealt so that the swap can be
        // refused next.
        classic.On(() =>
        {
            ground.Init(free);
            return true;
        });
        await classic.Tap(ClassicPlayer.EntryCard + "/Enter");
        await classic.Player.WaitUntil(() => panel.deck.Children.Count == 3
            && panel.deck.Children.All(tile => tile.GetComponent<CardItem>()!.btnSelect.Interactable && tile.Children.Count == 3));
        var hand = classic.On(() => DataHolder.Instance.GameData.GetCurrentPlayerCard().ToList());
        await classic.Tap(panel.deck.Child(0));
        await classic.Tap(panel.reselectContent.Child(0));
        await classic.Tap("ClassicMenu/Panels/Selection/Swap");
        await RefusedWithToast();
        Assert.Equal(hand, classic.On(() => DataHolder.Instance.GameData.GetCurrentPlayerCard().ToList()));
        Assert.Equal(hand[0], panel.deck.Child(0).GetComponent<CardItem>()!.cardItemData);
    }

    /// <summary>A new guest owns two cards: the arena asks for three, so the entry charges and deals nothing and says what is missing.</summary>
    [Fact]
    public async Task An_entry_with_fewer_cards_than_the_arena_asks_for_deals_nothing_and_says_how_many_are_missing()
    {
        using var classic = await ClassicPlayer.Open(server, seed: 10);
        var panel = classic.On(() => CardSelectionPanel.Instance!);
        // The missing-cards case only exists while the guest owns fewer cards than the last arena
        // asks for, so that is asserted before the tap. With two owned and three asked, the toast
        // must name three asked and one missing.
        var (owned, asked) = classic.On(() => (DataHolder.Instance.PurchasedCards.Count, DataHolder.Instance.Arenas[^1].tblKickwardePlanet_TotalCard));
        Assert.True(owned < asked);
        var coins = (await classic.ServerProfile()).tblProfile_Coin;

        await classic.Tap(ClassicPlayer.EntryCard + "/Enter");
        await classic.Player.WaitUntil(() => ToastText(classic) is not null);
        await classic.Player.Run(1);

        Assert.Equal(ClassicTexts.CardsMissing(asked, asked - owned), ToastText(classic));
        Assert.Empty(panel.deck.Children);
        Assert.NotEqual("UpPanelShow", classic.Root.cardSelectionAnimator.CurrentState);
        Assert.Equal(coins, (await classic.ServerProfile()).tblProfile_Coin);
        classic.Player.Screenshot("classic-cards-missing");
    }

    /// <summary>A card sold whose picture cannot be had has no reveal, but it is owned on the phone and off the list.</summary>
    [Fact]
    public async Task A_card_sold_without_its_picture_is_still_moved_to_the_owned_cards()
    {
        using var classic = await ClassicPlayer.Open(server, seed: 6);
        await classic.AddCoins(1000);
        var store = classic.Root.storePanel;
        var id = classic.On(() =>
        {
            // The catalogue's card as it would stand with its picture gone from the server and from the cache.
            var shop = DataHolder.Instance.GameData.GetNotPurchaseCards();
            var card = shop.Values.MinBy(card => card.tblKickwardeGameCard_Price)!;
            // The entry is replaced under its own id, so the purchase finds a real card at a real
            // price but an address that answers 404.
            shop[card.tblKickwardeGameCard_ID] = new CardModel
            {
                tblKickwardeGameCard_ID = card.tblKickwardeGameCard_ID,
                tblKickwardeGameCard_Attak = card.tblKickwardeGameCard_Attak,
                tblKickwardeGameCard_Price = card.tblKickwardeGameCard_Price,
                tblKickwardeGameCard_Images = new Uri(server.Address, "pictures/no-such-card.webp").ToString(),
            };
            return card.tblKickwardeGameCard_ID;
        });
        var coins = (await classic.ServerProfile()).tblProfile_Coin;
        classic.Player.ExpectError("404");

        // The purchase is called directly with the altered list. True means the sale stands even
        // though the picture failed to load.
        Assert.True(await classic.Run(() => store.BoughtCard(id, DataHolder.Instance.GameData.GetNotPurchaseCards())));
        await classic.Player.Run(1);
        Assert.True(coins > (await classic.ServerProfile()).tblProfile_Coin);
        classic.On(() =>
        {
            var data = DataHolder.Instance.GameData;
            Assert.Equal(id, data.GetCardDatas()[^1].id);
            Assert.False(data.GetNotPurchaseCards().ContainsKey(id));
            // Destroyed tiles are left out because a node may still be listed among the children
            // after it has been destroyed.
            Assert.DoesNotContain(store.DigParent.Children.Where(node => !node.IsDestroyed), node => node.GetComponent<StoreItem>()!.id == id);
            return true;
        });
        Assert.False(classic.Player.Sees("Reveal/Popup"));
    }

    /// <summary>
    /// Each shortcut of the profile opens the store on the page of the tab it lights, whatever page showed before,
    /// and the other tabs still take a tap.
    /// </summary>
    [Fact]
    public async Task The_profiles_store_shortcuts_show_the_page_of_the_tab_they_light()
    {
        const string profile = "ClassicMenu/Panels/Profile/", store = "ClassicMenu/Panels/Store/";
        (string? Opens, string Shortcut, string Tab, string Page)[] shortcuts =
        [
            (null, "Stats/Coins/More", "CoinsTab", "CoinsPage"),
            ("EditAvatar", "AvatarChanger/Panel/ShopAvatar", "AvatarsTab", "AvatarsPage"),
            (null, "Stats/Cards/More", "CardsTab", "CardsPage"),
        ];
        string[] pages = ["CardsPage", "AvatarsPage", "CoinsPage"];
        using var classic = await ClassicPlayer.Open(server, seed: 7);

        // Every round ends on Home and starts from the profile, but the store remembers the round
        // before. The avatars are asked for after the coins page, and the cards after the avatars
        // page, so a page left standing would be caught.
        foreach (var (opens, shortcut, tab, page) in shortcuts)
        {
            await classic.TapAndSettle("ClassicMenu/Footer/Tabs/Profile");
            // The avatar shortcut sits inside the avatar changer, which has to be opened first;
            // the other two are reached straight from the profile.
            if (opens is not null)
                await classic.TapAndSettle(profile + opens);
            await classic.TapAndSettle(profile + shortcut);

            // Comparing with a list of one fails both when the wanted page is missing and when a
            // second page shows with it.
            Assert.Equal([page], pages.Where(shown => classic.Player.Sees(store + "Pages/" + shown)));
            var tabs = classic.On(() => ShopButtonManager.instance!);
            // A lit tab is one that takes no tap. For the coins shortcut the cards and avatars
            // tabs must be interactable and the coins tab not.
            Assert.Equal(
                [(tabs.CartTab, tab != "CardsTab"), (tabs.AvatarTab, tab != "AvatarsTab"), (tabs.CoinTab, tab != "CoinsTab")],
                new[] { tabs.CartTab, tabs.AvatarTab, tabs.CoinTab }.Select(button => (button, button.Interactable)));
            if (page == "CardsPage")
                Assert.True(classic.Player.Sees(store + "Pages/CardsPage/Digital"));
            classic.Player.Screenshot($"classic-shortcut-{tab.ToLowerInvariant()}");
            await classic.TapAndSettle("ClassicMenu/Header/Bar/Home");
        }

        // The last shortcut lit the cards tab, so tapping avatars here shows that the tabs still
        // switch pages after the shortcuts have been used.
        await classic.TapAndSettle("ClassicMenu/Footer/Tabs/Store");
        await classic.TapAndSettle(store + "Tabs/AvatarsTab");
        Assert.True(classic.Player.Sees(store + "Pages/AvatarsPage"));
    }

    /// <summary>
    /// Gives null both when there is no toast canvas and when it is not showing, so text left in a
    /// closed toast is not taken for a new one.
    /// </summary>
    private static string? ToastText(ClassicPlayer classic) =>
        classic.On(() => ToastCanvas.Instance is { checkShow: true } toast ? toast.toastText.Text : null);
}
