using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Utility;

namespace Kickwarden.Game.Foundation.Splash;

/// <summary>
/// One record's picture on the start-up road: the cache folder's file when it is whole, else a download that is
/// saved under the record's id and the address's extension.
/// </summary>
internal static class CachedPictures
{
    public static async Task<byte[]?> Resolve(string folder, int id, string? url, Dictionary<string, byte[]?> cache)
    {
        var key = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var extension = UrlExtension.Of(url);
        if (cache.TryGetValue(key, out var cached) && cached is not null)
        {
            // A cut-short or damaged file would otherwise be read at every start; drop it and fetch it again.
            if (!UrlExtension.IsSupported(extension) || Sprite.Decode(cached) is not null)
                return cached;
            if (FileUtility.CachePath(folder, key, extension) is { } broken)
                FileUtility.DropCacheFile(broken);
        }

        var bytes = await ImageDownloader.DownloadImage(url);
        FileUtility.SaveImage(bytes, folder, key, extension);
        return bytes ?? [];
    }
}
