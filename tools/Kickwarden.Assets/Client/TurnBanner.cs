/*
 * Builds one cloud outline by uniting five circles with a flat-bottomed base, then paints its
 * shadow, inked fill and gloss in that order. The union matters because separately inked circles
 * would show their outlines inside the cloud.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>The cloud-shaped banner behind the whose-turn text.</summary>
internal static class TurnBanner
{
    public static void Paint(SKCanvas canvas)
    {
        var shape = new SKPath();
        (float X, float Y, float R)[] puffs = [(150, 118, 56), (250, 96, 68), (370, 86, 74), (490, 96, 66), (580, 118, 54)];
        foreach (var (x, y, r) in puffs)
        {
            // Two half arcs make the circle, since an SVG arc that ends where it starts draws
            // nothing. The first puff runs from x = 94 to 206.
            using var puff = SKPath.ParseSvgPathData($"M{x - r} {y} A{r} {r} 0 1 0 {x + r} {y} A{r} {r} 0 1 0 {x - r} {y} Z");
            var joined = shape.Op(puff, SKPathOp.Union) ?? shape;
            shape.Dispose();
            shape = joined;
        }
        using var body = SKPath.ParseSvgPathData("M100 118 L620 118 Q660 150 610 172 L110 172 Q60 150 100 118 Z");
        using var cloud = shape.Op(body, SKPathOp.Union) ?? shape;
        shape.Dispose();
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(110), 8);
        canvas.Save();
        // Only the shadow drops by 8; Restore puts the cloud itself back in place.
        canvas.Translate(0, 8);
        canvas.DrawPath(cloud, shadow);
        canvas.Restore();
        using var fill = Shapes.Vertical(0, 180, SKColors.White, SKColor.Parse("#BFD6FF"));
        Shapes.Inked(canvas, cloud, fill, 12);
        using var gloss = Shapes.Vertical(10, 80, SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0));
        canvas.DrawOval(new SKRect(200, 20, 540, 90), gloss);
    }
}
