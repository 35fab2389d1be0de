/*
 * Draws the effect pictures and saves each through ClientPictures, which also keeps it for the
 * contact sheet. Run pairs every file name and canvas size with a painter. The painters use fixed
 * coordinates, so a size in Run and the numbers in its painter must change together. The sheet is
 * written last, from the pictures kept so far, and leaving Run disposes them.
 */
using Kickwarden.Assets.Mascot;
using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>Glows and particles for reveals, wins, taps and coin flights; most are white so the game can tint them.</summary>
internal sealed class EffectStep : IAssetStep
{
    public string Name => "effects";

    public void Run()
    {
        using var pictures = new ClientPictures("effects");
        pictures.Save("effects/glow.webp", 256, 256, canvas => Glow(canvas, SKColors.White));
        pictures.Save("effects/glow-gold.webp", 256, 256, canvas => Glow(canvas, Palette.Gold));
        pictures.Save("effects/rays.webp", 512, 512, Rays);
        pictures.Save("effects/ring.webp", 256, 256, Ring);
        pictures.Save("effects/sparkle.webp", 96, 96, canvas => MascotMarks.Sparkle(canvas, new SKPoint(48, 48), 40));
        pictures.Save("effects/star.webp", 80, 80, canvas =>
        {
            using var star = Shapes.Star(new SKPoint(40, 42), 34, 15);
            using var fill = Shapes.Vertical(6, 76, SKColor.Parse("#FFF3A0"), SKColor.Parse("#F0A000"));
            Shapes.Inked(canvas, star, fill, 6);
        });
        string[] confetti = ["#F0483E", "#2F8CFF", "#1F9D55", "#FFC531", "#A45CFF"];
        // Index counts from zero, so one is added for the file name: #F0483E becomes confetti-1
        // and #A45CFF confetti-5.
        foreach (var (index, colour) in confetti.Index())
            pictures.Save($"effects/confetti-{index + 1}.webp", 48, 32, canvas =>
            {
                using var fill = Shapes.Vertical(4, 28, SKColor.Parse(colour).Lighter(0.3f), SKColor.Parse(colour).Darker(0.2f));
                canvas.DrawRoundRect(SKRect.Create(4, 6, 40, 20), 5, 5, fill);
            });
        pictures.Save("effects/dust.webp", 128, 128, Dust);
        pictures.Save("effects/halo.webp", 600, 800, Halo);
        pictures.WriteSheet(6, 200);
    }

    private static void Glow(SKCanvas canvas, SKColor colour)
    {
        // The hue stays the same throughout and only the alpha falls, from 255 through 120 to 0 at
        // the rim, so the disc shows no hard edge.
        using var glow = Shapes.Radial(new SKPoint(128, 128), 128, colour.WithAlpha(255), colour.WithAlpha(120),
            colour.WithAlpha(0));
        canvas.DrawCircle(128, 128, 128, glow);
    }

    private static void Rays(SKCanvas canvas)
    {
        using var fade = Shapes.Radial(new SKPoint(256, 256), 256, SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0));
        for (var index = 0; index < 18; index++)
        {
            canvas.Save();
            // Eighteen turns of 20 degrees close the circle. A wedge is 40 wide at 256 from the
            // centre, about 9 degrees, which leaves gaps of about 11. The fade is centred on the
            // pivot, so turning the canvas does not change it.
            canvas.RotateDegrees(index * 20, 256, 256);
            using var wedge = SKPath.ParseSvgPathData("M256 256 L236 0 L276 0 Z");
            canvas.DrawPath(wedge, fade);
            canvas.Restore();
        }
    }

    private static void Ring(SKCanvas canvas)
    {
        using var ring = Shapes.Stroke(SKColors.White.WithAlpha(230), 14);
        // The stroke covers radii 93 to 107, which leaves 21 before the canvas edge for the blur
        // to fade out.
        ring.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        canvas.DrawCircle(128, 128, 100, ring);
    }

    private static void Dust(SKCanvas canvas)
    {
        // The puffs overlap, so their alphas build up where they meet. Each stays inside the 128
        // square: the second spans 46 to 114 across.
        foreach (var (x, y, r) in new[] { (50f, 74f, 30f), (80f, 64f, 34f), (64f, 48f, 26f) })
        {
            using var puff = Shapes.Radial(new SKPoint(x, y), r, SKColors.White.WithAlpha(220), SKColors.White.WithAlpha(0));
            canvas.DrawCircle(x, y, r, puff);
        }
    }

    /// <summary>The light behind a chosen card, a little larger than the card.</summary>
    private static void Halo(SKCanvas canvas)
    {
        // Only outlines are drawn, so the middle stays clear. Their 500 by 700 size equals the
        // card back's, and the 50 left on each side gives the blur room.
        using var edge = Shapes.Stroke(Palette.Gold.WithAlpha(255), 26);
        edge.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16);
        canvas.DrawRoundRect(SKRect.Create(50, 50, 500, 700), 44, 44, edge);
        using var core = Shapes.Stroke(SKColor.Parse("#FFF6B8"), 8);
        canvas.DrawRoundRect(SKRect.Create(50, 50, 500, 700), 42, 42, core);
    }
}
