/*
 * Draws the source at its own size, then a second copy as it would look in use. A piece with
 * insets is stretched as a nine-slice; one without is only enlarged by 1.4.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Kit;

/// <summary>Shows a kit piece the way the game will: sliced and stretched to a typical size, beside its source.</summary>
internal static class KitPreview
{
    public static SKImage Stretched(SKImage source, KitPiece piece) => Pictures.Paint(600, 300, canvas =>
    {
        canvas.DrawImage(source, 8, 8, Pictures.Smooth);
        if (piece.Insets is not { } insets)
        {
            canvas.DrawImage(source, SKRect.Create(260, 40, source.Width * 1.4f, source.Height * 1.4f), Pictures.Smooth);
            return;
        }
        var target = piece.Shape.StartsWith("button", StringComparison.Ordinal) ? SKRect.Create(20, 150, 560, 150)
            : SKRect.Create(200, 20, 380, 260);
        if (piece.Shape is "ribbon")
            target = SKRect.Create(20, 140, 560, source.Height);
        // These shapes keep their source height and stretch in width only.
        if (piece.Shape is "pill" or "track" or "fill")
            target = SKRect.Create(200, 160, 380, source.Height);
        // Insets run left, top, right, bottom. Left and right insets of 40 on a width of 200 leave
        // 40 to 160 to stretch.
        var centre = new SKRectI(insets[0], insets[1], source.Width - insets[2], source.Height - insets[3]);
        canvas.DrawImageNinePatch(source, centre, target, SKFilterMode.Linear);
    });
}
