/*
 * Paints icons in a fixed 128 box and lets the canvas scale do the sizing, so all coordinates here
 * are box units. Paint lays down the optional disc, then the glyph paths in list order, later ones
 * on top. Disc and Glyph do no scaling of their own.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Icons;

/// <summary>Draws a badge icon in a 128 by 128 box, scaled to any size.</summary>
internal static class Badge
{
    public const int Box = 128;
    private const float GlyphInk = 5;

    public static SKImage Paint(BadgeIcon icon, int size) => Pictures.Paint(size, size, canvas =>
    {
        // The cast avoids whole-number division: size 64 gives 0.5, not 0.
        canvas.Scale(size / (float)Box);
        if (icon.Badge is { } hex)
            Disc(canvas, SKColor.Parse(hex));
        foreach (var glyph in icon.Paths)
            Glyph(canvas, glyph);
    });

    public static void Disc(SKCanvas canvas, SKColor colour)
    {
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(110), 3);
        canvas.DrawCircle(64, 68, 57, shadow);
        // The lip reaches down to y = 123 and the body only to 117, so a dark crescent shows below
        // it until the ink ring starts at 119.5.
        using var lip = Shapes.Fill(colour.Darker(0.45f));
        canvas.DrawCircle(64, 66, 57, lip);
        using var body = Shapes.Vertical(8, 118, colour.Lighter(0.3f), colour.Darker(0.15f));
        canvas.DrawCircle(64, 62, 55, body);
        using var gloss = Shapes.Vertical(10, 60, SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(0));
        canvas.DrawOval(new SKRect(22, 12, 106, 58), gloss);
        using var ink = Shapes.Stroke(Palette.Ink, 5);
        canvas.DrawCircle(64, 64, 58, ink);
    }

    /// <summary>Draws one path of a glyph; a <paramref name="tint"/> fills its shapes instead of their own colour.</summary>
    public static void Glyph(SKCanvas canvas, GlyphPath glyph, SKPaint? tint = null)
    {
        using var path = SKPath.ParseSvgPathData(glyph.D)
            ?? throw new InvalidDataException($"Cannot read the glyph path '{glyph.D}'.");
        if (glyph.EvenOdd)
            path.FillType = SKPathFillType.EvenOdd;
        // A line ignores Fill, Stroke and the tint. The wider ink stroke goes under it: width 6
        // lies on 16, leaving 5 of ink on each side.
        if (glyph.Line is { } line)
        {
            using var under = Shapes.Stroke(Palette.Ink, glyph.Width + GlyphInk * 2);
            canvas.DrawPath(path, under);
            using var over = Shapes.Stroke(SKColor.Parse(line), glyph.Width);
            canvas.DrawPath(path, over);
            return;
        }
        using var own = Shapes.Fill(SKColor.Parse(glyph.Fill ?? "#FFFFFF"));
        // The tint remains the caller's to dispose; only the paint made here is released.
        var fill = tint ?? own;
        if (glyph.Stroke)
            Shapes.Inked(canvas, path, fill, GlyphInk * 2);
        else
            canvas.DrawPath(path, fill);
    }
}
