using System.Globalization;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.Panels.Cards;
using Kickwarden.Game.Menus.Profile;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>
/// Says how many more cards an arena needs, and points to the store's cards or takes printed card codes until no
/// card is missing.
/// </summary>
public sealed class AskForPurchasePanelManager : Panel
{
    public required Button exitBtn { get; init; }
    public required Button exitBG { get; init; }
    public required Button goToShopButton { get; init; }
    public required Button physCardCodeButton { get; init; }

    /// <summary>The printed code typed here.</summary>
    public required InputField physCardCodePressed { get; init; }

    /// <summary>Shows the number of cards missing.</summary>
    public required Label requiredCardsText { get; init; }

    public int requiredCards { get; private set; }

    public static AskForPurchasePanelManager? Instance => Engine.App.CurrentOrNull?.Singletons.Get<AskForPurchasePanelManager>();

    public override void Init() => App.Singletons.Set(this);

    public void SetRequiredCards(int x)
    {
        requiredCards = x;
        ShowRequired();
    }

    protected override void OnOpenStarted()
    {
        Node.SetActive(true);
        physCardCodePressed.Text = "";
        Unbind();
    }

    protected override void OnOpenFinished()
    {
        goToShopButton.OnClick += GoToShop;
        physCardCodeButton.OnClick += EnterCode;
        exitBtn.OnClick += Close;
        exitBG.OnClick += Close;
    }

    protected override void OnCloseStarted() => Unbind();

    protected override void OnCloseFinished() => Node.SetActive(false);

    private void Unbind()
    {
        goToShopButton.OnClick -= GoToShop;
        physCardCodeButton.OnClick -= EnterCode;
        exitBtn.OnClick -= Close;
        exitBG.OnClick -= Close;
    }

    private void GoToShop()
    {
        Close();
        StoreShortcuts.Cards();
    }

    // A code needs a phone login here as in the collection; the login opens over this panel.
    private void EnterCode()
    {
        if (!LoginGate.LoggedIn(LoginTexts.PhysicalCardPrompt))
            return;
        Redeem(physCardCodePressed.Text).Forget();
    }

    private async Task Redeem(string code)
    {
        try
        {
            if (CardPanelManager.Instance is { } collection && await collection.CodeEntered(code))
            {
                requiredCards--;
                ShowRequired();
                if (requiredCards <= 0)
                    Close();
            }
        }
        finally
        {
            physCardCodePressed.Text = "";
        }
    }

    private void ShowRequired() => requiredCardsText.Text = requiredCards.ToString(CultureInfo.InvariantCulture);
}
