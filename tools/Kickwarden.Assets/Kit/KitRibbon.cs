/*
 * Paints both tails with their folds first and the band over them, which hides the tails' inner
 * ends and makes them seem to pass behind. Only the width of the bounds is used; heights are
 * fixed, down to y = 130 for the tails. The shadow belongs to the tails alone.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Kit;

/// <summary>A heading banner: a flat band with folded, notched tails that stay in the side slices.</summary>
internal static class KitRibbon
{
    public static void Paint(SKCanvas canvas, SKRect bounds, SKColor top, SKColor bottom)
    {
        var width = bounds.Width;
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(100), 5);
        using var tailFill = Shapes.Vertical(52, 132, bottom.Darker(0.15f), bottom.Darker(0.4f));
        using var foldFill = Shapes.Fill(bottom.Darker(0.6f));
        using var bodyFill = Shapes.Vertical(22, 106, top, bottom);

        foreach (var mirrored in new[] { false, true })
        {
            canvas.Save();
            if (mirrored)
            {
                // Maps x to width - x for the right tail. The gradients run vertically, so they
                // look the same on both sides.
                canvas.Translate(width, 0);
                canvas.Scale(-1, 1);
            }
            // Tails reach 76 in from each side, so the side insets must be at least that wide to
            // keep them from stretching. The notch at y = 91 is halfway between 52 and 130.
            using var tail = Polygon((76, 52), (6, 52), (30, 91), (6, 130), (76, 130));
            canvas.DrawPath(tail, shadow);
            Shapes.Inked(canvas, tail, tailFill, 5);
            // This dark triangle joins the band's lower edge to the tail's inner corner; its top 2
            // units vanish under the band.
            using var fold = Polygon((42, 104), (76, 104), (76, 130));
            Shapes.Inked(canvas, fold, foldFill, 4);
            canvas.Restore();
        }

        var body = new SKRect(42, 22, width - 42, 106);
        canvas.DrawRect(body, bodyFill);
        using var gloss = Shapes.Vertical(body.Top, body.Top + 26, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0));
        canvas.DrawRect(new SKRect(body.Left + 4, body.Top + 4, body.Right - 4, body.Top + 28), gloss);
        using var edge = Shapes.Stroke(Palette.Ink, 5);
        // Mitred joins keep the band's corners square.
        edge.StrokeJoin = SKStrokeJoin.Miter;
        canvas.DrawRect(body, edge);
        using var stitch = Shapes.Stroke(top.Lighter(0.5f).WithAlpha(170), 2.5f);
        stitch.PathEffect = SKPathEffect.CreateDash([8, 6], 0);
        canvas.DrawLine(body.Left + 6, body.Top + 9, body.Right - 6, body.Top + 9, stitch);
        canvas.DrawLine(body.Left + 6, body.Bottom - 9, body.Right - 6, body.Bottom - 9, stitch);
    }

    private static SKPath Polygon(params (float X, float Y)[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: true);
        return builder.Detach();
    }
}
