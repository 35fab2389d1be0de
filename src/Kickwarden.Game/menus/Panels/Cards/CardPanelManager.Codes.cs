using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels.Cards.Physical;
using Kickwarden.Game.Menus.Profile;

namespace Kickwarden.Game.Menus.Panels.Cards;

public sealed partial class CardPanelManager
{
    private const int SettleMs = 100;

    /// <summary>The code button: a code needs a phone login; with one, the typed code is redeemed.</summary>
    public void CodeEnteredButton()
    {
        if (!LoginGate.LoggedIn(LoginTexts.PhysicalCardPrompt))
            return;
        CodeEntered(CardCodeField.Text).Forget();
    }

    /// <summary>
    /// Redeems a printed code: the card it grants joins the owned cards, first in line, and the reveal shows it.
    /// Any failure shows the wrong-code page. Gives whether a card was added.
    /// </summary>
    public async Task<bool> CodeEntered(string code)
    {
        FakeLoading.instance?.ToggleScreen(true, false);
        try
        {
            await Delay(SettleMs);
            var card = await Redeem(code);
            if (card is null)
                WrongCodePage.Instance?.Open();
            await Delay(SettleMs);
            CardCodeField.Text = "";
            return card is not null;
        }
        finally
        {
            FakeLoading.instance?.ToggleScreen(false, false);
        }
    }

    private async Task<Card?> Redeem(string code)
    {
        try
        {
            var reply = await kickwardenApi!.GiftCode(code);
            if (reply is not [var first, ..] || first.KickwardeGiftCodeIsUsed == GiftCardModel.UsedBefore)
                return null;
            var store = DataHolder.Instance.GameData;
            var id = first.KickwardeGiftCodeKickwardeGameCardID;
            if (!store.GetNotPurchaseCards().ContainsKey(id))
                return null;
            var card = await store.CardPurchased(id);
            if (card is null)
                return null;
            OnCardsChange?.Invoke(DataHolder.Instance.PurchasedCards);
            if (MainMenuManager.Instance?.tutorialReward is { } reveal)
            {
                reveal.Open();
                reveal.Repaint(card, HasTestMatch: false, isBool: false);
            }

            return card;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning("The code could not be redeemed: " + error.Message);
            return null;
        }
    }
}
