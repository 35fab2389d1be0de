using System.Numerics;
using SkiaSharp;

namespace Kickwarden.Engine.Rendering;

/// <summary>
/// A picture to draw: a picture file or an image made in code, or a region of one, with the border a sliced image
/// keeps and the pixels that make one canvas unit at its native size. Pixel coordinates run from the top left. A file
/// is decoded only when drawn, at about the size drawn (see <see cref="PictureCache"/>).
/// </summary>
public sealed class Sprite
{
    /// <summary>Sprite pixels that fill one canvas unit when a sprite has the default density.</summary>
    public const float ReferencePixelsPerUnit = 100;

    public Sprite(SKImage image, SKRectI? region = null)
        : this(new SpritePixels(image), region)
    {
    }

    private Sprite(SpritePixels pixels, SKRectI? region)
    {
        Pixels = pixels;
        Region = region ?? new SKRectI(0, 0, pixels.Width, pixels.Height);
    }

    /// <summary>
    /// The whole picture at its full size. A file is decoded for it, and the copy is good for as long as the app
    /// keeps drawing it; drawing goes through <see cref="SpritePainter"/>, which takes a copy near the drawn size.
    /// </summary>
    public SKImage Image => Pixels.At(0, App.CurrentOrNull?.Pictures) ?? Blank.Value;

    /// <summary>Whether every pixel is opaque, as a picture file without an alpha channel is; known without decoding.</summary>
    public bool IsOpaque => Pixels.IsOpaque;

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

    internal SpritePixels Pixels { get; }

    /// <summary>
    /// A PNG, JPEG or WebP file as a sprite of its size, decoded when drawn; null for bytes that are no picture or a
    /// file cut short. The bytes are kept, so they must not change.
    /// </summary>
    public static Sprite? Decode(byte[]? bytes) => SpritePixels.Read(bytes) is { } pixels ? new Sprite(pixels, null) : null;

    /// <summary>A sprite of pixels made in code, rows from the top.</summary>
    public static Sprite FromPixels(int width, int height, ReadOnlySpan<SKColor> pixels)
    {
        var texture = new Texture(width, height);
        texture.SetPixels(pixels);
        return texture.Apply();
    }

    /// <summary>Another region of the same image, such as one frame of a sheet.</summary>
    public Sprite Slice(SKRectI region) => new(Pixels, region) { PixelsPerUnit = PixelsPerUnit };

    /// <summary>
    /// Another sprite over the same pixels, with a border of its own when one is given: one told apart from this by
    /// reference, such as a button's off picture, shares its decoded copies.
    /// </summary>
    public Sprite Copy(SpriteBorder? border = null) =>
        new(Pixels, Region) { Border = border ?? Border, PixelsPerUnit = PixelsPerUnit, Pivot = Pivot };

    /// <summary>The alpha (0..1) at a point of the sprite given from its bottom left in 0..1.</summary>
    public float AlphaAt(Vector2 normalized)
    {
        var x = Region.Left + (int)Math.Clamp(normalized.X * Width, 0, Width - 1);
        var y = Region.Top + (int)Math.Clamp((1 - normalized.Y) * Height, 0, Height - 1);
        using var pixel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        return Image.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, x, y) ? pixel.GetPixel(0, 0).Alpha / 255f : 0;
    }

    /// <summary>The decoded copies held now, finest first.</summary>
    internal List<SKImageInfo> Decoded => Pixels.Held();

    /// <summary>What stands for a file that does not decode: one clear pixel.</summary>
    private static readonly Lazy<SKImage> Blank = new(() =>
    {
        using var bitmap = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    });
}
