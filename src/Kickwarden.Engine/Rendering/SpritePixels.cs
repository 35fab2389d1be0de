using SkiaSharp;

namespace Kickwarden.Engine.Rendering;

/// <summary>
/// The pixels behind one or more sprites: a picture file, decoded only when drawn, or a picture made in code. A
/// picture is drawn from a copy near its drawn size: the whole, or the whole halved once or more, as a texture's
/// mipmaps are. A copy is made the first time it is needed and let go by the app's <see cref="PictureCache"/> once it
/// has not been drawn for a while; a picture made in code keeps its whole.
/// </summary>
internal sealed class SpritePixels
{
    /// <summary>A copy serves drawings down to a little under its size, so that a rounding of the layout never doubles it.</summary>
    private const float Slack = 1.02f;

    /// <summary>
    /// A picture of this many pixels or fewer is drawn from its whole with mipmaps: the whole costs little, and the
    /// many coins of a surge, each at its own size, are then drawn from one image, together.
    /// </summary>
    private const int SmallPixels = 256 * 256;

    private static readonly SKSamplingOptions Halving = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly byte[]? file;
    private readonly SKImage? made;
    private readonly PictureCopy?[] copies;
    private bool broken;

    public SpritePixels(SKImage made)
        : this(made.Width, made.Height)
    {
        this.made = made;
        IsOpaque = made.AlphaType == SKAlphaType.Opaque;
    }

    private SpritePixels(byte[] file, SKImageInfo info)
        : this(info.Width, info.Height)
    {
        this.file = file;
        IsOpaque = info.AlphaType == SKAlphaType.Opaque;
    }

    private SpritePixels(int width, int height)
    {
        Width = width;
        Height = height;
        copies = new PictureCopy?[Levels(width, height)];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the file has no alpha, or the image made in code is opaque; its copies are opaque too.</summary>
    public bool IsOpaque { get; }

    /// <summary>Whether the picture is drawn from its whole at any size.</summary>
    public bool IsSmall => Width * Height <= SmallPixels;

    /// <summary>
    /// Reads a picture file's size without decoding it; null for bytes that are no picture or a file cut short. The
    /// bytes are kept, not copied, and decoded when the picture is drawn.
    /// </summary>
    public static SpritePixels? Read(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width <= 0 || codec.Info.Height <= 0)
            return null;
        var whole = PictureFiles.IsWhole(bytes, codec.EncodedFormat) ?? Decodes(codec);
        return whole ? new SpritePixels(bytes, codec.Info) : null;
    }

    /// <summary>The copy to draw from when each drawn pixel covers this many of the picture's own, or fewer.</summary>
    public int LevelFor(float sourcePerDrawn)
    {
        var ratio = sourcePerDrawn * Slack;
        if (!(ratio >= 2))
            return 0;
        return float.IsFinite(ratio) ? Math.Min((int)MathF.Log2(ratio), copies.Length - 1) : copies.Length - 1;
    }

    /// <summary>A rectangle of the whole picture's pixels as it lies in a copy.</summary>
    public SKRect OnCopy(SKRect source, SKImage copy)
    {
        if (copy.Width == Width && copy.Height == Height)
            return source;
        var x = copy.Width / (float)Width;
        var y = copy.Height / (float)Height;
        return new SKRect(source.Left * x, source.Top * y, source.Right * x, source.Bottom * y);
    }

    /// <summary>
    /// The copy at a level, made now if none is held; null for a file that does not decode. The app's cache, when
    /// there is one, keeps it while it is drawn.
    /// </summary>
    public SKImage? At(int level, PictureCache? cache)
    {
        if (level == 0 && made is not null)
            return made;
        lock (copies)
        {
            if (copies[level] is not { } copy)
            {
                if (Make(level, cache) is not { } image)
                    return null;
                copy = copies[level] = new PictureCopy(this, level, image);
            }

            cache?.Use(copy);
            return copy.Image;
        }
    }

    /// <summary>The copies held now, finest first.</summary>
    public List<SKImageInfo> Held()
    {
        lock (copies)
            return [.. copies.OfType<PictureCopy>().Select(copy => copy.Image.Info)];
    }

    /// <summary>Lets a copy go; a later drawing at its size makes it again.</summary>
    public void Release(PictureCopy copy)
    {
        lock (copies)
        {
            if (copies[copy.Level] == copy)
                copies[copy.Level] = null;
        }

        copy.Image.Dispose();
    }

    /// <summary>A copy halved from the finest one held, or from the whole, decoded for it.</summary>
    private SKImage? Make(int level, PictureCache? cache)
    {
        if (broken)
            return null;
        var finer = made;
        for (var i = level - 1; i >= 0 && finer is null; i--)
            finer = copies[i]?.Image;
        var (width, height) = (Math.Max(1, Width >> level), Math.Max(1, Height >> level));
        if (finer is not null)
            return Halved(finer, width, height);
        if (DecodeWhole() is not { } whole)
            return null;
        if (level == 0)
            return whole;
        if (cache is null)
        {
            using (whole)
                return Halved(whole, width, height);
        }

        // The whole stays a moment, so that a picture growing through sizes, as a card dealt or played does, is decoded once.
        var source = copies[0] = new PictureCopy(this, 0, whole);
        cache.KeepAsSource(source);
        return Halved(whole, width, height);
    }

    private SKImage? DecodeWhole()
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        var info = codec is null ? default : Decoded(codec.Info);
        using var bitmap = new SKBitmap(info);
        if (codec?.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            broken = true;
            App.CurrentOrNull?.Log.Warning($"A {Width} by {Height} picture does not decode and is not drawn.");
            return null;
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Pixels as the file gives them, premultiplied; a file without alpha stays opaque, so that its picture is copied
    /// over what lies below instead of blended.
    /// </summary>
    private static SKImageInfo Decoded(SKImageInfo file) => file.WithColorType(SKColorType.Rgba8888)
        .WithAlphaType(file.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    private static SKImage Halved(SKImage from, int width, int height)
    {
        var alpha = from.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, alpha));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(from, SKRect.Create(from.Width, from.Height), SKRect.Create(width, height), Halving, paint);
        return surface.Snapshot();
    }

    /// <summary>Whether a file that the container check cannot judge decodes whole.</summary>
    private static bool Decodes(SKCodec codec)
    {
        var info = Decoded(codec.Info);
        using var bitmap = new SKBitmap(info);
        return codec.GetPixels(info, bitmap.GetPixels()) == SKCodecResult.Success;
    }

    /// <summary>Halvings until a side would fall below one pixel, the whole included.</summary>
    private static int Levels(int width, int height) => (int)Math.Log2(Math.Max(1, Math.Min(width, height))) + 1;
}
