using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Splash;

namespace Kickwarden.Game.Match.GamePlay;

/// <summary>The profile record a match posts to the server.</summary>
public static class ProfileUpdates
{
    /// <summary>
    /// A new record of the stored profile's fields with the reward added. Its id stays 0 and it carries no avatar
    /// picture, so the server keeps the one it holds.
    /// </summary>
    public static ProfileModel WithReward(this ProfileModel stored, MatchReward reward) => new()
    {
        tblProfile_AppID = ProfileController.GameAppId,
        tblProfile_ProfileToken = stored.tblProfile_ProfileToken,
        tblProfile_ProfileName = stored.tblProfile_ProfileName,
        tblProfile_Email = stored.tblProfile_Email,
        tblProfile_Mobile = stored.tblProfile_Mobile,
        tblProfile_DefaultAvatar = stored.tblProfile_DefaultAvatar,
        tblProfile_DeviceID = stored.tblProfile_DeviceID,
        tblProfile_IsGuest = stored.tblProfile_IsGuest,
        tblProfile_IsLogin = stored.tblProfile_IsLogin,
        tblProfile_Level = stored.tblProfile_Level,
        tblProfile_Coin = stored.tblProfile_Coin + reward.Coins,
        tblProfile_Cup = stored.tblProfile_Cup + reward.Cups,
        tblProfile_Win = stored.tblProfile_Win + reward.Wins,
        tblProfile_Lose = stored.tblProfile_Lose + reward.Losses,
        tblProfile_XP = stored.tblProfile_XP + reward.Xp,
    };
}
