using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>The arena card's background: a night sky, the place's scenery and its pitch running away from us.</summary>
internal static class Scene
{
    public const int Width = 880;
    public const int Height = 1080;
    public const float Horizon = 560;

    public static SKImage Paint(ArenaLook look) => Pictures.Paint(Width, Height, canvas =>
    {
        var random = Seeded.For($"scene-{look.Id}");
        using var sky = Shapes.Vertical(0, Horizon, look.SkyTop, look.SkyLow);
        canvas.DrawRect(SKRect.Create(Width, Horizon + 10), sky);
        using var star = Shapes.Fill(SKColors.White.WithAlpha(180));
        for (var index = 0; index < 90; index++)
            canvas.DrawCircle(random.Between(0, Width), random.Between(0, Horizon * 0.7f), random.Between(0.8f, 2.4f), star);
        Scenery.Paint(canvas, look, random);
        Field(canvas, look, random);
        using var vignette = Shapes.Radial(new SKPoint(Width / 2f, Height * 0.45f), Height * 0.75f,
            SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(20), SKColors.Black.WithAlpha(170));
        canvas.DrawRect(SKRect.Create(Width, Height), vignette);
    });

    /// <summary>The playing surface in perspective, with its touchlines and centre circle.</summary>
    private static void Field(SKCanvas canvas, ArenaLook look, Random random)
    {
        canvas.Save();
        canvas.ClipRect(new SKRect(0, Horizon, Width, Height));
        // Beyond the painted texture the ground goes on in its middle colour, up to the horizon.
        using var distance = Shapes.Fill(look.GroundLight.Mix(look.GroundDark, 0.5f));
        canvas.DrawRect(new SKRect(0, Horizon, Width, Height), distance);
        // The flat texture seen from a camera low over the pitch: distance d runs from the bottom edge to the horizon.
        const float k = 1 / 600f;
        var centreX = Width / 2f;
        canvas.Save();
        canvas.Concat(new SKMatrix(1, centreX * k, centreX, 0, Horizon * k, Height, 0, k, 1));
        PlayingSurface.Paint(canvas, new SKRect(-3200, 0, 3200, 3200), look, random);
        using var line = Shapes.Stroke(look.LineColour.WithAlpha(220), 10);
        canvas.DrawLine(-380, 0, -380, 3200, line);
        canvas.DrawLine(380, 0, 380, 3200, line);
        canvas.DrawLine(-380, 700, 380, 700, line);
        canvas.DrawCircle(0, 700, 150, line);
        canvas.Restore();
        using var haze = Shapes.Vertical(Horizon, Horizon + 140, look.SkyLow.WithAlpha(200), look.SkyLow.WithAlpha(0));
        canvas.DrawRect(new SKRect(0, Horizon, Width, Horizon + 140), haze);
        canvas.Restore();
    }
}
