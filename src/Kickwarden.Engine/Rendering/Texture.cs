using SkiaSharp;

namespace Kickwarden.Engine.Rendering;

/// <summary>
/// Pixels made in code: set them, then <see cref="Apply"/> to get a sprite that shows them. Rows run from the top.
/// </summary>
public sealed class Texture
{
    private readonly SKColor[] pixels;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        pixels = new SKColor[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public SKColor GetPixel(int x, int y) => pixels[Index(x, y)];

    public void SetPixel(int x, int y, SKColor color) => pixels[Index(x, y)] = color;

    public void SetPixels(ReadOnlySpan<SKColor> colors)
    {
        if (colors.Length != pixels.Length)
        {
            throw new ArgumentException(
                $"A {Width} by {Height} texture takes {pixels.Length} pixels, not {colors.Length}.", nameof(colors));
        }
        colors.CopyTo(pixels);
    }

    /// <summary>Copies the pixels into a new picture; later changes need another call.</summary>
    public Sprite Apply()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info) { Pixels = pixels };
        return new Sprite(SKImage.FromPixelCopy(bitmap.PeekPixels()));
    }

    private int Index(int x, int y)
    {
        if ((uint)x >= Width || (uint)y >= Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside a {Width} by {Height} texture.");
        return y * Width + x;
    }
}
