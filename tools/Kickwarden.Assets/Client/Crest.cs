using Kickwarden.Assets.Figures;
using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>The game's crest: the shield from its SVG source with the real ball at its heart.</summary>
internal static class Crest
{
    private const float BallRadius = 50;
    private static readonly SKPoint BallCentre = new(128, 128);

    public static SKImage Paint(float scale)
    {
        using var shield = Pictures.FromSvg(Recipes.Svg("svg-parts/crest.svg"), scale);
        return Pictures.Paint(shield.Width, shield.Height, canvas =>
        {
            canvas.DrawImage(shield, 0, 0, Pictures.Smooth);
            var centre = new SKPoint(BallCentre.X * scale, BallCentre.Y * scale);
            Ball.Turned(0.3f, -0.5f, 0.2f).Draw(canvas, centre, BallRadius * scale);
        });
    }
}
