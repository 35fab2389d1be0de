using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.Classic;

public sealed partial class CardSelectionPanel
{
    /// <summary>The scene a training match is played in.</summary>
    public const string TrainingSceneName = "TestGameScene";

    private const float DimmedAlpha = 0.5f;
    private bool swapping;
    private bool starting;

    /// <summary>Swaps the chosen hand card for the chosen candidate, once a dealing, after the server took the coins.</summary>
    public void OnReplace() => Replace().Forget();

    private async Task Replace()
    {
        if (selectedCardIndex < 0 || reselectedCardIndex < 0 || swapping || selectedCard is null || reselectedCard is null)
            return;
        swapping = true;
        btnReplace.Interactable = false;
        try
        {
            if (!await ClassicCoins.Pay(kickwardenApi!, changeCost))
            {
                btnReplace.Interactable = true;
                return;
            }

            AnimationManager.Instance?.HideLeftMenuPanel(reselectCardAnimator);
            ReplaceCardSelect(reselectedCard, selectedCardIndex);
            ReplaceCardReselect(selectedCard, reselectedCardIndex);
            DestroyEnlarged();
            txtChangeCard.Alpha = txtChangePrice.Alpha = DimmedAlpha;
            DataHolder.Instance.GameData.UpdateResource().Forget();
            selectedCardIndex = reselectedCardIndex = -1;
        }
        finally
        {
            swapping = false;
        }
    }

    /// <summary>The hand's tile and card at <paramref name="index"/> become <paramref name="card"/>.</summary>
    public void ReplaceCardSelect(Card card, int index)
    {
        Refill(deck.Child(index).GetComponent<CardItem>()!, card);
        var hand = DataHolder.Instance.GameData.GetCurrentPlayerCard();
        if (index < hand.Count)
            hand[index] = card;
    }

    /// <summary>The candidate's tile and card at <paramref name="index"/> become <paramref name="card"/>.</summary>
    public void ReplaceCardReselect(Card card, int index)
    {
        Refill(reselectContent.Child(index).GetComponent<CardItem>()!, card);
        notSelectedCard[index] = card;
    }

    private static void Refill(CardItem tile, Card card)
    {
        tile.cardItemData = card;
        tile.FillDataCard().Forget();
    }

    /// <summary>
    /// The match against the bot finds what it reads ready: a bot opponent, the arena's pictures cached and the
    /// match counted as paid. Without the pictures the match does not start.
    /// </summary>
    private async Task PlayGame()
    {
        if (starting)
            return;
        starting = true;
        FakeLoading.instance?.ToggleScreen(true, false);
        try
        {
            var data = DataHolder.Instance.GameData;
            var arena = data.GetSelectedArena();
            if (arena is null || !await ClassicMatch.LoadArenaPictures(App, arena))
            {
                ToastCanvas.Instance?.ShowToast(MenuTexts.ServerUnreachable, ClassicTexts.ToastSeconds, true);
                return;
            }

            data.SetOpponentData(await ClassicMatch.Bot(App));
            App.Preferences.SetInt(GameManager.FreeGameKey, arena.tblKickwardePlanet_JoinCostCoin == 0 ? 1 : 0);
            var scene = data.DataKeeper.IsTestMatch ? TrainingSceneName : DataAndSettings.Instance.MainGameSceneName;
            FakeLoading.instance?.ToggleScreen(false, false);
            await App.Scenes.LoadAsync(scene);
        }
        finally
        {
            FakeLoading.instance?.ToggleScreen(false, false);
            starting = false;
        }
    }
}
