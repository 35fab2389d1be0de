using System.Text.Json.Serialization;

namespace Kickwarden.Server.Api.Records;

/// <summary>Whether the free package can be claimed now, and the seconds since the last claim.</summary>
internal sealed record FreeCoinCheckRecord(
    [property: JsonPropertyName("canGet")] bool CanGet,
    [property: JsonPropertyName("totalSeconds")] int TotalSeconds);
