/*
 * Carries one avatar to the game as flat JSON, with keys fixed by the attributes and not by the C#
 * names.
 */
using System.Text.Json.Serialization;

namespace Kickwarden.Server.Api.Records;

/// <summary>An avatar of the shop or of the player.</summary>
internal sealed record AvatarRecord
{
    [JsonPropertyName("tblAvatar_ID")] public int Id { get; init; }
    [JsonPropertyName("tblAvatar_Title")] public string Title { get; init; } = "";
    [JsonPropertyName("tblAvatar_URLPreview")] public string Preview { get; init; } = "";
    [JsonPropertyName("tblAvatar_URLOriginal")] public string Full { get; init; } = "";
    /// <summary>
    /// CatalogueAvatar keeps this as a bool, so it has to be turned into a number for the game.
    /// </summary>
    [JsonPropertyName("tblAvatar_Enable")] public int OnSale { get; init; }
    [JsonPropertyName("tblAvatar_AmountOriginal")] public int OriginalPrice { get; init; }
    [JsonPropertyName("tblAvatar_DiscountPercent")] public int DiscountPercent { get; init; }
    [JsonPropertyName("tblAvatar_AmountFinal")] public int Price { get; init; }
}
