/*
 * Draws two layers of the alley onto a canvas the caller owns: Paint does the mirrored side walls,
 * Bunting two sagging strings of flags. Both place things by the size of Scene and draw their
 * chances from the Random passed in, so adding, removing or reordering draws changes what comes
 * after them.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>The alley's brick walls closing in on both sides, and the flags strung between them.</summary>
internal static class AlleyWalls
{
    public static void Paint(SKCanvas canvas, Random random)
    {
        foreach (var left in new[] { true, false })
        {
            // The near side is the picture's edge and the far side lies 250 further in. On the
            // right wall near is the larger of the two, hence the Min and Max below.
            var near = left ? 0f : Scene.Width;
            var far = left ? 250f : Scene.Width - 250;
            // Towards the far side the top drops from -20 to 150 and the foot rises by 160 to the
            // horizon, which makes the wall recede.
            using var wall = SKPath.ParseSvgPathData(
                $"M{near} -20 L{far} 150 L{far} {Scene.Horizon} L{near} {Scene.Horizon + 160} Z");
            using var brick = Shapes.Vertical(0, Scene.Horizon, SKColor.Parse("#8A3A24"), SKColor.Parse("#4A1C12"));
            canvas.DrawPath(wall, brick);
            // Mortar and windows are laid out on an upright rectangle, so the clip trims them to
            // the slanted wall.
            canvas.Save();
            canvas.ClipPath(wall, antialias: true);
            using var mortar = Shapes.Stroke(SKColor.Parse("#2A0E08").WithAlpha(160), 3);
            for (var y = -20f; y < Scene.Horizon + 160; y += 26)
                canvas.DrawLine(near, y, far, y, mortar);
            // Odd rows shift by 24, half a brick: on the left wall row 0 has joints at 0, 48 and
            // 96, row 1 at 24, 72 and 120.
            for (var (y, row) = (-20f, 0); y < Scene.Horizon + 160; y += 26, row++)
                for (var x = MathF.Min(near, far) + (row % 2) * 24; x < MathF.Max(near, far); x += 48)
                    canvas.DrawLine(x, y, x, y + 26, mortar);
            using var window = Shapes.Fill(SKColor.Parse("#FFD36E").WithAlpha(220));
            using var frame = Shapes.Stroke(SKColor.Parse("#1A0A06"), 6);
            foreach (var y in new[] { 140f, 330f })
            {
                var box = SKRect.Create(MathF.Min(near, far) + 70, y, 90, 110);
                // About four windows in five are lit; the others get only their frame.
                if (random.NextDouble() < 0.8)
                    canvas.DrawRect(box, window);
                canvas.DrawRect(box, frame);
            }
            using var shade = Shapes.Fill(SKColors.Black.WithAlpha(70));
            canvas.DrawPath(wall, shade);
            canvas.Restore();
        }
    }

    public static void Bunting(SKCanvas canvas, Random random)
    {
        string[] colours = ["#F0483E", "#FFC531", "#2F8CFF", "#1F9D55", "#FFFFFF"];
        using var cord = Shapes.Stroke(SKColor.Parse("#1A0A06"), 3);
        for (var line = 0; line < 2; line++)
        {
            var y = 120f + line * 110;
            // Y grows downwards, so the half turn from 0 degrees is the lower half of the oval and
            // the cord sags 60 below y.
            canvas.DrawArc(new SKRect(180, y - 60, Scene.Width - 180, y + 60), 0, 180, false, cord);
            for (var index = 0; index < 12; index++)
            {
                // The half step centres the twelve flags along the cord, at 7.5, 22.5 and so on to
                // 172.5 degrees. The radii below match the cord's oval, so each flag hangs from
                // it.
                var angle = MathF.PI * (index + 0.5f) / 12;
                var x = Scene.Width / 2f + (Scene.Width / 2f - 180) * MathF.Cos(angle);
                var top = y + 60 * MathF.Sin(angle);
                using var flag = SKPath.ParseSvgPathData($"M{x - 12} {top} L{x + 12} {top} L{x} {top + 28} Z");
                using var fill = Shapes.Fill(SKColor.Parse(colours[random.Next(colours.Length)]));
                canvas.DrawPath(flag, fill);
            }
        }
    }
}
