using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

public sealed partial class StorePanel
{
    /// <summary>
    /// Buys the card through the server. A sale reveals the card, moves it to the owned cards, rebuilds the lists and
    /// refreshes the coins; any other reply says more coins are needed and changes nothing.
    /// </summary>
    public async Task<bool> BoughtCard(int index, Dictionary<int, CardModel> dic)
    {
        if (!dic.TryGetValue(index, out var card))
            return true;
        var veil = FakeLoading.instance;
        veil?.ToggleScreen(true, false);
        var reply = await cardApi!.BuyCard(card.tblKickwardeGameCard_ID);
        veil?.ToggleScreen(false, false);
        if (!IsSold(reply))
        {
            ToastCanvas.Instance?.ShowToast(ClassicTexts.NeedMoreCoins, ClassicTexts.ToastSeconds, true);
            return true;
        }

        var picture = await Picture(card);
        // Sold is sold: without its picture the card has no reveal, but it is still the player's and off the list.
        if (picture is not null)
            DigShowShopReward.ShowReward(picture, 1);
        var data = DataHolder.Instance.GameData;
        OwnedCards.Grant(data, card.tblKickwardeGameCard_ID, picture);
        UseTapButton();
        await data.UpdateResource();
        CardPanel.Instance?.FillCardContent();
        return true;
    }

    private async Task<Sprite?> Picture(CardModel card)
    {
        try
        {
            return await card.GetCardImages();
        }
        catch (ImageLoadException error)
        {
            App.Log.Warning(error.Message);
            return null;
        }
    }

    public static bool IsSold(string? reply) => reply is not null && SoldReplies.Contains(reply);
}
