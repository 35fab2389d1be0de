/*
 * Paints the pitch in layers: the playing surface, the markings, light from the corners and a
 * darkening towards the edges. The light and the dark lie over the markings too, so they change
 * how the lines look. Markings works from the field rectangle alone, so the lines move with it,
 * but the sizes of the boxes and circles are fixed.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>The top-down pitch of the match screen, at the full 1080 by 1920 canvas, lit like a night match.</summary>
internal static class Pitch
{
    public const int Width = 1080;
    public const int Height = 1920;
    private const float Line = 9;

    public static SKImage Paint(ArenaLook look) => Pictures.Paint(Width, Height, canvas =>
    {
        var random = Seeded.For($"pitch-{look.Id}");
        var whole = SKRect.Create(Width, Height);
        PlayingSurface.Paint(canvas, whole, look, random);
        // Leaves a field of 920 by 1620 with its centre at (540, 960), the middle of the canvas.
        var field = new SKRect(80, 150, Width - 80, Height - 150);
        Markings(canvas, field, look);
        // Floodlight pools in the corners, dark beyond the touchlines.
        SKPoint[] corners = [new(0, 0), new(Width, 0), new(0, Height), new(Width, Height)];
        foreach (var corner in corners)
        {
            // Each pool fades out 900 from its corner, and where two overlap their light adds up.
            using var pool = Shapes.Radial(corner, 900, SKColors.White.WithAlpha(46), SKColors.White.WithAlpha(0));
            canvas.DrawRect(whole, pool);
        }
        using var vignette = Shapes.Radial(new SKPoint(Width / 2f, Height / 2f), Height * 0.62f,
            SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(30), SKColors.Black.WithAlpha(150));
        canvas.DrawRect(whole, vignette);
    });

    private static void Markings(SKCanvas canvas, SKRect field, ArenaLook look)
    {
        using var line = Shapes.Stroke(look.LineColour.WithAlpha(215), Line);
        // Flat ends stop the halfway line and the arcs exactly at their end points.
        line.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawRect(field, line);
        canvas.DrawLine(field.Left, field.MidY, field.Right, field.MidY, line);
        canvas.DrawCircle(field.MidX, field.MidY, 150, line);
        using var spot = Shapes.Fill(look.LineColour.WithAlpha(215));
        canvas.DrawCircle(field.MidX, field.MidY, 12, spot);
        // The direction points from the goal line into the field, so one set of measures serves
        // both ends.
        foreach (var (edge, direction) in new[] { (field.Top, 1f), (field.Bottom, -1f) })
        {
            // The rectangle needs its top edge: 150 for the upper box, but 1770 - 330 = 1440 for
            // the lower one.
            var box = SKRect.Create(field.MidX - 300, MathF.Min(edge, edge + direction * 330), 600, 330);
            canvas.DrawRect(box, line);
            var small = SKRect.Create(field.MidX - 140, MathF.Min(edge, edge + direction * 120), 280, 120);
            canvas.DrawRect(small, line);
            var penalty = edge + direction * 230;
            canvas.DrawCircle(field.MidX, penalty, 10, spot);
            var arc = SKRect.Create(field.MidX - 130, penalty - 130, 260, 260);
            // Angles run clockwise from the right. From 38, a sweep of 104 is centred on 90,
            // straight down; from 218 it is centred on 270, straight up. Both arcs thus bulge
            // towards midfield.
            canvas.DrawArc(arc, direction > 0 ? 38 : 218, 104, false, line);
        }
        // Each start angle turns the quarter circle into the field: 0 to 90 degrees at the top
        // left runs from right to down, and each corner clockwise adds 90.
        foreach (var corner in new[] { (field.Left, field.Top, 0f), (field.Right, field.Top, 90f), (field.Right, field.Bottom,
            180f), (field.Left, field.Bottom, 270f) })
            canvas.DrawArc(SKRect.Create(corner.Item1 - 36, corner.Item2 - 36, 72, 72), corner.Item3, 90, false, line);
    }
}
