/*
 * Flattens a printed code and its card into one JSON object, with the code's values first and the
 * card's after them. The keys lack the tbl prefix and underscore that the plain card record uses,
 * so the two records cannot stand in for each other.
 */
using System.Text.Json.Serialization;

namespace Kickwarden.Server.Api.Records;

/// <summary>A printed card code joined with the card it grants.</summary>
internal sealed record GiftCardRecord
{
    /// <summary>The used flag of a code that had been redeemed before this request.</summary>
    public const int UsedBefore = 99;

    /// <summary>
    /// The code has an id of its own; the card it grants is named by CodeCardId.
    /// </summary>
    [JsonPropertyName("KickwardeGiftCodeID")] public int CodeId { get; init; }
    [JsonPropertyName("KickwardeGiftCodeApplicationID")] public int CodeApplicationId { get; init; }
    [JsonPropertyName("KickwardeGiftCodeKickwardeGameCardID")] public int CodeCardId { get; init; }
    [JsonPropertyName("KickwardeGiftCodeCode")] public string Code { get; init; } = "";
    [JsonPropertyName("KickwardeGiftCodeIsUsed")] public int IsUsed { get; init; }
    [JsonPropertyName("KickwardeGameCardID")] public int CardId { get; init; }
    [JsonPropertyName("KickwardeGameCardApplicationID")] public int CardApplicationId { get; init; }
    [JsonPropertyName("KickwardeGameCardName")] public string CardName { get; init; } = "";
    [JsonPropertyName("KickwardeGameCardAttak")] public int CardAttack { get; init; }
    [JsonPropertyName("KickwardeGameCardDefence")] public int CardDefence { get; init; }
    [JsonPropertyName("KickwardeGameCardSpeed")] public int CardSpeed { get; init; }
    [JsonPropertyName("KickwardeGameCardOverall")] public int CardOverall { get; init; }
    [JsonPropertyName("KickwardeGameCardImages")] public string CardPicture { get; init; } = "";
    /// <summary>
    /// A float here, while the plain card record uses a double; whole prices stay exact up to
    /// 16,777,216.
    /// </summary>
    [JsonPropertyName("KickwardeGameCardPrice")] public float CardPrice { get; init; }
    [JsonPropertyName("KickwardeGameCardStartKit")] public int CardStartKit { get; init; }
}
