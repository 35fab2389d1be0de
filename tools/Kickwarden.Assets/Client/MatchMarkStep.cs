/*
 * Saves the match screen's pictures through ClientPictures and then writes their contact sheet.
 * The small hand marks, sockets and round stars are painted here, while the strips, badges, banner
 * and plates come from RoundStrip, ResultBadge, TurnBanner and Plates. One painter serves several
 * states through its arguments, so a change to its shape reaches all of them. The coordinates are
 * fixed for the sizes given in Run.
 */
using Kickwarden.Assets.Figures;
using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>The match screen's signs: hand marks, round strips, result badges, the turn banner, score and timer plates.</summary>
internal sealed class MatchMarkStep : IAssetStep
{
    /// <summary>
    /// Won colours only hand marks, since round-win takes its own green; Lost serves both the hand
    /// marks and the round-lose strip, and Drawn only the round-draw strip.
    /// </summary>
    private static readonly SKColor Won = SKColor.Parse("#2F8CFF");
    private static readonly SKColor Lost = SKColor.Parse("#F0483E");
    private static readonly SKColor Drawn = SKColor.Parse("#FFC531");

    public string Name => "match";

    public void Run()
    {
        using var pictures = new ClientPictures("match");
        pictures.Save("match/hand-win.webp", 112, 112, canvas => HandMark(canvas, Won, Won));
        pictures.Save("match/hand-lose.webp", 112, 112, canvas => HandMark(canvas, Lost, Lost));
        pictures.Save("match/hand-draw.webp", 112, 112, canvas => HandMark(canvas, Won, Lost));
        pictures.Save("match/hand-current.webp", 112, 112, canvas => HandSocket(canvas, current: true));
        pictures.Save("match/hand-empty.webp", 112, 112, canvas => HandSocket(canvas, current: false));
        pictures.Save("match/round-pip-on.webp", 80, 80, canvas => RoundPip(canvas, won: true));
        pictures.Save("match/round-pip-off.webp", 80, 80, canvas => RoundPip(canvas, won: false));
        pictures.Save("match/round-win.webp", RoundStrip.Paint(SKColor.Parse("#1FBF5A")));
        pictures.Save("match/round-lose.webp", RoundStrip.Paint(Lost));
        pictures.Save("match/round-draw.webp", RoundStrip.Paint(Drawn));
        pictures.Save("match/result-win.webp", 420, 420, canvas => ResultBadge.Win(canvas));
        pictures.Save("match/result-lose.webp", 420, 420, canvas => ResultBadge.Lose(canvas));
        pictures.Save("match/result-draw.webp", 420, 420, canvas => ResultBadge.Draw(canvas));
        pictures.Save("match/turn-banner.webp", 720, 200, TurnBanner.Paint);
        pictures.Save("match/score.webp", 420, 150, Plates.Score);
        pictures.Save("match/timer.webp", 220, 220, Plates.Timer);
        pictures.Save("match/versus.webp", 360, 260, Plates.Versus);
        pictures.WriteSheet(6, 260);
    }

    private static void HandMark(SKCanvas canvas, SKColor left, SKColor right)
    {
        var centre = new SKPoint(56, 54);
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(110), 3);
        canvas.DrawCircle(centre.X, centre.Y + 4, 48, shadow);
        // Angles run clockwise from the right, so 90 starts at the bottom and sweeps 180 over the
        // left side, and 270 starts at the top and covers the right. A drawn hand passes Won and
        // Lost and gets a blue left half and a red right one.
        foreach (var (colour, start) in new[] { (left, 90f), (right, 270f) })
        {
            using var half = Shapes.Vertical(6, 104, colour.Lighter(0.35f), colour.Darker(0.2f));
            canvas.DrawArc(SKRect.Create(centre.X - 48, centre.Y - 48, 96, 96), start, 180, true, half);
        }
        // The ball hides the middle of the seam between the halves, and the ink ring after it
        // covers their outer edge.
        Ball.Turned(0.3f, -0.5f, 0.2f).Draw(canvas, centre, 26);
        using var ink = Shapes.Stroke(Palette.Ink, 6);
        canvas.DrawCircle(centre, 48, ink);
        using var gloss = Shapes.Vertical(8, 50, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0));
        canvas.DrawOval(new SKRect(centre.X - 34, 10, centre.X + 34, 48), gloss);
    }

    /// <summary>One of the three marks of rounds won: a gold star, or its empty socket.</summary>
    private static void RoundPip(SKCanvas canvas, bool won)
    {
        using var star = Shapes.Star(new SKPoint(40, 42), 34, 15);
        // The empty socket is dark at the top and lighter below, the reverse of the gold star, so
        // it reads as a hollow of the same shape.
        using var fill = won
            ? Shapes.Vertical(6, 76, SKColor.Parse("#FFF3A0"), SKColor.Parse("#F0A000"))
            : Shapes.Vertical(6, 76, Palette.NightDeep, Palette.Night.Lighter(0.2f));
        Shapes.Inked(canvas, star, fill, 7);
        if (won)
        {
            using var shine = Shapes.Fill(SKColors.White.WithAlpha(150));
            canvas.DrawOval(new SKPoint(34, 30), new SKSize(7, 4), shine);
        }
    }

    private static void HandSocket(SKCanvas canvas, bool current)
    {
        var centre = new SKPoint(56, 56);
        if (current)
        {
            // The glow fades to nothing at radius 56, the canvas edge. It is drawn first, so the
            // socket hides it inside radius 44 and only a band around the rim remains.
            using var glow = Shapes.Radial(centre, 56, Palette.Gold.WithAlpha(180), Palette.Gold.WithAlpha(0));
            canvas.DrawCircle(centre, 56, glow);
        }
        using var socket = Shapes.Vertical(10, 102, Palette.NightDeep, Palette.Night.Lighter(0.15f));
        canvas.DrawCircle(centre, 44, socket);
        using var rim = Shapes.Stroke(current ? Palette.Gold : SKColor.Parse("#4F6AA8"), current ? 8 : 5);
        canvas.DrawCircle(centre, 44, rim);
        using var ink = Shapes.Stroke(Palette.Ink, 3);
        // This ring covers radii 46.5 to 49.5. The plain rim, 5 wide at 44, ends at 46.5 and just
        // meets it; the gold one, 8 wide, reaches 48 and is partly covered.
        canvas.DrawCircle(centre, 48, ink);
    }
}
