/*
 * Paints the shirt in fixed box coordinates, so it keeps its size whatever the head's proportions
 * are. Draw lays down the cloth, then the pattern and shading inside a clip, then the collar, the
 * outline and the badge on top. Pattern and Collar choose their shapes by the names in Traits.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Portraits;

/// <summary>The kit: a shirt over the shoulders with its club's pattern, colours and collar.</summary>
internal static class Shirt
{
    /// <summary>
    /// Runs up the left side, dips at the neck and comes down the right. It serves as fill, clip
    /// and outline, so the three stay aligned.
    /// </summary>
    private const string Body =
        "M6 420 L8 372 Q14 318 84 298 L156 280 Q200 300 244 280 L316 298 Q386 318 392 372 L394 420 Z";

    public static void Draw(SKCanvas canvas, Traits traits)
    {
        using var body = SKPath.ParseSvgPathData(Body);
        using var cloth = Shapes.Vertical(280, 420, traits.Shirt.Lighter(0.12f), traits.Shirt.Darker(0.12f));
        canvas.DrawPath(body, cloth);
        canvas.Save();
        // Patterns are drawn larger than the shirt and rely on this clip for their edges. The
        // folds, neck shadow and light come after the pattern so that they tint it as well as the
        // cloth.
        canvas.ClipPath(body, antialias: true);
        Pattern(canvas, traits);
        using var fold = Shapes.Blurred(SKColors.Black.WithAlpha(70), 12);
        canvas.DrawOval(new SKPoint(60, 400), new SKSize(40, 90), fold);
        canvas.DrawOval(new SKPoint(340, 400), new SKSize(40, 90), fold);
        using var neckShadow = Shapes.Blurred(SKColors.Black.WithAlpha(90), 10);
        canvas.DrawOval(new SKPoint(200, 288), new SKSize(60, 18), neckShadow);
        using var light = Shapes.Blurred(SKColors.White.WithAlpha(60), 16);
        canvas.DrawOval(new SKPoint(110, 320), new SKSize(50, 20), light);
        canvas.Restore();
        // Drawn after Restore because the collar rises above the shirt's top edge and the clip
        // would cut it.
        Collar(canvas, traits);
        using var ink = Shapes.Stroke(Palette.Ink, Head.Ink);
        canvas.DrawPath(body, ink);
        Number(canvas, traits);
    }

    private static void Pattern(SKCanvas canvas, Traits traits)
    {
        using var trim = Shapes.Fill(traits.Trim.WithAlpha(235));
        // A name without a case leaves the cloth plain.
        switch (traits.Pattern)
        {
            case "stripes":
                // Gives seven bands, at -10, 54 and so on up to 374, each 28 wide with 36 between
                // them; the first and last run over the box's sides.
                for (var x = -10f; x < 400; x += 64)
                    canvas.DrawRect(SKRect.Create(x, 260, 28, 170), trim);
                break;
            case "pinstripes":
                using (var pin = Shapes.Stroke(traits.Trim.WithAlpha(200), 4))
                    for (var x = 10f; x < 400; x += 26)
                        canvas.DrawLine(x, 260, x, 430, pin);
                break;
            case "hoops":
                // Three hoops, at 318, 364 and 410, each 22 deep.
                for (var y = 318f; y < 430; y += 46)
                    canvas.DrawRect(SKRect.Create(0, y, 400, 22), trim);
                break;
            case "sash":
                using (var sash = SKPath.ParseSvgPathData("M40 300 L110 280 L400 440 L330 440 Z"))
                    canvas.DrawPath(sash, trim);
                break;
            case "halves":
                canvas.DrawRect(SKRect.Create(200, 260, 200, 170), trim);
                break;
            case "chevron":
                using (var chevron = SKPath.ParseSvgPathData("M0 330 L200 390 L400 330 L400 366 L200 426 L0 366 Z"))
                    canvas.DrawPath(chevron, trim);
                break;
            case "shoulders":
                using (var yoke = SKPath.ParseSvgPathData("M0 280 L150 280 Q200 330 250 280 L400 280 L400 346 Q300 320 200 350 " +
                    "Q100 320 0 346 Z"))
                    canvas.DrawPath(yoke, trim);
                break;
        }
    }

    private static void Collar(SKCanvas canvas, Traits traits)
    {
        using var band = Shapes.Fill(traits.Trim);
        using var ink = Shapes.Stroke(Palette.Ink, 4);
        // Any name but "vee" and "polo" gets the round neck. The polo path holds two separate
        // flaps, which one fill and one stroke cover together.
        var path = traits.Collar switch
        {
            "vee" => "M150 280 L200 338 L250 280 L240 278 L200 322 L160 278 Z",
            "polo" => "M146 276 L198 300 L176 336 L138 296 Z M254 276 L202 300 L224 336 L262 296 Z",
            _ => "M152 279 Q200 312 248 279 L256 288 Q200 326 144 288 Z",
        };
        using var collar = SKPath.ParseSvgPathData(path);
        canvas.DrawPath(collar, band);
        canvas.DrawPath(collar, ink);
    }

    private static void Number(SKCanvas canvas, Traits traits)
    {
        // A small chest badge in the trim colour rather than a full number, which the bust cuts off.
        using var badge = Shapes.Star(new SKPoint(284, 356), 16, 7);
        // Mixes the trim with gold at 0.5, so the badge does not match the collar, which is plain
        // trim.
        using var fill = Shapes.Fill(traits.Trim.Mix(Palette.Gold, 0.5f));
        Shapes.Inked(canvas, badge, fill, 4);
    }
}
