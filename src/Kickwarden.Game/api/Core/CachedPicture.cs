using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Utility;

namespace Kickwarden.Game.Api.Core;

/// <summary>
/// A record's picture that has a cache file: its bytes held, else read from the file, else downloaded and saved when
/// asked; then made by the decode of <see cref="ModelPictures"/>.
/// </summary>
internal sealed class CachedPicture(string? url, string folder, string name, bool saveDownload, Func<byte[]?> held,
    Action<byte[]?> keep)
{
    private readonly string extension = UrlExtension.Of(url);

    private string? File => FileUtility.CachePath(folder, name, extension);

    /// <summary>Makes sure bytes are held, as far as they can be had; true when they came from the cache file.</summary>
    public async Task<bool> Fetch()
    {
        var fromFile = false;
        if (ModelPictures.IsEmpty(held()) && File is { } file)
        {
            var bytes = await FileUtility.LoadImageByte(file);
            // A file cut short is found by its structure and downloaded again here, before the next request starts.
            if (bytes is not null && !FileUtility.IsWhole(bytes, extension))
            {
                FileUtility.DropCacheFile(file);
                bytes = null;
            }

            keep(bytes);
            fromFile = !ModelPictures.IsEmpty(held());
        }

        if (ModelPictures.IsEmpty(held()))
            await Download();
        return fromFile;
    }

    /// <summary>
    /// The picture of the bytes held. A cache file that is whole but still does not decode is dropped and the picture
    /// downloaded here, which may come after a later picture's request.
    /// </summary>
    public async Task<Sprite> Make(bool fromFile, bool onWorker)
    {
        if (fromFile && UrlExtension.IsSupported(extension))
        {
            if (await ModelPictures.DecodedOrNull(held(), extension, onWorker) is { } cached)
                return cached;
            FileUtility.DropCacheFile(File!);
            await Download();
        }

        return await ModelPictures.Decode(held(), extension, url, onWorker);
    }

    private async Task Download()
    {
        keep(await ImageDownloader.DownloadImage(url));
        if (saveDownload)
            FileUtility.SaveImage(held(), folder, name, extension);
    }
}
