namespace Kickwarden.Server.Matchmaking;

/// <summary>
/// A search for an opponent. "GameID" is 11000 plus the arena; the two time-outs are seconds: how long to search
/// alone, and how long a room may stay idle.
/// </summary>
internal sealed record JoinMatchmakingBody(
    int ProfileID,
    string? ProfileName,
    string? AvatarID,
    int GameID,
    int LevelID,
    int Capacity,
    int MatchmakingTimeout,
    int RoomTimeOut);
