using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Foundation.Utility;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Store.Cards;

namespace Kickwarden.Game.Store;

/// <summary>
/// The store panel of the menu: three pages side by side (coins, cards, avatars), built once when the menu starts,
/// one in front at a time. Other panels pick the page of the next opening through <see cref="DefaultTab"/>.
/// </summary>
public sealed class StorePanelManager : Panel
{
    public const string TapSound = "TapButton";

    public required Tab coinSection { get; init; }
    public required Tab cardSection { get; init; }
    public required Tab avatarSection { get; init; }
    public required Button coinTab { get; init; }
    public required Button cardTab { get; init; }
    public required Button avatarTab { get; init; }
    public required StoreCardTabPhysicalManager cardTabPhysicalManager { get; init; }

    /// <summary>The page of the next opening; each set-up and opening shows it and leaves the card page here.</summary>
    public StorePanelTabs DefaultTab { get; set; } = StorePanelTabs.CardSection;

    /// <summary>Holds the rebuild of all pages from the set-up until the first close; nothing raises it.</summary>
    public event Action? OnStoreChange;

    public static StorePanelManager? Instance => Engine.App.CurrentOrNull?.Singletons.Get<StorePanelManager>();

    /// <summary>
    /// Opens the store on a page, or brings the page to the front when the store is open already; the page's
    /// pieces pop up as they do from the menu's own store buttons.
    /// </summary>
    public static void OpenOnTab(StorePanelTabs tab)
    {
        if (Instance is not { } store)
            return;
        if (store.IsOpen)
            store.MakeFrontTab(tab, hasSound: true);
        else
            store.DefaultTab = tab;
        MainMenuManager.Instance?.OpenPanel(MainMenuPanels.StorePanel).Forget();
        store.PopUpPieces(tab);
    }

    public override void Init()
    {
        App.Singletons.Set(this);
        coinSection.Init();
        cardSection.Init();
        avatarSection.Init();
        Node.SetActive(true);
        MakeFrontTab(DefaultTab, hasSound: false);
        DefaultTab = StorePanelTabs.CardSection;
        SetListeners();
        SetupTabs();
        Node.SetActive(false);
    }

    /// <summary>Brings a page to the front; the other pages keep their order behind it.</summary>
    public void MakeFrontTab(StorePanelTabs tab, bool hasSound)
    {
        if (hasSound)
            SoundSystemManager.Instance.PlaySFX(TapSound, 0);
        var page = GetTab(tab);
        App.Log.Info("Making tab front : " + page.Node.Name);
        page.PlaySound();
        if (!page.Node.IsLastChild())
            page.Node.SetAsLastSibling();
        FrontPage.ShowOnly(page.Node);
    }

    /// <summary>The page, with its tab button off and the other two on.</summary>
    public Tab GetTab(StorePanelTabs tabs)
    {
        coinTab.Interactable = tabs != StorePanelTabs.CoinSection;
        cardTab.Interactable = tabs != StorePanelTabs.CardSection;
        avatarTab.Interactable = tabs != StorePanelTabs.AvatarSection;
        switch (tabs)
        {
            case StorePanelTabs.CoinSection:
                return coinSection;
            case StorePanelTabs.AvatarSection:
                return avatarSection;
            default:
                // The list's top edge pinned to its window's top: the list shows from its first row.
                var content = cardTabPhysicalManager.contentParent;
                content.AnchoredPosition = content.AnchoredPosition with { Y = 0 };
                content.Parent?.GetComponent<ScrollView>()?.StopMovement();
                return cardSection;
        }
    }

    public void SetListeners()
    {
        coinTab.OnClick -= CoinTabClicked;
        avatarTab.OnClick -= AvatarTabClicked;
        cardTab.OnClick -= CardTabClicked;
        coinTab.OnClick += CoinTabClicked;
        avatarTab.OnClick += AvatarTabClicked;
        cardTab.OnClick += CardTabClicked;
    }

    public void SetupTabs()
    {
        OnStoreChange = RefreshStore;
        RefreshStore();
    }

    public void RefreshStore()
    {
        cardSection.Setup();
        coinSection.Setup();
        avatarSection.Setup();
    }

    protected override void OnOpenStarted()
    {
        App.Log.Info(Node.Name + " ███");
        FooterButtons.Instance?.ShopOpen();
        Node.SetActive(true);
        MakeFrontTab(DefaultTab, hasSound: false);
        DefaultTab = StorePanelTabs.CardSection;
        SetListeners();
    }

    protected override void OnOpenFinished() { }

    protected override void OnCloseStarted()
    {
        FooterButtons.Instance?.ShopClose();
        coinSection.GetComponent<PanelElementsAnimation>()?.UnDown();
        OnStoreChange -= RefreshStore;
    }

    protected override void OnCloseFinished() => Node.SetActive(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.Singletons.Clear(this);
    }

    private void PopUpPieces(StorePanelTabs tab)
    {
        if (tab == StorePanelTabs.CardSection)
        {
            cardTabPhysicalManager.panelElementsAnimation.ForceDown();
            cardTabPhysicalManager.panelElementsAnimation.Scale();
        }
        else if (tab == StorePanelTabs.CoinSection)
        {
            coinSection.GetComponent<PanelElementsAnimation>()?.Scale();
        }
    }

    private void CoinTabClicked() => MakeFrontTab(StorePanelTabs.CoinSection, hasSound: true);

    private void AvatarTabClicked() => MakeFrontTab(StorePanelTabs.AvatarSection, hasSound: true);

    private void CardTabClicked() => MakeFrontTab(StorePanelTabs.CardSection, hasSound: true);
}
