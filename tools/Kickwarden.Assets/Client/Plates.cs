/*
 * Paints the blank score and timer plates and the finished versus sign, each in fixed coordinates
 * that match the canvas size MatchMarkStep gives it. The methods are independent and keep no
 * state. Within each, the base shape comes first and the rims, ticks or letters go over it.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>Plates that the match screen writes numbers on: the round score, the turn timer, and the versus sign.</summary>
internal static class Plates
{
    public static void Score(SKCanvas canvas)
    {
        new Surface(SKColor.Parse("#213A7C"), SKColor.Parse("#0E1B44")) { Radius = 40, Outline = 6, Lip = 12, Shadow = 10 }
            .Paint(canvas, SKRect.Create(420, 150));
        // Each x is the middle of a slot 140 wide, so the slots span 40 to 180 and 240 to 380.
        // They mirror about 210, which leaves a gap of 60 for the two dots.
        foreach (var (x, colour) in new[] { (110f, SKColor.Parse("#2F8CFF")), (310f, SKColor.Parse("#F0483E")) })
        {
            using var slot = Shapes.Vertical(30, 110, colour.Darker(0.45f), colour.Darker(0.2f));
            canvas.DrawRoundRect(SKRect.Create(x - 70, 28, 140, 82), 24, 24, slot);
            using var rim = Shapes.Stroke(colour.Lighter(0.3f), 4);
            canvas.DrawRoundRect(SKRect.Create(x - 70, 28, 140, 82), 24, 24, rim);
        }
        using var dot = Shapes.Fill(Palette.Gold);
        canvas.DrawCircle(210, 54, 8, dot);
        canvas.DrawCircle(210, 86, 8, dot);
    }

    public static void Timer(SKCanvas canvas)
    {
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(120), 6);
        canvas.DrawCircle(110, 116, 96, shadow);
        using var rim = Shapes.Vertical(10, 210, SKColor.Parse("#FFE07A"), SKColor.Parse("#D08A00"));
        canvas.DrawCircle(110, 110, 98, rim);
        using var face = Shapes.Radial(new SKPoint(110, 80), 120, SKColor.Parse("#2D56B8"), Palette.NightDeep);
        canvas.DrawCircle(110, 110, 80, face);
        using var ink = Shapes.Stroke(Palette.Ink, 6);
        canvas.DrawCircle(110, 110, 98, ink);
        canvas.DrawCircle(110, 110, 80, ink);
        using var tick = Shapes.Stroke(Palette.Gold.WithAlpha(200), 4);
        // Twelve ticks stand 30 degrees apart, starting at the right. They run from radius 86 to
        // 94, inside the gold band that the two 6 wide ink rings leave between 83 and 95; index 3
        // goes from (110, 196) to (110, 204).
        for (var index = 0; index < 12; index++)
        {
            var angle = index * MathF.Tau / 12;
            canvas.DrawLine(110 + 86 * MathF.Cos(angle), 110 + 86 * MathF.Sin(angle), 110 + 94 * MathF.Cos(angle),
                110 + 94 * MathF.Sin(angle), tick);
        }
    }

    public static void Versus(SKCanvas canvas)
    {
        using var bolt = SKPath.ParseSvgPathData("M200 10 L120 140 L176 140 L140 250 L250 100 L190 100 L230 10 Z");
        using var flash = Shapes.Vertical(10, 250, SKColor.Parse("#FFF1A8"), SKColor.Parse("#FF8A1F"));
        Shapes.Inked(canvas, bolt, flash, 10);
        using var shine = SKShader.CreateLinearGradient(new SKPoint(0, 90), new SKPoint(0, 200),
            [SKColors.White, SKColor.Parse("#BFD6FF")], SKShaderTileMode.Clamp);
        // The letters come after the bolt so that they stay readable over it. The shader carries
        // the white to pale blue shading, and its clamp holds the end colours above y = 90 and
        // below 200.
        Lettering.Draw(canvas, "VS", Weight.Black, 150, 180, 196, SKColors.White, Palette.Ink, 10, shine);
    }
}
