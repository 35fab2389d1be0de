using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Api.Utility;

/// <summary>
/// The picture cache: downloaded bytes kept unchanged as files under the persistent-data folder, written in one step
/// so a file is whole or absent, and decoded by the extension of the address they came from.
/// </summary>
public static partial class FileUtility
{
    public const string UnsupportedExtensionMessage = "we have not support this endprefix";

    /// <summary>
    /// Writes the bytes to <paramref name="fileName"/> + <paramref name="endPrefix"/> in the folder
    /// <paramref name="pathData"/> (below the persistent-data folder unless absolute), replacing any earlier file.
    /// Null bytes write nothing; a name that would leave the folder is refused with a warning.
    /// </summary>
    public static void SaveImage(byte[]? bytes, string pathData, string fileName, string endPrefix)
    {
        if (bytes is null)
            return;
        var app = App.Current;
        if (CachePath(pathData, fileName, endPrefix) is not { } path)
        {
            app.Log.Warning($"A picture was not cached: its file name would leave the folder {pathData}.");
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        WriteWhole(path, bytes);
        app.Log.Info("Image saved to: " + path);
    }

    /// <summary>Decodes ".png", ".jpg" and ".webp" bytes, compared exactly; anything else logs an error and gives none.</summary>
    public static Sprite? LoadImage(byte[]? bytes, string endPrefix)
    {
        if (UrlExtension.IsSupported(endPrefix))
            return Sprite.Decode(bytes);
        App.Current.Log.Error(UnsupportedExtensionMessage);
        return null;
    }

    /// <summary>The whole file, read on a worker thread; null when there is no such file.</summary>
    public static async Task<byte[]?> LoadImageByte(string fullPath)
    {
        if (!File.Exists(fullPath))
            return null;
        using var work = App.Current.BeginExternalWork();
        return await Task.Run(() => ReadOrNull(fullPath));
    }

    /// <summary>Removes a cached file that is cut short or does not decode, so that it is fetched again.</summary>
    public static void DropCacheFile(string fullPath)
    {
        File.Delete(fullPath);
        App.Current.Log.Warning($"A cached picture did not decode and was dropped: {fullPath}");
    }

    private static byte[]? ReadOrNull(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }
}
