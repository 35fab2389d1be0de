/*
 * Paints three scenes as pure functions of t, keeping no state between frames. PreviewStep calls a
 * scene with t = frame / 24, so t stops at 23/24 and the next frame shown is t = 0 again. Each
 * scene starts with Sky, which covers the whole canvas, and then paints from back to front, so the
 * order of the draw calls decides what hides what. Repeating backgrounds move a whole number of
 * spacings per loop, and the sine waves complete whole cycles.
 */
using Kickwarden.Assets.Figures;
using SkiaSharp;

namespace Kickwarden.Assets.Previews;

/// <summary>The looping scenes of the three invented games, each a frame at a moment from 0 to 1 of its loop.</summary>
internal static class PreviewScenes
{
    /// <summary>
    /// PreviewStep sizes its canvas from these two and cuts the icon from the middle square, x from
    /// 105 to 375. The scenes also use literal positions such as a horizon at 190 or 170, which
    /// don't follow a change here.
    /// </summary>
    public const int Width = 480;
    public const int Height = 270;

    /// <summary>A ball that leaps over a floodlit pitch, with a streak of light behind it.</summary>
    public static void RocketBall(SKCanvas canvas, float t)
    {
        Sky(canvas, SKColor.Parse("#0B1530"), SKColor.Parse("#24408C"));
        Stars(canvas, t, 18, 160);
        using var turf = Shapes.Vertical(190, Height, Palette.Turf, Palette.Turf.Darker(0.4f));
        canvas.DrawRect(0, 190, Width, Height - 190, turf);
        using var line = Shapes.Stroke(SKColors.White.WithAlpha(160), 4);
        // The lines stand 120 apart and shift by 120 in a loop, so the pattern at the end meets
        // the one at the start. At t = 0.5 the first line is at x = 0.
        for (var x = -60 + (t * 120 % 120); x < Width; x += 120)
            canvas.DrawLine(x, 190, x - 40, Height, line);
        var x0 = 40 + t * 400;
        // The absolute sine gives two bounces a loop. The 24 is the ball's radius, so it rests on
        // the horizon: y is 166 at t = 0 and 36 at t = 0.25.
        var y0 = 190 - MathF.Abs(MathF.Sin(t * MathF.PI * 2)) * 130 - 24;
        using var trail = Shapes.Blurred(Palette.Gold.WithAlpha(150), 8);
        for (var i = 1; i <= 5; i++)
        {
            // Repeats the ball's own formula at earlier moments, so the trail follows its curve;
            // change both together. The first ghost lags 0.025 with alpha 140 and radius 20, the
            // fifth 0.125 with alpha 20 and radius 12.
            var back = t - i * 0.025f;
            var bx = 40 + back * 400;
            var by = 190 - MathF.Abs(MathF.Sin(back * MathF.PI * 2)) * 130 - 24;
            trail.Color = Palette.Gold.WithAlpha((byte)(170 - i * 30));
            canvas.DrawCircle(bx, by, 22 - i * 2, trail);
        }

        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(110), 5);
        canvas.DrawOval(new SKPoint(x0, 200), new SKSize(22, 6), shadow);
        Ball.Turned(t * 6, -0.4f, 0.2f).Draw(canvas, new SKPoint(x0, y0), 24);
    }

    /// <summary>A little car racing down a lane past the city at night.</summary>
    public static void TinyRacer(SKCanvas canvas, float t)
    {
        Sky(canvas, SKColor.Parse("#3B1B5C"), SKColor.Parse("#F07A3E"));
        using var far = Shapes.Fill(SKColor.Parse("#2A1740"));
        using var windows = Shapes.Fill(Palette.Gold.WithAlpha(210));
        for (var i = -1; i < 8; i++)
        {
            var x = i * 70 - t * 70;
            // Adding 200 keeps the remainder from going negative at i = -1: (163 % 70) + 60 gives
            // a height of 83. Heights stay between 60 and 129.
            var h = 60 + (i * 37 + 200) % 70;
            canvas.DrawRect(x, 170 - h, 60, h, far);
            // Windows alternate between two columns, and the limit of h - 20 keeps the lowest one
            // above the road. A height of 83 gives four, at w = 0, 18, 36 and 54.
            for (var w = 0; w < h - 20; w += 18)
                canvas.DrawRect(x + 12 + (w % 36 == 0 ? 0 : 22), 170 - h + 10 + w, 10, 8, windows);
        }

        using var road = Shapes.Fill(SKColor.Parse("#2B2F3A"));
        canvas.DrawRect(0, 170, Width, Height - 170, road);
        using var stripe = Shapes.Fill(SKColors.White.WithAlpha(220));
        // Moves two spacings of 80 per loop, so the stripes join up when it restarts.
        for (var x = -t * 160; x < Width; x += 80)
            canvas.DrawRect(x, 216, 44, 6, stripe);

        // Four small bounces a loop, shared by body, window and headlight beam. The wheels keep a
        // fixed height so that they stay on the road.
        var bob = MathF.Sin(t * MathF.PI * 8) * 2;
        var body = new SKRoundRect(SKRect.Create(170, 178 + bob, 140, 40), 14);
        using var red = Shapes.Vertical(body.Rect.Top, body.Rect.Bottom, Palette.Attack.Lighter(0.2f), Palette.Attack.Darker(0.3f));
        canvas.DrawRoundRect(body, red);
        using var glass = Shapes.Fill(SKColor.Parse("#9FD8FF"));
        canvas.DrawRoundRect(new SKRoundRect(SKRect.Create(200, 160 + bob, 70, 26), 10), glass);
        using var ink = Shapes.Stroke(Palette.Ink, 4);
        canvas.DrawRoundRect(body, ink);
        using var tyre = Shapes.Fill(Palette.Ink);
        using var hub = Shapes.Stroke(SKColors.LightGray, 3);
        foreach (var cx in new[] { 200f, 280f })
        {
            canvas.DrawCircle(cx, 222, 17, tyre);
            // Four whole turns a loop, which at 24 frames is 60 degrees a frame.
            var angle = t * MathF.PI * 8;
            canvas.DrawLine(cx - MathF.Cos(angle) * 10, 222 - MathF.Sin(angle) * 10, cx + MathF.Cos(angle) * 10,
                222 + MathF.Sin(angle) * 10, hub);
        }

        using var beam = Shapes.Blurred(Palette.Gold.WithAlpha(120), 10);
        canvas.DrawOval(new SKPoint(340, 200 + bob), new SKSize(40, 12), beam);
    }

    /// <summary>A round hero hopping over green hills after a spinning star.</summary>
    public static void StarGarden(SKCanvas canvas, float t)
    {
        Sky(canvas, SKColor.Parse("#5FC6FF"), SKColor.Parse("#C9F0FF"));
        using var hills = Shapes.Fill(Palette.Turf.Lighter(0.15f));
        using var hillsFar = Shapes.Fill(Palette.Turf.Lighter(0.35f));
        for (var i = -1; i < 5; i++)
        {
            // Each row moves exactly one of its own spacings per loop, 160 for the far hills and
            // 200 for the near ones. The difference in speed gives the depth.
            canvas.DrawCircle(i * 160 - t * 160 + 80, 300, 130, hillsFar);
            canvas.DrawCircle(i * 200 - t * 200, 330, 140, hills);
        }

        var hop = MathF.Abs(MathF.Sin(t * MathF.PI * 2));
        var hero = new SKPoint(180, 215 - hop * 80);
        // Widens the hero near the ground and divides the height by the same factor, so its area
        // stays constant. On landing the radii are 34.5 and about 26; at the top of the hop both
        // are 30.
        var squash = 1 + (1 - hop) * 0.15f;
        using var skin = Shapes.Vertical(hero.Y - 30, hero.Y + 30, Palette.Skill.Lighter(0.25f), Palette.Skill.Darker(0.2f));
        canvas.DrawOval(hero, new SKSize(30 * squash, 30 / squash), skin);
        using var ink = Shapes.Stroke(Palette.Ink, 4);
        canvas.DrawOval(hero, new SKSize(30 * squash, 30 / squash), ink);
        using var eye = Shapes.Fill(SKColors.White);
        using var pupil = Shapes.Fill(Palette.Ink);
        foreach (var dx in new[] { -9f, 11f })
        {
            canvas.DrawCircle(hero.X + dx, hero.Y - 6, 7, eye);
            canvas.DrawCircle(hero.X + dx + 2, hero.Y - 6, 3.5f, pupil);
        }

        var star = new SKPoint(330 - t * 60, 110 + MathF.Sin(t * MathF.PI * 4) * 10);
        using var glow = Shapes.Blurred(SKColors.White.WithAlpha(140), 6);
        canvas.DrawCircle(star.X, star.Y, 34 + MathF.Sin(t * MathF.PI * 2) * 4, glow);
        // The rotation turns about the star's own centre, so it spins in place. Restore keeps the
        // turn from reaching anything drawn afterwards.
        canvas.Save();
        canvas.RotateDegrees(t * 360, star.X, star.Y);
        using var gold = Shapes.Fill(Palette.Gold);
        using var path = Shapes.Star(star, 26, 12);
        canvas.DrawPath(path, gold);
        canvas.DrawPath(path, ink);
        canvas.Restore();
    }

    private static void Sky(SKCanvas canvas, SKColor top, SKColor bottom)
    {
        using var sky = Shapes.Vertical(0, Height, top, bottom);
        canvas.DrawRect(0, 0, Width, Height, sky);
    }

    private static void Stars(SKCanvas canvas, float t, int count, float band)
    {
        using var dot = Shapes.Fill(SKColors.White);
        for (var i = 0; i < count; i++)
        {
            // The offset of 0.17 per star stops them from twinkling in step, while each still
            // completes one cycle a loop. Alpha runs from 80 to 250, which fits a byte.
            var twinkle = 0.5f + 0.5f * MathF.Sin((t + i * 0.17f) * MathF.PI * 2);
            dot.Color = SKColors.White.WithAlpha((byte)(80 + twinkle * 170));
            // Multiplying and wrapping scatters the stars without a random source, so they hold
            // still between frames: star 5 is at x = 485 % 480 = 5 and y = 265 % 160 = 105.
            canvas.DrawCircle(i * 97 % Width, i * 53 % band, 1.5f + twinkle, dot);
        }
    }
}
