using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Utility;

namespace Kickwarden.Game.Api.Core;

/// <summary>
/// The steps every record's picture getter shares: bytes already held, else the cache file, else a download; then a
/// decode by the address's extension, on a worker where a caller goes on meanwhile. Held bytes that do not decode stay
/// held, so a later call tries them again without a download; a cache file that does not decode is dropped and
/// fetched once more. Empty bytes count as none.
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
        var picture = new CachedPicture(url, folder, name, saveDownload, held, keep);
        return await picture.Make(await picture.Fetch(), onWorker: false);
    }

    /// <summary>
    /// <see cref="LoadCached"/> in two steps: the task ends once the bytes are held, from memory, the cache file or a
    /// download, and hands back their decode, already running on a worker, so that the next request need not wait for
    /// it. A cache file that turns out not to decode is dropped, and the decode downloads the picture once more.
    /// </summary>
    public static async Task<Task<Sprite>> FetchCached(string? url, string folder, string name, bool saveDownload,
        Func<byte[]?> held, Action<byte[]?> keep)
    {
        var picture = new CachedPicture(url, folder, name, saveDownload, held, keep);
        return picture.Make(await picture.Fetch(), onWorker: true);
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

    /// <summary><see cref="Decode"/>, on a worker thread when asked, so that a large picture holds up no frame.</summary>
    public static async Task<Sprite> Decode(byte[]? bytes, string extension, string? url, bool onWorker)
    {
        // No bytes, or no picture kind: the plain decode fails at once, logging on the main thread.
        if (bytes is null || !UrlExtension.IsSupported(extension))
            return Decode(bytes, extension, url);
        return await DecodedOrNull(bytes, extension, onWorker) ?? throw new ImageLoadException($"The picture from {url} does not decode.");
    }

    /// <summary>Bytes of a supported kind as a picture, or null when they do not decode.</summary>
    public static async Task<Sprite?> DecodedOrNull(byte[]? bytes, string extension, bool onWorker)
    {
        if (!onWorker)
            return FileUtility.LoadImage(bytes, extension);
        using var work = App.Current.BeginExternalWork();
        return await Task.Run(() => FileUtility.LoadImage(bytes, extension));
    }
}
