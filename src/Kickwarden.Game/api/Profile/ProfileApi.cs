using Kickwarden.Engine;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Api.Profile;

/// <summary>The player's profile: the guest creation, reading and updating it, and the two steps of the phone login.</summary>
public sealed class ProfileApi(ApiControllerScriptable apiControllerScriptable) : IApi
{
    public const string ProfileInsertLinkUrl = "Profile/Insert";
    public const string ProfileUpdateLinkUrl = "Profile/Update";
    public const string ProfileInfoAppLinkUrl = "Profile/Info";
    public const string NoProfileError = "The reply names no profile.";
    public const string AuthenticationStep1LinkUrl = "Authentication/Step1";
    public const string AuthenticationStep2LinkUrl = "Authentication/Step2";

    public ApiControllerScriptable apiControllerScriptable { get; set; } = apiControllerScriptable;

    /// <summary>Creates a guest profile from the record's values; the reply carries its token and id.</summary>
    public Task<ProfileModel?> ProfileInsert(ProfileModel? profileModel) => Endpoint.Call(this, nameof(ProfileInsert), () =>
    {
        ArgumentNullException.ThrowIfNull(profileModel);
        return PostJson<ProfileModel>(ProfileInsertLinkUrl, new ProfileInsertBody(profileModel));
    });

    /// <summary>
    /// Posts the whole record, in its turn among the coin changes or inside the caller's <paramref name="turn"/>; the
    /// reply is the profile as stored.
    /// </summary>
    public Task<ProfileModel?> ProfileUpdate(ProfileModel profileModel, CoinLane.Turn? turn = null) =>
        Endpoint.CoinChange(this, nameof(ProfileUpdate), () => PostJson<ProfileModel>(ProfileUpdateLinkUrl, profileModel),
            turn: turn);

    /// <summary>
    /// The player's own profile. A reply that names no profile, such as "{}" from a broken proxy, is a failure: taken
    /// for the player's, it would zero the coins the next update sends.
    /// </summary>
    public Task<ProfileModel?> ProfileInfo() => Endpoint.Call(this, nameof(ProfileInfo), ReadProfile);

    /// <summary>
    /// The player's own profile and how the call ended, for the start-up, which tells a login the server no longer
    /// knows from a lost line. A failure is logged as a warning: the caller decides what it means.
    /// </summary>
    public Task<CallOutcome<ProfileModel>> ProfileInfoOutcome() =>
        Endpoint.Attempt(this, nameof(ProfileInfo), ReadProfile, LogLevel.Warning);

    /// <summary>Asks the server to send a one-time code to the number.</summary>
    public Task<Step1ResponseModel?> AuthenticationStep1(Step1RequestModel request) =>
        Endpoint.Call(this, nameof(AuthenticationStep1), () => PostJson<Step1ResponseModel>(AuthenticationStep1LinkUrl, request));

    /// <summary>Checks the typed code; a wrong or expired one gives null.</summary>
    public Task<Step2ResponseModel?> AuthenticationStep2(Step2RequestModel request) =>
        Endpoint.Call(this, nameof(AuthenticationStep2), () => PostJson<Step2ResponseModel>(AuthenticationStep2LinkUrl, request));

    private async Task<ProfileModel?> ReadProfile()
    {
        var profile = await apiControllerScriptable.Get<ProfileModel>(ProfileInfoAppLinkUrl);
        return profile is { tblProfile_ID: <= 0 } ? throw new InvalidDataException(NoProfileError) : profile;
    }

    private Task<T?> PostJson<T>(string path, object body) where T : class =>
        apiControllerScriptable.Post<T>(null, path, ApiJson.Write(body));
}
