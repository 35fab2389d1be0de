using System.Text.Json.Serialization;
using Kickwarden.Engine;
using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Api.TransactionPackage.Model;

namespace Kickwarden.Game.Foundation.Data;

/// <summary>
/// The one local data store, refilled from the server at every start. Getters hand out the held objects, setters
/// keep what they are given: callers change the lists in place.
/// </summary>
public sealed partial class GameData
{
    public const string AssetName = "GameData";

    [JsonIgnore]
    public ApiControllerScriptable? apiControllerScriptable;

    [JsonIgnore]
    public ProfileApi? ProfileApi;

    /// <summary>The record; the asset's saved values are its start values.</summary>
    public DataKeeper DataKeeper { get; set; } = new();

    /// <summary>Raised on the main thread when a refresh brought a new profile.</summary>
    public event Action<ProfileModel>? OnResourceChange;

    /// <summary>The store asset: its start values come from the resource file of its name.</summary>
    public static GameData Load
    {
        get
        {
            var saved = App.Current.Settings.Get<StartValues>(AssetName);
            return new GameData { DataKeeper = new DataKeeper { IsTestMatch = saved.IsTestMatch } };
        }
    }

    /// <summary>The store's saved start values: the record's flags, since its lists always start empty.</summary>
    private sealed class StartValues
    {
        public bool IsTestMatch { get; set; }
    }

    /// <summary>The device's identifier, the app version and "a1"; nothing reads it.</summary>
    public string DeviceID => App.Current.DeviceId + App.Current.Platform.VersionName + "a1";

    public ProfileModel? GetPlayerProfileData() => DataKeeper.ProfileData;

    public List<Card> GetCardDatas() => DataKeeper.PlayerCards;

    public Dictionary<int, CardModel> GetNotPurchaseCards() => DataKeeper.NotPurchaseCards;

    public Dictionary<int, CardModel> GetPurchaseCards() => DataKeeper.PurchaseCards;

    /// <summary>The hand; in a training match a new list of its first cards, as many as the training hand holds.</summary>
    public List<Card> GetCurrentPlayerCard() => DataKeeper.IsTestMatch
        ? [.. DataKeeper.currentPlayerCards.Take(TestMatchModeData.Instance.PlayerCardCount)]
        : DataKeeper.currentPlayerCards;

    public List<int> GetCurrentPlayerCardIDs()
    {
        DataKeeper.currentPlayerCardIDs.Clear();
        DataKeeper.currentPlayerCardIDs.AddRange(DataKeeper.currentPlayerCards.Select(card => card.id));
        return DataKeeper.currentPlayerCardIDs;
    }

    public List<CoinPackageData> GetCoinPackageData() => DataKeeper.CoinPackageData;

    public List<ArenaModel> GetArenaData() => DataKeeper.ArenaModel;

    public ArenaModel? GetSelectedArena() => DataKeeper.SelectedArena;

    public OpponentData? GetOpponentInfoData() => DataKeeper.opponentInfo;

    public List<AvatarProfileModel> GetNotPurchaseAvatar() => DataKeeper.NotPurchaseAvatar;

    public List<AvatarProfileModel> GetPurchaseAvatar() => DataKeeper.PurchaseAvatar;
}
