using Kickwarden.Engine;

namespace Kickwarden.Game.Api.Utility;

public static partial class FileUtility
{
    /// <summary>
    /// Every file of a cache folder, by name without extension, read in parallel on worker threads. A file with a
    /// picture extension that is not whole by its own structure, such as one cut short, is deleted and left out, so
    /// its picture is fetched again; a missing folder gives an empty map. Nothing is decoded here: a picture is
    /// decoded once, where it is shown.
    /// </summary>
    public static async Task<Dictionary<string, byte[]?>> GetAllTextureByte(string path)
    {
        var cache = new Dictionary<string, byte[]?>();
        if (!Directory.Exists(path))
            return cache;
        var files = Directory.GetFiles(path)
            .Where(file => !file.EndsWith(PartialSuffix, StringComparison.Ordinal))
            .Select(file => (Key: Path.GetFileNameWithoutExtension(file), Extension: Path.GetExtension(file).ToLowerInvariant()))
            .Select(file => (file.Key, ReadPath: Path.Combine(path, file.Key + "." + file.Extension.TrimStart('.'))))
            .ToList();
        CachedFile[] read;
        using (App.Current.BeginExternalWork())
            read = await Task.WhenAll(files.Select(file => Task.Run(() => ReadChecked(file.ReadPath))));

        var log = App.Current.Log;
        for (var i = 0; i < files.Count; i++)
        {
            if (read[i].Dropped)
                log.Warning($"A cached picture was not whole and was dropped: {files[i].ReadPath}");
            else
                cache.TryAdd(files[i].Key, read[i].Bytes);
        }

        return cache;
    }

    private static CachedFile ReadChecked(string path)
    {
        var bytes = ReadOrNull(path);
        if (bytes is null || IsWhole(bytes, Path.GetExtension(path)))
            return new CachedFile(bytes, Dropped: false);
        File.Delete(path);
        return new CachedFile(null, Dropped: true);
    }

    private readonly record struct CachedFile(byte[]? Bytes, bool Dropped);
}
