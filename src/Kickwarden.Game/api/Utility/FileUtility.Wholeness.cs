using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Core;
using SkiaSharp;

namespace Kickwarden.Game.Api.Utility;

public static partial class FileUtility
{
    /// <summary>
    /// Whether cached picture bytes run as far as their format says (see <see cref="PictureFiles"/>), so a file cut
    /// short by a crash or a full disk is found without decoding it; other extensions always pass.
    /// </summary>
    public static bool IsWhole(ReadOnlySpan<byte> bytes, string extension) => extension switch
    {
        UrlExtension.Png => PictureFiles.IsWhole(bytes, SKEncodedImageFormat.Png)!.Value,
        UrlExtension.Jpg => PictureFiles.IsWhole(bytes, SKEncodedImageFormat.Jpeg)!.Value,
        UrlExtension.WebP => PictureFiles.IsWhole(bytes, SKEncodedImageFormat.Webp)!.Value,
        _ => true,
    };
}
