namespace Kickwarden.Server.Matchmaking;

/// <summary>Who joins a room: the same player values a search carries.</summary>
internal sealed record JoinRoomBody(int ProfileID, string? ProfileName, string? AvatarID, int GameID, int LevelID);
