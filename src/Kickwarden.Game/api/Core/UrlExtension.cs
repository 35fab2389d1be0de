namespace Kickwarden.Game.Api.Core;

/// <summary>
/// The extension of a picture address: from the last "." of its last path segment to the end, dot included, nothing
/// stripped (b.png?v=2 gives ".png?v=2"), or empty. It picks the decoder and names the cache file.
/// </summary>
public static class UrlExtension
{
    public const string Png = ".png";
    public const string Jpg = ".jpg";
    public const string WebP = ".webp";

    public static string Of(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return "";
        var segment = url[(url.LastIndexOf('/') + 1)..];
        var dot = segment.LastIndexOf('.');
        return dot < 0 ? "" : segment[dot..];
    }

    /// <summary>Whether the extension names a picture kind the game decodes, compared exactly.</summary>
    public static bool IsSupported(string extension) => extension is Png or Jpg or WebP;
}
