/*
 * Paints each scene from back to front: a ground that fills the canvas, then the scene's own
 * shapes, and the darkening of Shade over everything. Menu, Burst, Search and Match are the
 * scenes, and the private methods are the layers they share. Scenes with random detail make one
 * seeded generator and pass it on, so the order and number of draws from it shape the picture.
 * Layers that turn, clip or project the canvas restore it before they return.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>The drawings of the backdrops: a floodlit stadium, light bursts, a radar of searching, a pitch at night.</summary>
internal static class Backdrops
{
    private const float Width = BackdropStep.Width;
    private const float Height = BackdropStep.Height;

    public static void Menu(SKCanvas canvas)
    {
        // Stars and Crowd draw from this one generator in turn, so changing the number of stars
        // also changes the crowd.
        var random = Seeded.For("menu-backdrop");
        Night(canvas);
        Stars(canvas, random, 120, 800);
        // The lamps mirror each other about the middle, 120 from each side. A negative turn swings
        // the left beam to the right and a positive one the right beam to the left, so both lean
        // inwards.
        foreach (var (x, turn) in new[] { (120f, -24f), (960f, 24f) })
            Beam(canvas, new SKPoint(x, 380), turn);
        // The stand is opaque and hides the lower part of the beams; its bottom must equal the
        // turf's horizon, 1260, for the two to meet.
        Crowd(canvas, random, 980, 1260);
        PerspectiveTurf(canvas, 1260);
        Shade(canvas);
    }

    public static void Burst(SKCanvas canvas, SKColor middle, SKColor light)
    {
        // The key holds only the middle colour, so two bursts that differ just in their light
        // share a key.
        var random = Seeded.For($"burst-{middle}");
        using var ground = Shapes.Radial(new SKPoint(Width / 2, Height * 0.42f), Height * 0.75f, middle, Palette.Night,
            Palette.NightDeep);
        canvas.DrawRect(SKRect.Create(Width, Height), ground);
        // Centred on the point the wedges turn about, so the fade looks the same in every
        // direction.
        using var ray = Shapes.Radial(new SKPoint(Width / 2, Height * 0.42f), Height * 0.6f, light.WithAlpha(60),
            light.WithAlpha(0));
        // Twenty turns of 18 degrees make the full circle. A wedge is about 8 degrees wide, so a
        // gap of about 10 stays between neighbours.
        for (var index = 0; index < 20; index++)
        {
            canvas.Save();
            canvas.RotateDegrees(index * 18, Width / 2, Height * 0.42f);
            using var wedge = SKPath.ParseSvgPathData($"M{Width / 2} {Height * 0.42f} L{Width / 2 - 120} -900 " +
                $"L{Width / 2 + 120} -900 Z");
            canvas.DrawPath(wedge, ray);
            canvas.Restore();
        }
        Stars(canvas, random, 160, Height);
        Shade(canvas);
    }

    public static void Search(SKCanvas canvas)
    {
        var random = Seeded.For("search-backdrop");
        Night(canvas);
        var centre = new SKPoint(Width / 2, Height * 0.45f);
        for (var index = 1; index <= 7; index++)
        {
            // Alpha falls from 80 to 20 over the seven rings. From a tenth ring on it would be
            // negative and the byte cast would wrap to a strong value.
            using var ring = Shapes.Stroke(SKColor.Parse("#4FA3FF").WithAlpha((byte)(90 - index * 10)), 6);
            canvas.DrawCircle(centre, index * 130, ring);
        }
        // The colour stays clear for the first 0.8 of the turn and rises over the last 72 degrees,
        // then stops sharply at the start angle, which gives the radar's leading edge. The turn by
        // -50 degrees moves that edge from the right to the upper right.
        using var sweep = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateSweepGradient(centre, [SKColor.Parse("#4FA3FF").WithAlpha(0),
                SKColor.Parse("#4FA3FF").WithAlpha(90)], [0.8f, 1]),
        };
        canvas.Save();
        canvas.RotateDegrees(-50, centre.X, centre.Y);
        canvas.DrawCircle(centre, 900, sweep);
        canvas.Restore();
        Stars(canvas, random, 90, Height);
        Shade(canvas);
    }

    public static void Match(SKCanvas canvas)
    {
        Turf(canvas, 0);
        using var line = Shapes.Stroke(SKColors.White.WithAlpha(150), 9);
        canvas.DrawLine(0, Height / 2, Width, Height / 2, line);
        canvas.DrawCircle(Width / 2, Height / 2, 160, line);
        Shade(canvas);
    }

    /// <summary>
    /// Covers the whole canvas, so it has to be the first layer.
    /// </summary>
    private static void Night(SKCanvas canvas)
    {
        using var sky = Shapes.Vertical(0, Height, Palette.NightDeep, Palette.Night, SKColor.Parse("#1E3A80"));
        canvas.DrawRect(SKRect.Create(Width, Height), sky);
    }

    private static void Stars(SKCanvas canvas, Random random, int count, float bottom)
    {
        using var star = Shapes.Fill(SKColors.White.WithAlpha(170));
        for (var index = 0; index < count; index++)
            canvas.DrawCircle(random.Between(0, Width), random.Between(0, bottom), random.Between(1, 3), star);
    }

    private static void Beam(SKCanvas canvas, SKPoint lamp, float turn)
    {
        // Only the cone is turned. The canvas is restored before the glow, panel and bulbs, so the
        // lamp itself stays level.
        canvas.Save();
        canvas.RotateDegrees(turn, lamp.X, lamp.Y);
        using var beam = Shapes.Vertical(lamp.Y, lamp.Y + 1300, SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0));
        beam.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 28);
        using var cone = SKPath.ParseSvgPathData($"M{lamp.X - 40} {lamp.Y} L{lamp.X + 40} {lamp.Y} " +
            $"L{lamp.X + 420} {lamp.Y + 1300} L{lamp.X - 420} {lamp.Y + 1300} Z");
        canvas.DrawPath(cone, beam);
        canvas.Restore();
        using var glow = Shapes.Radial(lamp, 200, SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0));
        canvas.DrawCircle(lamp, 200, glow);
        using var panel = Shapes.Fill(SKColor.Parse("#1A2233"));
        canvas.DrawRoundRect(SKRect.Create(lamp.X - 80, lamp.Y - 50, 160, 90), 12, 12, panel);
        using var bulb = Shapes.Fill(SKColor.Parse("#FFF6CC"));
        // Four bulbs at -54 to 54 across and two at -24 and 14 down, which centres the grid on the
        // panel.
        for (var column = 0; column < 4; column++)
            for (var row = 0; row < 2; row++)
                canvas.DrawCircle(lamp.X - 54 + column * 36, lamp.Y - 24 + row * 38, 13, bulb);
    }

    private static void Crowd(SKCanvas canvas, Random random, float top, float bottom)
    {
        using var stand = Shapes.Vertical(top, bottom, SKColor.Parse("#14224D"), SKColor.Parse("#0B1530"));
        canvas.DrawRect(new SKRect(0, top, Width, bottom), stand);
        SKColor[] shirts = [SKColor.Parse("#2F8CFF"), SKColors.White, Palette.Gold, SKColor.Parse("#F0483E"),
            SKColor.Parse("#1F9D55")];
        // A loose grid, shaken by up to 4 across and 3 down so it does not look ruled. Next
        // excludes its upper bound, so alpha runs from 40 to 109.
        for (var y = top + 10; y < bottom - 10; y += 18)
            for (var x = 0f; x < Width; x += 16)
            {
                using var fan = Shapes.Fill(shirts[random.Next(shirts.Length)].WithAlpha((byte)random.Next(40, 110)));
                canvas.DrawCircle(x + random.Between(-4, 4), y + random.Between(-3, 3), 6, fan);
            }
        // The board and roof come after the fans to cover those that spill over the stand's edges.
        using var board = Shapes.Vertical(bottom - 44, bottom, SKColor.Parse("#2F8CFF"), SKColor.Parse("#16295C"));
        canvas.DrawRect(new SKRect(0, bottom - 44, Width, bottom), board);
        using var roof = Shapes.Vertical(top - 60, top, SKColor.Parse("#070D22"), SKColor.Parse("#14224D"));
        canvas.DrawRect(new SKRect(0, top - 30, Width, top + 6), roof);
    }

    /// <summary>The pitch seen from the stands, its mown stripes and lines running away to the horizon.</summary>
    private static void PerspectiveTurf(SKCanvas canvas, float horizon)
    {
        const float k = 1 / 700f;
        canvas.Save();
        // Clipped before the projection is set, so the rectangle is in canvas pixels.
        canvas.ClipRect(new SKRect(0, horizon, Width, Height));
        // Maps a ground point x across and d deep to Width / 2 + x / (1 + d·k) and horizon +
        // (Height - horizon) / (1 + d·k). With the horizon at 1260, depth 0 lands on the bottom
        // edge, 1920, and depth 700 at 1590 with widths halved.
        canvas.Concat(new SKMatrix(1, Width / 2 * k, Width / 2, 0, horizon * k, Height, 0, k, 1));
        using var light = Shapes.Fill(SKColor.Parse("#2BAE57"));
        using var dark = Shapes.Fill(SKColor.Parse("#1F9148"));
        // The stripes reach 6000 to each side because the far ones shrink about tenfold and must
        // still span the canvas.
        for (var (d, index) = (0f, 0); d < 6000; d += 260, index++)
            canvas.DrawRect(new SKRect(-6000, d, 6000, d + 260), index % 2 == 0 ? light : dark);
        using var line = Shapes.Stroke(SKColors.White.WithAlpha(200), 12);
        // The side lines start just off the canvas, at x -20 and 1100, and draw together with
        // depth.
        canvas.DrawLine(-560, 0, -560, 6000, line);
        canvas.DrawLine(560, 0, 560, 6000, line);
        canvas.DrawLine(-560, 1500, 560, 1500, line);
        canvas.DrawCircle(0, 1500, 230, line);
        canvas.Restore();
        // The turf's far end lands near y 1327, inside this 120 pixel fade, which softens it.
        using var haze = Shapes.Vertical(horizon, horizon + 120, Palette.NightDeep.WithAlpha(170), Palette.NightDeep.WithAlpha(0));
        canvas.DrawRect(new SKRect(0, horizon, Width, horizon + 120), haze);
    }

    private static void Turf(SKCanvas canvas, float top)
    {
        using var light = Shapes.Fill(SKColor.Parse("#27A651"));
        using var dark = Shapes.Fill(SKColor.Parse("#1E8C44"));
        // Starts from top and alternates by index; the last stripe may run over the canvas's
        // bottom edge.
        for (var (y, index) = (top, 0); y < Height; y += 130, index++)
            canvas.DrawRect(new SKRect(0, y, Width, y + 130), index % 2 == 0 ? light : dark);
    }

    /// <summary>Darkens the top and bottom, where the header and footer sit.</summary>
    private static void Shade(SKCanvas canvas)
    {
        // The two clear stops in the middle keep the darkening away from the centre of the
        // picture.
        using var shade = Shapes.Vertical(0, Height, SKColors.Black.WithAlpha(150), SKColors.Black.WithAlpha(0),
            SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(170));
        canvas.DrawRect(SKRect.Create(Width, Height), shade);
    }
}
