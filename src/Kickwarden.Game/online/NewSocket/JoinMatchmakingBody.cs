using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Online.NewSocket;

/// <summary>The search request: who is searching, on which arena's game id, and the room's fixed terms.</summary>
public sealed record JoinMatchmakingBody(
    int ProfileID,
    string? ProfileName,
    string? AvatarID,
    int GameID,
    int LevelID,
    int Capacity,
    int MatchmakingTimeout,
    int RoomTimeOut)
{
    /// <summary>Players to a room.</summary>
    public const int RoomCapacity = 2;

    /// <summary>The hub's own units; the game only passes these on.</summary>
    public const int SearchTimeOut = 11;

    public const int RoomIdleTimeOut = 500;

    public static JoinMatchmakingBody From(ProfileModel profile, int gameId) => new(profile.tblProfile_ID,
        profile.tblProfile_ProfileName, profile.tblProfile_DefaultAvatar, gameId, profile.tblProfile_Level, RoomCapacity,
        SearchTimeOut, RoomIdleTimeOut);
}
