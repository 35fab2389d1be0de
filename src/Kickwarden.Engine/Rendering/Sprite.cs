using System.Numerics;
using SkiaSharp;

namespace Kickwarden.Engine.Rendering;

/// <summary>
/// A picture to draw: a decoded image, or a region of one, with the border a sliced image keeps and the
/// pixels that make one canvas unit at its native size. Pixel coordinates run from the top left.
/// </summary>
public sealed class Sprite
{
    /// <summary>Sprite pixels that fill one canvas unit when a sprite has the default density.</summary>
    public const float ReferencePixelsPerUnit = 100;

    private SKBitmap? alphaPixels;

    public Sprite(SKImage image, SKRectI? region = null)
    {
        Image = image;
        Region = region ?? new SKRectI(0, 0, image.Width, image.Height);
    }

    public SKImage Image { get; }

    /// <summary>Whether every pixel is opaque, as a picture file without an alpha channel is.</summary>
    public bool IsOpaque => Image.AlphaType == SKAlphaType.Opaque;

    /// <summary>The part of <see cref="Image"/> this sprite shows, in pixels.</summary>
    public SKRectI Region { get; }

    public SpriteBorder Border { get; init; }

    public float PixelsPerUnit { get; init; } = ReferencePixelsPerUnit;

    /// <summary>The point of the sprite that sits on its node's pivot, from the bottom left, 0..1.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    public int Width => Region.Width;

    public int Height => Region.Height;

    /// <summary>The sprite's size in canvas units when drawn one to one.</summary>
    public Vector2 NativeSize => new Vector2(Width, Height) * (ReferencePixelsPerUnit / PixelsPerUnit);

    /// <summary>Decodes a PNG, JPEG or WebP file; null for bytes that are no picture.</summary>
    public static Sprite? Decode(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        // Decoded whole now: a file cut short would otherwise show as a picture with a blank part.
        var info = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        return new Sprite(SKImage.FromPixelCopy(bitmap.PeekPixels()));
    }

    /// <summary>A sprite of pixels made in code, rows from the top.</summary>
    public static Sprite FromPixels(int width, int height, ReadOnlySpan<SKColor> pixels)
    {
        var texture = new Texture(width, height);
        texture.SetPixels(pixels);
        return texture.Apply();
    }

    /// <summary>Another region of the same image, such as one frame of a sheet.</summary>
    public Sprite Slice(SKRectI region) => new(Image, region) { PixelsPerUnit = PixelsPerUnit };

    /// <summary>The alpha (0..1) at a point of the sprite given from its bottom left in 0..1.</summary>
    public float AlphaAt(Vector2 normalized)
    {
        alphaPixels ??= SKBitmap.FromImage(Image);
        var x = Region.Left + (int)Math.Clamp(normalized.X * Width, 0, Width - 1);
        var y = Region.Top + (int)Math.Clamp((1 - normalized.Y) * Height, 0, Height - 1);
        return alphaPixels.GetPixel(x, y).Alpha / 255f;
    }
}
