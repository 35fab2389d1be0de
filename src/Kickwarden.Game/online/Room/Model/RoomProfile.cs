using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Online.Room.Model;

/// <summary>The profile as it goes into a room, where the other phone and the service's relay read it.</summary>
public static class RoomProfile
{
    /// <summary>A copy of every field but the login token and the phone number, which are left empty, and the avatar's bytes.</summary>
    public static ProfileModel Copy(ProfileModel stored) => new()
    {
        tblProfile_ID = stored.tblProfile_ID,
        tblProfile_ProfileToken = "",
        tblProfile_ProfileName = stored.tblProfile_ProfileName,
        tblProfile_Email = stored.tblProfile_Email,
        tblProfile_Mobile = "",
        tblProfile_DefaultAvatar = stored.tblProfile_DefaultAvatar,
        tblProfile_DeviceID = stored.tblProfile_DeviceID,
        tblProfile_Coin = stored.tblProfile_Coin,
        tblProfile_Cup = stored.tblProfile_Cup,
        tblProfile_Win = stored.tblProfile_Win,
        tblProfile_Lose = stored.tblProfile_Lose,
        tblProfile_Level = stored.tblProfile_Level,
        tblProfile_AppID = stored.tblProfile_AppID,
        tblProfile_IsGuest = stored.tblProfile_IsGuest,
        tblProfile_IsLogin = stored.tblProfile_IsLogin,
        tblProfile_XP = stored.tblProfile_XP,
        // The picture travels by its address; its bytes would swell every match start past the room's message limit.
        AvatarBytes = null,
    };
}
