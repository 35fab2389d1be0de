using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>
/// The older arena entry card: the arena's prizes and join cost, and Enter, open only while the player has more
/// coins than the cost. Enter charges the cost and deals three cards.
/// </summary>
public sealed class GroundItem : Component
{
    public const int HandSize = 3;
    private const float DimmedAlpha = 0.5f;

    public required Label txtTitle { get; init; }
    public required Label txtTitleShadow { get; init; }
    public required Label txtLoserCup { get; init; }
    public required Label txtWinCup { get; init; }
    public required Label txtXp { get; init; }
    public required Label txtCoin { get; init; }
    public required Label txtJoinCoin { get; init; }
    public required Label txtWinHand { get; init; }
    public required Label txtDescribe { get; init; }
    public required Label txtEnter { get; init; }
    public required Button btnEnterButton { get; init; }
    public required Button btnInfo { get; init; }
    public required Node InfoPanel { get; init; }
    public required Node Nawar { get; init; }
    public required Image imageCoin { get; init; }
    public ArenaModel? arenaMode { get; private set; }

    private bool listening;

    public void Init(ArenaModel arenaModel)
    {
        arenaMode = arenaModel;
        DataHolder.Instance.GameData.RemoveCurrentPlayerCard();
        txtLoserCup.Text = Digits(arenaModel.tblKickwardePlanet_LooserCupReduce);
        txtWinCup.Text = Digits(arenaModel.tblKickwardePlanet_WinnerCupUP);
        txtXp.Text = Digits(arenaModel.tblKickwardePlanet_XPForWinner);
        txtCoin.Text = Digits(arenaModel.tblKickwardePlanet_WinnerCoinUP);
        txtJoinCoin.Text = Digits(arenaModel.tblKickwardePlanet_JoinCostCoin);
        txtWinHand.Text = Digits(arenaModel.tblKickwardePlanet_TotalWinHands) + ClassicTexts.Rounds;
        txtTitle.Text = txtTitleShadow.Text = arenaModel.tblKickwardePlanet_Title ?? "";
        txtDescribe.Text = arenaModel.tblKickwardePlanet_Description ?? "";
        btnEnterButton.OnClick -= OnEnterButton;
        btnEnterButton.OnClick += OnEnterButton;
        btnInfo.OnClick -= ShowInfo;
        btnInfo.OnClick += ShowInfo;
        UpdateMatchStatus(DataHolder.Instance.PlayerResources);
    }

    protected override void OnEnable()
    {
        if (listening || SaveLoadSystem.Instance.Data is not { } data)
            return;
        data.OnResourceChange += UpdateMatchStatus;
        listening = true;
    }

    protected override void OnDisable()
    {
        if (!listening)
            return;
        if (SaveLoadSystem.Instance.Data is { } data)
            data.OnResourceChange -= UpdateMatchStatus;
        listening = false;
    }

    /// <summary>Entry needs more coins than the cost: a player with exactly the cost stays out.</summary>
    public void UpdateMatchStatus(ProfileModel? resourceModel)
    {
        var allowed = arenaMode is not null && arenaMode.tblKickwardePlanet_JoinCostCoin < (resourceModel?.tblProfile_Coin ?? 0);
        btnEnterButton.Interactable = allowed;
        Dim(allowed ? 1 : DimmedAlpha);
    }

    public void ShowInfo()
    {
        InfoPanel.SetActive(!InfoPanel.ActiveSelf);
        Nawar.SetActive(!InfoPanel.ActiveSelf);
    }

    public void OnEnterButton() => Enter().Forget();

    /// <summary>The cards an entry needs: a whole hand, and as many as the arena asks for.</summary>
    public static int CardsNeeded(ArenaModel arena) => Math.Max(HandSize, arena.tblKickwardePlanet_TotalCard);

    /// <summary>
    /// Charges the cost, then deals. Too few cards for a whole hand, or a charge the server did not take, deals
    /// nothing: a hand short of cards would leave a round with no card to play.
    /// </summary>
    private async Task Enter()
    {
        var arena = arenaMode ?? throw new InvalidOperationException("The entry card has no arena.");
        var root = MainCanvas.Instance ?? throw new InvalidOperationException("The older menu is not running.");
        var owned = DataHolder.Instance.PurchasedCards.Count;
        if (owned < CardsNeeded(arena))
        {
            ToastCanvas.Instance?.ShowToast(ClassicTexts.CardsMissing(CardsNeeded(arena), CardsNeeded(arena) - owned),
                ClassicTexts.ToastSeconds, true);
            return;
        }

        btnEnterButton.Interactable = false;
        Dim(DimmedAlpha);
        try
        {
            if (!await ClassicCoins.Pay(root.kickwardenApi!, arena.tblKickwardePlanet_JoinCostCoin))
                return;

            DataHolder.Instance.GameData.UpdateResource().Forget();
            root.OnCardSelectionButton();
            CardSelectionPanel.Instance?.OpenCardSelectionPanel(1, HandSize).Forget();
            DataHolder.Instance.GameData.SetSelectedArena(arena);
            MainMenuEdits.Instance?.HideFooter();
        }
        finally
        {
            // Open again as the coins allow, which a refused charge may just have shown to be fewer.
            UpdateMatchStatus(DataHolder.Instance.PlayerResources);
        }
    }

    private void Dim(float alpha) => txtEnter.Alpha = txtJoinCoin.Alpha = imageCoin.Alpha = alpha;

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Unused: switches the card's first six children on or off.</summary>
    public void CheckRotation(bool rotateForward) => SwitchTexts(rotateForward);

    public void ActivateCurrentText() => SwitchTexts(false);

    public void DeActivateCurrentText() => SwitchTexts(true);

    private void SwitchTexts(bool on)
    {
        for (var i = 1; i <= 6 && i < Node.Children.Count; i++)
            Node.Child(i).SetActive(on);
    }
}
