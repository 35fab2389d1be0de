/*
 * Draws the face's features over skin that is already painted, taking positions from Head and
 * proportions from Traits. Draw is the entry point: it does each eye with its brow, then the nose,
 * then one of two mouths, then freckles, and later calls cover earlier ones. EyeCentre ties a brow
 * to its eye. The paired parts take a side of -1 for the left of the picture and 1 for the right.
 * Y grows downwards, so subtracting from y moves a point up.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Portraits;

/// <summary>Eyes, brows, nose and mouth, placed on the head's measures.</summary>
internal static class Features
{
    public static void Draw(SKCanvas canvas, Head head, Traits traits)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            Eye(canvas, head, traits, side);
            Brow(canvas, head, traits, side);
        }
        Nose(canvas, head, traits);
        // Grin and Mouth exclude each other: with Grin set, Smile has no effect, because only
        // Mouth reads it.
        if (traits.Grin)
            Grin(canvas, head, traits);
        else
            Mouth(canvas, head, traits);
        if (traits.Freckles)
            Freckles(canvas, head, traits);
    }

    /// <summary>
    /// Both Eye and Brow start here, so a spacing change moves them together. With X = 200,
    /// HalfWidth = 77 and EyeSpacing = 1 the centres fall at 169.2 and 230.8.
    /// </summary>
    private static SKPoint EyeCentre(Head head, Traits traits, float side) =>
        new(head.X + side * head.HalfWidth * 0.4f * traits.EyeSpacing, head.EyeLine);

    private static void Eye(SKCanvas canvas, Head head, Traits traits, float side)
    {
        var centre = EyeCentre(head, traits, side);
        // EyeSize acts mostly on height: at 1.2 the height grows from 9 to 10.8, while the
        // half-width only goes from 17 to 17.34. A larger eye is therefore a more open one.
        var width = 17 * (0.9f + 0.1f * traits.EyeSize);
        var height = 9 * traits.EyeSize;
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre.X - width, centre.Y + 1);
        // A quadratic curve gets only halfway to its control point, so 1.9 times the height lifts
        // the lid by about 0.95 of it, or 8.55 for a height of 9. The side term moves the peak
        // slightly towards the nose.
        builder.QuadTo(centre.X - side * 2, centre.Y - height * 1.9f, centre.X + width, centre.Y - 1);
        builder.QuadTo(centre.X, centre.Y + height * 1.5f, centre.X - width, centre.Y + 1);
        builder.Close();
        using var almond = builder.Detach();

        using var socket = Shapes.Blurred(traits.SkinShade.Darker(0.2f).WithAlpha(110), 5);
        canvas.DrawOval(new SKPoint(centre.X, centre.Y - 5), new SKSize(width + 3, height + 3), socket);
        using var white = Shapes.Fill(SKColor.Parse("#F7F3EE"));
        canvas.DrawPath(almond, white);
        canvas.Save();
        // The iris is a full circle and the lid shadow a plain rectangle; this clip cuts both to
        // the almond, so the lids appear to cover them. Restore must come before the glint and lid
        // lines, which may cross the edge.
        canvas.ClipPath(almond, antialias: true);
        // Look is not multiplied by side, so both eyes turn the same way. At Look = 1 each iris
        // moves 4 to the right.
        var iris = new SKPoint(centre.X + traits.Look * 4, centre.Y + 0.5f);
        using var irisFill = Shapes.Radial(new SKPoint(iris.X, iris.Y + 3), 9, traits.Eyes.Lighter(0.35f),
            traits.Eyes.Darker(0.2f));
        canvas.DrawCircle(iris, 8.5f, irisFill);
        using var pupil = Shapes.Fill(Palette.Ink);
        canvas.DrawCircle(iris, 4, pupil);
        using var lidShadow = Shapes.Fill(SKColors.Black.WithAlpha(45));
        canvas.DrawRect(new SKRect(centre.X - width, centre.Y - height * 2, centre.X + width, centre.Y - height * 0.55f),
            lidShadow);
        canvas.Restore();
        using var glint = Shapes.Fill(SKColors.White);
        canvas.DrawCircle(iris.X - 2.5f, iris.Y - 3, 2.4f, glint);

        using var lid = Shapes.Stroke(Palette.Ink, 4);
        using var upper = new SKPathBuilder();
        upper.MoveTo(centre.X - width - 2, centre.Y + 2);
        // Follows the almond's top edge but runs 2 past each corner and a little higher, so the
        // heavy stroke covers the edge of the white.
        upper.QuadTo(centre.X - side * 2, centre.Y - height * 1.95f, centre.X + width + 2, centre.Y - 1);
        using var upperPath = upper.Detach();
        canvas.DrawPath(upperPath, lid);
        using var lower = Shapes.Stroke(traits.SkinShade.Darker(0.35f), 2);
        // Angles run clockwise from the right, so 30 to 150 degrees is the bottom of the oval and
        // stops short of the corners.
        canvas.DrawArc(new SKRect(centre.X - width * 0.8f, centre.Y - 6, centre.X + width * 0.8f, centre.Y + height * 1.1f), 30,
            120, false, lower);
    }

    private static void Brow(SKCanvas canvas, Head head, Traits traits, float side)
    {
        var eye = EyeCentre(head, traits, side);
        // A positive BrowTilt lowers the inner end and raises the outer one. At 10 the inner end
        // sits 14 above the eye and the outer 26, against 20 and 22 at zero.
        var inner = new SKPoint(eye.X - side * 17, eye.Y - 20 + traits.BrowTilt * 0.6f);
        var outer = new SKPoint(eye.X + side * 21, eye.Y - 22 - traits.BrowTilt * 0.4f);
        using var brow = Shapes.Stroke(traits.Hair.Darker(0.2f), 7 * traits.BrowWeight);
        using var builder = new SKPathBuilder();
        builder.MoveTo(inner);
        builder.QuadTo(eye.X + side * 4, eye.Y - 29, outer.X, outer.Y);
        using var path = builder.Detach();
        canvas.DrawPath(path, brow);
    }

    private static void Nose(SKCanvas canvas, Head head, Traits traits)
    {
        // Measured down from the head's centre rather than from the eyes: Y = 168, HalfHeight =
        // 100 and NoseLength = 1 give 204, where the mouth line is at 228.
        var tip = head.Y + head.HalfHeight * 0.36f * traits.NoseLength;
        var width = 13 * traits.NoseWidth;
        using var shade = Shapes.Stroke(traits.SkinShade.Darker(0.25f), 3.5f);
        using var bridge = new SKPathBuilder();
        // Only the right side of the bridge gets a line, the side that DrawFace also shades.
        bridge.MoveTo(head.X + 6, head.EyeLine + 4);
        bridge.QuadTo(head.X + 9, tip - 12, head.X + 7, tip - 2);
        using var bridgePath = bridge.Detach();
        canvas.DrawPath(bridgePath, shade);
        using var shadow = Shapes.Blurred(traits.SkinShade.WithAlpha(150), 4);
        canvas.DrawOval(new SKPoint(head.X + 3, tip + 3), new SKSize(width, 6), shadow);
        using var baseLine = new SKPathBuilder();
        baseLine.MoveTo(head.X - width, tip - 1);
        baseLine.QuadTo(head.X - width * 0.3f, tip + 8, head.X, tip + 4);
        baseLine.QuadTo(head.X + width * 0.3f, tip + 8, head.X + width, tip - 1);
        using var basePath = baseLine.Detach();
        using var ink = Shapes.Stroke(traits.SkinShade.Darker(0.45f), 3);
        canvas.DrawPath(basePath, ink);
        using var shine = Shapes.Fill(SKColors.White.WithAlpha(90));
        canvas.DrawOval(new SKPoint(head.X - 1, tip - 6), new SKSize(4, 3), shine);
    }

    /// <summary>An open smile showing the upper teeth.</summary>
    private static void Grin(SKCanvas canvas, Head head, Traits traits)
    {
        var y = head.MouthLine - 2;
        var width = 24 * traits.MouthWidth;
        using var shape = SKPath.ParseSvgPathData(
            $"M{head.X - width} {y} Q{head.X} {y + 6} {head.X + width} {y} Q{head.X + width * 0.7f} {y + 20} {head.X} {y + 21} " +
                $"Q{head.X - width * 0.7f} {y + 20} {head.X - width} {y} Z");
        using var inside = Shapes.Fill(SKColor.Parse("#5A1018"));
        canvas.DrawPath(shape, inside);
        canvas.Save();
        // The teeth are a rectangle and the tongue an oval, both larger than the opening. The clip
        // makes the teeth follow the upper lip, which sags to y + 3 in the middle and so leaves
        // them 5 deep there. The outline waits until after Restore to keep its full width.
        canvas.ClipPath(shape, antialias: true);
        using var teeth = Shapes.Fill(SKColors.White);
        canvas.DrawRect(new SKRect(head.X - width, y - 4, head.X + width, y + 8), teeth);
        using var tongue = Shapes.Fill(SKColor.Parse("#E0606E"));
        canvas.DrawOval(new SKPoint(head.X, y + 21), new SKSize(width * 0.55f, 7), tongue);
        canvas.Restore();
        using var ink = Shapes.Stroke(traits.SkinShade.Darker(0.6f), 3.5f);
        canvas.DrawPath(shape, ink);
    }

    private static void Freckles(SKCanvas canvas, Head head, Traits traits)
    {
        using var dot = Shapes.Fill(traits.SkinShade.Darker(0.25f).WithAlpha(150));
        // The offsets are fractions of the head's half measures, mirrored by side, so the same
        // five spots appear on each cheek and scale with the face.
        foreach (var side in new[] { -1f, 1f })
            foreach (var (x, y) in new[] { (0.3f, 0.2f), (0.42f, 0.24f), (0.36f, 0.3f), (0.5f, 0.2f), (0.24f, 0.27f) })
                canvas.DrawCircle(head.X + side * head.HalfWidth * x, head.Y + head.HalfHeight * y, 2.2f, dot);
    }

    private static void Mouth(SKCanvas canvas, Head head, Traits traits)
    {
        var y = head.MouthLine;
        var width = 22 * traits.MouthWidth;
        // Lift moves the corners and the middle in opposite directions. At Smile = 1 the corners
        // rise 6 and the curve's middle lies 1.9 below the mouth line; at -1 the corners drop 6
        // and the middle lies at 3.1, which turns the mouth down.
        var lift = traits.Smile * 6;
        using var lip = Shapes.Fill(traits.SkinShade.Mix(SKColor.Parse("#B5524A"), 0.45f));
        canvas.DrawOval(new SKPoint(head.X, y + 7), new SKSize(width * 0.55f, 5), lip);
        using var line = new SKPathBuilder();
        line.MoveTo(head.X - width, y - lift);
        line.QuadTo(head.X, y + 5 + lift * 0.8f, head.X + width, y - lift);
        using var path = line.Detach();
        using var ink = Shapes.Stroke(traits.SkinShade.Darker(0.6f), 4);
        canvas.DrawPath(path, ink);
        using var shine = Shapes.Fill(SKColors.White.WithAlpha(70));
        canvas.DrawOval(new SKPoint(head.X - 3, y + 8), new SKSize(width * 0.25f, 2), shine);
        using var chin = Shapes.Stroke(traits.SkinShade.Darker(0.2f).WithAlpha(140), 2.5f);
        canvas.DrawArc(new SKRect(head.X - 10, y + 16, head.X + 10, y + 26), 20, 140, false, chin);
    }
}
