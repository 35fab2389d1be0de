/*
 * Paints the three round results on a 420 square canvas, all around the shared Centre. Win and
 * Draw lay a Burst of rays first and then the Medal, which hides where the rays meet; Lose has the
 * Medal alone. The sign goes on last: a cup, a cracked ball or two bars.
 */
using Kickwarden.Assets.Figures;
using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>The round pop-up's badge for a win, a loss or a draw.</summary>
internal static class ResultBadge
{
    private static readonly SKPoint Centre = new(210, 210);

    public static void Win(SKCanvas canvas)
    {
        Burst(canvas, Palette.Gold);
        Medal(canvas, SKColor.Parse("#FFD54F"), SKColor.Parse("#E08A00"));
        using var cup = Pictures.FromSvg(Recipes.Svg("svg/icons/cup.svg"), 1.6f);
        // Half the rendered size is taken off the centre, so the cup stays in the middle if its
        // scale or source changes.
        canvas.DrawImage(cup, Centre.X - cup.Width / 2f, Centre.Y - cup.Height / 2f, Pictures.Smooth);
    }

    public static void Lose(SKCanvas canvas)
    {
        Medal(canvas, SKColor.Parse("#FF7A6B"), SKColor.Parse("#9E1B22"));
        Ball.Turned(1.1f, 0.4f, 0.7f).Draw(canvas, new SKPoint(Centre.X, Centre.Y + 6), 86);
        using var crack = Shapes.Stroke(Palette.Ink, 7);
        using var path = SKPath.ParseSvgPathData("M178 132 L204 176 L184 204 L214 236 L200 276");
        // The crack runs from y = 132 to 276, within the ball's 130 to 302, and must follow the
        // ball or it would be hidden.
        canvas.DrawPath(path, crack);
    }

    public static void Draw(SKCanvas canvas)
    {
        Burst(canvas, SKColor.Parse("#7CC4FF"));
        Medal(canvas, SKColor.Parse("#FFE07A"), SKColor.Parse("#2F6FD8"));
        // Both bars sit in one path, so they are rounded and inked together. They span 160 to 260
        // down, with the middle at 210 like the medal.
        using var bar = SKPath.ParseSvgPathData("M140 160 L280 160 L280 194 L140 194 Z M140 226 L280 226 L280 260 L140 260 Z");
        using var rounded = Shapes.Rounded(bar, 10);
        using var white = Shapes.Fill(SKColors.White);
        Shapes.Inked(canvas, rounded, white, 12);
    }

    private static void Burst(SKCanvas canvas, SKColor colour)
    {
        using var ray = Shapes.Fill(colour.WithAlpha(120));
        for (var index = 0; index < 14; index++)
        {
            canvas.Save();
            // The float 360f keeps the step at about 25.7 degrees; whole-number division would
            // space the rays unevenly. They reach 198 from the centre, so 56 shows beyond the
            // medal's outer ink at 142.
            canvas.RotateDegrees(index * 360f / 14, Centre.X, Centre.Y);
            using var wedge = SKPath.ParseSvgPathData($"M{Centre.X} {Centre.Y} L{Centre.X - 22} 12 L{Centre.X + 22} 12 Z");
            canvas.DrawPath(wedge, ray);
            canvas.Restore();
        }
    }

    private static void Medal(SKCanvas canvas, SKColor light, SKColor dark)
    {
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(130), 8);
        canvas.DrawCircle(Centre.X, Centre.Y + 10, 136, shadow);
        using var rim = Shapes.Vertical(70, 350, light.Lighter(0.4f), light, dark);
        canvas.DrawCircle(Centre, 138, rim);
        // The light starts 50 above the centre, so the face darkens towards the bottom as the rim
        // does. The ink rings follow to cover both edges.
        using var face = Shapes.Radial(new SKPoint(Centre.X, Centre.Y - 50), 190, light, dark);
        canvas.DrawCircle(Centre, 112, face);
        using var ink = Shapes.Stroke(Palette.Ink, 8);
        canvas.DrawCircle(Centre, 138, ink);
        canvas.DrawCircle(Centre, 112, ink);
        using var gloss = Shapes.Vertical(80, 200, SKColors.White.WithAlpha(100), SKColors.White.WithAlpha(0));
        canvas.DrawOval(new SKRect(Centre.X - 90, 90, Centre.X + 90, 190), gloss);
    }
}
