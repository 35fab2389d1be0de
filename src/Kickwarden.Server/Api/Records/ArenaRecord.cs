/*
 * Carries one arena to the game as a flat JSON object, in which the attribute on each property
 * fixes the key whatever the C# name is. Renaming a property is therefore harmless to the game,
 * while altering a key, even to correct its spelling, hides the value from it. Nothing is computed
 * here: a value not set when the record is built goes out as 0, an empty text or the default date.
 */
using System.Text.Json.Serialization;

namespace Kickwarden.Server.Api.Records;

/// <summary>An arena (a planet, in the game's keys). One key lacks the leading t, as the game expects.</summary>
internal sealed record ArenaRecord
{
    [JsonPropertyName("tblKickwardePlanet_ID")] public int Id { get; init; }
    [JsonPropertyName("tblKickwardePlanet_Title")] public string Title { get; init; } = "";
    /// <summary>
    /// CatalogueArena holds no joining level in cups or XP, so these two stay 0 unless they are set
    /// from elsewhere.
    /// </summary>
    [JsonPropertyName("tblKickwardePlanet_LevelJoinCUP")] public int LevelJoinCup { get; init; }
    [JsonPropertyName("tblKickwardePlanet_LevelJoinXP")] public int LevelJoinXp { get; init; }
    [JsonPropertyName("tblKickwardePlanet_JoinCostCoin")] public int JoinCost { get; init; }
    [JsonPropertyName("tblKickwardePlanet_TotalCard")] public int CardsPerMatch { get; init; }
    [JsonPropertyName("tblKickwardePlanet_TotalWinHands")] public int WinHands { get; init; }
    [JsonPropertyName("blKickwardePlanet_XPPerHands")] public int XpPerHand { get; init; }
    [JsonPropertyName("tblKickwardePlanet_XPForWinner")] public int XpForWinner { get; init; }
    [JsonPropertyName("tblKickwardePlanet_LevelCardGame")] public int LevelCard { get; init; }
    [JsonPropertyName("tblKickwardePlanet_WinnerCoinUP")] public int WinnerCoins { get; init; }
    [JsonPropertyName("tblKickwardePlanet_WinnerCupUP")] public int WinnerCups { get; init; }
    [JsonPropertyName("tblKickwardePlanet_LooserCoinAdd")] public int LoserCoins { get; init; }
    /// <summary>
    /// The catalogue rules refuse a negative loserCups, so an amount taken from there is 0 or more
    /// even though the key speaks of a reduction.
    /// </summary>
    [JsonPropertyName("tblKickwardePlanet_LooserCupReduce")] public int LoserCups { get; init; }
    [JsonPropertyName("tblKickwardePlanet_ImageHome")] public string HomePicture { get; init; } = "";
    [JsonPropertyName("tblKickwardePlanet_ImageGamePlay")] public string PanelPicture { get; init; } = "";
    /// <summary>
    /// An int makes the JSON carry a number, where a bool would be written as true or false.
    /// </summary>
    [JsonPropertyName("tblKickwardePlanet_IsActive")] public int IsActive { get; init; }
    [JsonPropertyName("tblKickwardePlanet_PublishDate")] public DateTime PublishDate { get; init; }
    [JsonPropertyName("tblKickwardePlanet_CreateDate")] public DateTime CreateDate { get; init; }
    [JsonPropertyName("tblKickwardePlanet_Description")] public string Description { get; init; } = "";
    [JsonPropertyName("tblKickwardePlanet_MainBG")] public string GroundPicture { get; init; } = "";
    [JsonPropertyName("tblKickwardePlanet_Goal1")] public string UpperGoalPicture { get; init; } = "";
    [JsonPropertyName("tblKickwardePlanet_Goal2")] public string LowerGoalPicture { get; init; } = "";
    [JsonPropertyName("tblKickwardePlanet_ExchangeCardsCostCoin")] public int ExchangeCost { get; init; }
    [JsonPropertyName("tblKickwardePlanet_OrderIndex")] public int OrderIndex { get; init; }
    [JsonPropertyName("tblKickwardePlanet_ImageBackAsset")] public string BottomBarPicture { get; init; } = "";
}
