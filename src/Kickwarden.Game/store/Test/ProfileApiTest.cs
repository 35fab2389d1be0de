/*
 * Sends sample profile records and profile queries from button methods. Each request method calls
 * Init first, so that api exists, then makes its call; the button methods do not wait for it,
 * while ProfileInfoAsync hands the reply to its caller. KickwardenApiTest uses that one to get a
 * profile id.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Store.Test;

/// <summary>
/// Tries the profile endpoints from buttons. A created profile's token goes into the request settings it holds, so
/// later calls through those settings run as the new profile; the token is never logged.
/// </summary>
public sealed class ProfileApiTest : Component
{
    public const string SampleDevice = "n/a";
    public const string SampleMobile = "string";
    public const string SampleName = "کیکواردن";
    public const string SampleAvatar = "DataHolder.Instance.GameData.GetPlayerProfileData().tblProfile_DefaultAvatar";
    public const int SampleAppId = 11;

    public required ApiControllerScriptable apiScript { get; init; }

    /// <summary>The sample e-mail's domain.</summary>
    public required string guestEmailDomain { get; init; }

    /// <summary>Not used.</summary>
    public string giftCode { get; set; } = "";

    public ProfileApi? api { get; private set; }

    public void Init() => api ??= new ProfileApi(apiScript);

    public void ProfileInsert()
    {
        Init();
        Insert().Forget();
    }

    public void ProfileUpdate()
    {
        Init();
        SendUpdate().Forget();
    }

    public void ProfileInfo()
    {
        Init();
        api!.ProfileInfo().Forget();
    }

    public async Task<ProfileModel?> ProfileInfoAsync()
    {
        Init();
        return await api!.ProfileInfo();
    }

    /// <summary>
    /// GetRemaining and GiftCode create the client and send no request.
    /// </summary>
    public void GetRemaining() => Init();

    public void GiftCode() => Init();

    /// <summary>
    /// The name starts with at most four characters of the device: "n/a" has three, so Math.Min
    /// gives 3 and the name is "n/a-" followed by SampleName. Without the cap the range would throw
    /// on so short a string.
    /// </summary>
    public ProfileModel SampleInsert() => new()
    {
        tblProfile_ProfileName = SampleDevice[..Math.Min(4, SampleDevice.Length)] + "-" + SampleName,
        tblProfile_Email = SampleDevice + "@" + guestEmailDomain,
        tblProfile_Mobile = SampleMobile,
        tblProfile_DeviceID = SampleDevice,
        tblProfile_DefaultAvatar = SampleAvatar,
        tblProfile_Level = 1,
        tblProfile_AppID = SampleAppId,
    };

    /// <summary>
    /// Differs from SampleInsert in two ways: the name has no device prefix, and tblProfile_AppID
    /// keeps its default.
    /// </summary>
    public ProfileModel SampleUpdate() => new()
    {
        tblProfile_ProfileName = SampleName,
        tblProfile_Email = SampleDevice + "@" + guestEmailDomain,
        tblProfile_Mobile = SampleMobile,
        tblProfile_DeviceID = SampleDevice,
        tblProfile_DefaultAvatar = SampleAvatar,
        tblProfile_Level = 1,
    };

    private async Task Insert()
    {
        // A missing profile or a null or empty token fails the pattern, and the token already in
        // the settings stays.
        if (await api!.ProfileInsert(SampleInsert()) is { tblProfile_ProfileToken: { Length: > 0 } token })
            apiScript.apiData.token = token;
    }

    private async Task SendUpdate()
    {
        await api!.ProfileUpdate(SampleUpdate());
        // Reached once the update call has finished without an exception.
        App.Log.Info("Data");
    }
}
