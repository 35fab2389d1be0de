/*
 * Carries one footballer card to the game as flat JSON, with keys fixed by the attributes, so a C#
 * name can change but a key cannot.
 */
using System.Text.Json.Serialization;

namespace Kickwarden.Server.Api.Records;

/// <summary>A catalogue card as the game reads it; the key spellings are the game's own.</summary>
internal sealed record CardRecord
{
    [JsonPropertyName("tblKickwardeGameCard_ID")] public int Id { get; init; }
    [JsonPropertyName("tblKickwardeGameCard_Name")] public string Name { get; init; } = "";
    [JsonPropertyName("tblKickwardeGameCard_Attak")] public int Attack { get; init; }
    [JsonPropertyName("tblKickwardeGameCard_Defence")] public int Defence { get; init; }
    [JsonPropertyName("tblKickwardeGameCard_Speed")] public int Speed { get; init; }
    [JsonPropertyName("tblKickwardeGameCard_Overall")] public int Overall { get; init; }
    [JsonPropertyName("tblKickwardeGameCard_Images")] public string Picture { get; init; } = "";
    /// <summary>
    /// The catalogue price is an int, which a double holds exactly: 250 is still written as 250,
    /// with no decimal part.
    /// </summary>
    [JsonPropertyName("tblKickwardeGameCard_Price")] public double Price { get; init; }
    [JsonPropertyName("tblKickwardeGameCard_StartKit")] public int StartKit { get; init; }
}
