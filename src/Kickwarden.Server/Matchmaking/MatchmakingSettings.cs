namespace Kickwarden.Server.Matchmaking;

/// <summary>The host's choices for the hub. A set search time replaces the one each search asks for.</summary>
internal sealed record MatchmakingSettings(TimeSpan? SearchTime);
