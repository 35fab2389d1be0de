using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Online.NewSocket;

/// <summary>Who joins a room: the first five members of the search request, from the same sources.</summary>
public sealed record JoinRoomBody(int ProfileID, string? ProfileName, string? AvatarID, int GameID, int LevelID)
{
    public static JoinRoomBody From(ProfileModel profile, int gameId) => new(profile.tblProfile_ID,
        profile.tblProfile_ProfileName, profile.tblProfile_DefaultAvatar, gameId, profile.tblProfile_Level);
}
