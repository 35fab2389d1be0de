namespace Kickwarden.Server.Api.Records;

/// <summary>A login attempt's token with the code the player typed.</summary>
internal sealed record Step2Request(string? Token, string? OTP, string? Mobile, int AppID, string? DeviceID);
