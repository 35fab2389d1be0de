/*
 * Draws a white antialiased disc once, when the class is first used, and shares it as a sprite
 * that widgets tint with their own colour.
 */
using Kickwarden.Engine.Rendering;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Showcase;

/// <summary>Pictures drawn in code, so the showcase needs no files.</summary>
internal static class ShowcaseArt
{
    public static Sprite Disc { get; } = DrawDisc(128);

    private static Sprite DrawDisc(int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // For 128 pixels the radius is 63, leaving a pixel clear for the soft edge.
        surface.Canvas.DrawCircle(size / 2f, size / 2f, size / 2f - 1, paint);
        return new Sprite(surface.Snapshot());
    }
}
