using System.Collections.Immutable;
using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Api.Profile.Model;

/// <summary>
/// The player's profile as the server sends it, and the record every profile update posts whole. Its avatar picture
/// is made once per record; a new record from the server downloads it again.
/// </summary>
public sealed class ProfileModel
{
    // In the order the address is checked for them.
    private static readonly ImmutableArray<string> PictureKinds = [UrlExtension.Png, UrlExtension.WebP, UrlExtension.Jpg];

    private Sprite? avatar;

    public int tblProfile_ID { get; set; }
    public string? tblProfile_ProfileToken { get; set; }
    public string? tblProfile_ProfileName { get; set; }
    public string? tblProfile_Email { get; set; }
    public string? tblProfile_Mobile { get; set; }

    /// <summary>The address of the avatar picture.</summary>
    public string? tblProfile_DefaultAvatar { get; set; }

    public string? tblProfile_DeviceID { get; set; }
    public int tblProfile_Coin { get; set; }
    public int tblProfile_Cup { get; set; }
    public int tblProfile_Win { get; set; }
    public int tblProfile_Lose { get; set; }
    public int tblProfile_Level { get; set; }
    public int tblProfile_AppID { get; set; }
    public int tblProfile_IsGuest { get; set; }
    public int tblProfile_IsLogin { get; set; }
    public int tblProfile_XP { get; set; }

    /// <summary>The avatar picture's encoded bytes; Base64 in JSON.</summary>
    public byte[]? AvatarBytes { get; set; }

    /// <summary>
    /// The avatar picture. An address that names no picture is first replaced, in the record, by the default
    /// avatar's; bytes already held are used without a download. Fails when no picture can be made.
    /// </summary>
    public async Task<Sprite> GetAvatarImages()
    {
        if (avatar is not null)
            return avatar;
        tblProfile_DefaultAvatar = checkAvatarUrl(tblProfile_DefaultAvatar
                                                  ?? throw new ImageLoadException("The profile names no avatar address."));
        avatar = await ModelPictures.Load(tblProfile_DefaultAvatar, () => AvatarBytes, bytes => AvatarBytes = bytes);
        return avatar;
    }

    /// <summary>The address itself when it holds ".png", ".webp" or ".jpg", else the default avatar's address.</summary>
    public string checkAvatarUrl(string url)
    {
        if (PictureKinds.Any(kind => url.Contains(kind, StringComparison.Ordinal)))
            return url;
        var app = App.Current;
        return GameServerAddress.Resolve(app, app.Settings.Get<PictureSettings>().DefaultAvatarUrl);
    }
}
