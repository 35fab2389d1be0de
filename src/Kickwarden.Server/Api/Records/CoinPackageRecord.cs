/*
 * Carries one coin package to the game as flat JSON, with keys fixed by the attributes and unset
 * values sent as their type's default.
 */
using System.Text.Json.Serialization;

namespace Kickwarden.Server.Api.Records;

/// <summary>A coin package of the store; the key spellings are the game's own.</summary>
internal sealed record CoinPackageRecord
{
    [JsonPropertyName("tblCoinPackage_ID")] public int Id { get; init; }
    /// <summary>
    /// This key does not share the prefix of the others, so a new key cannot be derived by pattern
    /// from its neighbours.
    /// </summary>
    [JsonPropertyName("TransactionPackageApplicationID")] public int ApplicationId { get; init; }
    [JsonPropertyName("tblCoinPackage_Lable")] public string Label { get; init; } = "";
    [JsonPropertyName("tblCoinPackage_Logo")] public string Logo { get; init; } = "";
    [JsonPropertyName("tblCoinPackage_AmountOrginal")] public int OriginalPrice { get; init; }
    [JsonPropertyName("tblCoinPackage_DiscountPercent")] public int DiscountPercent { get; init; }
    /// <summary>
    /// In the catalogue, 0 or less here marks the free package, and the record has no separate flag
    /// for that.
    /// </summary>
    [JsonPropertyName("tblCoinPackage_AmountFinal")] public int FinalPrice { get; init; }
    [JsonPropertyName("tblCoinPackage_IsActive")] public int IsActive { get; init; }
    /// <summary>
    /// A DateTime has no empty value, so an unset date is written as 0001-01-01T00:00:00.
    /// </summary>
    [JsonPropertyName("tblCoinPackage_DateStart")] public DateTime DateStart { get; init; }
    [JsonPropertyName("tblCoinPackage_DateEnd")] public DateTime DateEnd { get; init; }
    [JsonPropertyName("tblCoinPackage_DesignMode")] public string DesignMode { get; init; } = "";
    [JsonPropertyName("tblCoinPackage_RepeatTime")] public int RepeatHours { get; init; }
    [JsonPropertyName("tblCoinPackage_TotalCoin")] public int Coins { get; init; }
    [JsonPropertyName("tblCoinPackage_OrderIndex")] public int OrderIndex { get; init; }
}
