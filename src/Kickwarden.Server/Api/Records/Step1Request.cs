namespace Kickwarden.Server.Api.Records;

/// <summary>The number to send a login code to.</summary>
internal sealed record Step1Request(string? Mobile);
