/*
 * Paints the bar from back to front: a blurred shadow, the body in the accent colour, stripes and
 * gloss clipped to the body, then the rim and the ink outline. The outlines come after the clip is
 * lifted, so they keep their full width.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>The bar along the bottom of an arena's menu card, where the entry cost stands.</summary>
internal static class ArenaBar
{
    public const int Width = 880;
    public const int Height = 170;

    public static SKImage Paint(ArenaLook look) => Pictures.Paint(Width, Height, canvas =>
    {
        var bar = new SKRect(8, 8, Width - 8, Height - 14);
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(120), 6);
        // SKRect is a struct, so this is a copy and the offset moves only the shadow.
        var dropped = bar;
        dropped.Offset(0, 6);
        canvas.DrawRoundRect(dropped, 36, 36, shadow);
        using var fill = Shapes.Vertical(bar.Top, bar.Bottom, look.AccentColour.Lighter(0.25f), look.AccentColour.Darker(0.35f));
        canvas.DrawRoundRect(bar, 36, 36, fill);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(bar, 36), antialias: true);
        using var stripe = Shapes.Fill(SKColors.White.WithAlpha(26));
        // Each band leans 100 to the right on its way up, so the first ones start well left of the
        // bar to fill its upper left corner.
        for (var x = -200f; x < Width + 200; x += 70)
        {
            using var band = SKPath.ParseSvgPathData($"M{x} {bar.Bottom} L{x + 34} {bar.Bottom} L{x + 134} {bar.Top} " +
                $"L{x + 100} {bar.Top} Z");
            canvas.DrawPath(band, stripe);
        }
        using var gloss = Shapes.Vertical(bar.Top, bar.Top + 50, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0));
        canvas.DrawRect(new SKRect(bar.Left, bar.Top, bar.Right, bar.Top + 50), gloss);
        canvas.Restore();
        using var rim = Shapes.Stroke(look.RimColour, 5);
        var inner = bar;
        // Negative values shrink the copy by 7 on each side.
        inner.Inflate(-7, -7);
        canvas.DrawRoundRect(inner, 30, 30, rim);
        using var ink = Shapes.Stroke(Palette.Ink, 6);
        canvas.DrawRoundRect(bar, 36, 36, ink);
    });
}
