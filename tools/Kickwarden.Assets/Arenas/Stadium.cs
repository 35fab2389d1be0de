/*
 * Paints three curved tiers of seats with a crowd, then an advertising board along the horizon.
 * The tiers go from the highest down, 100 apart, and each is filled, peopled and outlined before
 * the next.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>The stadium's tiers of seats, full of fans in the arena's colours.</summary>
internal static class Stadium
{
    public static void Stands(SKCanvas canvas, ArenaLook look, Random random)
    {
        SKColor[] shirts = [look.AccentColour, SKColors.White, Palette.Gold, SKColor.Parse("#F0483E"),
            look.AccentColour.Lighter(0.4f)];
        for (var tier = 0; tier < 3; tier++)
        {
            var top = Scene.Horizon - 330 + tier * 100;
            // Both long edges bow upwards: the top edge is at top + 60 at the sides and top + 10
            // in the middle.
            using var stand = SKPath.ParseSvgPathData(
                $"M-40 {top + 60} Q{Scene.Width / 2} {top - 40} {Scene.Width + 40} {top + 60} L{Scene.Width + 40} {top + 130} " +
                    $"Q{Scene.Width / 2} {top + 40} -40 {top + 130} Z");
            using var seat = Shapes.Vertical(top - 40, top + 130, SKColor.Parse("#1A2A5C"), SKColor.Parse("#0B1530"));
            canvas.DrawPath(stand, seat);
            canvas.Save();
            // Fans are scattered over a plain rectangular grid, and the clip trims them to the
            // curved tier. It is lifted before the outline is drawn, or the outer half of that
            // stroke would be lost.
            canvas.ClipPath(stand, antialias: true);
            for (var x = -20f; x < Scene.Width + 20; x += 13)
                for (var y = top - 40; y < top + 130; y += 15)
                {
                    // Next excludes its upper bound, so the alpha runs from 120 to 229.
                    using var fan = Shapes.Fill(shirts[random.Next(shirts.Length)].WithAlpha((byte)random.Next(120, 230)));
                    canvas.DrawCircle(x + random.Between(-3, 3), y + random.Between(-3, 3), 4.5f, fan);
                }
            canvas.Restore();
            using var edge = Shapes.Stroke(SKColor.Parse("#FFFFFF").WithAlpha(90), 4);
            canvas.DrawPath(stand, edge);
        }
        using var board = Shapes.Vertical(Scene.Horizon - 40, Scene.Horizon, look.AccentColour.Lighter(0.2f),
            look.AccentColour.Darker(0.3f));
        canvas.DrawRect(new SKRect(0, Scene.Horizon - 36, Scene.Width, Scene.Horizon + 4), board);
    }
}
