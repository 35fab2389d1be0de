/*
 * Carries a player's profile to the game as flat JSON. The serializer writes properties in the
 * order they are declared, so moving one here also moves its key in the reply. Texts default to
 * empty and not null, which leaves the picture bytes as the one value that can be null.
 */
using System.Text.Json.Serialization;

namespace Kickwarden.Server.Api.Records;

/// <summary>A profile as the game reads it: seventeen keys in this order.</summary>
internal sealed record ProfileRecord
{
    [JsonPropertyName("tblProfile_ID")] public int Id { get; init; }
    [JsonPropertyName("tblProfile_ProfileToken")] public string Token { get; init; } = "";
    [JsonPropertyName("tblProfile_ProfileName")] public string Name { get; init; } = "";
    [JsonPropertyName("tblProfile_Email")] public string Email { get; init; } = "";
    [JsonPropertyName("tblProfile_Mobile")] public string Mobile { get; init; } = "";
    [JsonPropertyName("tblProfile_DefaultAvatar")] public string Avatar { get; init; } = "";
    [JsonPropertyName("tblProfile_DeviceID")] public string DeviceId { get; init; } = "";
    [JsonPropertyName("tblProfile_Coin")] public int Coin { get; init; }
    [JsonPropertyName("tblProfile_Cup")] public int Cup { get; init; }
    [JsonPropertyName("tblProfile_Win")] public int Win { get; init; }
    [JsonPropertyName("tblProfile_Lose")] public int Lose { get; init; }
    [JsonPropertyName("tblProfile_Level")] public int Level { get; init; }
    [JsonPropertyName("tblProfile_AppID")] public int AppId { get; init; }
    /// <summary>
    /// This flag and the next are ints, so the JSON holds numbers and not true or false.
    /// </summary>
    [JsonPropertyName("tblProfile_IsGuest")] public int IsGuest { get; init; }
    [JsonPropertyName("tblProfile_IsLogin")] public int IsLogin { get; init; }
    [JsonPropertyName("tblProfile_XP")] public int Xp { get; init; }
    /// <summary>
    /// The serializer writes a byte array as one Base64 text, and as null when there is none; the
    /// key is sent either way.
    /// </summary>
    [JsonPropertyName("AvatarBytes")] public byte[]? AvatarBytes { get; init; }
}
