using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Utility;

namespace Kickwarden.Game.Foundation.Splash;

/// <summary>
/// One record's picture on the start-up road: the cache folder's file when it is whole, else a download that is
/// saved under the record's id and the address's extension.
/// </summary>
internal static class CachedPictures
{
    /// <summary>The cache folder's files by name, read from below the persistent-data folder.</summary>
    public static Task<Dictionary<string, byte[]?>> Read(Engine.App app, string folder) =>
        FileUtility.GetAllTextureByte(Path.Combine(app.DataDirectory, folder));

    public static async Task<byte[]?> Resolve(string folder, int id, string? url, Dictionary<string, byte[]?> cache)
    {
        var key = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var extension = UrlExtension.Of(url);
        // The cache map holds only whole files: one cut short was dropped when the folder was read.
        if (cache.TryGetValue(key, out var cached) && !ModelPictures.IsEmpty(cached))
            return cached;

        // A failed download leaves no bytes, so the record's own getter fetches the picture when it is asked for.
        var bytes = await ImageDownloader.DownloadImage(url);
        FileUtility.SaveImage(bytes, folder, key, extension);
        return bytes;
    }
}
