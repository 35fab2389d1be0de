/*
 * Paints a card back in coordinates for a 500 by 700 canvas, which the logo step supplies along
 * with the crest. Layers go from the metal edge through the field, weave and glow to the crest,
 * and the ink outlines come last to cover the seams. The crest stays the caller's to dispose.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>The back of every card: a night-blue field with a diamond weave, a gold edge and the game's crest.</summary>
internal static class CardBack
{
    public static void Paint(SKCanvas canvas, SKImage crest)
    {
        var outer = new SKRect(5, 5, 495, 695);
        using var metal = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(500, 700),
                [SKColor.Parse("#FFF6B8"), SKColor.Parse("#F2B21B"), SKColor.Parse("#9A5A00"), SKColor.Parse("#F2B21B"),
                    SKColor.Parse("#FFF6B8")],
                [0, 0.25f, 0.5f, 0.75f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(outer, 40, 40, metal);
        var field = new SKRect(25, 25, 475, 675);
        using var night = Shapes.Radial(new SKPoint(250, 330), 460, SKColor.Parse("#2D56B8"), Palette.Night, Palette.NightDeep);
        canvas.DrawRoundRect(field, 26, 26, night);
        canvas.Save();
        // The weave and the glow run past the field's rounded edge, so this clip keeps them off
        // the gold; Restore lifts it before the crest and outlines are drawn.
        canvas.ClipRoundRect(new SKRoundRect(field, 26), antialias: true);
        using var weave = Shapes.Stroke(Palette.Gold.WithAlpha(40), 3);
        // Each line moves 700 across while going 700 down or up, so the start at -700 lets
        // diagonals enter from the left: the falling one from x = -400 crosses x = 0 at y = 400.
        for (var x = -700f; x < 1200; x += 40)
        {
            canvas.DrawLine(x, 0, x + 700, 700, weave);
            canvas.DrawLine(x, 700, x + 700, 0, weave);
        }
        using var rays = Shapes.Radial(new SKPoint(250, 340), 260, Palette.Gold.WithAlpha(90), Palette.Gold.WithAlpha(0));
        canvas.DrawCircle(250, 340, 260, rays);
        canvas.Restore();
        using var inner = Shapes.Stroke(Palette.Gold.WithAlpha(200), 4);
        var line = field;
        line.Inflate(-18, -18);
        canvas.DrawRoundRect(line, 16, 16, inner);
        canvas.DrawImage(crest, SKRect.Create(250 - 140, 340 - 165, 280, 328), Pictures.Smooth);
        using var ink = Shapes.Stroke(Palette.Ink, 7);
        canvas.DrawRoundRect(outer, 40, 40, ink);
        using var fieldInk = Shapes.Stroke(Palette.Ink, 4);
        canvas.DrawRoundRect(field, 26, 26, fieldInk);
    }
}
