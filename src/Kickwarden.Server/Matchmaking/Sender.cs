namespace Kickwarden.Server.Matchmaking;

/// <summary>A member of a room as the game reads it. The connection id is left empty: no player needs another's.</summary>
internal sealed record Sender(
    string ConnectionId,
    string ProfileID,
    int GameID,
    int LevelID,
    bool IsLeader,
    string JoinTime,
    string ProfileName,
    string AvatarID);
