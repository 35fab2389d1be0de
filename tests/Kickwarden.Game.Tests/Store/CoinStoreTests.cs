/*
 * Drives the coin page in a running menu and checks the credited dialog, the free tile's
 * countdown, the recommended package and the server's balance. The tests that need the game open
 * their own Shopper, act mostly by taps, and wait for the credited dialog and its coin count
 * before they close it and ask the server for the coins. Balances are measured from ProfileCoins
 * or from a reading taken before the purchase. The theories call the code for the recommendation,
 * the tile design and the clock text directly, with no game running.
 */
using System.Text.RegularExpressions;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Store.Cards;
using Kickwarden.Game.Store.Coins;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Store;

public sealed partial class CoinStoreTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Credited = Shopper.Dialogs + "/CoinsCredited";
    private const string FreeTile = Shopper.Panel + "/Pages/CoinPage/FreeCoins/FreeTile";
    private const string Shortage = "Menu/Dialogs/NotEnoughCoins";

    [Fact]
    public async Task The_free_coins_are_credited_once_and_the_tile_then_counts_down_to_the_next_day()
    {
        // With claimFreeCoins, Open taps the offer's main button instead of its close button, so
        // the claim has been made by the time Open returns.
        using var shop = await Shopper.Open(server, claimFreeCoins: true);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Credited));
        Assert.Equal("20", Panel(shop).coinText.Text);
        // The exits wait for the last coin to land.
        await shop.Player.Run(0.4);
        shop.Player.Screenshot("store-coins-credited");
        await shop.Tap(Credited + "/Panel/MainButton");
        Assert.True(shop.Player.Sees(Credited));
        // The tap above came while coins were still landing and had to leave the dialog open. From
        // here on the count is done and the dialog may be closed.
        await shop.Player.WaitUntil(() => shop.Menu.On(() => Panel(shop).coinSurger.IsFinished));
        Assert.Equal(ProfileCoins + 20, await shop.ServerCoins());
        // The running counter must end on the server's figure: 55 + 20 = 75.
        Assert.Equal((ProfileCoins + 20).ToString(System.Globalization.CultureInfo.InvariantCulture),
            shop.Menu.On(() => Panel(shop).coinSurger.TextToChange.Text));
        // The backdrop is a second way out of the dialog, besides its main button.
        await shop.Player.TapPixel(Shopper.BesideDialogs);
        await shop.Player.Run(0.3);
        Assert.False(shop.Player.Sees(Credited));

        await shop.OpenStore("CoinTab");
        await shop.Player.WaitUntil(() => shop.Player.Sees(FreeTile + "/State/Timer"));
        var promotion = shop.Menu.On(() => shop.Player.Find(FreeTile)!.GetComponent<Promotion>()!);
        var first = promotion.timerTxt.Text;
        Assert.Matches(Clock(), first);
        // Leaving the seconds open accepts any time from 86399 down to 86340 seconds left, so up
        // to a minute may pass between the claim and this reading.
        Assert.StartsWith("23:59:", first);
        // Two seconds cross at least one whole second, so a running clock must show another text.
        await shop.Player.Run(2);
        Assert.NotEqual(first, promotion.timerTxt.Text);
        shop.Player.Screenshot("store-free-countdown");

        // A second claim the same day is turned down with the day's rule.
        await shop.Tap(FreeTile);
        await shop.Player.WaitUntil(() => shop.ToastSays("سکه رایگان هر 24 ساعت قابل برداشت است"));
        // The dialog gets half a second in which it could wrongly appear; checking its absence at
        // once would prove little.
        await shop.Player.Run(0.5);
        Assert.False(shop.Player.Sees(Credited));
        Assert.Equal(ProfileCoins + 20, await shop.ServerCoins());
    }

    [Fact]
    public async Task A_claim_made_on_the_free_tile_turns_it_to_the_countdown_and_it_stays_so_when_the_store_opens_again()
    {
        // Open closes the offer here without claiming, so the day's coins are still there for the
        // tile to give.
        using var shop = await Shopper.Open(server);
        await shop.OpenStore("CoinTab");
        Assert.True(shop.Player.Sees(FreeTile + "/State/Claim"));

        await shop.Tap(FreeTile);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Credited));
        await shop.Player.WaitUntil(() => shop.Menu.On(() => Panel(shop).coinSurger.IsFinished));
        await shop.Player.TapPixel(Shopper.BesideDialogs);
        await shop.Player.Run(0.3);
        Assert.Equal(ProfileCoins + 20, await shop.ServerCoins());

        // Leaving for Home and coming back makes the store open afresh, so the countdown must come
        // from the claim itself and not from a page that merely stayed as it was.
        await shop.Tap("Menu/Footer/Tabs/Home");
        await shop.Player.Run(1);
        await shop.OpenStore("CoinTab");
        Assert.False(shop.Player.Sees(FreeTile + "/State/Claim"));
        Assert.True(shop.Player.Sees(FreeTile + "/State/Timer"));
        Assert.StartsWith("23:59:", shop.Menu.On(() => shop.Player.Find(FreeTile)!.GetComponent<Promotion>()!.timerTxt.Text));
    }

    [Fact]
    public async Task A_package_credits_its_coins_and_a_failed_credit_shows_the_toast_instead_of_the_panel()
    {
        using var shop = await Shopper.Open(server);
        await shop.OpenStore("CoinTab");
        var boxes = shop.Menu.On(() => CoinHolder.instance!.Boxes.ToList());
        // The order matters below: box 0 is bought for its 60 coins, and box 1 is the one made too
        // large.
        Assert.Equal([60, 150, 350, 800, 1800, 4000], boxes.Select(box => box.CoinNumber));
        var before = await shop.ServerCoins();

        await shop.TapInList(boxes[0].box);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Credited));
        Assert.Equal("60", Panel(shop).coinText.Text);
        await shop.Player.WaitUntil(() => shop.Menu.On(() => Panel(shop).coinSurger.IsFinished));
        await shop.Tap(Credited + "/Panel/MainButton");
        await shop.Player.Run(0.3);
        Assert.Equal(before + 60, await shop.ServerCoins());
        // The game's own copy of the profile must agree with the server after a credit.
        Assert.Equal(before + 60, shop.StoredCoins);

        // More coins than any package holds: the server turns the credit down.
        shop.Menu.On(() => boxes[1].cpd.tblCoinPackage_TotalCoin = 5_000_000);
        // The error is announced before the tap that brings it about.
        shop.Player.ExpectError("IncreaseCoin");
        await shop.TapInList(boxes[1].box);
        await shop.Player.WaitUntil(() => shop.ToastSays(MenuTexts.ServerUnreachable));
        await shop.Player.Run(1);
        Assert.False(shop.Player.Sees(Credited));
        // The loading veil must be gone after a failure as well, or the player could not go on.
        Assert.False(shop.Veiled);
        Assert.Equal(before + 60, await shop.ServerCoins());
    }

    [Fact]
    public async Task A_card_shortage_recommends_the_closest_package_and_its_copy_buys_it()
    {
        using var shop = await Shopper.Open(server);
        await shop.OpenStore("CoinTab");
        var before = await shop.ServerCoins();
        // The panel is opened by hand with a need of 100, so no card has to be chosen and the
        // player's balance plays no part in the amount.
        var shortage = shop.Menu.On(() =>
        {
            var panel = NotEnoughMoneyManager.Instance!;
            panel.Open();
            panel.SetAmount(100, isBuyingCard: true);
            return panel;
        });
        await shop.Player.Run(0.5);
        // 150 covers 100 with the least left over.
        var copy = Assert.Single(shortage.RecPackageHolder.Children);
        // The 60 package falls short of 100, and 350 would leave 250 over where 150 leaves 50.
        // Single above also fails if no copy, or more than one, was placed in the holder.
        Assert.Equal(150, shop.Menu.On(() => copy.GetComponent<BoxPromo>()!.data!.tblCoinPackage_TotalCoin));
        shop.Player.Screenshot("store-shortage-recommendation");

        await shop.Tap(copy);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Credited));
        // The shortage has been answered: it goes, and leaves its package out of the way of the thanks.
        Assert.False(shortage.IsOpen);
        Assert.Equal("150", Panel(shop).coinText.Text);
        await shop.Player.WaitUntil(() => shop.Menu.On(() => Panel(shop).coinSurger.IsFinished));
        await shop.Tap(Credited + "/Panel/MainButton");
        await shop.Player.Run(0.3);
        Assert.Equal(before + 150, await shop.ServerCoins());
    }

    [Fact]
    public async Task The_package_a_card_shortage_recommends_is_credited_over_the_shortage_and_takes_its_own_taps()
    {
        using var shop = await Shopper.Open(server);
        // Own is given the difference, 64 - 55 = 9, which brings the balance to 64. The card of
        // 260 is then 260 - 64 = 196 coins out of reach, the number the panel must show.
        await shop.Menu.Own(64 - ProfileCoins);
        await shop.OpenStore("CardTab");
        var card = shop.Menu.On(() => StoreCardTabPhysicalManager.Instance!.Cards.First(cell => cell.card!.tblKickwardeGameCard_Price == 260));
        await shop.TapInList(card.Node);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Shortage));
        await shop.Player.Run(0.5);
        var shortage = shop.Menu.On(() => NotEnoughMoneyManager.Instance!);
        Assert.Equal("196", shortage.coinNumText.Text);
        var copy = Assert.Single(shortage.RecPackageHolder.Children);
        // 150 is 46 short of the 196 needed, so 350 is the smallest package that covers it.
        Assert.Equal(350, shop.Menu.On(() => copy.GetComponent<BoxPromo>()!.data!.tblCoinPackage_TotalCoin));

        await shop.Tap(copy);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Credited));
        await shop.Player.WaitUntil(() => shop.Menu.On(() => Panel(shop).coinSurger.IsFinished));
        shop.Player.Screenshot("store-credited-over-shortage");
        await shop.Tap(Credited + "/Panel/MainButton");
        await shop.Player.Run(0.5);

        // The strict tap has pressed the thanks, not the shortage's go-to-store below; the shortage, answered, is gone.
        Assert.False(shop.Player.Sees(Credited));
        Assert.False(shop.Player.Sees(Shortage));
        // The balance is 414, the package alone: buying the package does not go on to buy the card
        // for 260.
        Assert.Equal(64 + 350, await shop.ServerCoins());
    }

    /// <summary>
    /// Calls PaymentSuccessful directly, so no purchase or server credit is involved. Unlike the
    /// other tests it does not wait for the coin count: with no coin to land, the main button must
    /// work straight away.
    /// </summary>
    [Fact]
    public async Task A_credit_of_no_coins_flies_nothing_and_closes_at_once()
    {
        using var shop = await Shopper.Open(server);
        shop.Menu.On(() =>
        {
            StoreCoinTabManager.Instance!.PaymentSuccessful(0);
            return true;
        });
        await shop.Player.Run(0.5);
        Assert.True(shop.Player.Sees(Credited));
        await shop.Tap(Credited + "/Panel/MainButton");
        await shop.Player.Run(0.3);
        Assert.False(shop.Player.Sees(Credited));
    }

    /// <summary>
    /// The box must hold more than the need, not just as much: a need of 20 passes over the 20 box
    /// to the first 50, and 50 goes on to the 60. Of the two equal boxes the earlier wins, as a
    /// need of 30 gives index 1. A need of 60 has no larger box, so the advice is null.
    /// </summary>
    [Theory]
    [InlineData(30, 1)]
    [InlineData(50, 3)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(60, null)]
    public void The_advice_is_the_box_with_the_least_coins_over_the_need(int need, int? advised)
    {
        var boxes = new[] { 20, 50, 50, 60 }.Select((coins, i) =>
            new CouinBox(new Engine.Scenes.Node($"Box{i}"), coins, new Game.Api.TransactionPackage.Model.CoinPackageData())).ToList();
        var pick = CoinHolder.Recommend(boxes, need);
        Assert.Equal(advised, pick is null ? null : boxes.IndexOf(pick));
    }

    /// <summary>
    /// Being last is decided before being first: a single package, index 0 of 1, gets the free tile
    /// and not the special one. Tiles in between take the mode's name as their design, whatever it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Boxed", "Promotion")]
    [InlineData(0, 5, "Boxed", "PromotionSpecial")]
    [InlineData(4, 5, "Boxed", "Promotion")]
    [InlineData(2, 5, "Boxed", "Boxed")]
    [InlineData(2, 5, "Other", "Other")]
    public void The_first_package_is_the_special_tile_and_the_last_the_free_one(int index, int count, string mode, string design) =>
        Assert.Equal(design, StoreCoinTabManager.DesignOf(index, count, mode));

    /// <summary>
    /// 90061 seconds are one day, 86400, plus 3661, which is one hour, one minute and one second.
    /// The day is dropped, so the hours stay below 24.
    /// </summary>
    [Theory]
    [InlineData(86399, "23:59:59")]
    [InlineData(0, "00:00:00")]
    [InlineData(90061, "01:01:01")]
    public void The_countdown_reads_hours_minutes_and_seconds_and_drops_whole_days(float seconds, string text) =>
        Assert.Equal(text, Promotion.ConvertSecondsToTimeString(seconds));

    [Fact]
    public async Task A_countdown_with_nothing_left_offers_the_free_coins_at_once()
    {
        using var shop = await Shopper.Open(server);
        // Open has already waved the offer away. Were it still showing, the check at the end would
        // pass without the countdown doing anything.
        Assert.False(shop.Player.Sees(Shopper.FreeOffer));
        shop.Menu.On(() =>
        {
            ((Promotion)shop.Menu.Menu.prom!).CountDown(Promotion.DaySeconds - 1);
            return true;
        });
        // The countdown was given a day less one second, and the offer must be up within 0.2
        // seconds, not a whole second later.
        await shop.Player.Run(0.2);
        Assert.True(shop.Player.Sees(Shopper.FreeOffer));
    }

    /// <summary>
    /// The balance a test's player starts from before any claim. The expected sums are built on it,
    /// so it must match what the server gives a new player.
    /// </summary>
    private const int ProfileCoins = 55;

    private static PaymentSuccessfulManager Panel(Shopper shop) => shop.Menu.On(() => PaymentSuccessfulManager.Instance!);

    /// <summary>
    /// In .NET \d matches digits of other scripts too, so this checks only the shape of the clock;
    /// the prefix check beside it fixes the digits.
    /// </summary>
    [GeneratedRegex(@"^\d\d:\d\d:\d\d$")]
    private static partial Regex Clock();
}
