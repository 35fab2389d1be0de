using System.Numerics;
using SkiaSharp;

namespace Kickwarden.Engine.Rendering;

/// <summary>
/// Draws sprites with a fill paint's tint, fade, colour filter and gradient, whole or sliced in nine. A whole or
/// part picture is drawn from its copy nearest the drawn size and no smaller, so that a picture drawn at a quarter of
/// its width samples a quarter of its pixels; a small one is drawn from its whole. A copy is sampled with mipmaps as the
/// whole was: drawn at up to half its size it blends its own two finest levels, as the whole would have blended the
/// same two of its own, so that a picture looks the same from either.
/// </summary>
public static class SpritePainter
{
    /// <summary>Draws a part of a sprite (in its image's pixels) over a rectangle in drawing units.</summary>
    public static void Draw(SKCanvas canvas, Sprite sprite, SKRect source, SKRect destination, SKPaint fill)
    {
        if (fill.Shader is null && fill.Color.Alpha == 0)
            return;
        var pixels = sprite.Pixels;
        var cache = App.CurrentOrNull?.Pictures;
        if (pixels.IsSmall)
        {
            if (pixels.At(0, cache) is { } whole)
                Draw(canvas, whole, source, destination, fill);
            return;
        }

        var level = pixels.LevelFor(SourcePerDrawn(canvas.TotalMatrix, source, destination));
        if (pixels.At(level, cache) is not { } copy)
            return;
        Draw(canvas, copy, pixels.OnCopy(source, copy), destination, fill);
    }

    /// <summary>Draws an image's part with the fill, the shaded way when the fill has a gradient.</summary>
    private static void Draw(SKCanvas canvas, SKImage image, SKRect source, SKRect destination, SKPaint fill)
    {
        if (fill.Shader is null)
        {
            if (fill.Color.Alpha == 0)
                return;
            canvas.DrawImage(image, source, destination, DrawContext.Sampling, ImagePaint(fill));
            return;
        }

        // A shaded fill (a gradient) multiplies the picture, which needs its own layer.
        canvas.SaveLayer(destination, null);
        var filter = fill.ColorFilter;
        var plain = plainPaint ??= new SKPaint();
        plain.Reset();
        plain.ColorFilter = filter;
        canvas.DrawImage(image, source, destination, DrawContext.Sampling, plain);
        // The fill itself shades, its filter and blend set aside for the moment: a copy of it each time was garbage.
        var blend = fill.BlendMode;
        fill.ColorFilter = null;
        fill.BlendMode = SKBlendMode.Modulate;
        canvas.DrawRect(destination, fill);
        fill.ColorFilter = filter;
        fill.BlendMode = blend;
        canvas.Restore();
    }

    /// <summary>
    /// How many of the source's pixels each drawn pixel covers along the side that covers fewer: the drawn sides are
    /// measured between the mapped corners, the longer of each pair, so a turned or foreshortened picture counts too.
    /// </summary>
    private static float SourcePerDrawn(SKMatrix matrix, SKRect source, SKRect destination)
    {
        var topLeft = Map(matrix, destination.Left, destination.Top);
        var topRight = Map(matrix, destination.Right, destination.Top);
        var bottomLeft = Map(matrix, destination.Left, destination.Bottom);
        var bottomRight = Map(matrix, destination.Right, destination.Bottom);
        var across = MathF.Max(Vector2.Distance(topLeft, topRight), Vector2.Distance(bottomLeft, bottomRight));
        var down = MathF.Max(Vector2.Distance(topLeft, bottomLeft), Vector2.Distance(topRight, bottomRight));
        return MathF.Min(source.Width / across, source.Height / down);
    }

    private static Vector2 Map(SKMatrix m, float x, float y)
    {
        var w = m.Persp0 * x + m.Persp1 * y + m.Persp2;
        return new Vector2(m.ScaleX * x + m.SkewX * y + m.TransX, m.SkewY * x + m.ScaleY * y + m.TransY) / w;
    }

    [ThreadStatic]
    private static SKPaint? plainPaint;

    public static void Draw(SKCanvas canvas, Sprite sprite, SKRect destination, SKPaint fill) =>
        Draw(canvas, sprite, sprite.Region, destination, fill);

    /// <summary>
    /// Draws a sprite in nine parts: the corners keep their size, the edges stretch one way and the centre both.
    /// The border is given in drawing units; where the rectangle is too small for it, it shrinks evenly. The cells
    /// are drawn from the whole, sampled with mipmaps: a copy for each cell's own scale would not meet its neighbours.
    /// </summary>
    public static void DrawSliced(
        SKCanvas canvas, Sprite sprite, SKRect destination, SpriteBorder units, SKPaint fill, bool fillCenter = true)
    {
        if (sprite.Pixels.At(0, App.CurrentOrNull?.Pictures) is not { } whole)
            return;
        var region = sprite.Region;
        var border = sprite.Border;
        var shrinkX = Shrink(units.Left + units.Right, destination.Width);
        var shrinkY = Shrink(units.Top + units.Bottom, destination.Height);
        ReadOnlySpan<float> sourceX = [region.Left, region.Left + border.Left, region.Right - border.Right, region.Right];
        ReadOnlySpan<float> sourceY = [region.Top, region.Top + border.Top, region.Bottom - border.Bottom, region.Bottom];
        var (left, right) = (units.Left * shrinkX, units.Right * shrinkX);
        var (top, bottom) = (units.Top * shrinkY, units.Bottom * shrinkY);
        ReadOnlySpan<float> targetX = [destination.Left, destination.Left + left, destination.Right - right, destination.Right];
        ReadOnlySpan<float> targetY = [destination.Top, destination.Top + top, destination.Bottom - bottom, destination.Bottom];
        // Cells meet edge to edge; smoothing their edges would leave hairline seams.
        var antialias = fill.IsAntialias;
        fill.IsAntialias = false;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (!fillCenter && row == 1 && column == 1)
                    continue;
                var source = new SKRect(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]);
                var target = new SKRect(targetX[column], targetY[row], targetX[column + 1], targetY[row + 1]);
                if (source.Width > 0 && source.Height > 0 && target.Width > 0 && target.Height > 0)
                    Draw(canvas, whole, source, target, fill);
            }
        }

        fill.IsAntialias = antialias;
    }

    private static float Shrink(float border, float available) => border > available && border > 0 ? available / border : 1;

    // One per drawing thread, set afresh for each picture: most pictures of a frame are drawn through it.
    [ThreadStatic]
    private static SKPaint? imagePaint;

    /// <summary>The fill's tint as a filter on white; the paint is shared, good until the next picture is drawn.</summary>
    private static SKPaint ImagePaint(SKPaint fill)
    {
        var tint = fill.Color;
        var paint = imagePaint ??= new SKPaint();
        paint.Reset();
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        paint.BlendMode = fill.BlendMode;
        paint.IsAntialias = fill.IsAntialias;
        var white = tint.Red == 255 && tint.Green == 255 && tint.Blue == 255;
        paint.ColorFilter = white ? fill.ColorFilter : TintFilter(fill.ColorFilter, tint.WithAlpha(255));
        return paint;
    }

    /// <summary>Most tinted pictures come back frame after frame in a few colours; more than this and the cache starts afresh.</summary>
    private const int MostTints = 256;

    [ThreadStatic]
    private static Dictionary<(SKColorFilter? Outer, SKColor Tint), SKColorFilter>? tints;

    /// <summary>The tint as a filter, after the fill's own filter when it has one; made once and kept for the next frames.</summary>
    private static SKColorFilter TintFilter(SKColorFilter? outer, SKColor tint)
    {
        var cache = tints ??= [];
        if (cache.TryGetValue((outer, tint), out var known))
            return known;
        if (cache.Count >= MostTints)
        {
            // A paint holds its own reference to the filter it draws with, so letting ours go is safe.
            foreach (var filter in cache.Values)
                filter.Dispose();
            cache.Clear();
        }

        var made = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        if (outer is not null)
        {
            using var inner = made;
            made = SKColorFilter.CreateCompose(outer, inner);
        }

        cache[(outer, tint)] = made;
        return made;
    }
}
