/*
 * Draws the sea and the palms of the beach set, with Sea called first so that the palms stand in
 * front of it. Neither method takes a Random, so the same arguments give the same shapes.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>The beach: a moonlit sea on the horizon and palms at the sides.</summary>
internal static class Shore
{
    public static void Sea(SKCanvas canvas)
    {
        var top = Scene.Horizon - 120;
        using var water = Shapes.Vertical(top, Scene.Horizon, SKColor.Parse("#0E3A66"), SKColor.Parse("#1FA3B5"));
        canvas.DrawRect(new SKRect(0, top, Scene.Width, Scene.Horizon + 4), water);
        using var glint = Shapes.Stroke(SKColors.White.WithAlpha(140), 4);
        for (var index = 0; index < 9; index++)
        {
            var y = top + 10 + index * 12;
            // The nine glints widen from 60 to 220 towards the viewer, as a reflection does,
            // centred on the moon's x of 220.
            var half = 30 + index * 10;
            canvas.DrawLine(220 - half, y, 220 + half, y, glint);
        }
        using var foam = Shapes.Stroke(SKColors.White.WithAlpha(200), 6);
        canvas.DrawLine(0, Scene.Horizon - 2, Scene.Width, Scene.Horizon - 2, foam);
    }

    public static void Palm(SKCanvas canvas, SKPoint foot, float scale, bool mirrored)
    {
        canvas.Save();
        // Moving to the foot before scaling makes the path relative to the foot, so a negative x
        // scale flips the palm in place.
        canvas.Translate(foot);
        canvas.Scale(mirrored ? -scale : scale, scale);
        using var trunk = SKPath.ParseSvgPathData("M-14 0 Q-4 -200 40 -380 L56 -374 Q18 -200 14 0 Z");
        using var bark = Shapes.Fill(SKColor.Parse("#2A1A10"));
        canvas.DrawPath(trunk, bark);
        using var leaf = Shapes.Fill(SKColor.Parse("#0C2A1E"));
        foreach (var angle in new[] { -160f, -120f, -70f, -20f, 20f })
        {
            canvas.Save();
            // Every frond grows from the tip of the trunk. The Save and Restore in each round keep
            // the angles absolute, as they would otherwise add up.
            canvas.Translate(48, -378);
            canvas.RotateDegrees(angle);
            using var frond = SKPath.ParseSvgPathData("M0 0 Q90 -40 180 20 Q90 -10 0 12 Z");
            canvas.DrawPath(frond, leaf);
            canvas.Restore();
        }
        canvas.Restore();
    }
}
