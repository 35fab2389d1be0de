using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Menus.Profile;

/// <summary>The records the profile panel and the phone login post: the stored profile with one thing changed.</summary>
public static class ProfileRecords
{
    /// <summary>The App ID a name change is sent with.</summary>
    public const int RenameAppId = 11;

    /// <summary>
    /// The stored profile under a new name. Its id goes as 0 and it carries no avatar picture, so the server keeps
    /// the one it holds.
    /// </summary>
    public static ProfileModel Renamed(ProfileModel stored, string name) => new()
    {
        tblProfile_ProfileName = name,
        tblProfile_AppID = RenameAppId,
        tblProfile_Coin = stored.tblProfile_Coin,
        tblProfile_Cup = stored.tblProfile_Cup,
        tblProfile_DefaultAvatar = stored.tblProfile_DefaultAvatar,
        tblProfile_DeviceID = stored.tblProfile_DeviceID,
        tblProfile_Email = stored.tblProfile_Email,
        tblProfile_IsGuest = stored.tblProfile_IsGuest,
        tblProfile_IsLogin = stored.tblProfile_IsLogin,
        tblProfile_Lose = stored.tblProfile_Lose,
        tblProfile_Level = stored.tblProfile_Level,
        tblProfile_Mobile = stored.tblProfile_Mobile,
        tblProfile_ProfileToken = stored.tblProfile_ProfileToken,
        tblProfile_Win = stored.tblProfile_Win,
        tblProfile_XP = stored.tblProfile_XP,
    };

    /// <summary>The stored profile, id and App ID included, with the number just logged in with; the XP goes as it stands.</summary>
    public static ProfileModel WithMobile(ProfileModel stored, string mobile) => new()
    {
        tblProfile_ID = stored.tblProfile_ID,
        tblProfile_ProfileName = stored.tblProfile_ProfileName,
        tblProfile_Email = stored.tblProfile_Email,
        tblProfile_Level = stored.tblProfile_Level,
        tblProfile_DefaultAvatar = stored.tblProfile_DefaultAvatar,
        tblProfile_DeviceID = stored.tblProfile_DeviceID,
        tblProfile_Coin = stored.tblProfile_Coin,
        tblProfile_AppID = stored.tblProfile_AppID,
        tblProfile_Cup = stored.tblProfile_Cup,
        tblProfile_IsGuest = stored.tblProfile_IsGuest,
        tblProfile_IsLogin = stored.tblProfile_IsLogin,
        tblProfile_Lose = stored.tblProfile_Lose,
        tblProfile_Win = stored.tblProfile_Win,
        tblProfile_ProfileToken = stored.tblProfile_ProfileToken,
        tblProfile_XP = stored.tblProfile_XP,
        tblProfile_Mobile = mobile,
    };
}
