using SkiaSharp;

namespace Kickwarden.Engine.Rendering;

/// <summary>One decoded copy of a picture at one level of detail, with when it was last drawn.</summary>
internal sealed class PictureCopy(SpritePixels owner, int level, SKImage image)
{
    public SpritePixels Owner { get; } = owner;

    /// <summary>Halvings from the whole: 0 is the whole, 1 half its width and height, and so on.</summary>
    public int Level { get; } = level;

    public SKImage Image { get; } = image;

    /// <summary>The cache that keeps it; a copy made where no app runs is kept by its picture alone.</summary>
    public PictureCache? Holder { get; set; }

    /// <summary>The holder's clock when it was last drawn, in unscaled seconds.</summary>
    public double LastDrawn { get; set; }

    public long Bytes => (long)Image.Width * Image.Height * 4;
}
