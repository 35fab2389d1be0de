/*
 * Fills three parallel arrays, source region, placement and tint, with one entry per live particle
 * and hands them to a single atlas draw. Draw only reads the list the simulation keeps, and works
 * out size and colour afresh from each particle's Life. With no Sprite set it uses a soft round
 * picture, rendered on first need and held for later frames.
 */
using Kickwarden.Engine.Rendering;
using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>Particles are drawn in one batch from one picture, each scaled, turned and tinted.</summary>
public sealed partial class ParticleSystem
{
    /// <summary>Pixels across the soft spot's picture.</summary>
    private const int SpotResolution = 64;

    private SKImage? spot;

    protected override void Draw(DrawContext context)
    {
        if (particles.Count == 0)
            return;
        var picture = Sprite?.Image ?? (spot ??= SoftSpot());
        var region = Sprite is { } sprite ? (SKRect)sprite.Region : new SKRect(0, 0, SpotResolution, SpotResolution);
        var count = particles.Count;
        var sprites = new SKRect[count];
        var transforms = new SKRotationScaleMatrix[count];
        var colors = new SKColor[count];
        for (var i = 0; i < count; i++)
        {
            var particle = particles[i];
            var life = particle.Life;
            // Size runs in a straight line over life: a 24-unit particle with shares (1, 0) is 12
            // units at half life.
            var size = particle.Size * (SizeOverLife.Start + (SizeOverLife.End - SizeOverLife.Start) * life);
            // Dividing by the longer side keeps the sprite's proportions: a 64 by 32 region at
            // size 16 gets scale 0.25 and covers 16 by 8.
            var scale = size / MathF.Max(region.Width, region.Height);
            sprites[i] = region;
            // Drawing runs y down, so heights and turns flip.
            transforms[i] = SKRotationScaleMatrix.Create(scale, -particle.Rotation * MathF.PI / 180,
                particle.Position.X, -particle.Position.Y, region.Width / 2, region.Height / 2);
            colors[i] = ColorAt(life);
        }

        using var paint = context.Fill(Color);
        context.Canvas.DrawAtlas(picture, sprites, transforms, colors, SKBlendMode.Modulate, DrawContext.Sampling, paint);
    }

    private SKColor ColorAt(float life)
    {
        var stops = ColorOverLife;
        if (stops.Count == 0)
            return SKColors.White;
        if (stops.Count == 1)
            return stops[0];
        var at = life * (stops.Count - 1);
        // The cap keeps index + 1 in range when life is 1: with three stops, at is 2, index 1 and
        // t 1, which lands on the last stop.
        var index = Math.Min((int)at, stops.Count - 2);
        var t = at - index;
        var (a, b) = (stops[index], stops[index + 1]);
        return new SKColor(Lerp(a.Red, b.Red, t), Lerp(a.Green, b.Green, t), Lerp(a.Blue, b.Blue, t), Lerp(a.Alpha, b.Alpha, t));
    }

    /// <summary>
    /// The bytes widen to int before the subtraction, so a channel that falls gives a negative step
    /// instead of wrapping.
    /// </summary>
    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Round(a + (b - a) * t);

    private static SKImage SoftSpot()
    {
        var info = new SKImageInfo(SpotResolution, SpotResolution, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var centre = new SKPoint(SpotResolution / 2f, SpotResolution / 2f);
        using var shader = SKShader.CreateRadialGradient(centre, SpotResolution / 2f,
            [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], [0, 0.4f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawRect(info.Rect, paint);
        return surface.Snapshot();
    }
}
