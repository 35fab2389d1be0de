namespace Kickwarden.Server.Api.Records;

/// <summary>The token the player uses from the login on.</summary>
internal sealed record Step2Reply(string Status, string TokenValue);
