using System.Globalization;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>Says how many more cards an arena needs and points to the store's cards.</summary>
public sealed class AskForPurchasePanelManager : Panel
{
    public required Button exitBtn { get; init; }
    public required Button exitBG { get; init; }
    public required Button goToShopButton { get; init; }

    /// <summary>Shows the number of cards missing.</summary>
    public required Label requiredCardsText { get; init; }

    public int requiredCards { get; private set; }

    public static AskForPurchasePanelManager? Instance => Engine.App.CurrentOrNull?.Singletons.Get<AskForPurchasePanelManager>();

    public override void Init() => App.Singletons.Set(this);

    public void SetRequiredCards(int x)
    {
        requiredCards = x;
        requiredCardsText.Text = x.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnOpenStarted()
    {
        Node.SetActive(true);
        Unbind();
    }

    protected override void OnOpenFinished()
    {
        goToShopButton.OnClick += GoToShop;
        exitBtn.OnClick += Close;
        exitBG.OnClick += Close;
    }

    protected override void OnCloseStarted() => Unbind();

    protected override void OnCloseFinished() => Node.SetActive(false);

    private void Unbind()
    {
        goToShopButton.OnClick -= GoToShop;
        exitBtn.OnClick -= Close;
        exitBG.OnClick -= Close;
    }

    private void GoToShop()
    {
        Close();
        MainMenuManager.Instance?.OpenPanel(MainMenuPanels.StorePanel).Forget();
    }
}
