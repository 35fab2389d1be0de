/*
 * Drives the menu through two shortage dialogs: the one that asks for physical cards while some
 * are missing, and the one that reports too few coins. Each test opens a MenuPlayer on the shared
 * server fixture, reads and fills the panels through menu.On, and taps or types by scene path.
 * After a tap the player runs for a moment, because the menu's answer shows only as its time moves
 * on. The private helpers open a panel first and set its count or amount second.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Profile;

public sealed class ShortagePanelTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string AskForCards = "Menu/Dialogs/AskForCards";
    private const string AskCode = AskForCards + "/Panel/CodeField";
    private const string AskRedeem = AskForCards + "/Panel/Redeem";

    [Fact]
    public async Task Asking_for_cards_takes_codes_only_after_a_login_and_closes_once_no_card_is_missing()
    {
        using var menu = await MenuPlayer.Open(server);
        var (first, _) = ProfileStage.FreshCode(server, []);
        await OpenAskForCards(menu, 2);
        await ProfileStage.TypeInto(menu, AskCode, first);
        await menu.Tap(ProfileStage.At(menu, AskRedeem));
        await menu.Player.Run(1);
        Assert.True(menu.Player.Sees(ProfileStage.Login), "a code needs the login here too");
        Assert.Equal(LoginTexts.PhysicalCardPrompt, menu.On(() => PhoneNumberPopUp.Instance!.promptText.Text));
        // The code typed before the login has not been counted as a card, so both cards are still
        // missing.
        Assert.Equal(2, menu.On(() => AskForPurchasePanelManager.Instance!.requiredCards));
        menu.Player.Screenshot("ask-for-cards-login");
        // The login lies over the asking panel, so it is closed first; the panel is then closed
        // too, and the logged-in half opens it afresh.
        await menu.Tap(ProfileStage.At(menu, ProfileStage.Login + "/Panel/Close"));
        await menu.Player.Run(0.5);
        await menu.Tap(ProfileStage.At(menu, AskForCards + "/Panel/Close"));
        await menu.Player.Run(0.5);

        await ProfileStage.LogIn(menu, server, "09123330001");
        // Read after the login and before any code is redeemed, so that the codes drawn below can
        // leave out the cards this player already has.
        var owned = menu.On(() => DataHolder.Instance.PurchasedCards.Select(card => card.id).ToList());
        await OpenAskForCards(menu, 2);
        menu.Player.Screenshot("ask-for-cards");
        // The expected error is announced before the wrong code goes out, since redeeming it logs
        // one.
        menu.Player.ExpectError("GiftCode");
        await Redeem(menu, "0000000000");
        Assert.True(menu.Player.Sees(ProfileStage.WrongCode));
        Assert.Equal(2, menu.On(() => AskForPurchasePanelManager.Instance!.requiredCards));
        // A wrong code empties the field but leaves the count at 2, so the next code is typed into
        // a clean field.
        Assert.Equal("", menu.On(() => AskForPurchasePanelManager.Instance!.physCardCodePressed.Text));
        await menu.Tap(ProfileStage.At(menu, ProfileStage.WrongCode + "/Panel/Close"));
        await menu.Player.Run(0.5);

        var one = ProfileStage.FreshCode(server, owned);
        await Redeem(menu, one.Code);
        // Two cards were missing: the first code brings the count to 1 and the panel stays, the
        // second brings it to 0 and the panel closes.
        Assert.Equal(1, menu.On(() => AskForPurchasePanelManager.Instance!.requiredCards));
        Assert.True(menu.Player.Sees(AskForCards));
        // The card's reveal opens over the panel, which shows again once the reveal is closed.
        var reveal = menu.On(() => Game.Store.Reveal.CardPurchasedPanel.Instance!);
        await menu.Player.WaitUntil(() => reveal.exitButton.Interactable, 10);
        await menu.Tap(reveal.exitButton.Node);
        await menu.Player.Run(0.5);
        // The first card joins the excluded ids, so the second code gives a different card.
        var two = ProfileStage.FreshCode(server, [.. owned, one.CardId]);
        await Redeem(menu, two.Code);
        Assert.False(menu.Player.Sees(AskForCards));
        // The newest card stands first in the list, so the second code's card comes before the
        // first's.
        Assert.Equal([two.CardId, one.CardId], menu.On(() => DataHolder.Instance.PurchasedCards.Take(2).Select(card => card.id).ToList()));
    }

    [Fact]
    public async Task The_shortage_sends_to_the_store_coins_and_offers_a_package_only_for_a_card()
    {
        using var menu = await MenuPlayer.Open(server);
        var asked = new List<int>();
        var store = 0;
        menu.On(() =>
        {
            var hooks = MenuHooks.Of(menu.Player.App);
            hooks.OpenCoinStore = () => store++;
            hooks.RecommendPackage = needed =>
            {
                asked.Add(needed);
                return needed <= 100 ? new Node("Box") { SizeDelta = new System.Numerics.Vector2(300, 380) } : null;
            };
            return true;
        });
        var panel = menu.On(() => NotEnoughMoneyManager.Instance!);
        var area = panel.RecPackageHolder.Parent!;

        Show(menu, () => panel.SetAmount(30, isBuyingCard: true));
        await menu.Player.Run(0.5);
        Assert.True(area.ActiveInHierarchy);
        var box = Assert.Single(panel.RecPackageHolder.Children);
        // It stands in the square on screen: its larger side is the square's.
        Assert.Equal(NotEnoughMoneyManager.RecommendedSide, Math.Max(box.Size.X, box.Size.Y) * box.LocalScale.X, 2);
        Assert.Equal("30", panel.coinNumText.Text);
        menu.Player.Screenshot("not-enough-coins");

        // An avatar's or an arena's shortage offers none, even right after a card's did; nor does a card short of
        // more than any package gives.
        Show(menu, () => panel.SetAmount(40, isBuyingCard: false));
        Assert.False(area.ActiveSelf);
        Show(menu, () => panel.SetAmount(500, isBuyingCard: true));
        Assert.False(area.ActiveSelf);
        // Only children not yet destroyed count, so the earlier box may still be listed as long as
        // it is destroyed.
        Assert.DoesNotContain(panel.RecPackageHolder.Children, child => !child.IsDestroyed);
        // The 40 is missing from the list: for a shortage that is not a card's, the recommendation
        // is not even asked for.
        Assert.Equal([30, 500], asked);

        await menu.Player.Run(0.5);
        await menu.Tap(ProfileStage.At(menu, "Menu/Dialogs/NotEnoughCoins/Panel/Buttons/MainButton"));
        await menu.Player.Run(0.5);
        Assert.Equal(1, store);
        Assert.False(panel.IsOpen);

        // The exchange's shortage: the store's word by the coin, no buttons; the backdrop still closes it.
        Show(menu, () =>
        {
            panel.SetButtonText(MenuTexts.Store);
            panel.DisableOnClick();
        });
        await menu.Player.Run(0.5);
        Assert.Equal(MenuTexts.Store, panel.coinNumText.Text);
        Assert.False(panel.ButtonParent.ActiveInHierarchy);
        // This pixel lies near the screen's corner, away from the panel, so the tap lands on the
        // backdrop.
        await menu.Player.TapPixel(new System.Numerics.Vector2(20, 20));
        await menu.Player.Run(0.5);
        Assert.False(panel.IsOpen);
    }

    /// <summary>
    /// Opening and filling happen in one call, so no time runs between them and the panel is not
    /// seen half set. The returned true only gives On a value.
    /// </summary>
    private static void Show(MenuPlayer menu, Action fill) => menu.On(() =>
    {
        var panel = NotEnoughMoneyManager.Instance!;
        panel.Open();
        fill();
        return true;
    });

    private static async Task OpenAskForCards(MenuPlayer menu, int missing)
    {
        menu.On(() =>
        {
            var panel = AskForPurchasePanelManager.Instance!;
            panel.Open();
            panel.SetRequiredCards(missing);
            return true;
        });
        await menu.Player.Run(0.6);
    }

    /// <summary>
    /// Judges nothing itself, so it serves wrong and right codes alike; the second it runs lets the
    /// server's answer reach the panel before the caller looks.
    /// </summary>
    private static async Task Redeem(MenuPlayer menu, string code)
    {
        await ProfileStage.TypeInto(menu, AskCode, code);
        await menu.Tap(ProfileStage.At(menu, AskRedeem));
        await menu.Player.Run(1);
    }
}
