using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Scenes;

namespace Kickwarden.Game.Foundation.Splash;

/// <summary>
/// Puts a token and profile id into the request layer before anything else asks the server: the stored ones, or a
/// new guest's. Later on the road it reads the profile into the data store.
/// </summary>
public sealed class ProfileController : Component
{
    public const string TokenKey = "token";
    public const string ProfileIdKey = "profile_ID";
    public const string GuestNamePrefix = "ماسپایک-";
    public const string GuestMobile = "09000000000";
    public const int GuestCoins = 55;
    public const int GameAppId = 11;

    public ApiControllerScriptable? profileApiControllerScriptable { get; set; }

    public ProfileApi? profileApi;

    /// <summary>The guest e-mail's domain: the game server's own host unless a scene sets another.</summary>
    public string? guestEmailDomain { get; set; }

    /// <summary>Whether the token in use was stored by an earlier start, not made for a guest on this road.</summary>
    public bool UsesStoredLogin { get; private set; }

    private ApiControllerScriptable Api => profileApiControllerScriptable ?? ApiControllerScriptable.Instance;

    public async Task<bool> Init()
    {
        var deviceId = DataHolder.Instance.DeviceID;
        profileApi = new ProfileApi(Api);
        var token = App.Secrets.Get(TokenKey);
        Api.apiData.token = token;
        Api.apiData.profileID = App.Preferences.GetInt(ProfileIdKey);
        UsesStoredLogin = token.Length > 0;
        if (UsesStoredLogin)
            return true;

        var profile = await profileApi.ProfileInsert(Guest(deviceId));
        if (profile is null)
        {
            App.Log.Error("Failed to retrieve profile data. Profile data is null.");
            return false;
        }

        Api.apiData.token = profile.tblProfile_ProfileToken ?? "";
        Api.apiData.profileID = profile.tblProfile_ID;
        App.Preferences.SetInt(ProfileIdKey, profile.tblProfile_ID);
        App.Secrets.Set(TokenKey, Api.apiData.token);
        return true;
    }

    /// <summary>
    /// Reads the profile into the store and writes the store's snapshot, and says how the fetch ended. The reply's id
    /// becomes the stored id, so after a login to an older account its own cards and avatars load, not the guest's.
    /// </summary>
    public async Task<CallEnd> ProfileInfo()
    {
        profileApi ??= new ProfileApi(Api);
        var (profile, end) = await profileApi.ProfileInfoOutcome();
        var store = SaveLoadSystem.Instance;
        store.Data?.SetProfileData(profile);
        if (profile is { tblProfile_ID: > 0 })
        {
            Api.apiData.profileID = profile.tblProfile_ID;
            App.Preferences.SetInt(ProfileIdKey, profile.tblProfile_ID);
        }

        store.SaveData();
        return end;
    }

    /// <summary>
    /// Forgets a stored login that the server refuses as unknown, as after the server lost its data: the token, the
    /// profile id and the phone login's state, which belong to an account that is gone. The next <see cref="Init"/>
    /// then makes a new guest.
    /// </summary>
    public void ForgetLogin()
    {
        App.Secrets.Delete(TokenKey);
        App.Preferences.DeleteKey(ProfileIdKey);
        StartupHooks.Of(App).ForgetPhoneLogin?.Invoke();
        App.Preferences.Save();
        UsesStoredLogin = false;
    }

    private ProfileModel Guest(string deviceId) => new()
    {
        tblProfile_ProfileName = GuestNamePrefix + deviceId[..Math.Min(4, deviceId.Length)],
        tblProfile_Email = deviceId + "@" + (guestEmailDomain ?? ServerHost()),
        tblProfile_Mobile = GuestMobile,
        tblProfile_DeviceID = deviceId,
        tblProfile_DefaultAvatar = "",
        tblProfile_ProfileToken = "",
        tblProfile_Coin = GuestCoins,
        tblProfile_Cup = 0,
        tblProfile_Win = 0,
        tblProfile_Lose = 0,
        tblProfile_Level = 1,
        tblProfile_AppID = GameAppId,
    };

    private string ServerHost() => App.Singletons.Get<GameOptions>()?.Server.Host ?? "localhost";
}
