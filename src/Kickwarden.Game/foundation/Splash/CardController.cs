/*
 * Requests the cards not owned and the owned ones, then resolves their pictures list by list
 * against a single read of the cache folder. Each list is put in the save data by id before its
 * pictures are resolved, while the player's playable cards are built from the owned ones
 * afterwards. When the picture version has risen, cards found in the cache are also downloaded
 * again. The canvas gets the total before the picture work and the finish after it.
 */
using System.Diagnostics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Card;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Utility;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Foundation.Splash;

/// <summary>Loads the cards the player does not own and those it owns, with their pictures from the "Card" cache.</summary>
public sealed class CardController : Component
{
    public const int PageSize = 150;
    public const string CardUpdatedKey = "CardUpDated";

    public ApiControllerScriptable? cardApiControllerScriptable { get; set; }
    public CardApi? cardApi;
    public string path = "Card";
    public SplashCanvas? SPcanvas { get; set; }

    /// <summary>Cards whose cached picture is due for a refresh at this version rise; each is fetched again once.</summary>
    private bool refreshAll;

    public async Task<bool> Init()
    {
        cardApi = new CardApi(cardApiControllerScriptable ?? ApiControllerScriptable.Instance);
        var clock = Stopwatch.StartNew();
        var notOwned = await cardApi.ListOfNotPerchesCard(PageSize) ?? [];
        App.Log.Info($"ListOfNotPerchesCard API call duration: {clock.ElapsedMilliseconds} ms");
        clock.Restart();
        var owned = await cardApi.ListOfPerchesCard(PageSize) ?? [];
        App.Log.Info($"ListOfPerchesCard API call duration: {clock.ElapsedMilliseconds} ms");
        var cache = await CachedPictures.Read(App, path);
        SPcanvas?.SetCardCount(notOwned.Count + owned.Count);
        // Must be set before the first GetCardsAsync, since every card's task reads it.
        // CardUpdated also stores the new version, so a second call in the same run would return
        // false.
        refreshAll = CardUpdated();

        var store = SaveLoadSystem.Instance.Data;
        store?.SetNotPurchaseCards(ById(notOwned));
        await GetCardsAsync(notOwned, cache);
        store?.SetPurchaseCards(ById(owned));
        var resolved = await GetCardsAsync(owned, cache);
        // Waits for the resolved map because each Card is given its picture bytes when it is
        // constructed.
        store?.SetPlayerCardData(GetPlayerCards(resolved));
        SPcanvas?.CardsDownLoadDone();
        return true;
    }

    public async Task<Dictionary<int, CardModel>> GetCardsAsync(List<CardModel> cardList, Dictionary<string, byte[]?> cardsData)
    {
        var cards = new Dictionary<int, CardModel>();
        // The cards of one list run together and enter the map as their pictures finish, so its
        // order need not be the list's.
        await Task.WhenAll(cardList.Select(card => TaskedModel(card, cardsData, cards)));
        return cards;
    }

    public async Task<bool> TaskedModel(CardModel item, Dictionary<string, byte[]?> cardsData, Dictionary<int, CardModel> cards)
    {
        // Tells a card that had a cached file from one that Resolve has to download; the latter
        // has just been fetched from its address and needs no refresh.
        var fromCache = cardsData.ContainsKey(item.tblKickwardeGameCard_ID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        item.CardbBytes = await CachedPictures.Resolve(path, item.tblKickwardeGameCard_ID, item.tblKickwardeGameCard_Images, cardsData);
        if (refreshAll && fromCache)
            await Refresh(item);
        // Where an id occurs twice, the record that finishes first stays and the other is ignored.
        cards.TryAdd(item.tblKickwardeGameCard_ID, item);
        return true;
    }

    /// <summary>Whether the card pictures' version rose since they were last cached; the new version is noted.</summary>
    public bool CardUpdated()
    {
        var version = DataAndSettings.Instance.UpdatedVersion;
        // With version 2, a stored 1 or no stored value gives true and stores 2; on the next start
        // 2 >= 2 gives false. The version is noted before any picture is fetched.
        if (App.Preferences.HasKey(CardUpdatedKey) && App.Preferences.GetInt(CardUpdatedKey) >= version)
            return false;
        App.Preferences.SetInt(CardUpdatedKey, version);
        return true;
    }

    public static List<Card> GetPlayerCards(Dictionary<int, CardModel> allCards) =>
        [.. allCards.Values.Select(model => new Card(model.tblKickwardeGameCard_ID, model.CardbBytes, model.tblKickwardeGameCard_Images,
            model.tblKickwardeGameCard_Attak, model.tblKickwardeGameCard_Defence, model.tblKickwardeGameCard_Speed,
            model.tblKickwardeGameCard_Overall, model.tblKickwardeGameCard_StartKit))];

    /// <summary>Fetches a cached card's picture again after a version rise; a failed fetch keeps the old picture.</summary>
    private async Task Refresh(CardModel item)
    {
        // A null or empty download returns before the record or the cached file is touched.
        if (await ImageDownloader.DownloadImage(item.tblKickwardeGameCard_Images) is not { Length: > 0 } fresh)
            return;
        item.CardbBytes = fresh;
        FileUtility.SaveImage(fresh, path, item.tblKickwardeGameCard_ID.ToString(System.Globalization.CultureInfo.InvariantCulture),
            UrlExtension.Of(item.tblKickwardeGameCard_Images));
    }

    /// <summary>
    /// Indexes the cards by id without failing on a repeated id: the first in list order wins,
    /// where a plain Add would throw.
    /// </summary>
    private static Dictionary<int, CardModel> ById(List<CardModel> cards)
    {
        var map = new Dictionary<int, CardModel>();
        foreach (var card in cards)
            map.TryAdd(card.tblKickwardeGameCard_ID, card);
        return map;
    }
}
