/*
 * Puts the mascot together from back to front on a canvas in pixels. The shadow and boots come
 * first, so that the ball covers the boots' tops, then the ball with its face, the gloves and the
 * marks. Only the ball and face turn with the pose's Tilt; everything else keeps its place
 * relative to the centre.
 */
using Kickwarden.Assets.Figures;
using SkiaSharp;

namespace Kickwarden.Assets.Mascot;

/// <summary>The whole mascot in one pose: shadow, boots, ball, face, gloves and the pose's marks.</summary>
internal static class MascotFigure
{
    /// <summary>
    /// Ball radii for one unit of the glove's own drawing.
    /// </summary>
    private const float GloveSize = 0.42f;
    private static readonly Ball Body = Ball.Turned(0.35f, -0.62f, 0.2f) with { Patch = SKColor.Parse("#3D5FB8") };

    public static void Draw(SKCanvas canvas, MascotPose pose, SKPoint centre, float radius)
    {
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(90), radius * 0.06f);
        canvas.DrawOval(new SKPoint(centre.X, centre.Y + radius * 1.22f), new SKSize(radius * 0.8f, radius * 0.13f), shadow);
        Boot(canvas, centre, radius, -1);
        Boot(canvas, centre, radius, 1);

        canvas.Save();
        canvas.RotateDegrees(pose.Tilt, centre.X, centre.Y);
        Body.Draw(canvas, centre, radius);
        canvas.Save();
        canvas.Translate(centre);
        // One unit now equals the ball's radius, as Face expects. The inner Restore drops this
        // scale and the outer one drops the tilt.
        canvas.Scale(radius);
        Face.Draw(canvas, pose);
        canvas.Restore();
        canvas.Restore();

        Glove.Draw(canvas, pose.Left, Place(centre, radius, pose.Left), radius * GloveSize, left: true);
        Glove.Draw(canvas, pose.Right, Place(centre, radius, pose.Right), radius * GloveSize, left: false);
        MascotMarks.Draw(canvas, pose, centre, radius);
    }

    /// <summary>
    /// Turns ball radii into pixels: a hand at (1.1, -0.3), with centre (256, 246) and radius 140,
    /// lands at (410, 204).
    /// </summary>
    private static SKPoint Place(SKPoint centre, float radius, Hand hand) =>
        new(centre.X + hand.X * radius, centre.Y + hand.Y * radius);

    private static void Boot(SKCanvas canvas, SKPoint centre, float radius, float side)
    {
        canvas.Save();
        canvas.Translate(centre.X + side * radius * 0.42f, centre.Y + radius * 1.02f);
        // The boot is drawn at 100 units to the radius with its toe to the right. A side of -1
        // flips x, so the toes point outwards on both feet.
        canvas.Scale(side * radius / 100, radius / 100);
        using var shoe = SKPath.ParseSvgPathData("M-30 -22 Q-30 -30 -20 -30 L4 -30 Q10 -30 12 -22 L14 -14 Q36 -12 44 -2 " +
            "Q48 6 40 10 L-28 10 Q-36 10 -34 0 Z");
        using var fill = Shapes.Vertical(-30, 10, SKColor.Parse("#2F5BC0"), SKColor.Parse("#132A66"));
        Shapes.Inked(canvas, shoe, fill, 9);
        using var stripe = Shapes.Stroke(SKColors.White, 5);
        canvas.DrawLine(-22, -6, 30, -4, stripe);
        using var studs = Shapes.Fill(Palette.Ink);
        foreach (var x in new[] { -24f, -4f, 22f })
            canvas.DrawRect(SKRect.Create(x, 9, 9, 7), studs);
        canvas.Restore();
    }
}
