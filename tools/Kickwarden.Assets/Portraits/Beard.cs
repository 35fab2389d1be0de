/*
 * Paints a beard by intersecting the head's outline with a shape that covers its lower part, then
 * filling, dotting or stroking that region according to the Beard trait. Because the region comes
 * from the outline itself, the hair follows any face shape. Moustache works apart from the region
 * and hangs on the mouth line. Only full beards and stubble take numbers from the random
 * generator, so changing the style also shifts whatever draws from it next.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Portraits;

/// <summary>Facial hair, cut from the face below the cheek line; the mouth is drawn over it.</summary>
internal static class Beard
{
    public static void Draw(SKCanvas canvas, Head head, Traits traits, Random random)
    {
        if (traits.Beard == "none")
            return;
        using var face = head.Outline();
        // The upper edge sags from the sides to the middle, where it lies halfway between the side
        // height and the control point: 200 and 300 give 250. The other edges overshoot the face
        // by a tenth of its half width and by 30 below, so that there only the outline limits the
        // region.
        using var lower = SKPath.ParseSvgPathData(
            $"M{head.X - head.HalfWidth * 1.1f} {head.EyeLine + 22} " +
                $"Q{head.X} {head.Y + head.HalfHeight * 0.7f} {head.X + head.HalfWidth * 1.1f} {head.EyeLine + 22} " +
            $"L{head.X + head.HalfWidth * 1.1f} {head.Y + head.HalfHeight + 30} " +
                $"L{head.X - head.HalfWidth * 1.1f} {head.Y + head.HalfHeight + 30} Z");
        // An empty path stands in when the operation gives null, so the cases below need no check.
        using var region = face.Op(lower, SKPathOp.Intersect) ?? new SKPath();
        using var hair = Shapes.Vertical(head.EyeLine, head.Y + head.HalfHeight, traits.Hair.Lighter(0.15f), traits.Hair);
        using var edge = Shapes.Stroke(Palette.Ink.WithAlpha(200), 3);

        switch (traits.Beard)
        {
            case "full":
                // The top fades into the cheeks instead of ending on a drawn line.
                var top = region.Bounds.Top;
                using (var soft = Shapes.Vertical(top, top + 22, traits.Hair.WithAlpha(40), traits.Hair))
                    canvas.DrawPath(region, soft);
                Strands(canvas, region, traits, random);
                Moustache(canvas, head, traits);
                break;
            case "stubble":
                using (var shadow = Shapes.Fill(traits.Hair.WithAlpha(60)))
                    canvas.DrawPath(region, shadow);
                Speckle(canvas, region, traits, random);
                break;
            case "goatee":
                // The ellipse can pass the chin, so it is cut to the region. With a HalfHeight of
                // 100 it reaches 86 + 22 = 108 below the middle, and the last 8 are lost.
                using (var chin = SKPath.ParseSvgPathData(Ellipse(head.X, head.Y + head.HalfHeight * 0.86f, 24, 22)))
                using (var patch = region.Op(chin, SKPathOp.Intersect) ?? new SKPath())
                {
                    canvas.DrawPath(patch, hair);
                    canvas.DrawPath(patch, edge);
                }
                Moustache(canvas, head, traits);
                break;
            case "moustache":
                Moustache(canvas, head, traits);
                break;
            case "chin":
                canvas.Save();
                canvas.ClipPath(region, antialias: true);
                // The stroke runs along the whole outline, but the clip keeps only its inner half
                // in the lower face: a strap 12 wide along the jaw.
                using (var strap = Shapes.Stroke(traits.Hair, 24))
                    canvas.DrawPath(face, strap);
                canvas.Restore();
                break;
        }
    }

    private static void Moustache(SKCanvas canvas, Head head, Traits traits)
    {
        // The shape hangs from the mouth line: its lower edge is 4 above it in the middle, and
        // only the tips drop 2 below.
        var y = head.MouthLine;
        using var shape = SKPath.ParseSvgPathData(
            $"M{head.X - 28} {y + 2} Q{head.X - 20} {y - 16} {head.X} {y - 12} Q{head.X + 20} {y - 16} {head.X + 28} {y + 2} " +
            $"Q{head.X + 14} {y - 5} {head.X} {y - 4} Q{head.X - 14} {y - 5} {head.X - 28} {y + 2} Z");
        using var fill = Shapes.Fill(traits.Hair);
        Shapes.Inked(canvas, shape, fill, 3);
    }

    private static void Speckle(SKCanvas canvas, SKPath region, Traits traits, Random random)
    {
        canvas.Save();
        canvas.ClipPath(region, antialias: true);
        using var dot = Shapes.Fill(traits.Hair.WithAlpha(120));
        var bounds = region.Bounds;
        // Dots are spread over the bounding box and the clip drops those outside the region, so
        // fewer than 260 may show. The loop always uses 520 random numbers, whatever the face's
        // shape.
        for (var index = 0; index < 260; index++)
            canvas.DrawCircle(random.Between(bounds.Left, bounds.Right), random.Between(bounds.Top, bounds.Bottom), 1.3f, dot);
        canvas.Restore();
    }

    private static void Strands(SKCanvas canvas, SKPath region, Traits traits, Random random)
    {
        canvas.Save();
        canvas.ClipPath(region, antialias: true);
        using var light = Shapes.Stroke(traits.Hair.Lighter(0.3f).WithAlpha(120), 2);
        var bounds = region.Bounds;
        for (var index = 0; index < 70; index++)
        {
            var x = random.Between(bounds.Left, bounds.Right);
            var y = random.Between(bounds.Top, bounds.Bottom);
            // Each hair falls 7 units and leans at most 2 sideways, so the strands look combed
            // downwards.
            canvas.DrawLine(x, y, x + random.Between(-2, 2), y + 7, light);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Two half arcs are needed, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private static string Ellipse(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y} A{rx} {ry} 0 1 0 {x + rx} {y} A{rx} {ry} 0 1 0 {x - rx} {y} Z";
}
