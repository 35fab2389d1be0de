/*
 * Builds hair as closed paths and paints them in two passes, because the head lies between them:
 * DrawBack runs before the head and DrawFront after the face. DrawFront turns the style name into
 * a swell, a hairline height and an edge kind, from which Cap traces the outline along Head.Crown
 * and back across the forehead. Paint gives hair its gradient, outline and strands, while Shaved
 * replaces it for cropped styles. The helpers that return an SKPath hand it to the caller, who
 * must dispose of it. A style with hair behind the head needs an entry in both switches.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Portraits;

/// <summary>The hair styles: a cap over the crown whose swell and hairline each style shapes, plus its extras.</summary>
internal static class Hair
{
    /// <summary>
    /// Segments in each half of the cap's outline. It also samples the hairline's teeth: with 8
    /// teeth there are 6 samples to a tooth, so the deepest one lies at 5/6 of it and a dip of 14
    /// shows as about 10.5.
    /// </summary>
    private const int Steps = 48;

    /// <summary>What lies behind the head: long hair, an afro, a bun.</summary>
    public static void DrawBack(SKCanvas canvas, Head head, Traits traits)
    {
        // Styles without back hair give null, which a using declaration accepts, and the check
        // below skips the painting.
        using var path = traits.HairStyle switch
        {
            "afro" => Puffy(head.X, head.Y - head.HalfHeight * 0.36f, head.HalfWidth * 1.55f, head.HalfHeight * 1.1f),
            "long" => SKPath.ParseSvgPathData(
                $"M{head.X - head.HalfWidth * 1.12f} {head.Y - 20} " +
                    $"Q{head.X - head.HalfWidth * 1.2f} {head.Y + 110} {head.X - head.HalfWidth * 0.9f} {head.Y + 150} " +
                $"L{head.X + head.HalfWidth * 0.9f} {head.Y + 150} " +
                    $"Q{head.X + head.HalfWidth * 1.2f} {head.Y + 110} {head.X + head.HalfWidth * 1.12f} {head.Y - 20} Z"),
            "bun" => Oval(head.X + 8, head.Y - head.HalfHeight * 1.05f, 34, 28),
            _ => null,
        };
        if (path is not null)
            Paint(canvas, path, traits, head);
    }

    public static void DrawFront(SKCanvas canvas, Head head, Traits traits)
    {
        // Swell is the hair's thickness over the crown. The second value places the middle of the
        // hairline as a fraction of HalfHeight above the centre, so a larger one bares more
        // forehead: with Y = 168 and HalfHeight = 100, "fringe" ends at 134 and "slick" at 96. A
        // name that is not listed is drawn bald.
        var (swell, line, edge) = traits.HairStyle switch
        {
            "crop" => (7f, 0.6f, "jagged"),
            "buzz" => (3f, 0.6f, "smooth"),
            "curly" => (16f, 0.5f, "curls"),
            "afro" => (26f, 0.52f, "curls"),
            "side" => (12f, 0.45f, "swept"),
            "quiff" => (10f, 0.6f, "quiff"),
            "long" => (11f, 0.5f, "parted"),
            "mohawk" => (3f, 0.62f, "smooth"),
            "slick" => (8f, 0.72f, "smooth"),
            "spiky" => (10f, 0.55f, "spikes"),
            "bun" => (6f, 0.64f, "smooth"),
            "fringe" => (9f, 0.34f, "straight"),
            _ => (0f, 0f, "none"),
        };
        if (edge == "none")
        {
            Bald(canvas, head, traits);
            return;
        }
        // The sideburns and the shadow go down before the cap, which then hides their upper parts.
        Sideburns(canvas, head, traits);
        using var cap = Cap(head, swell, line, edge);
        Shadow(canvas, head, cap, traits);
        if (traits.HairStyle is "buzz" or "mohawk")
            Shaved(canvas, cap, traits);
        else
            Paint(canvas, cap, traits, head);
        if (traits.HairStyle == "slick")
            Streaks(canvas, cap, head, traits);
        if (traits.HairStyle == "quiff")
        {
            using var wave = SKPath.ParseSvgPathData(
                $"M{head.X - 46} {head.Y - head.HalfHeight * 0.62f} Q{head.X - 44} {head.Y - head.HalfHeight - 46} " +
                $"{head.X + 14} {head.Y - head.HalfHeight - 36} Q{head.X + 58} {head.Y - head.HalfHeight - 28} " +
                $"{head.X + 50} {head.Y - head.HalfHeight * 0.72f} Q{head.X + 10} {head.Y - head.HalfHeight * 0.95f} " +
                $"{head.X - 46} {head.Y - head.HalfHeight * 0.62f} Z");
            Paint(canvas, wave, traits, head);
        }
        // The shaved cap is already down, so the strip stands on it as a separate, fully painted
        // shape.
        if (traits.HairStyle == "mohawk")
        {
            using var strip = SKPath.ParseSvgPathData(
                $"M{head.X - 20} {head.Y - head.HalfHeight * 0.6f} L{head.X - 16} {head.Y - head.HalfHeight - 30} " +
                $"L{head.X} {head.Y - head.HalfHeight - 44} L{head.X + 16} {head.Y - head.HalfHeight - 30} " +
                    $"L{head.X + 20} {head.Y - head.HalfHeight * 0.6f} Z");
            using var soft = Shapes.Rounded(strip, 10);
            Paint(canvas, soft, traits, head);
        }
    }

    private static SKPath Cap(Head head, float swell, float line, string edge)
    {
        using var builder = new SKPathBuilder();
        for (var step = 0; step <= Steps; step++)
        {
            // Runs from -0.05 to 1.05, a little past both temples, so the cap's ends come down
            // beside the head instead of stopping level with the crown's base.
            var t = -0.05f + 1.1f * step / Steps;
            var bump = 0f;
            // Fuller on top than at the temples, so that the hair does not sit like a helmet.
            var fullness = 0.3f + 0.7f * MathF.Max(0, MathF.Sin(MathF.PI * t));
            var point = head.Crown(t, swell * fullness + bump);
            if (step == 0)
                builder.MoveTo(point);
            else
                builder.LineTo(point);
        }
        // The hairline's end height: 6 below the unswollen crown where the arc ends. Rise then
        // blends from here, at 0, to the middle height, at 1.
        var temple = head.Crown(1.05f, 0).Y + 6;
        var middle = head.Y - head.HalfHeight * line;
        for (var step = 0; step <= Steps; step++)
        {
            // The crown arc ended on the left, so the hairline runs back from left to right.
            // Reversing either loop would make the outline cross itself.
            var u = step / (float)Steps;
            var x = head.X - head.HalfWidth * 1.02f + head.HalfWidth * 2.04f * u;
            // The exponent below 1 makes the line climb steeply at the temples and stay flat
            // across the forehead: at u = 0.1 it has risen 0.52 of the way. The Max matters at u =
            // 1, where the sine of the rounded pi is slightly negative and Pow would return NaN.
            var rise = MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * u)), 0.55f);
            var y = temple + (middle - temple) * rise;
            // Added values push the hairline down. Multiplying by rise fades the teeth out at the
            // temples; "parted" does without it because its notch, 18 high at u = 0.42, has
            // already died away at the ends. "straight" passes 1 - u to turn its locks the other
            // way.
            y += edge switch
            {
                "jagged" => Locks(u, 9, 10) * rise,
                "spikes" => Locks(u, 8, 14) * rise,
                "swept" => (1 - u) * 22 * rise + Locks(u, 5, 16) * rise,
                "straight" => (Locks(1 - u, 8, 13) + u * 10) * rise,
                "quiff" => Locks(u, 6, 8) * rise,
                "parted" => -18 * MathF.Exp(-MathF.Pow((u - 0.42f) / 0.06f, 2)),
                _ => 0,
            };
            builder.LineTo(x, y);
        }
        builder.Close();
        var shape = builder.Detach();
        if (edge is "curls" or "spikes")
            shape = Texture(shape, head, swell, edge);
        return shape;
    }

    /// <summary>A sawtooth along the hairline: each tooth is a lock of hair swept to one side.</summary>
    private static float Locks(float u, int count, float dip)
    {
        // The phase climbs from 0 to 1 within each tooth and snaps back, so one flank slopes and
        // the other is steep. Halfway through a tooth the dip is about a third of its full depth.
        var phase = u * count - MathF.Floor(u * count);
        return dip * MathF.Pow(phase, 1.6f);
    }

    /// <summary>Roughens the cap's outer edge with curls or spikes.</summary>
    private static SKPath Texture(SKPath cap, Head head, float swell, string edge)
    {
        // Takes over the cap: once a union succeeds the path passed in is disposed of, so callers
        // must go on with the returned one.
        var shape = cap;
        for (var index = 0; index <= 12; index++)
        {
            var t = -0.02f + 1.04f * index / 12;
            // Uses the full swell, less 2, where the cap itself thins to 0.3 of it at the temples.
            // The bits therefore stand out further at the sides than on top.
            var at = head.Crown(t, swell - 2);
            // For spikes the last argument goes from -15 at t = 0 through -90 at the middle to
            // -165 at t = 1, so it turns with the crown.
            using var bit = edge == "curls"
                ? Oval(at.X, at.Y, 13, 13)
                : Shapes.Star(at, 24, 9, 3, -90 + (t - 0.5f) * -150);
            // A null result from Op keeps the shape built so far and loses just that bit. The
            // reference check then stops the path still in use from being disposed of.
            var joined = shape.Op(bit, SKPathOp.Union) ?? shape;
            if (!ReferenceEquals(joined, shape))
                shape.Dispose();
            shape = joined;
        }
        return shape;
    }

    /// <summary>Close-cropped hair: a shadow of colour with a fine grain, and no outline of its own.</summary>
    private static void Shaved(SKCanvas canvas, SKPath cap, Traits traits)
    {
        using var tint = Shapes.Fill(traits.Hair.WithAlpha(170));
        canvas.DrawPath(cap, tint);
        canvas.Save();
        canvas.ClipPath(cap, antialias: true);
        // The seed is a fixed word, not the portrait's own, so the grain does not depend on who is
        // drawn.
        var random = Seeded.For("shaved");
        using var grain = Shapes.Fill(traits.Hair.Darker(0.3f).WithAlpha(160));
        var bounds = cap.Bounds;
        // Dots are scattered over the cap's bounding box and the clip drops those outside the cap,
        // so fewer than 500 may show.
        for (var index = 0; index < 500; index++)
            canvas.DrawCircle(random.Between(bounds.Left, bounds.Right), random.Between(bounds.Top, bounds.Bottom), 1.2f, grain);
        canvas.Restore();
    }

    /// <summary>Combed-back lines for slicked hair.</summary>
    private static void Streaks(SKCanvas canvas, SKPath cap, Head head, Traits traits)
    {
        canvas.Save();
        canvas.ClipPath(cap, antialias: true);
        using var line = Shapes.Stroke(traits.Hair.Darker(0.35f), 3);
        for (var index = -3; index <= 3; index++)
        {
            // Seven lines spaced by 0.26 of HalfWidth lean outwards by up to 12 at the top. They
            // start below the slick hairline and end above the skull, leaving the clip to trim
            // both ends.
            var x = head.X + index * head.HalfWidth * 0.26f;
            canvas.DrawLine(x, head.Y - head.HalfHeight * 0.6f, x + index * 4, head.Y - head.HalfHeight - 20, line);
        }
        canvas.Restore();
    }

    /// <summary>The hair's shadow on the forehead.</summary>
    private static void Shadow(SKCanvas canvas, Head head, SKPath cap, Traits traits)
    {
        using var face = head.Outline();
        canvas.Save();
        canvas.ClipPath(face, antialias: true);
        // The clip is set before the shift, so the face stays in place while the cap's copy moves
        // 2 right and 7 down. The cap painted later covers the rest, leaving a thin band of shade
        // under the hairline.
        canvas.Translate(2, 7);
        using var shade = Shapes.Blurred(traits.SkinShade.Darker(0.3f).WithAlpha(150), 3);
        canvas.DrawPath(cap, shade);
        canvas.Restore();
    }

    private static void Sideburns(SKCanvas canvas, Head head, Traits traits)
    {
        using var fill = Shapes.Fill(traits.Hair.Darker(0.15f));
        foreach (var side in new[] { -1f, 1f })
        {
            var x = head.X + side * head.HalfWidth * 0.9f;
            using var burn = SKPath.ParseSvgPathData(
                $"M{x - side * 2} {head.EyeLine - 44} L{x + side * 10} {head.EyeLine - 44} L{x + side * 9} {head.EyeLine + 8} " +
                    $"L{x + side * 1} {head.EyeLine + 2} Z");
            canvas.DrawPath(burn, fill);
        }
    }

    private static void Bald(SKCanvas canvas, Head head, Traits traits)
    {
        using var shine = Shapes.Blurred(SKColors.White.WithAlpha(120), 6);
        canvas.DrawOval(new SKPoint(head.X - head.HalfWidth * 0.35f, head.Y - head.HalfHeight * 0.72f), new SKSize(22, 10),
            shine);
        using var stubble = Shapes.Stroke(traits.Hair.WithAlpha(90), 12);
        var box = new SKRect(head.X - head.HalfWidth - 2, head.Y - head.HalfHeight * 0.7f, head.X + head.HalfWidth + 2,
            head.Y + head.HalfHeight * 0.6f);
        // From 160 to 200 degrees is the left side of the box and from -20 to 20 the right, which
        // leaves colour above the ears and none on top.
        canvas.DrawArc(box, 160, 40, false, stubble);
        canvas.DrawArc(box, -20, 40, false, stubble);
    }

    private static void Paint(SKCanvas canvas, SKPath path, Traits traits, Head head)
    {
        // The gradient hangs on the head, not on the path, so a quiff's wave or a mohawk's strip
        // matches the hair painted beside it.
        var top = head.Y - head.HalfHeight - 40;
        using var fill = Shapes.Vertical(top, head.Y, traits.Hair.Lighter(0.22f), traits.Hair);
        Shapes.Inked(canvas, path, fill, Head.Ink * 2);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        using var strand = Shapes.Stroke(traits.Hair.Lighter(0.45f).WithAlpha(110), 4);
        // Each entry is a stretch of the crown and its distance from the skull; -8 lies inside the
        // skull line. The clip removes strands where the painted path does not reach.
        foreach (var (from, to, swell) in new[] { (0.25f, 0.45f, 2f), (0.55f, 0.72f, 0f), (0.3f, 0.4f, -8f) })
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(head.Crown(from, swell));
            builder.QuadTo(head.Crown((from + to) / 2, swell + 4), head.Crown(to, swell));
            using var arc = builder.Detach();
            canvas.DrawPath(arc, strand);
        }
        canvas.Restore();
    }

    /// <summary>An oval whose edge is made of curls.</summary>
    private static SKPath Puffy(float x, float y, float rx, float ry)
    {
        var shape = Oval(x, y, rx * 0.9f, ry * 0.9f);
        for (var index = 0; index < 18; index++)
        {
            var angle = index * MathF.Tau / 18;
            // Curl centres lie at 0.88 of the radii, inside the 0.9 oval, so each one overlaps it
            // and the union has no gaps. Both curl radii use rx to keep the curls round even when
            // the whole shape is not.
            using var curl = Oval(x + rx * 0.88f * MathF.Cos(angle), y + ry * 0.88f * MathF.Sin(angle), rx * 0.2f, rx * 0.2f);
            var joined = shape.Op(curl, SKPathOp.Union) ?? shape;
            if (!ReferenceEquals(joined, shape))
                shape.Dispose();
            shape = joined;
        }
        return shape;
    }

    private static SKPath Oval(float x, float y, float rx, float ry)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry), SKPathDirection.Clockwise);
        return builder.Detach();
    }
}
