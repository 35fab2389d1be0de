namespace Kickwarden.Server.Api.Records;

/// <summary>The answer to the start-up's game set-up; the game only logs it.</summary>
internal sealed record InitGameReply(int ResultID, string GoUrl, string Desc);
