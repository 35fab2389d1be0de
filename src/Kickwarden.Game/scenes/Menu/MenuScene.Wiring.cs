/*
 * Fills the menu's and the store's hooks with calls into the panels, so neither side holds a
 * reference to the other. Build runs it once the menu's root is in the scene. The lambdas look up
 * the instances when called, not when assigned, so a panel replaced later is still found.
 */
using Kickwarden.Engine;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels.Cards;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Store;
using Kickwarden.Game.Store.Coins;

namespace Kickwarden.Game.Scenes.Menu;

public static partial class MenuScene
{
    /// <summary>Lets the profile, the collection and the shortage panels reach the store, and the store reach them.</summary>
    private static void ConnectStoreAndProfile(App app)
    {
        var menu = MenuHooks.Of(app);
        menu.OpenCoinStore = () => StorePanelManager.OpenOnTab(StorePanelTabs.CoinSection);
        menu.OpenCardStore = () => StorePanelManager.OpenOnTab(StorePanelTabs.CardSection);
        menu.OpenAvatarStore = () => StorePanelManager.OpenOnTab(StorePanelTabs.AvatarSection);
        // The check runs only if prom is a Promotion whose Timer exists and is inactive; a missing
        // manager or a null timer fails the pattern.
        menu.CheckFreeCoins = () =>
        {
            // A countdown on show already knows when the coins come.
            if (MainMenuManager.Instance?.prom is Promotion { Timer.ActiveSelf: false } free)
                free.CheckFreeCoinSituation();
        };
        menu.RecommendPackage = needed => CoinHolder.instance?.CopyOfBox(needed);

        var store = StoreHooks.Of(app);
        store.OpenPhoneLogin = prompt => LoginGate.LoggedIn(prompt);
        store.CardsChanged = cards => CardPanelManager.Instance?.OnCardsChange?.Invoke(cards);
        store.ProfileChanged = profile => ProfilePanelManager.Instance?.UpdateProfile(profile);
    }
}
