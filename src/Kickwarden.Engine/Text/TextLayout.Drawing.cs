using SkiaSharp;

namespace Kickwarden.Engine.Text;

public sealed partial class TextLayout
{
    private static readonly SKSamplingOptions IconSampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // Built on the first draw and kept: a label redrawn every frame reuses them.
    private SKTextBlob? blob;
    private bool blobBuilt;

    // One pair per drawing thread, recoloured for each label: a new paint per label a frame was most of a frame's garbage.
    [ThreadStatic]
    private static SKPaint? fillPaint, outlinePaint;

    /// <summary>Draws the text in the colours of <paramref name="style"/>; see the other overload.</summary>
    public void Draw(SKCanvas canvas, SKRect box, TextStyle style, SKImage? icon = null) =>
        Draw(canvas, box, style.Colour, style.OutlineColour, icon);

    /// <summary>
    /// Draws the outline under the fill, then <paramref name="icon"/> in every reserved square. The box
    /// should have the size the layout was made for; a clipping style cuts the drawing at its edges.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect box, SKColor colour, SKColor outlineColour, SKImage? icon = null)
    {
        if (Lines.Count == 0)
            return;
        canvas.Save();
        if (ClipsToBox)
            canvas.ClipRect(SKRect.Inflate(box, OutlineWidth, OutlineWidth));
        canvas.Translate(box.Left, box.Top);

        if (TextBlob() is { } text)
        {
            if (OutlineWidth > 0 && outlineColour.Alpha > 0)
            {
                var outline = outlinePaint ??= new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
                outline.Color = outlineColour;
                // Half the stroke lies under the fill, so it is twice the visible outline.
                outline.StrokeWidth = OutlineWidth * 2;
                canvas.DrawText(text, 0, 0, outline);
            }
            var fill = fillPaint ??= new SKPaint { IsAntialias = true };
            fill.Color = colour;
            canvas.DrawText(text, 0, 0, fill);
        }

        if (icon != null)
        {
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(colour.Alpha) };
            foreach (var square in IconRects)
                canvas.DrawImage(icon, Fitted(icon, square), IconSampling, paint);
        }
        canvas.Restore();
    }

    private SKTextBlob? TextBlob()
    {
        if (blobBuilt)
            return blob;
        blobBuilt = true;
        using var skiaFont = font.CreateFont(FontSize);
        using var builder = new SKTextBlobBuilder();
        foreach (var run in Lines.SelectMany(line => line.Runs))
        {
            if (run.GlyphIds.Length > 0)
                builder.AddPositionedRun(run.GlyphIds, skiaFont, run.GlyphPositions);
        }
        blob = builder.Build();
        return blob;
    }

    // The picture keeps its proportions, centred in its square.
    private static SKRect Fitted(SKImage image, SKRect square)
    {
        float scale = Math.Min(square.Width / image.Width, square.Height / image.Height);
        var size = new SKSize(image.Width * scale, image.Height * scale);
        return SKRect.Create(square.MidX - size.Width / 2, square.MidY - size.Height / 2, size.Width, size.Height);
    }
}
