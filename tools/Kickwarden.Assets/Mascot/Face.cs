/*
 * Draws one face from the strings of a MascotPose, with y growing downwards, so that a more
 * negative value lies higher. Draw paints from back to front: cheeks, eyes, brows, mouth. The
 * helpers choose a shape by comparing strings, and a string they do not know gets a plain default
 * instead of an error. The canvas must already be moved to the ball's centre and scaled by its
 * radius, as MascotFigure does, because nothing here knows the ball's place or size.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Mascot;

/// <summary>The mascot's eyes, brows, cheeks and mouth, in ball radii around the ball's centre.</summary>
internal static class Face
{
    private static readonly SKColor Mouth = SKColor.Parse("#6B0F1A");
    private static readonly SKColor Tongue = SKColor.Parse("#FF6F7D");
    private static readonly SKColor Iris = SKColor.Parse("#2A4FB0");

    public static void Draw(SKCanvas canvas, MascotPose pose)
    {
        // The base line width in ball radii, which the helpers multiply. For an eye, 0.045 * 2.2
        // is 0.099, about 14 pixels at MascotStep's radius of 140.
        var ink = 0.045f;
        using var cheek = Shapes.Blurred(SKColor.Parse("#FF6F91").WithAlpha(120), 0.04f);
        canvas.DrawOval(new SKPoint(-0.55f, 0.22f), new SKSize(0.13f, 0.08f), cheek);
        canvas.DrawOval(new SKPoint(0.55f, 0.22f), new SKSize(0.13f, 0.08f), cheek);

        foreach (var side in new[] { -1f, 1f })
            Eye(canvas, pose, side, ink);
        foreach (var side in new[] { -1f, 1f })
            Brow(canvas, pose.Brows, side, ink);
        MouthShape(canvas, pose.Mouth, ink);
    }

    private static void Eye(SKCanvas canvas, MascotPose pose, float side, float ink)
    {
        var centre = new SKPoint(side * 0.3f, -0.14f);
        using var stroke = Shapes.Stroke(Palette.Ink, ink * 2.2f);
        // Angles run clockwise from the right, so an arc from 195 to 345 passes over the top and
        // gives an upward arch. The early return means that Look is not read for this kind of eye.
        if (pose.Eyes == "happy")
        {
            var closed = new SKRect(centre.X - 0.15f, centre.Y - 0.06f, centre.X + 0.15f, centre.Y + 0.2f);
            canvas.DrawArc(closed, 195, 150, false, stroke);
            return;
        }
        var white = new SKRect(centre.X - 0.15f, centre.Y - 0.21f, centre.X + 0.15f, centre.Y + 0.21f);
        using var eyeWhite = Shapes.Vertical(white.Top, white.Bottom, SKColors.White, SKColor.Parse("#DDE4F3"));
        canvas.DrawOval(white, eyeWhite);
        canvas.DrawOval(white, stroke);
        // Look needs at least two numbers, meant as roughly -1 to 1. Nothing clips the iris: at 1
        // its edge lies 0.07 + 0.095 = 0.165 from the eye's middle, still within the outline,
        // which reaches 0.15 + 0.05. Larger values would push it out.
        var look = new SKPoint(centre.X + pose.Look[0] * 0.07f, centre.Y + 0.03f + pose.Look[1] * 0.09f);
        using var iris = Shapes.Radial(look, 0.1f, Iris.Lighter(0.3f), Iris);
        canvas.DrawCircle(look, 0.095f, iris);
        using var pupil = Shapes.Fill(Palette.Ink);
        canvas.DrawCircle(look, 0.055f, pupil);
        using var glint = Shapes.Fill(SKColors.White);
        canvas.DrawCircle(look.X - 0.03f, look.Y - 0.04f, 0.028f, glint);
        // The lid is the same oval painted again in another colour, clipped to the part above
        // centre.Y - 0.06, so it must come after the iris to cover it. The clip's margin of 0.1
        // leaves room for the outer half of the outline.
        if (pose.Eyes == "sad")
        {
            using var lid = Shapes.Fill(SKColor.Parse("#C9D2E8"));
            canvas.Save();
            canvas.ClipRect(new SKRect(white.Left - 0.1f, white.Top - 0.1f, white.Right + 0.1f, centre.Y - 0.06f));
            canvas.DrawOval(white, lid);
            canvas.DrawOval(white, stroke);
            canvas.Restore();
            canvas.DrawLine(white.Left, centre.Y - 0.06f, white.Right, centre.Y - 0.06f, stroke);
        }
    }

    private static void Brow(SKCanvas canvas, string brows, float side, float ink)
    {
        // Inner end first; y rises as the brow lifts.
        var (inner, outer) = brows switch
        {
            "up" => (-0.44f, -0.47f),
            "sad" => (-0.47f, -0.36f),
            "sly" => side > 0 ? (-0.5f, -0.52f) : (-0.4f, -0.38f),
            "think" => side > 0 ? (-0.53f, -0.5f) : (-0.38f, -0.4f),
            _ => (-0.42f, -0.42f),
        };
        using var stroke = Shapes.Stroke(Palette.Ink, ink * 2.6f);
        using var builder = new SKPathBuilder();
        builder.MoveTo(side * 0.16f, inner);
        builder.QuadTo(side * 0.3f, (inner + outer) / 2 - 0.05f, side * 0.44f, outer);
        using var path = builder.Detach();
        canvas.DrawPath(path, stroke);
    }

    private static void MouthShape(SKCanvas canvas, string mouth, float ink)
    {
        using var stroke = Shapes.Stroke(Palette.Ink, ink * 2);
        using var inside = Shapes.Fill(Mouth);
        using var tongue = Shapes.Fill(Tongue);
        using var teeth = Shapes.Fill(SKColors.White);
        // Null means that the mouth is a single line, which the second switch then picks.
        SKPath? open = mouth switch
        {
            "grin" => SKPath.ParseSvgPathData("M-0.3 0.2 Q0 0.27 0.3 0.2 Q0.26 0.58 0 0.6 Q-0.26 0.58 -0.3 0.2 Z"),
            "shout" => SKPath.ParseSvgPathData("M-0.22 0.24 Q0 0.16 0.22 0.24 Q0.26 0.62 0 0.66 Q-0.26 0.62 -0.22 0.24 Z"),
            _ => null,
        };
        if (open is not null)
        {
            canvas.DrawPath(open, inside);
            canvas.Save();
            // The clip trims the tongue and teeth to the mouth, so their shapes may be larger than
            // what shows. The outline waits until the clip is lifted, or its outer half would be
            // cut off.
            canvas.ClipPath(open, antialias: true);
            canvas.DrawOval(new SKPoint(0, 0.6f), new SKSize(0.2f, 0.12f), tongue);
            canvas.DrawRect(new SKRect(-0.3f, 0.1f, 0.3f, 0.29f), teeth);
            canvas.Restore();
            canvas.DrawPath(open, stroke);
            open.Dispose();
            return;
        }
        var line = mouth switch
        {
            "smile" => "M-0.24 0.28 Q0 0.5 0.26 0.24",
            "frown" => "M-0.2 0.44 Q0 0.3 0.2 0.44",
            _ => "M-0.12 0.36 Q0.02 0.32 0.1 0.36 Q0.16 0.39 0.2 0.34",
        };
        using var path = SKPath.ParseSvgPathData(line);
        using var thick = Shapes.Stroke(Palette.Ink, ink * 2.4f);
        canvas.DrawPath(path, thick);
    }
}
