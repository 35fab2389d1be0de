/*
 * Draws the city fittings of the rooftop and asphalt sets, standing on Scene.Horizon. The methods
 * share no state, but the caller's order matters: Graffiti paints a solid wall that would cover a
 * fence drawn before it. Only Graffiti uses the Random; the others draw the same shapes on every
 * run.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>City fittings: a chain-link fence, street lamps and a rooftop railing.</summary>
internal static class Street
{
    public static void ChainLink(SKCanvas canvas)
    {
        var top = Scene.Horizon - 220;
        using var wire = Shapes.Stroke(SKColor.Parse("#AEB8CA").WithAlpha(110), 2.5f);
        // Wires lean 220 sideways over a height of 220, so they start and end that far outside the
        // card to fill its corners with mesh.
        for (var x = -220f; x < Scene.Width + 220; x += 28)
        {
            canvas.DrawLine(x, top, x + 220, Scene.Horizon, wire);
            canvas.DrawLine(x, top, x - 220, Scene.Horizon, wire);
        }
        using var post = Shapes.Stroke(SKColor.Parse("#5A667E"), 8);
        // A spacing of 220 puts posts at 0, 220, 440, 660 and 880, so both edges of the card have
        // one.
        for (var x = 0f; x <= Scene.Width; x += 220)
            canvas.DrawLine(x, top - 10, x, Scene.Horizon, post);
        canvas.DrawLine(0, top, Scene.Width, top, post);
    }

    /// <summary>A concrete wall sprayed with bubble letters, seen through the fence.</summary>
    public static void Graffiti(SKCanvas canvas, Random random)
    {
        // The wall starts 20 lower than the fence, whose top rail therefore shows against the sky.
        var top = Scene.Horizon - 200;
        using var wall = Shapes.Vertical(top, Scene.Horizon, SKColor.Parse("#4A4F5A"), SKColor.Parse("#2A2E36"));
        canvas.DrawRect(new SKRect(0, top, Scene.Width, Scene.Horizon + 4), wall);
        string[] paints = ["#F0483E", "#FFC531", "#2F8CFF", "#1F9D55", "#FF5CE1", "#5CF2FF"];
        // Each blob takes five random numbers, for y, size, colour, drip and the step to the next
        // one.
        for (var x = 30f; x < Scene.Width - 60; x += random.Between(70, 110))
        {
            var y = top + random.Between(40, 110);
            var size = random.Between(34, 56);
            // All offsets are multiples of size, so the blob keeps its shape at any scale. Its top
            // curve peaks half a size above y, at 372 or lower on the card, which keeps it under
            // the wall's top at 360.
            using var blob = SKPath.ParseSvgPathData(
                $"M{x} {y} Q{x + size * 0.5f} {y - size} {x + size} {y} " +
                $"Q{x + size * 1.4f} {y + size * 0.6f} {x + size * 0.6f} {y + size} " +
                $"Q{x - size * 0.3f} {y + size * 0.9f} {x} {y} Z");
            using var paint = Shapes.Fill(SKColor.Parse(paints[random.Next(paints.Length)]).WithAlpha(220));
            Shapes.Inked(canvas, blob, paint, 6);
            // Reading the colour back from the paint gives the drip the same hue and alpha as its
            // blob.
            using var drip = Shapes.Stroke(paint.Color, 4);
            canvas.DrawLine(x + size * 0.5f, y + size, x + size * 0.5f, y + size + random.Between(10, 40), drip);
        }
        // The shade comes last so that it dims wall and paint alike.
        using var shade = Shapes.Fill(SKColors.Black.WithAlpha(60));
        canvas.DrawRect(new SKRect(0, top, Scene.Width, Scene.Horizon + 4), shade);
    }

    /// <summary>A rooftop billboard lit in neon.</summary>
    public static void Billboard(SKCanvas canvas)
    {
        var board = SKRect.Create(110, Scene.Horizon - 330, 320, 170);
        using var posts = Shapes.Stroke(SKColor.Parse("#1A1740"), 12);
        canvas.DrawLine(board.Left + 60, board.Bottom, board.Left + 60, Scene.Horizon, posts);
        canvas.DrawLine(board.Right - 60, board.Bottom, board.Right - 60, Scene.Horizon, posts);
        using var panel = Shapes.Fill(SKColor.Parse("#140F33"));
        canvas.DrawRoundRect(board, 14, 14, panel);
        // Two nested tubes, each a wide blurred stroke with a thin bright one over it. The insets
        // shrink the 320 by 170 board to 292 by 142 and 252 by 102.
        foreach (var (colour, inset) in new[] { ("#FF5CE1", 14f), ("#5CF2FF", 34f) })
        {
            // SKRect is a struct, so this is a copy, and the negative Inflate leaves board whole
            // for the next round and for the ball.
            var line = board;
            line.Inflate(-inset, -inset);
            using var glow = Shapes.Stroke(SKColor.Parse(colour).WithAlpha(150), 14);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
            canvas.DrawRoundRect(line, 10, 10, glow);
            using var tube = Shapes.Stroke(SKColor.Parse(colour).Lighter(0.5f), 4);
            canvas.DrawRoundRect(line, 10, 10, tube);
        }
        using var ball = Shapes.Stroke(SKColor.Parse("#FFF6B8"), 5);
        canvas.DrawCircle(board.MidX, board.MidY, 30, ball);
    }

    public static void Lamp(SKCanvas canvas, float x)
    {
        // The lamp head hangs 360 above the horizon, at y = 200. The light pool is painted first,
        // behind pole and shade.
        var head = new SKPoint(x, Scene.Horizon - 360);
        using var pool = Shapes.Radial(head, 280, SKColor.Parse("#FFD36E").WithAlpha(110), SKColor.Parse("#FFD36E").WithAlpha(0));
        canvas.DrawCircle(head, 280, pool);
        using var pole = Shapes.Stroke(SKColor.Parse("#0A0F24"), 10);
        canvas.DrawLine(x, head.Y, x, Scene.Horizon, pole);
        // The shade is 80 wide at the head's level and narrows to 48 at 24 above it. The bulb is
        // drawn later, over its lower rim.
        using var shade = SKPath.ParseSvgPathData($"M{x - 40} {head.Y} L{x + 40} {head.Y} L{x + 24} {head.Y - 24} " +
            $"L{x - 24} {head.Y - 24} Z");
        using var metal = Shapes.Fill(SKColor.Parse("#1A2233"));
        canvas.DrawPath(shade, metal);
        using var bulb = Shapes.Fill(SKColor.Parse("#FFF1C2"));
        canvas.DrawOval(new SKPoint(x, head.Y + 4), new SKSize(26, 8), bulb);
    }

    public static void Railing(SKCanvas canvas)
    {
        using var rail = Shapes.Stroke(SKColor.Parse("#9AA6C0"), 7);
        canvas.DrawLine(0, Scene.Horizon - 70, Scene.Width, Scene.Horizon - 70, rail);
        using var bar = Shapes.Stroke(SKColor.Parse("#5A667E"), 5);
        // The bars reach x = 846, and the rail above them spans the full width.
        for (var x = 10f; x < Scene.Width; x += 44)
            canvas.DrawLine(x, Scene.Horizon - 70, x, Scene.Horizon, bar);
        using var tank = Shapes.Fill(SKColor.Parse("#2B2F4A"));
        // The water tank comes after the railing and so stands in front of it. Its legs splay
        // outwards by 10 and end 10 below the rail.
        canvas.DrawRect(SKRect.Create(640, Scene.Horizon - 250, 120, 150), tank);
        using var legs = Shapes.Stroke(SKColor.Parse("#2B2F4A"), 8);
        canvas.DrawLine(650, Scene.Horizon - 100, 640, Scene.Horizon - 60, legs);
        canvas.DrawLine(750, Scene.Horizon - 100, 760, Scene.Horizon - 60, legs);
        using var light = Shapes.Fill(SKColor.Parse("#F0483E"));
        canvas.DrawCircle(700, Scene.Horizon - 262, 8, light);
    }
}
