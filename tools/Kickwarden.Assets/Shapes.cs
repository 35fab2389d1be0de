/*
 * Builds SkiaSharp paths and antialiased paints for the picture code to draw with. The factory
 * methods return a new object on every call, and the caller owns it and disposes it, as the
 * preview scenes do with using.
 */
using SkiaSharp;

namespace Kickwarden.Assets;

/// <summary>Paths and paints that many pictures share.</summary>
internal static class Shapes
{
    /// <summary>
    /// Canvas y grows downwards, so a turn of -90 degrees points the first tip straight up.
    /// </summary>
    public static SKPath Star(SKPoint centre, float outer, float inner, int points = 5, float turn = -90)
    {
        using var path = new SKPathBuilder();
        for (var index = 0; index < points * 2; index++)
        {
            // Even corners are tips and odd ones are notches, spaced 180 / points degrees apart.
            // Five points give ten corners at -90, -54, -18 and so on.
            var radius = index % 2 == 0 ? outer : inner;
            var angle = (turn + index * 180f / points) * MathF.PI / 180;
            var point = new SKPoint(centre.X + radius * MathF.Cos(angle), centre.Y + radius * MathF.Sin(angle));
            if (index == 0)
                path.MoveTo(point);
            else
                path.LineTo(point);
        }
        path.Close();
        return path.Detach();
    }

    /// <summary>A polygon with softened corners.</summary>
    public static SKPath Rounded(SKPath sharp, float radius)
    {
        // A path effect normally acts only while drawing; GetFillPath turns the softened outline
        // into a real path that can be filled or stroked later.
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        return paint.GetFillPath(sharp);
    }

    public static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour };

    public static SKPaint Stroke(SKColor colour, float width) => new()
    {
        IsAntialias = true,
        Color = colour,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>
    /// The gradient depends on y alone. Clamp extends the end colours above top and below bottom.
    /// </summary>
    public static SKPaint Vertical(float top, float bottom, params SKColor[] colours) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] colours) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, colours, SKShaderTileMode.Clamp),
    };

    public static SKPaint Blurred(SKColor colour, float sigma) => new()
    {
        IsAntialias = true,
        Color = colour,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma),
    };

    /// <summary>Fills a path, then outlines it: the cartoon look of every icon.</summary>
    public static void Inked(SKCanvas canvas, SKPath path, SKPaint fill, float outline, SKColor? ink = null)
    {
        // The stroke goes down first and the fill then covers its inner half, so under an opaque
        // fill an outline of 8 shows about 4 outside the shape.
        using var stroke = Stroke(ink ?? Palette.Ink, outline);
        canvas.DrawPath(path, stroke);
        canvas.DrawPath(path, fill);
    }
}
