using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>How the older store and code entry hand a new card over: last among the owned cards.</summary>
public static class OwnedCards
{
    /// <summary>
    /// Moves the catalogue card with this id from the not-owned map to the owned cards and the owned map, so that it
    /// stays known to the catalogue maps until the next start rebuilds them. Null when the id is not for sale.
    /// </summary>
    public static Card? Grant(GameData data, int id, Sprite? picture)
    {
        if (!data.GetNotPurchaseCards().Remove(id, out var model))
            return null;
        var card = new Card(model.tblKickwardeGameCard_ID, picture, model.tblKickwardeGameCard_Attak,
            model.tblKickwardeGameCard_Defence, model.tblKickwardeGameCard_Speed, model.tblKickwardeGameCard_Overall,
            model.tblKickwardeGameCard_StartKit)
        { imageUrl = model.tblKickwardeGameCard_Images, cardImageByte = model.CardbBytes };
        data.GetCardDatas().Add(card);
        data.GetPurchaseCards().TryAdd(id, model);
        return card;
    }
}
