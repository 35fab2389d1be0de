using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>The level table's rules: the bar's fill, when a level is due, and the record a level-up sends.</summary>
public static class LevelRules
{
    /// <summary>The App ID a level-up is sent with.</summary>
    public const int LevelUpAppId = 11;

    public static Level? Next(IReadOnlyList<Level> table, int level) => table.FirstOrDefault(row => row.lv == level + 1);

    /// <summary>The total XP against the next level's threshold; full at the last level of the table.</summary>
    public static float Fill(float xp, Level? next) =>
        next is null ? 1 : next.XpRequired <= 0 ? 1 : Math.Clamp(xp / next.XpRequired, 0, 1);

    public static bool LevelDue(float xp, Level? next) => next is not null && xp >= next.XpRequired;

    /// <summary>The stored profile's totals with the new level, as the update sends them; id and picture stay empty.</summary>
    public static ProfileModel LevelUp(ProfileModel stored, int level) => new()
    {
        tblProfile_ProfileName = stored.tblProfile_ProfileName,
        tblProfile_Coin = stored.tblProfile_Coin,
        tblProfile_Cup = stored.tblProfile_Cup,
        tblProfile_DefaultAvatar = stored.tblProfile_DefaultAvatar,
        tblProfile_DeviceID = stored.tblProfile_DeviceID,
        tblProfile_Email = stored.tblProfile_Email,
        tblProfile_IsGuest = stored.tblProfile_IsGuest,
        tblProfile_IsLogin = stored.tblProfile_IsLogin,
        tblProfile_Lose = stored.tblProfile_Lose,
        tblProfile_Mobile = stored.tblProfile_Mobile,
        tblProfile_ProfileToken = stored.tblProfile_ProfileToken,
        tblProfile_Win = stored.tblProfile_Win,
        tblProfile_XP = stored.tblProfile_XP,
        tblProfile_AppID = LevelUpAppId,
        tblProfile_Level = level,
    };
}
