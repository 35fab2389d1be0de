using Kickwarden.Engine.Rendering;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Ui;

/// <summary>Pictures drawn in code for the widget gallery: a rounded panel to slice and a round spot.</summary>
internal static class GallerySprites
{
    /// <summary>A white rounded panel with a light top edge and a dark rim, sliced at its corner radius.</summary>
    public static Sprite Panel(int radius)
    {
        var size = radius * 2 + 8;
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        var outer = new SKRect(0, 0, size, size);
        using var rim = new SKPaint { Color = new SKColor(0, 0, 0, 160), IsAntialias = true };
        canvas.DrawRoundRect(outer, radius, radius, rim);
        using var face = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var inner = SKRect.Inflate(outer, -3, -3);
        canvas.DrawRoundRect(inner, radius - 3, radius - 3, face);
        using var shine = new SKPaint
        {
            Color = new SKColor(255, 255, 255, 120),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3,
        };
        canvas.DrawLine(radius, 6, size - radius, 6, shine);
        return new Sprite(surface.Snapshot()) { Border = SpriteBorder.All(radius + 2) };
    }

    public static Sprite Spot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.DrawCircle(32, 32, 31, paint);
        return new Sprite(surface.Snapshot());
    }
}
