/*
 * Copies the values a new guest profile is created with out of a ProfileModel, so that
 * ProfileApi.ProfileInsert posts these alone, without the record's id, guest and login flags or
 * avatar bytes.
 */
namespace Kickwarden.Game.Api.Profile.Model;

/// <summary>The body of a guest profile's creation: thirteen keys, XP before the application id.</summary>
internal sealed class ProfileInsertBody(ProfileModel profile)
{
    /// <summary>
    /// The record is read at construction, so it must not be null, which ProfileInsert checks
    /// first.
    /// </summary>
    public string? tblProfile_ProfileToken { get; } = profile.tblProfile_ProfileToken;
    public string? tblProfile_ProfileName { get; } = profile.tblProfile_ProfileName;
    public string? tblProfile_Email { get; } = profile.tblProfile_Email;
    public string? tblProfile_Mobile { get; } = profile.tblProfile_Mobile;
    public string? tblProfile_DefaultAvatar { get; } = profile.tblProfile_DefaultAvatar;
    public string? tblProfile_DeviceID { get; } = profile.tblProfile_DeviceID;
    public int tblProfile_Coin { get; } = profile.tblProfile_Coin;
    public int tblProfile_Cup { get; } = profile.tblProfile_Cup;
    public int tblProfile_Win { get; } = profile.tblProfile_Win;
    public int tblProfile_Lose { get; } = profile.tblProfile_Lose;
    public int tblProfile_Level { get; } = profile.tblProfile_Level;
    /// <summary>
    /// ProfileModel declares XP after the application id, so its order is no guide here.
    /// </summary>
    public int tblProfile_XP { get; } = profile.tblProfile_XP;
    public int tblProfile_AppID { get; } = profile.tblProfile_AppID;
}
