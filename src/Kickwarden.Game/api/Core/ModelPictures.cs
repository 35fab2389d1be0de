using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Utility;

namespace Kickwarden.Game.Api.Core;

/// <summary>
/// The steps every record's picture getter shares: bytes already held, else the cache file, else a download; then a
/// decode by the address's extension. Held bytes that do not decode stay held, so a later call tries them again
/// without a download; a cache file that does not decode is dropped and fetched once more. Empty bytes count as none.
/// </summary>
internal static class ModelPictures
{
    /// <summary>A picture kept in memory only.</summary>
    public static async Task<Sprite> Load(string? url, Func<byte[]?> held, Action<byte[]?> keep)
    {
        var extension = UrlExtension.Of(url);
        if (IsEmpty(held()))
            keep(await ImageDownloader.DownloadImage(url));
        return Decode(held(), extension, url);
    }

    /// <summary>A picture with a cache file in <paramref name="folder"/>, written after a download when asked.</summary>
    public static async Task<Sprite> LoadCached(string? url, string folder, string name, bool saveDownload,
        Func<byte[]?> held, Action<byte[]?> keep)
    {
        var extension = UrlExtension.Of(url);
        var file = FileUtility.CachePath(folder, name, extension);
        var fromFile = false;
        if (IsEmpty(held()) && file is not null)
        {
            keep(await FileUtility.LoadImageByte(file));
            fromFile = !IsEmpty(held());
        }

        if (IsEmpty(held()))
        {
            await Download();
        }
        else if (fromFile && UrlExtension.IsSupported(extension))
        {
            if (FileUtility.LoadImage(held(), extension) is { } cached)
                return cached;
            FileUtility.DropCacheFile(file!);
            await Download();
        }

        return Decode(held(), extension, url);

        async Task Download()
        {
            keep(await ImageDownloader.DownloadImage(url));
            if (saveDownload)
                FileUtility.SaveImage(held(), folder, name, extension);
        }
    }

    /// <summary>Whether there are no picture bytes to decode, so that they must be fetched.</summary>
    public static bool IsEmpty(byte[]? bytes) => bytes is not { Length: > 0 };

    /// <summary>The bytes as a picture covering the whole image, pivot at the centre, 100 pixels a unit.</summary>
    public static Sprite Decode(byte[]? bytes, string extension, string? url)
    {
        if (bytes is null)
            throw new ImageLoadException($"There are no picture bytes for {url}.");
        return FileUtility.LoadImage(bytes, extension)
               ?? throw new ImageLoadException($"The picture from {url} does not decode.");
    }
}
