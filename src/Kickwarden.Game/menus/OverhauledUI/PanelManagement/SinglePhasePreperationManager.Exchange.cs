/*
 * Handles everything the player does with a dealt hand: selecting a card in each row, exchanging
 * the two, and starting the match. Both rows select through Select, which refuses once HasSwaped
 * is set or the exchange button is off. The exchange button runs ExchangeSelected, which checks
 * the selection, the single use and the coins, and reaches SwapCard either directly in the
 * tutorial or through PaidSwap. PlayGame stores the hand as it then stands and loads the next
 * scene.
 */
using System.Globalization;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Menus.OverhauledUI.PrefabModels;
using Kickwarden.Game.Menus.Panels;
using SkiaSharp;

namespace Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

public sealed partial class SinglePhasePreperationManager
{
    private const float ToastSeconds = 1.5f;
    private const float SelectedHaloAlpha = 0.5f;

    /// <summary>
    /// True while a paid exchange is awaiting the server, so a second click cannot pay twice.
    /// </summary>
    private bool exchanging;
    /// <summary>
    /// Guards PlayGame against a second start, whether it comes from the Play button or from
    /// Repaint.
    /// </summary>
    private bool starting;

    public void SetInSideGameCard(Card? _card)
    {
        // A refused selection leaves the index and both arrow buttons as they were.
        if (!Select(_card, InGamePrepCards, insideGameCard, selectedCardHold, SelectedHaloUp))
            return;
        selectedIndex = _card is null ? -1 : InGameCards.IndexOf(_card);
        // In a hand of 5, index 0 switches Previous off and index 4 switches Next off, as 4 + 1
        // equals the count. With no selection the index is -1, and both stay on for a hand that
        // has cards.
        selectPrevButton.Interactable = selectedIndex != 0;
        selectNextButton.Interactable = selectedIndex + 1 != InGameCards.Count;
    }

    public void SetOutSideGameCard(Card? _card) => Select(_card, OutsideGamePrepCards, outsideGameCard, unselectedCardHold, SelectedHaloDown);

    public void SelectCard(int index)
    {
        // An index outside the hand is ignored, so callers need no range check of their own.
        if (index >= 0 && index <= InGameCards.Count - 1)
            SetInSideGameCard(InGameCards[index]);
    }

    /// <summary>Exchanges the two selected cards; the first exchange is the only one.</summary>
    public void SwapCard()
    {
        // The cells are found by the card shown in each selection slot; if either has no match,
        // nothing is exchanged.
        var incomingCell = OutsideGamePrepCards.Find(cell => cell.Card == outsideGameCard.Card);
        var outgoingCell = InGamePrepCards.Find(cell => cell.Card == insideGameCard.Card);
        if (incomingCell is null || outgoingCell is null)
            return;
        var incoming = OutsideGameCards.Find(card => card == incomingCell.Card)!;
        var outgoing = InGameCards.Find(card => card == outgoingCell.Card)!;
        // The cells keep their places and trade cards. Each callback is replaced too, so a tap
        // selects the card now shown, in the row where it now belongs.
        incomingCell.Repaint(outgoing, () => SetOutSideGameCard(outgoing));
        outgoingCell.Repaint(incoming, () => SetInSideGameCard(incoming));
        // The exchanged cards go to the end of their lists: hand A, B, C with B exchanged for X
        // becomes A, C, X. The arrow buttons follow this order.
        OutsideGameCards.Remove(incoming);
        OutsideGameCards.Add(outgoing);
        InGameCards.Remove(outgoing);
        InGameCards.Add(incoming);
        // Both selections are cleared before HasSwaped is set, because Select refuses every call
        // after that, even one that clears.
        SetInSideGameCard(null);
        SetOutSideGameCard(null);
        insideGameCard.Hollow.Enabled = false;
        outsideGameCard.Hollow.Enabled = false;
        if (SwapSound is not null)
            SoundSystemManager.Instance.PlaySFX(SwapSound);
        if (SwapSound2 is not null)
            SoundSystemManager.Instance.PlaySFX(SwapSound2);
        HasSwaped = true;
    }

    /// <summary>Stores the hand and the arena, closes the menu's panels and loads the match's scene.</summary>
    public async Task PlayGame()
    {
        if (starting)
            return;
        starting = true;
        // The hand and the arena are stored before the scene loads, since the next scene takes
        // them from the shared game data.
        DataHolder.Instance.GameData.SetCurrentPlayerCard(InGameCards);
        var settings = DataAndSettings.Instance;
        var scene = settings.MatchMakingSceneName;
        if (MainMenuManager.HasTutorial())
        {
            scene = settings.TutorialGameSceneName;
            // The tutorial plays in the last arena of the list; with an empty list the current
            // arena stays.
            arena = DataHolder.Instance.Arenas.LastOrDefault() ?? arena;
        }

        DataHolder.Instance.GameData.SetSelectedArena(arena);
        if (MainMenuManager.Instance is { } menu)
            await menu.OpenPanel(MainMenuPanels.None);
        await App.Scenes.LoadAsync(scene);
    }

    private void Play() => PlayGame().Forget();

    private void SelectNext()
    {
        // With nothing selected, Next goes to the last card: in a hand of 5 the index becomes 3
        // and the step below selects 4. Previous starts at the first card instead.
        if (selectedIndex == -1)
            selectedIndex = InGameCards.Count - 2;
        if (selectedIndex < InGameCards.Count - 1)
            SelectCard(selectedIndex + 1);
    }

    private void SelectPrevious()
    {
        if (selectedIndex == -1)
            SelectCard(0);
        else if (selectedIndex > 0)
            SelectCard(selectedIndex - 1);
    }

    /// <summary>The exchange button: free in the tutorial, otherwise paid through the server before anything moves.</summary>
    private void Exchange() => ExchangeSelected().Forget();

    private async Task ExchangeSelected()
    {
        if (outsideGameCard.Card is null || insideGameCard.Card is null)
        {
            ToastCanvas.Instance?.ShowToast(MenuTexts.ChooseCardsToSwap, ToastSeconds, false);
            return;
        }

        if (exchanging || HasSwaped)
            return;
        // The tutorial skips the coin check and the server call. The button goes off only after
        // SwapCard, which needs it on to clear the selections.
        if (MainMenuManager.HasTutorial())
        {
            SwapCard();
            changeCard.Interactable = false;
            FakeLoading.instance?.ToggleScreen(false, false);
            return;
        }

        // Unknown resources count as 0 coins. A cost of 0 passes even then, and the exchange still
        // goes through PaidSwap.
        if ((DataHolder.Instance.PlayerResources?.tblProfile_Coin ?? 0) < swapCost)
        {
            if (NotEnoughMoneyManager.Instance is { } shortage)
            {
                shortage.Open();
                shortage.SetButtonText(MenuTexts.Store);
                shortage.DisableOnClick();
            }

            return;
        }

        exchanging = true;
        try
        {
            await PaidSwap();
        }
        finally
        {
            // Reset even when the payment throws, so the button can be used again.
            exchanging = false;
        }
    }

    private async Task PaidSwap()
    {
        FakeLoading.instance?.ToggleScreen(true, false);
        // Null means the payment did not go through: no card has moved, and the button stays on
        // for another try. KickwardeApi is created in Init, which must have run.
        if (await KickwardeApi!.ReduceCoin(swapCost.ToString(CultureInfo.InvariantCulture)) is null)
        {
            ToastCanvas.Instance?.ShowToast(MenuTexts.ServerUnreachable, 0, true);
            FakeLoading.instance?.ToggleScreen(false, false);
            return;
        }

        await DataHolder.Instance.GameData.UpdateResource();
        SwapCard();
        changeCard.Interactable = false;
        FakeLoading.instance?.ToggleScreen(false, false);
    }

    /// <summary>The selection rule both rows share; false when the one exchange is spent or the button is off.</summary>
    private bool Select(Card? card, List<PreperationCard> cells, PreperationCard shown, HoldObjectEvent hold, SKColor halo)
    {
        if (HasSwaped)
        {
            foreach (var cell in OutsideGamePrepCards)
                cell.Hollow.Enabled = false;
            ToastCanvas.Instance?.ShowToast(MenuTexts.SwapOnlyOnce, ToastSeconds, false);
            return false;
        }

        if (!changeCard.Interactable)
            return false;
        if (card is not null)
        {
            foreach (var cell in cells.Where(cell => cell.Card != card))
                cell.Hollow.Enabled = false;
            shown.Hollow.Enabled = true;
            // Half of 255 is 127.5, which the cast cuts to an alpha of 127.
            shown.Hollow.Color = halo.WithAlpha((byte)(255 * SelectedHaloAlpha));
            // Earlier listeners go first; otherwise one hold would also preview the cards picked
            // before.
            hold.ClearHoldListeners();
            hold.OnHoldComplete += () => Preview(card).Forget();
        }

        shown.Repaint(card, null);
        return true;
    }

    /// <summary>A completed hold on a selected cell: the card enlarged, once its picture is loaded.</summary>
    private static async Task Preview(Card card)
    {
        var picture = await card.CardImage();
        // Looked up after the picture has loaded, so a preview panel missing by then is skipped.
        if (PreviewCard.Instance is not { } preview)
            return;
        preview.Repaint(picture);
        preview.Open();
    }
}
