/*
 * Paints the medallion in layers, each covering part of the one before: shadow, rim, disc, rays,
 * studs, glyph and gloss. The circles share one centre, with the rim at radius 230 and the disc at
 * 190, so a change to either also affects the rays' clip and the studs between them.
 */
using Kickwarden.Assets.Icons;
using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>An arena's emblem for its menu card: a medallion in its colours around a picture of the place.</summary>
internal static class ArenaEmblem
{
    public const int Size = 512;

    public static SKImage Paint(ArenaLook look) => Pictures.Paint(Size, Size, canvas =>
    {
        var centre = new SKPoint(Size / 2f, Size / 2f);
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(120), 12);
        canvas.DrawCircle(centre.X, centre.Y + 14, 228, shadow);
        using var rim = Shapes.Vertical(24, 488, look.RimColour.Lighter(0.5f), look.RimColour, look.RimColour.Darker(0.45f));
        canvas.DrawCircle(centre, 230, rim);
        using var ink = Shapes.Stroke(Palette.Ink, 10);
        canvas.DrawCircle(centre, 230, ink);
        using var disc = Shapes.Radial(new SKPoint(centre.X, centre.Y - 60), 260,
            look.AccentColour.Lighter(0.35f), look.AccentColour, look.AccentColour.Darker(0.5f));
        canvas.DrawCircle(centre, 190, disc);
        canvas.Save();
        // A square of 380 with corners of radius 190 is a circle, which keeps the rays on the
        // disc.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(centre.X - 190, centre.Y - 190, 380, 380), 190), antialias: true);
        using var ray = Shapes.Fill(SKColors.White.WithAlpha(28));
        for (var index = 0; index < 16; index++)
        {
            canvas.Save();
            // Sixteen turns of 22.5 degrees make the full circle. Each turn has its own Save and
            // Restore, so the angles do not add up.
            canvas.RotateDegrees(index * 22.5f, centre.X, centre.Y);
            using var wedge = SKPath.ParseSvgPathData($"M{centre.X} {centre.Y} L{centre.X - 40} -100 L{centre.X + 40} -100 Z");
            canvas.DrawPath(wedge, ray);
            canvas.Restore();
        }
        canvas.Restore();
        canvas.DrawCircle(centre, 190, ink);
        using var studs = Shapes.Fill(look.RimColour.Lighter(0.7f));
        for (var index = 0; index < 12; index++)
        {
            var angle = index * MathF.Tau / 12;
            // Radius 210 is midway between the disc's edge and the rim's, and the twelve studs
            // stand 30 degrees apart.
            canvas.DrawCircle(centre.X + 210 * MathF.Cos(angle), centre.Y + 210 * MathF.Sin(angle), 7, studs);
        }
        canvas.Save();
        // This puts the glyph's point (100, 100) on the medallion's centre: 256 - 155 + 100 * 1.55
        // = 256.
        canvas.Translate(centre.X - 100 * 1.55f, centre.Y - 100 * 1.55f);
        canvas.Scale(1.55f);
        foreach (var glyph in look.Glyph)
            Badge.Glyph(canvas, glyph);
        canvas.Restore();
        using var gloss = Shapes.Vertical(60, 250, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0));
        canvas.DrawOval(new SKRect(centre.X - 150, 70, centre.X + 150, 250), gloss);
    });
}
