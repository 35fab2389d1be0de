using SkiaSharp;

namespace Kickwarden.Assets;

/// <summary>
/// The house surface: a rounded body with a vertical gradient, a light top edge, a dark outline,
/// an optional thick lower lip and a soft shadow.
/// </summary>
internal sealed record Surface(SKColor Top, SKColor Bottom)
{
    public float Radius { get; init; } = 32;
    public float Outline { get; init; } = 5;
    public SKColor OutlineColour { get; init; } = Palette.Ink;
    public float Lip { get; init; }
    public SKColor? LipColour { get; init; }
    public float Shadow { get; init; } = 10;
    public float Gloss { get; init; } = 0.35f;

    public static Surface Of(SKColor colour) => new(colour.Lighter(0.18f), colour.Darker(0.12f));

    private SKPath RoundedRect(SKRect rect)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, Radius, Radius, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    /// <summary>Paints the surface so that its outline, lip and shadow all fall inside <paramref name="bounds"/>.</summary>
    public void Paint(SKCanvas canvas, SKRect bounds)
    {
        var inset = Outline / 2 + Shadow * 0.6f;
        var outer = new SKRect(bounds.Left + inset, bounds.Top + Outline / 2, bounds.Right - inset, bounds.Bottom - inset);
        var body = new SKRect(outer.Left, outer.Top, outer.Right, outer.Bottom - Lip);

        // The lip is the body's own shape pushed down, so that round and square surfaces both keep their outline.
        using var bodyPath = RoundedRect(body);
        using var lipPath = RoundedRect(new SKRect(body.Left, body.Top + Lip, body.Right, body.Bottom + Lip));
        using var silhouette = Lip > 0 ? bodyPath.Op(lipPath, SKPathOp.Union) ?? RoundedRect(outer) : RoundedRect(outer);
        if (Shadow > 0)
        {
            using var shade = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.Black.WithAlpha(110),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2.5f),
            };
            canvas.Save();
            canvas.Translate(0, Shadow * 0.35f);
            canvas.DrawPath(silhouette, shade);
            canvas.Restore();
        }

        using var fill = new SKPaint { IsAntialias = true };
        if (Lip > 0)
        {
            fill.Color = LipColour ?? Bottom.Darker(0.4f);
            canvas.DrawPath(lipPath, fill);
        }

        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom),
            [Top, Bottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(body, Radius, Radius, fill);
        fill.Shader = null;

        canvas.Save();
        canvas.ClipPath(bodyPath, antialias: true);
        if (Gloss > 0)
        {
            // A band of light across the top, kept within the corner radius so that it slices cleanly.
            var band = new SKRect(body.Left + Outline, body.Top + Outline, body.Right - Outline,
                body.Top + MathF.Min(Radius * 1.05f, body.Height * 0.5f));
            var bandRadius = MathF.Max(Radius - Outline, 2);
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, band.Top), new SKPoint(0, band.Bottom),
                [SKColors.White.WithAlpha((byte)(255 * Gloss)), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(band, bandRadius, bandRadius, fill);
            fill.Shader = null;
        }

        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = MathF.Max(2, Outline * 0.5f),
            Color = Top.Lighter(0.55f).WithAlpha(200),
        };
        var rimRect = body;
        rimRect.Inflate(-Outline * 0.9f, -Outline * 0.9f);
        canvas.Save();
        canvas.ClipRect(new SKRect(rimRect.Left - 4, rimRect.Top - 4, rimRect.Right + 4, rimRect.Top + Radius * 0.8f));
        canvas.DrawRoundRect(rimRect, MathF.Max(Radius - Outline, 2), MathF.Max(Radius - Outline, 2), rim);
        canvas.Restore();
        canvas.Restore();

        if (Outline > 0)
        {
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = Outline,
                Color = OutlineColour,
            };
            canvas.DrawPath(silhouette, stroke);
            if (Lip > 0)
            {
                stroke.StrokeWidth = Outline * 0.5f;
                stroke.Color = OutlineColour.WithAlpha(140);
                // The crease between body and lip follows the body's lower edge.
                canvas.Save();
                canvas.ClipRect(new SKRect(body.Left, body.Bottom - Radius * 0.45f, body.Right, body.Bottom + Outline));
                canvas.DrawPath(bodyPath, stroke);
                canvas.Restore();
            }
        }
    }
}
