/*
 * Paints a 1080 by 240 strip in layers, back to front: a shaded band, light and ink edge lines,
 * slanted stripes. A mask comes last and works on what the canvas already holds, so anything drawn
 * after it would keep hard ends.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>The band across the screen behind a round's result text, fading out at both ends.</summary>
internal static class RoundStrip
{
    public const int Width = 1080;
    public const int Height = 240;

    public static SKImage Paint(SKColor colour) => Pictures.Paint(Width, Height, canvas =>
    {
        var band = new SKRect(0, 40, Width, Height - 40);
        using var fill = Shapes.Vertical(band.Top, band.Bottom, colour.Lighter(0.3f), colour, colour.Darker(0.35f));
        canvas.DrawRect(band, fill);
        using var edge = Shapes.Stroke(colour.Lighter(0.6f), 6);
        // The light line is 6 wide and covers y 40 to 46; the ink line, centred on 40 and drawn
        // later, hides its outer 2.
        canvas.DrawLine(0, band.Top + 3, Width, band.Top + 3, edge);
        canvas.DrawLine(0, band.Bottom - 3, Width, band.Bottom - 3, edge);
        using var ink = Shapes.Stroke(Palette.Ink.WithAlpha(200), 4);
        canvas.DrawLine(0, band.Top, Width, band.Top, ink);
        canvas.DrawLine(0, band.Bottom, Width, band.Bottom, ink);
        using var stripe = Shapes.Fill(SKColors.White.WithAlpha(30));
        // Each bar leans 80 to the right as it rises, so the first ones start off the canvas to
        // leave no gap at the left.
        for (var x = -200f; x < Width + 200; x += 90)
        {
            using var bar = SKPath.ParseSvgPathData($"M{x} {band.Bottom} L{x + 40} {band.Bottom} L{x + 120} {band.Top} " +
                $"L{x + 80} {band.Top} Z");
            canvas.DrawPath(bar, stripe);
        }
        // Fade both ends to nothing, so the strip can slide in over any backdrop.
        using var fade = new SKPaint
        {
            BlendMode = SKBlendMode.DstIn,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Width, 0),
                [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent], [0, 0.18f, 0.82f, 1],
                    SKShaderTileMode.Clamp),
        };
        // DstIn keeps the picture's colours and multiplies its alpha by the mask's: full from
        // about x = 194 to 886.
        canvas.DrawRect(SKRect.Create(Width, Height), fade);
    });
}
