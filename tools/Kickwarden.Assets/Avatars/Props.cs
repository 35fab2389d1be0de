/*
 * Paints one prop over a bust, chosen by its name in a single switch. The coordinates are fixed
 * points in the bust's own space, so the caller's canvas must already be moved and scaled to it.
 * Within a case the drawing order matters, as later shapes cover earlier ones. Only the scarf
 * takes its colours from the traits.
 */
using Kickwarden.Assets.Portraits;
using SkiaSharp;

namespace Kickwarden.Assets.Avatars;

/// <summary>What tells a role apart on a bust: a whistle, an armband, gloves, a scarf, a tie.</summary>
internal static class Props
{
    /// <summary>
    /// A null or unknown prop matches no case and leaves the canvas as it was.
    /// </summary>
    public static void Draw(SKCanvas canvas, string? prop, Traits traits)
    {
        using var ink = Shapes.Stroke(Palette.Ink, 4);
        switch (prop)
        {
            case "whistle":
                // The arc comes first so that the whistle's body covers the cord where they meet.
                // Statement-form using is needed here, since C# does not allow a using declaration
                // directly in a switch section.
                using (var cord = Shapes.Stroke(SKColor.Parse("#E6E9EF"), 4))
                    canvas.DrawArc(new SKRect(150, 250, 250, 350), 20, 140, false, cord);
                using (var body = SKPath.ParseSvgPathData("M232 332 L268 326 Q286 326 286 344 Q286 362 268 362 L244 362 " +
                    "Q232 356 232 344 Z"))
                using (var metal = Shapes.Vertical(326, 362, SKColor.Parse("#FFFFFF"), SKColor.Parse("#8A93A6")))
                    Shapes.Inked(canvas, body, metal, 8);
                break;
            case "armband":
                using (var band = SKPath.ParseSvgPathData("M22 350 L80 330 L92 366 L30 388 Z"))
                using (var gold = Shapes.Fill(Palette.Gold))
                    Shapes.Inked(canvas, band, gold, 8);
                // 57 is the middle of the band, which spans x 22 to 92.
                Lettering.Draw(canvas, "C", Weight.Black, 34, 57, 373, Palette.Ink);
                break;
            case "gloves":
                using (var palm = SKPath.ParseSvgPathData("M300 420 L304 350 Q306 332 322 334 L330 300 Q334 288 344 292 " +
                    "L348 330 L356 296 Q362 286 370 292 L368 336 L378 312 Q386 304 392 312 L390 420 Z"))
                using (var glove = Shapes.Vertical(290, 420, SKColor.Parse("#FFD36E"), SKColor.Parse("#EE7300")))
                    Shapes.Inked(canvas, palm, glove, 8);
                break;
            case "scarf":
                using (var scarf = SKPath.ParseSvgPathData("M140 286 Q200 320 260 286 L270 316 Q200 352 130 316 Z M226 320 " +
                    "L262 316 L256 420 L222 420 Z"))
                using (var wool = Shapes.Fill(traits.Trim.Mix(Palette.Gold, 0.2f)))
                {
                    Shapes.Inked(canvas, scarf, wool, 8);
                    // Painted after the wool so the stripes lie on top. Each ends just inside the
                    // narrowing tail, which runs from about x 224 to 260 at y 360; the second sits
                    // 2 further left because the tail slants that way.
                    using var stripe = Shapes.Stroke(traits.Shirt, 8);
                    canvas.DrawLine(228, 360, 258, 360, stripe);
                    canvas.DrawLine(226, 392, 256, 392, stripe);
                }
                break;
            case "tie":
                using (var tie = SKPath.ParseSvgPathData("M190 300 L210 300 L216 312 L208 318 L220 400 L200 420 L180 400 " +
                    "L192 318 L184 312 Z"))
                using (var silk = Shapes.Fill(SKColor.Parse("#D7263D")))
                    Shapes.Inked(canvas, tie, silk, 7);
                break;
        }
    }
}
