using Kickwarden.Engine;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>The store on one of its pages, for the panels that send the player there.</summary>
public static class StoreShortcuts
{
    public static void Coins() => Open(Hooks.OpenCoinStore);

    public static void Cards() => Open(Hooks.OpenCardStore);

    public static void Avatars() => Open(Hooks.OpenAvatarStore);

    private static MenuHooks Hooks => MenuHooks.Of(App.Current);

    // Until the store says which page, it opens on its own first one.
    private static void Open(Action? page)
    {
        if (page is not null)
            page();
        else
            MainMenuManager.Instance?.OpenPanel(MainMenuPanels.StorePanel).Forget();
    }
}
