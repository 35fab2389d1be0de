using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kickwarden.Assets;

/// <summary>Shaped text for pictures: Persian names right to left, numbers left to right, with an outline.</summary>
internal static class Lettering
{
    private static readonly Dictionary<Weight, SKTypeface> Typefaces = new()
    {
        [Weight.Regular] = Load("Vazirmatn-Regular.ttf"),
        [Weight.Bold] = Load("Vazirmatn-Bold.ttf"),
        [Weight.Black] = Load("Vazirmatn-Black.ttf"),
    };

    /// <summary>Width of the shaped text at <paramref name="size"/>.</summary>
    public static float Measure(string text, Weight weight, float size)
    {
        using var blob = Shape(text, weight, size, out var width);
        return width;
    }

    /// <summary>Draws text centred on <paramref name="centreX"/> with its baseline at <paramref name="baseline"/>.</summary>
    public static void Draw(SKCanvas canvas, string text, Weight weight, float size, float centreX, float baseline,
        SKColor fill, SKColor? outline = null, float outlineWidth = 0, SKShader? shader = null)
    {
        using var blob = Shape(text, weight, size, out var width);
        if (blob is null)
            return;
        var x = centreX - width / 2;
        if (outline is { } edge && outlineWidth > 0)
        {
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                Color = edge,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = outlineWidth * 2,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawText(blob, x, baseline, stroke);
        }
        using var paint = new SKPaint { IsAntialias = true, Color = fill, Shader = shader };
        canvas.DrawText(blob, x, baseline, paint);
    }

    /// <summary>The largest size up to <paramref name="size"/> at which the text fits <paramref name="maxWidth"/>.</summary>
    public static float Fit(string text, Weight weight, float size, float maxWidth)
    {
        var width = Measure(text, weight, size);
        return width <= maxWidth ? size : size * maxWidth / width;
    }

    private static SKTextBlob? Shape(string text, Weight weight, float size, out float width)
    {
        var typeface = Typefaces[weight];
        using var font = new SKFont(typeface, size) { Subpixel = true, Edging = SKFontEdging.SubpixelAntialias };
        using var shaper = new SKShaper(typeface);
        using var buffer = new HarfBuzzSharp.Buffer();
        var persian = text.Any(character => character is >= '\u0600' and <= '\u06FF');
        // Numbers are drawn in Persian digits, as everywhere in the game; they still read left to right.
        buffer.AddUtf16(PersianDigits(text));
        // A name is one run; HarfBuzz then lays its glyphs out in visual order.
        buffer.Direction = persian ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = persian ? Script.Arabic : Script.Latin;
        buffer.Language = new Language(persian ? "fa" : "en");
        var result = shaper.Shape(buffer, font);
        width = result.Width;
        if (result.Codepoints.Length == 0)
            return null;
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, result.Codepoints.Length);
        var glyphs = run.Glyphs;
        var points = run.Positions;
        for (var index = 0; index < result.Codepoints.Length; index++)
        {
            glyphs[index] = (ushort)result.Codepoints[index];
            points[index] = result.Points[index];
        }
        return builder.Build();
    }

    private static string PersianDigits(string text) =>
        string.Concat(text.Select(character => character is >= '0' and <= '9' ? (char)('\u06F0' + (character - '0')) : character));

    private static SKTypeface Load(string file) =>
        SKTypeface.FromFile(Path.Combine(Folders.Client, "fonts", file))
        ?? throw new FileNotFoundException("A font of the game is missing.", file);
}
