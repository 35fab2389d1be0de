using System.Text.Json.Serialization;

namespace Kickwarden.Server.Api.Records;

/// <summary>
/// The profile values a guest insert or an update posts. Keys the game leaves out keep these defaults; a text sent as
/// null leaves the stored one as it was.
/// </summary>
internal sealed record ProfileBody
{
    [JsonPropertyName("tblProfile_ProfileName")] public string? Name { get; init; }
    [JsonPropertyName("tblProfile_Email")] public string? Email { get; init; }
    [JsonPropertyName("tblProfile_Mobile")] public string? Mobile { get; init; }
    [JsonPropertyName("tblProfile_DeviceID")] public string? DeviceId { get; init; }
    [JsonPropertyName("tblProfile_Coin")] public int Coin { get; init; }
    [JsonPropertyName("tblProfile_Cup")] public int Cup { get; init; }
    [JsonPropertyName("tblProfile_Win")] public int Win { get; init; }
    [JsonPropertyName("tblProfile_Lose")] public int Lose { get; init; }
    [JsonPropertyName("tblProfile_Level")] public int Level { get; init; }
    [JsonPropertyName("tblProfile_XP")] public int Xp { get; init; }
    [JsonPropertyName("tblProfile_AppID")] public int AppId { get; init; }
}
