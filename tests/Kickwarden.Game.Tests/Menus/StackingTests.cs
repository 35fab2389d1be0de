/*
 * Checks the layering of menu panels that can be open together. Each row names a road, which Road
 * turns into two actions; the test runs them in order, lets each settle, and then checks drawing
 * order and presses separately, since a panel may be drawn on top and still not take the press.
 * TopPart answers the press question for one path. A road's text must be the same in its row and
 * in Road's switch, which throws on a name it does not know.
 */
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Store.Coins;
using Kickwarden.Game.Store.Reveal;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Menus;

public sealed class StackingTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// These are constants because attribute arguments must be known at compile time. Several point
    /// at an inner part, not the dialog's root, since the press is aimed at the centre of the node
    /// named.
    /// </summary>
    private const string Dialogs = "Menu/Dialogs", StoreDialogs = "Menu/StoreDialogs";
    private const string Credited = StoreDialogs + "/CoinsCredited/Panel", Reveal = StoreDialogs + "/Reveal/Go";
    private const string Shortage = Dialogs + "/NotEnoughCoins/Panel", AskForCards = Dialogs + "/AskForCards/Panel";
    private const string Settings = Dialogs + "/Settings/Panel", StoreTabs = "Menu/StorePanel/Tabs";

    /// <summary>
    /// Two panels that can be open at once, each by the part a press on it aims at: the one the player must see and
    /// press, and the one it covers.
    /// </summary>
    [Theory]
    [InlineData("a shortage, then the coins its package credits", Credited, Shortage)]
    [InlineData("asking for cards, then a redeemed card's reveal", Reveal, AskForCards)]
    [InlineData("a card's reveal, then a level-up", Reveal, Dialogs + "/LevelUp/Panel")]
    [InlineData("the settings, then the three cards", StoreDialogs + "/ThreeCards/Top", Settings)]
    [InlineData("the store, then the settings", Settings, StoreTabs)]
    [InlineData("the store, then a shortage", Shortage, StoreTabs)]
    [InlineData("the store, then a bought avatar", StoreDialogs + "/AvatarBought", StoreTabs)]
    [InlineData("the profile, then the avatar choice", "Menu/ProfileDialogs/AvatarChoice/Panel", "Menu/ProfilePanel")]
    public async Task The_panel_opened_over_another_is_seen_and_pressed_above_it(string road, string top, string under)
    {
        using var menu = await MenuPlayer.Open(server);
        // Road only builds the two actions; nothing opens until the loop calls them.
        var (first, then) = Road(menu, road);
        foreach (var step in new[] { first, then })
        {
            menu.On(() =>
            {
                step();
                return true;
            });
            // Lets the first panel settle before the second opens over it, and the second before
            // the checks.
            await menu.Player.Run(1.5);
        }

        // If the covered panel had closed, the order of the two would prove nothing.
        Assert.True(menu.Player.Sees(under), $"'{under}' should still be open");
        Assert.True(menu.Player.DrawnAbove(menu.Player.Find(top)!, menu.Player.Find(under)!), $"'{top}' is drawn under '{under}'");
        Assert.Equal(top, TopPart(menu, top));
        // The press at the lower panel's own centre must miss it, so the upper one has to cover
        // that point as well as its own.
        Assert.NotEqual(under, TopPart(menu, under));
        // Spaces become hyphens and commas go: "the store, then a shortage" gives
        // "stacking-the-store-then-a-shortage".
        menu.Player.Screenshot("stacking-" + road.Replace(' ', '-').Replace(",", ""));
    }

    /// <summary>The path given when a press at the node's centre lands within it, else where the press lands.</summary>
    private static string TopPart(MenuPlayer menu, string path)
    {
        var node = menu.Player.Find(path)!;
        var top = menu.Player.PressedAt(node);
        // A press often lands on a child such as a label or button, which counts as the panel
        // itself. Any other hit returns its own path, so a failed assertion names what was in the
        // way.
        return top is not null && top.IsChildOf(node) ? path : top?.Path ?? "nothing";
    }

    /// <summary>What opens first, and what opens over it once the first has settled.</summary>
    private static (Action First, Action Then) Road(MenuPlayer menu, string road)
    {
        var player = menu.Player;
        // Returns an action, so the node is looked up when the step runs, not when the road is
        // built. It switches the node on directly, without the panel's own opening code.
        Action Show(string path) => () => player.Find(path)!.SetActive(true);
        // Paints the first owned card, so the account must own at least one.
        void RevealCard()
        {
            var reveal = CardPurchasedPanel.Instance!;
            reveal.Open();
            reveal.Repaint(DataHolder.Instance.PurchasedCards[0], false, false);
        }

        void Shortage(int amount, bool card)
        {
            NotEnoughMoneyManager.Instance!.Open();
            NotEnoughMoneyManager.Instance!.SetAmount(amount, card);
        }

        // A step is a plain action and cannot await, so the task is let go and the run time after
        // the step gives it room to finish.
        void OpenStore() => MainMenuManager.Instance!.OpenPanel(MainMenuPanels.StorePanel).Forget();

        // Both halves of each pair are delegates, so choosing a road has no effect on the menu
        // yet.
        return road switch
        {
            "a shortage, then the coins its package credits" =>
                (() => Shortage(196, true), () => StoreCoinTabManager.Instance!.PaymentSuccessful(350)),
            "asking for cards, then a redeemed card's reveal" => (() => AskForPurchasePanelManager.Instance!.Open(), RevealCard),
            "a card's reveal, then a level-up" => (RevealCard, Show(Dialogs + "/LevelUp")),
            "the settings, then the three cards" => (Show(Dialogs + "/Settings"), Show(StoreDialogs + "/ThreeCards")),
            "the store, then the settings" => (OpenStore, Show(Dialogs + "/Settings")),
            "the store, then a shortage" => (OpenStore, () => Shortage(40, false)),
            "the store, then a bought avatar" => (OpenStore, () => Game.Store.Avatars.AvatarPurchasedPanel.Instance!.Open()),
            "the profile, then the avatar choice" => (() => MainMenuManager.Instance!.OpenPanel(MainMenuPanels.ProfilePanel).Forget(),
                () => Game.Menus.Profile.ProfileAvatarTabManager.Instance!.Open()),
            _ => throw new ArgumentException($"No road '{road}'.", nameof(road)),
        };
    }
}
