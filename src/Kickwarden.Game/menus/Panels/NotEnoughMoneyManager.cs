using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>Says how many coins are missing and points to the store; the bars step aside while it shows.</summary>
public sealed class NotEnoughMoneyManager : Panel
{
    public required Button exitButton { get; init; }
    public required Button exitBG { get; init; }
    public required Button goToShop { get; init; }
    public required Node ButtonParent { get; init; }
    public required Label coinNumText { get; init; }

    public static NotEnoughMoneyManager? Instance => Engine.App.CurrentOrNull?.Singletons.Get<NotEnoughMoneyManager>();

    public override void Init() => App.Singletons.Set(this);

    /// <summary>The amount missing; the store's package advice for a card comes with the store.</summary>
    public void SetAmount(int amount, bool isBuyingCard) => coinNumText.Text = amount.ToString(CultureInfo.InvariantCulture);

    public void SetButtonText(string txt) => coinNumText.Text = txt;

    /// <summary>Leaves the panel without buttons.</summary>
    public void DisableOnClick() => ButtonParent.SetActive(false);

    protected override void OnOpenStarted()
    {
        Node.SetActive(true);
        ButtonParent.SetActive(true);
        MainMenuManager.Instance?.ToggleFooter(-1);
        MainMenuManager.Instance?.ToggleHeader(-1);
    }

    protected override void OnOpenFinished()
    {
        exitBG.OnClick -= Close;
        exitButton.OnClick -= Close;
        goToShop.OnClick -= GoToShop;
        exitBG.OnClick += Close;
        exitButton.OnClick += Close;
        goToShop.OnClick += GoToShop;
    }

    protected override void OnCloseStarted() { }

    protected override void OnCloseFinished()
    {
        Node.SetActive(false);
        MainMenuManager.Instance?.ToggleFooter(1);
        MainMenuManager.Instance?.ToggleHeader(1);
    }

    private void GoToShop()
    {
        MainMenuManager.Instance?.OpenPanel(MainMenuPanels.StorePanel).Forget();
        Close();
    }
}
