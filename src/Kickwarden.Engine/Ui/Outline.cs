using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>Draws a solid rim around its node's graphics, following their shape, such as the dark edge of a heading.</summary>
public sealed class Outline : Component, IGraphicEffect
{
    public SKColor Color { get; set; } = new(10, 16, 40);

    /// <summary>Thickness, in canvas units.</summary>
    public float Width { get; set; } = 4;

    void IGraphicEffect.DrawBehind(DrawContext context, Graphic graphic)
    {
        var canvas = context.Canvas;
        var faded = Color.WithAlpha((byte)(Color.Alpha * Math.Clamp(context.Alpha, 0, 1)));
        using var silhouette = SKColorFilter.CreateBlendMode(faded, SKBlendMode.SrcIn);
        using var grow = SKImageFilter.CreateDilate(Width, Width);
        using var filter = SKImageFilter.CreateColorFilter(silhouette, grow);
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(LayerBounds(context.Bounds), paint);
        graphic.DrawInto(context);
        canvas.Restore();
    }

    private SKRect LayerBounds(SKRect bounds)
    {
        bounds.Inflate(Width * 2 + bounds.Width / 2, Width * 2 + bounds.Height / 2);
        return bounds;
    }
}
