/*
 * Joins a rounded body and a curved tail into one path, then paints shadow, inked fill and
 * highlight. Only the width of the bounds is used: heights are fixed, with the tail's tip at y =
 * 190, and drawing starts at the canvas origin.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Kit;

/// <summary>A speech bubble whose tail sits in a bottom corner slice, pointing down to the speaker.</summary>
internal static class KitBubble
{
    public static void Paint(SKCanvas canvas, SKRect bounds, SKColor top, SKColor bottom, bool tailOnLeft)
    {
        canvas.Save();
        if (!tailOnLeft)
        {
            // Maps x to width - x, so the tip at 18 moves to width - 18 and one set of coordinates
            // serves both sides.
            canvas.Translate(bounds.Width, 0);
            canvas.Scale(-1, 1);
        }

        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(10, 8, bounds.Width - 10, 150), 44, 44, SKPathDirection.Clockwise);
        using var body = builder.Detach();
        using var tailBuilder = new SKPathBuilder();
        // The tail's root lies inside the body, which ends at y = 150, so the union leaves no line
        // between them.
        tailBuilder.MoveTo(42, 130);
        tailBuilder.LineTo(94, 140);
        tailBuilder.QuadTo(60, 168, 18, 190);
        tailBuilder.QuadTo(42, 160, 42, 130);
        tailBuilder.Close();
        using var tail = tailBuilder.Detach();
        using var shape = body.Op(tail, SKPathOp.Union) ?? body;

        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(90), 5);
        canvas.Save();
        canvas.Translate(0, 5);
        canvas.DrawPath(shape, shadow);
        canvas.Restore();
        using var fill = Shapes.Vertical(8, 150, top, bottom);
        Shapes.Inked(canvas, shape, fill, 5);
        using var light = Shapes.Vertical(14, 48, SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0));
        canvas.DrawRoundRect(new SKRect(22, 16, bounds.Width - 22, 52), 30, 30, light);
        canvas.Restore();
    }
}
