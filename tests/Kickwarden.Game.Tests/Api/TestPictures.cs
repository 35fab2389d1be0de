using SkiaSharp;

namespace Kickwarden.Game.Tests.Api;

/// <summary>Small real picture files made on the spot.</summary>
internal static class TestPictures
{
    public static byte[] Png => Encode(SKEncodedImageFormat.Png);

    public static byte[] Jpeg => Encode(SKEncodedImageFormat.Jpeg);

    public static byte[] WebP => Encode(SKEncodedImageFormat.Webp);

    /// <summary>A picture of the kind an extension names: ".png", ".jpg" or ".webp".</summary>
    public static byte[] Of(string extension) => extension switch
    {
        ".png" => Png,
        ".jpg" => Jpeg,
        ".webp" => WebP,
        _ => throw new ArgumentException($"No picture kind {extension}.", nameof(extension)),
    };

    /// <summary>The first half of a picture, as a crash midway through a write leaves it.</summary>
    public static byte[] CutShort(byte[] picture) => picture[..(picture.Length / 2)];

    private static byte[] Encode(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(24, 16);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.SeaGreen);
            using var paint = new SKPaint { Color = SKColors.Gold };
            canvas.DrawCircle(12, 8, 6, paint);
        }

        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }
}
