/*
 * Adds the small signs that Marks asks for, placed in ball radii from the ball's centre and so
 * independent of Tilt. A value without a case draws nothing and raises no error. Sparkle is also
 * called by PackageStep, so its place and size are in canvas units and not in ball radii.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Mascot;

/// <summary>The little signs around a pose: wave lines, sparkles, a tear, a question mark.</summary>
internal static class MascotMarks
{
    public static void Draw(SKCanvas canvas, MascotPose pose, SKPoint centre, float radius)
    {
        SKPoint At(float x, float y) => new(centre.X + x * radius, centre.Y + y * radius);
        switch (pose.Marks)
        {
            case "wave":
                using (var lines = Shapes.Stroke(Palette.Gold, radius * 0.05f))
                {
                    // The arcs centre on the right hand only, so a waving pose must wave with
                    // Right.
                    var hand = At(pose.Right.X, pose.Right.Y);
                    foreach (var (reach, sweep) in new[] { (0.5f, 45f), (0.66f, 38f) })
                    {
                        var box = SKRect.Create(hand.X - reach * radius, hand.Y - reach * radius, reach * radius * 2,
                            reach * radius * 2);
                        // -90 is straight up, so both arcs start just right of the top and run
                        // clockwise, the inner one to -35 and the outer one to -42.
                        canvas.DrawArc(box, -80, sweep, false, lines);
                    }
                }
                break;
            case "sparkle":
                foreach (var (x, y, size) in new[] { (-1.45f, -0.2f, 0.16f), (1.5f, -0.25f, 0.14f), (0f, -1.3f, 0.18f), (-0.75f,
                    -1.2f, 0.1f), (0.8f, -1.25f, 0.11f) })
                    Sparkle(canvas, At(x, y), size * radius);
                break;
            case "tear":
                using (var drop = SKPath.ParseSvgPathData("M0 -1 Q0.7 0.1 0.6 0.45 Q0.45 1 0 1 Q-0.45 1 -0.6 0.45 " +
                    "Q-0.7 0.1 0 -1 Z"))
                {
                    canvas.Save();
                    canvas.Translate(At(0.45f, 0.22f));
                    // The drop is two units high, which makes it 0.18 ball radii tall. The outline
                    // width passed below is in the same small units.
                    canvas.Scale(radius * 0.09f);
                    using var water = Shapes.Vertical(-1, 1, SKColor.Parse("#BFE4FF"), SKColor.Parse("#3D9BFF"));
                    Shapes.Inked(canvas, drop, water, 0.35f);
                    canvas.Restore();
                }
                break;
            case "question":
                var mark = At(0.95f, -1.05f);
                Lettering.Draw(canvas, "?", Weight.Black, radius * 0.75f, mark.X, mark.Y + radius * 0.25f,
                    Palette.Gold, Palette.Ink, radius * 0.045f);
                break;
        }
    }

    public static void Sparkle(SKCanvas canvas, SKPoint place, float size)
    {
        // The other lengths derive from size, so a sparkle keeps its proportions at any scale.
        using var star = Shapes.Star(place, size, size * 0.32f, 4, -90);
        using var fill = Shapes.Fill(SKColor.Parse("#FFF2A8"));
        Shapes.Inked(canvas, star, fill, size * 0.22f);
    }
}
