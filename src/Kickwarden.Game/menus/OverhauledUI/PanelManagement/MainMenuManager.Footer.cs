using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Store;
using Kickwarden.Game.Store.Cards;
using Kickwarden.Game.Store.Coins;

namespace Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

public sealed partial class MainMenuManager
{
    private const float TabPunch = 0.1f;
    private const float TabPunchSeconds = 0.2f;
    private const float CoinPunch = 0.01f;
    private const float CoinPunchSeconds = 0.1f;

    /// <summary>Shows the free-coin pop-up, unless the tutorial is due or has just ended.</summary>
    public void ManageGettingFreeCoin()
    {
        if (HasTutorial() || App.Preferences.HasKey(MenuPrefs.OpeningFromTutorial) || tour is { IsRunning: true })
            return;
        GetCoinPanel.SetActive(true);
        prom?.OnCanGetCoins(true);
    }

    /// <summary>The pop-up's claim button: the package card claims, and goes back to its countdown.</summary>
    public void GetFreeCoin()
    {
        prom?.GetCoinButtonClicked();
        GetCoinPanel.SetActive(false);
        prom?.OnCanGetCoins(false);
    }

    public void OpenFreeCoinPanel()
    {
        GetCoinPanel.SetActive(true);
        prom?.OnCanGetCoins(true);
    }

    private void InstallFooter()
    {
        Install(homePanelButton, MainMenuPanels.HomePanel);
        Install(cardPanelButton, MainMenuPanels.CardPanel);
        Install(storePanelButton, MainMenuPanels.StorePanel);
        Install(profilePanelButton, MainMenuPanels.ProfilePanel);
    }

    private void Install(Button button, MainMenuPanels panel) => button.OnClick += () =>
    {
        Punch(button.Node, TabPunch, TabPunchSeconds);
        // A second tab tapped within the cooldown opens nothing.
        if (buttonCooldown <= 0)
            OpenPanel(panel).Forget();
        if (panel == MainMenuPanels.StorePanel && StoreCardTabPhysicalManager.Instance is { } cards)
        {
            cards.panelElementsAnimation.ForceDown();
            cards.panelElementsAnimation.Scale();
        }
    };

    /// <summary>The header's coin button: the store on its coin page, whose pieces pop up.</summary>
    private void OpenCoinShop()
    {
        Punch(GoToCoinShopButton.Node, CoinPunch, CoinPunchSeconds);
        if (StoreCoinTabManager.Instance is { } coins)
            coins.panelElementsAnimation = CoinTab;
        StorePanelManager.OpenOnTab(StorePanelTabs.CoinSection);
    }

    private static void Punch(Node node, float share, float seconds)
    {
        node.KillTweens(complete: true);
        node.PunchScale(node.LocalScale * share, seconds, vibrato: 10, elasticity: 1);
    }
}
