using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>Draws a soft, offset silhouette of its node's graphics behind them.</summary>
public sealed class Shadow : Component, IGraphicEffect
{
    /// <summary>In canvas units, y up: the default falls a little below.</summary>
    public Vector2 Offset { get; set; } = new(0, -10);

    public SKColor Color { get; set; } = new(0, 0, 0, 110);

    /// <summary>Softness, in canvas units.</summary>
    public float Blur { get; set; } = 8;

    void IGraphicEffect.DrawBehind(DrawContext context, Graphic graphic)
    {
        var canvas = context.Canvas;
        canvas.Translate(Offset.X, -Offset.Y);
        var faded = Color.WithAlpha((byte)(Color.Alpha * Math.Clamp(context.Alpha, 0, 1)));
        using var silhouette = SKColorFilter.CreateBlendMode(faded, SKBlendMode.SrcIn);
        using var colour = SKImageFilter.CreateColorFilter(silhouette);
        using var filter = Blur > 0 ? SKImageFilter.CreateBlur(Blur / 2, Blur / 2, colour) : null;
        using var paint = new SKPaint { ImageFilter = filter ?? colour };
        canvas.SaveLayer(LayerBounds(context.Bounds), paint);
        graphic.DrawInto(context);
        canvas.Restore();
    }

    /// <summary>Room for the blur to spread, so the layer need not cover the whole screen.</summary>
    private SKRect LayerBounds(SKRect bounds)
    {
        bounds.Inflate(Blur * 2 + bounds.Width / 2, Blur * 2 + bounds.Height / 2);
        return bounds;
    }
}
