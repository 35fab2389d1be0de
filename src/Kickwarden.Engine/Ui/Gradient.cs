using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// Shades its node's graphics with a gradient over the node's rectangle, multiplied by each graphic's own colour.
/// </summary>
public sealed class Gradient : Component, IPaintEffect
{
    public GradientDirection Direction { get; set; }

    /// <summary>Two or more colours, spread evenly unless <see cref="Stops"/> places them.</summary>
    public IReadOnlyList<SKColor> Colors { get; set; } = [SKColors.White, SKColors.Black];

    /// <summary>Where each colour sits, 0..1 along the direction; evenly spread when null.</summary>
    public IReadOnlyList<float>? Stops { get; set; }

    public static Gradient Vertical(params SKColor[] colors) => new() { Colors = colors };

    public static Gradient Horizontal(params SKColor[] colors) =>
        new() { Direction = GradientDirection.Horizontal, Colors = colors };

    void IPaintEffect.Apply(SKPaint paint, DrawContext context)
    {
        if (Colors.Count == 0)
            return;
        var bounds = context.Bounds;
        var end = Direction == GradientDirection.Vertical
            ? new SKPoint(bounds.Left, bounds.Bottom)
            : new SKPoint(bounds.Right, bounds.Top);
        var tint = paint.Color;
        // Drawn every frame with the same box and tint: the shader is made again only when one of them changes.
        if (shader is null || lastDirection != Direction || lastBounds != bounds || lastTint != tint || !ReferenceEquals(lastColors, Colors) || !ReferenceEquals(lastStops, Stops))
        {
            var colors = Colors.Select(color => Multiply(color, tint)).ToArray();
            if (colors.Length == 1)
                colors = [colors[0], colors[0]];
            var stops = Stops is { } given && given.Count == colors.Length ? given.ToArray() : null;
            var start = new SKPoint(bounds.Left, bounds.Top);
            shader?.Dispose();
            shader = SKShader.CreateLinearGradient(start, end, colors, stops, SKShaderTileMode.Clamp);
            (lastDirection, lastBounds, lastTint, lastColors, lastStops) = (Direction, bounds, tint, Colors, Stops);
        }

        paint.Shader = shader;
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
    }

    private SKShader? shader;
    private GradientDirection lastDirection;
    private SKRect lastBounds;
    private SKColor lastTint;
    private IReadOnlyList<SKColor>? lastColors;
    private IReadOnlyList<float>? lastStops;

    protected override void OnDestroy()
    {
        shader?.Dispose();
        shader = null;
    }

    private static SKColor Multiply(SKColor color, SKColor tint) => new(
        (byte)(color.Red * tint.Red / 255),
        (byte)(color.Green * tint.Green / 255),
        (byte)(color.Blue * tint.Blue / 255),
        color.Alpha);
}
