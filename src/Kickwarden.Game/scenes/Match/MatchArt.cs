using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Match;

/// <summary>
/// The match screen's drawn pieces: the round faces of the ability buttons in each ability's colour, and the grey
/// face of a spent one, shaded like the kit's round buttons (a light top, a dark rim, a lip below).
/// </summary>
public static class MatchArt
{
    public const int FaceSide = 150;

    private const float Rim = 7;
    private const float Lip = 10;

    public static readonly SKColor Spent = SKColor.Parse("#6B7391");

    /// <summary>A round face in the colour.</summary>
    public static Sprite Face(SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(FaceSide, FaceSide, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var centre = FaceSide / 2f;
        var radius = centre - Rim / 2 - 1;
        using var paint = new SKPaint { IsAntialias = true };

        paint.Color = Theme.Ink;
        canvas.DrawCircle(centre, centre + Lip / 2, radius, paint);
        paint.Color = Shade(colour, 0.62f);
        canvas.DrawCircle(centre, centre + Lip / 2 - 2, radius - Rim, paint);

        var top = centre - Lip / 2;
        using var light = SKShader.CreateLinearGradient(
            new SKPoint(centre, top - radius), new SKPoint(centre, top + radius),
            [Lighten(colour, 0.35f), colour, Shade(colour, 0.85f)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        paint.Color = Theme.Ink;
        canvas.DrawCircle(centre, top, radius, paint);
        paint.Shader = light;
        canvas.DrawCircle(centre, top, radius - Rim, paint);
        paint.Shader = null;

        paint.Color = SKColors.White.WithAlpha(90);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        canvas.DrawArc(SKRect.Create(centre - radius + Rim + 6, top - radius + Rim + 6, 2 * (radius - Rim - 6), 2 * (radius - Rim - 6)),
            200, 140, false, paint);
        return new Sprite(surface.Snapshot());
    }

    private static SKColor Shade(SKColor colour, float share) =>
        new((byte)(colour.Red * share), (byte)(colour.Green * share), (byte)(colour.Blue * share), colour.Alpha);

    private static SKColor Lighten(SKColor colour, float share) =>
        new((byte)(colour.Red + (255 - colour.Red) * share), (byte)(colour.Green + (255 - colour.Green) * share),
            (byte)(colour.Blue + (255 - colour.Blue) * share), colour.Alpha);
}
