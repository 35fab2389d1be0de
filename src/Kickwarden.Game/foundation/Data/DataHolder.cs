using System.Globalization;
using System.Text.Json.Serialization;
using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Api.TransactionPackage.Model;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Foundation.Data;

/// <summary>The store's read-through front, which menus and the store use; each property reads the store anew.</summary>
public sealed class DataHolder : SingletonScriptableObject<DataHolder, ICreationMethodLocated>
{
    /// <summary>A transparent picture for the preparation screen's empty card cell; set by the scenes.</summary>
    [JsonIgnore]
    public Sprite? OpacityHolder;

    public string DeviceIdSufix = "";

    [JsonIgnore]
    public GameData GameData => SaveLoadSystem.Instance.Data
                                ?? throw new InvalidOperationException("The data store has not been loaded.");

    [JsonIgnore]
    public List<CoinPackageData> CoinPackages => GameData.GetCoinPackageData();

    [JsonIgnore]
    public List<Card> PurchasedCards => GameData.GetCardDatas();

    /// <summary>A new list on every read.</summary>
    [JsonIgnore]
    public List<CardModel> NotPurchasedCards => [.. GameData.GetNotPurchaseCards().Values];

    [JsonIgnore]
    public ProfileModel? PlayerResources => GameData.GetPlayerProfileData();

    [JsonIgnore]
    public List<ArenaModel> Arenas => GameData.GetArenaData();

    /// <summary>The device's identifier and its suffix: a fresh random number on every read in random mode.</summary>
    [JsonIgnore]
    public string DeviceID
    {
        get
        {
            var app = App.Current;
            return app.DeviceId + (DataAndSettings.Instance.RandomDeviceID
                ? app.Random.Next(-1000000, 1000000).ToString(CultureInfo.InvariantCulture)
                : DeviceIdSufix);
        }
    }
}
