using System.Globalization;
using System.Text.Json.Serialization;
using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Api.AvatarProfile.Model;

/// <summary>
/// An avatar of the shop or of the player, with a preview picture (cached in the folder "Avatar" by the avatar loader)
/// and a full-size picture held in memory only.
/// </summary>
public sealed class AvatarProfileModel
{
    /// <summary>The preview pictures' cache folder, below the persistent-data folder.</summary>
    public const string CacheFolder = "Avatar";

    // The app whose main thread the full-size picture is made on, whichever thread asks for it.
    private readonly App? owner = App.CurrentOrNull;

    public int tblAvatar_ID { get; set; }

    /// <summary>A bot opponent takes it as its name.</summary>
    public string? tblAvatar_Title { get; set; }

    public string? tblAvatar_URLPreview { get; set; }

    /// <summary>The full-size picture; a profile wearing this avatar holds the same address.</summary>
    public string? tblAvatar_URLOriginal { get; set; }

    /// <summary>1 when on sale.</summary>
    public int tblAvatar_Enable { get; set; }

    public int tblAvatar_AmountOriginal { get; set; }
    public int tblAvatar_DiscountPercent { get; set; }

    /// <summary>Price in coins; 0 is free.</summary>
    public int tblAvatar_AmountFinal { get; set; }

    public byte[]? LogoBytesPreview;
    public byte[]? LogoBytesOriginal;
    [JsonIgnore] public Sprite? logoPreview;
    [JsonIgnore] public Sprite? logoOriginal;

    /// <summary>The preview: held bytes, else the cache file, else a download, which writes no file.</summary>
    public async Task<Sprite> GetLogoPreview() =>
        logoPreview ??= await ModelPictures.LoadCached(tblAvatar_URLPreview, CacheFolder,
            tblAvatar_ID.ToString(CultureInfo.InvariantCulture), saveDownload: false, () => LogoBytesPreview,
            bytes => LogoBytesPreview = bytes);

    /// <summary>The full-size picture, made on the main thread even when asked for from another.</summary>
    public async Task<Sprite> GetLogoOriginal()
    {
        await new MainThreadSwitch(owner ?? App.Current);
        return logoOriginal ??= await ModelPictures.Load(tblAvatar_URLOriginal, () => LogoBytesOriginal,
            bytes => LogoBytesOriginal = bytes);
    }
}
