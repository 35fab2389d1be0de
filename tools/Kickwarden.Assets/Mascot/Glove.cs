/*
 * Draws one glove by building a silhouette for the hand's Kind and then painting shadow, filled
 * hand, cuff and gloss over each other. Palm and Fist join rounded parts with Union, so that the
 * outline runs round the whole hand and not round each finger. Everything is laid out for the
 * right glove, and the left one is the same drawing mirrored. Each path returned by a helper
 * belongs to the caller, who must dispose it.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Mascot;

/// <summary>The mascot's keeper gloves, drawn in a unit box around the glove's centre, fingers up.</summary>
internal static class Glove
{
    private static readonly SKColor Light = SKColor.Parse("#FFD36E");
    private static readonly SKColor Dark = SKColor.Parse("#EE7300");
    private static readonly SKColor Cuff = SKColor.Parse("#1F62D6");

    public static void Draw(SKCanvas canvas, Hand hand, SKPoint place, float size, bool left)
    {
        canvas.Save();
        canvas.Translate(place);
        canvas.RotateDegrees(hand.Angle);
        // A shape is scaled first, then rotated, then moved. The mirroring therefore happens
        // before the turn, and a positive Angle turns both gloves clockwise.
        canvas.Scale(left ? -size : size, size);
        // Dividing by the scale cancels it: ink * 2 comes out as 14 canvas units at any glove
        // size.
        var ink = 7 / size;

        using var shape = hand.Kind switch
        {
            "palm" => Palm(),
            "fist" => Fist(pointing: false),
            "point" => Fist(pointing: true),
            _ => throw new InvalidDataException($"The mascot has no glove '{hand.Kind}'."),
        };
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(70), 0.05f);
        canvas.Save();
        canvas.Translate(0.04f, 0.08f);
        canvas.DrawPath(shape, shadow);
        canvas.Restore();
        using var fill = Shapes.Vertical(-0.8f, 0.7f, Light, Dark);
        Shapes.Inked(canvas, shape, fill, ink * 2);

        // The cuff begins at 0.62, above the hand's lower edge at 0.72, and is painted later to
        // hide that edge.
        var cuff = new SKRect(-0.58f, 0.62f, 0.58f, 0.98f);
        using var cuffFill = Shapes.Vertical(cuff.Top, cuff.Bottom, Cuff.Lighter(0.3f), Cuff.Darker(0.2f));
        using var cuffPath = SKPath.ParseSvgPathData("M-0.58 0.62 L0.58 0.62 L0.58 0.98 L-0.58 0.98 Z");
        using var cuffShape = Shapes.Rounded(cuffPath, 0.14f);
        Shapes.Inked(canvas, cuffShape, cuffFill, ink * 2);
        using var stripe = Shapes.Stroke(SKColors.White.WithAlpha(220), 0.08f);
        canvas.DrawLine(-0.45f, 0.8f, 0.45f, 0.8f, stripe);

        using var gloss = Shapes.Stroke(SKColors.White.WithAlpha(170), 0.09f);
        canvas.DrawArc(new SKRect(-0.45f, -0.35f, 0.1f, 0.4f), 190, 70, false, gloss);
        canvas.Restore();
    }

    private static SKPath Palm()
    {
        var shape = Capsule(new SKRect(-0.56f, -0.25f, 0.56f, 0.72f), 0.36f);
        // Each finger turns about its base at y 0.1, which fans the tips out. The leftmost tip,
        // 0.96 above its base, moves about 0.2 to the left at -12 degrees.
        foreach (var (x, turn) in new[] { (-0.42f, -12f), (-0.14f, -4f), (0.14f, 4f), (0.42f, 12f) })
        {
            using var finger = Capsule(new SKRect(x - 0.14f, -0.86f, x + 0.14f, 0.1f), 0.14f);
            using var turned = Turned(finger, turn, x, 0.1f);
            shape = Union(shape, turned);
        }
        using var thumb = Capsule(new SKRect(-0.85f, 0.0f, -0.57f, 0.62f), 0.14f);
        using var thumbTurned = Turned(thumb, -35, -0.55f, 0.45f);
        return Union(shape, thumbTurned);
    }

    private static SKPath Fist(bool pointing)
    {
        var shape = Capsule(new SKRect(-0.6f, -0.55f, 0.6f, 0.7f), 0.45f);
        foreach (var x in new[] { -0.38f, -0.13f, 0.13f, 0.38f })
        {
            using var knuckle = Capsule(new SKRect(x - 0.16f, -0.7f, x + 0.16f, -0.3f), 0.16f);
            shape = Union(shape, knuckle);
        }
        if (pointing)
        {
            using var finger = Capsule(new SKRect(0.2f, -0.62f, 1.25f, -0.3f), 0.16f);
            shape = Union(shape, finger);
        }
        return shape;
    }

    /// <summary>
    /// A radius of half the width gives fully round ends, as for the fingers: 0.28 wide, radius
    /// 0.14.
    /// </summary>
    private static SKPath Capsule(SKRect rect, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, radius, radius, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    private static SKPath Turned(SKPath path, float degrees, float x, float y)
    {
        // Transform changes a path in place, so a copy is turned and the argument stays as it was.
        var turned = new SKPath(path);
        var matrix = SKMatrix.CreateRotationDegrees(degrees, x, y);
        turned.Transform(in matrix);
        return turned;
    }

    /// <summary>
    /// Disposes shape once the joined path exists, so callers must replace their variable with the
    /// result. The part stays with the caller.
    /// </summary>
    private static SKPath Union(SKPath shape, SKPath part)
    {
        var joined = shape.Op(part, SKPathOp.Union) ?? throw new InvalidOperationException("Glove parts do not join.");
        shape.Dispose();
        return joined;
    }
}
