using System.Numerics;
using Kickwarden.Engine.Rendering;
using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// Draws a sprite tinted by <see cref="Graphic.Color"/>, or a plain rectangle of that colour when there is none.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>Fits a simple or filled picture inside the rectangle without stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales a sliced border down (above 1) or up (below 1) against the sprite's own density.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1;

    /// <summary>Whether a sliced image draws its centre, or only its frame.</summary>
    public bool FillCenter { get; set; } = true;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    public bool FillClockwise { get; set; } = true;

    /// <summary>The share of a filled image that shows, 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0, 1);
    }

    private float fillAmount = 1;

    /// <summary>Presses land only where the sprite's alpha reaches this; 0 takes the whole rectangle.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>Sizes the node to show the sprite one to one.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        Node.SizeDelta += Sprite.NativeSize - Node.Size;
    }

    internal override GraphicLook? Look => new GraphicLook(Sprite, null, FillAmount, PixelsPerUnitMultiplier, Settings, Color.Alpha);

    // Packed into one number, so that a look stays a small value that compares without boxing.
    private int Settings => (int)Type | (int)FillMethod << 2 | (int)FillOrigin << 4
                            | (PreserveAspect ? 1 << 6 : 0) | (FillCenter ? 1 << 7 : 0) | (FillClockwise ? 1 << 8 : 0);

    // A picture drawn whole, or a plain rectangle; a sliced one's cells leave seams, a filled one is cut.
    internal override SKRect? OpaqueArea(SKRect bounds) =>
        Type == ImageType.Simple && Color.Alpha == 255 && Sprite is not { IsOpaque: false } ? PictureBounds(bounds) : null;

    protected override void Draw(DrawContext context)
    {
        var fill = context.SharedFill(Color);
        var canvas = context.Canvas;
        var bounds = context.Bounds;
        if (Type == ImageType.Filled && !ClipToFill(canvas, PictureBounds(bounds)))
            return;
        if (Sprite is not { } sprite)
            canvas.DrawRect(bounds, fill);
        else if (Type == ImageType.Sliced && !sprite.Border.IsEmpty)
            SpritePainter.DrawSliced(canvas, sprite, bounds, BorderUnits(sprite), fill, FillCenter);
        else
            SpritePainter.Draw(canvas, sprite, PictureBounds(bounds), fill);
    }

    protected override bool Hits(Vector2 localPoint)
    {
        var rect = Node.Rect;
        if (!rect.Contains(localPoint))
            return false;
        if (AlphaHitThreshold <= 0 || Sprite is not { } sprite)
            return true;
        var normalized = (localPoint - rect.Min) / rect.Size;
        return sprite.AlphaAt(normalized) >= AlphaHitThreshold;
    }

    private SpriteBorder BorderUnits(Sprite sprite)
    {
        var scale = Sprite.ReferencePixelsPerUnit / (sprite.PixelsPerUnit * Math.Max(PixelsPerUnitMultiplier, 1e-3f));
        var border = sprite.Border;
        return new SpriteBorder(border.Left * scale, border.Top * scale, border.Right * scale, border.Bottom * scale);
    }

    private SKRect PictureBounds(SKRect bounds)
    {
        if (!PreserveAspect || Sprite is not { Width: > 0, Height: > 0 } sprite || Type == ImageType.Sliced)
            return bounds;
        var scale = MathF.Min(bounds.Width / sprite.Width, bounds.Height / sprite.Height);
        var size = new SKSize(sprite.Width * scale, sprite.Height * scale);
        return SKRect.Create(bounds.MidX - size.Width / 2, bounds.MidY - size.Height / 2, size.Width, size.Height);
    }

    /// <summary>Clips to the filled part; false when nothing shows.</summary>
    private bool ClipToFill(SKCanvas canvas, SKRect bounds)
    {
        if (FillAmount <= 0)
            return false;
        if (FillMethod != FillMethod.Radial360)
        {
            canvas.ClipRect(FillShape.Linear(bounds, FillMethod, FillOrigin, FillAmount), antialias: true);
            return true;
        }

        using var wedge = FillShape.Radial(bounds, FillOrigin, FillAmount, FillClockwise);
        canvas.ClipRect(bounds, antialias: true);
        canvas.ClipPath(wedge, antialias: true);
        return true;
    }
}
