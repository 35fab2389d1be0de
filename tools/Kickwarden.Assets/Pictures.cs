using SkiaSharp;
using Svg.Skia;

namespace Kickwarden.Assets;

internal static class Pictures
{
    /// <summary>The WebP quality at which Skia encodes without loss, for pictures with hard edges.</summary>
    public const int Lossless = 100;

    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Renders an SVG document at its own size times <paramref name="scale"/>.</summary>
    public static SKImage FromSvg(string document, float scale = 1)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document) ?? throw new InvalidDataException("The SVG document cannot be read.");
        var size = picture.CullRect.Size;
        return Paint((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale), canvas =>
        {
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>
    /// Rounds every channel to one of <paramref name="levels"/> steps. Cartoon art looks the same, and a PNG of it
    /// packs a third smaller.
    /// </summary>
    public static SKImage Posterised(this SKImage image, int levels)
    {
        using var bitmap = SKBitmap.FromImage(image);
        var pixels = bitmap.GetPixelSpan();
        var step = 255f / (levels - 1);
        var table = Enumerable.Range(0, 256).Select(value => (byte)MathF.Round(MathF.Round(value / step) * step)).ToArray();
        for (var index = 0; index < pixels.Length; index++)
        {
            // Every fourth byte is alpha, which keeps its full precision for smooth edges.
            if (index % 4 != 3)
                pixels[index] = Math.Min(table[pixels[index]], pixels[index - index % 4 + 3]);
        }
        bitmap.NotifyPixelsChanged();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Writes the picture in the format that the path's extension names.</summary>
    public static void Save(this SKImage image, string path, int quality = 88)
    {
        var format = Path.GetExtension(path) switch
        {
            ".png" => SKEncodedImageFormat.Png,
            ".jpg" => SKEncodedImageFormat.Jpeg,
            ".webp" => SKEncodedImageFormat.Webp,
            _ => throw new ArgumentException($"No picture format for {path}.", nameof(path)),
        };
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = image.Encode(format, quality);
        File.WriteAllBytes(path, data.ToArray());
    }
}
