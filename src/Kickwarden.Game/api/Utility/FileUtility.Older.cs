using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using SkiaSharp;

namespace Kickwarden.Game.Api.Utility;

// Earlier forms of the same cache, kept for tools: they read and write on the calling thread.
public static partial class FileUtility
{
    private const int WebPQuality = 90;
    private const int JpegQuality = 90;

    public static Sprite? ByteToTexture2D(byte[]? Data) => Sprite.Decode(Data);

    /// <summary>The cached file decoded, comparing the extension without its dot; none when missing or unsupported.</summary>
    public static Sprite? LoadImage(string pathData, string fileName, string endPrefix)
    {
        if (LoadBytes(pathData, fileName, endPrefix) is not { } bytes)
            return null;
        if (endPrefix.TrimStart('.') is "png" or "webp" or "jpg")
            return Sprite.Decode(bytes);
        App.Current.Log.Error(UnsupportedExtensionMessage);
        return null;
    }

    public static byte[]? LoadBytes(string pathData, string fileName, string endPrefix)
    {
        var path = CachePath(pathData, fileName, endPrefix);
        if (path is not null && ReadOrNull(path) is { } bytes)
            return bytes;
        App.Current.Log.Warning("No image found at: " + (path ?? Path.Combine(pathData, fileName + endPrefix)));
        return null;
    }

    /// <summary>Encodes the picture as PNG, WebP or JPEG by extension and caches it.</summary>
    public static void SaveImage(Sprite texture, string pathData, string fileName, string endPrefix)
    {
        var (format, quality) = endPrefix.TrimStart('.') switch
        {
            "webp" => (SKEncodedImageFormat.Webp, WebPQuality),
            "jpg" => (SKEncodedImageFormat.Jpeg, JpegQuality),
            _ => (SKEncodedImageFormat.Png, 100),
        };
        using var image = texture.Image.Subset(texture.Region);
        using var data = image.Encode(format, quality);
        SaveImage(data.ToArray(), pathData, fileName, endPrefix);
    }

    public static bool IsExists(string pathData, string fileName, string endPrefix) =>
        CachePath(pathData, fileName, endPrefix) is { } path && File.Exists(path);
}
