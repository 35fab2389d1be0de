/*
 * Fills the field in layers: a vertical gradient, the tier's pattern, a glow behind the bust and a
 * darkening towards the edges. The patterns run past the field, so the caller must have clipped
 * the canvas first, as CardFace does. The glow and vignette come after the pattern because they
 * have to tint it too.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Cards;

/// <summary>The patterned field inside a card's metal edge.</summary>
internal static class CardGround
{
    public static void Paint(SKCanvas canvas, SKRect field, CardTier tier)
    {
        var colours = tier.GroundColours;
        using var fill = Shapes.Vertical(field.Top, field.Bottom, colours[0], colours[1]);
        canvas.DrawRect(field, fill);
        var accent = tier.AccentColour;
        // A pattern name with no case here gives a plain ground with just the glow and vignette.
        switch (tier.Pattern)
        {
            case "stripes":
                // Each line climbs at 45 degrees, moving right by the field's height. Starting one
                // height to the left makes the first line end in the top left corner, so the upper
                // left is covered as well. Steps of 56 across put the 22 wide stripes about 40
                // apart, measured square to them.
                using (var stripe = Shapes.Stroke(accent.WithAlpha(28), 22))
                    for (var x = field.Left - field.Height; x < field.Right; x += 56)
                        canvas.DrawLine(x, field.Bottom, x + field.Height, field.Top, stripe);
                break;
            case "hexes":
                Hexes(canvas, field, accent);
                break;
            case "rays":
                Rays(canvas, new SKPoint(field.MidX, field.Top + 200), accent.WithAlpha(40), 24);
                break;
            case "stars":
                Rays(canvas, new SKPoint(field.MidX, field.Top + 200), accent.WithAlpha(22), 32);
                // The key is constant and not the card's name, so the star field does not depend
                // on the card.
                var random = Seeded.For("legend-stars");
                using (var star = Shapes.Fill(SKColors.White.WithAlpha(150)))
                    for (var index = 0; index < 40; index++)
                        canvas.DrawCircle(random.Between(field.Left, field.Right), random.Between(field.Top, field.Bottom),
                            random.Between(0.8f, 2.6f), star);
                // Screen blending can only lighten what is below. The outer stops keep their hue
                // at zero alpha, so the sheen fades without turning grey.
                using (var sheen = new SKPaint
                {
                    IsAntialias = true,
                    BlendMode = SKBlendMode.Screen,
                    Shader = SKShader.CreateLinearGradient(new SKPoint(field.Left, field.Top), new SKPoint(field.Right,
                               field.Bottom),
                               [SKColor.Parse("#29D3FF").WithAlpha(0), SKColor.Parse("#29D3FF").WithAlpha(70),
                                SKColor.Parse("#FF5CE1").WithAlpha(60), SKColor.Parse("#FF5CE1").WithAlpha(0)],
                               [0.2f, 0.45f, 0.6f, 0.85f], SKShaderTileMode.Clamp),
                })
                    canvas.DrawRect(field, sheen);
                break;
        }
        using var glow = Shapes.Radial(new SKPoint(field.MidX, field.Top + 190), 230, accent.WithAlpha(130), accent.WithAlpha(0));
        canvas.DrawRect(field, glow);
        // For a 650 high field the radius is 487.5, while the corners are about 395 from the
        // centre, so they stay short of the darkest tone.
        using var vignette = Shapes.Radial(new SKPoint(field.MidX, field.MidY), field.Height * 0.75f,
            SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(120));
        canvas.DrawRect(field, vignette);
    }

    private static void Rays(SKCanvas canvas, SKPoint centre, SKColor colour, int count)
    {
        using var ray = Shapes.Fill(colour);
        for (var index = 0; index < count; index++)
        {
            var from = index * MathF.Tau / count;
            // Each wedge fills half its slot and leaves the other half open: with 24 rays a slot
            // is 15 degrees and a wedge 7.5. The 900 length carries every wedge beyond the field's
            // corners.
            var to = from + MathF.Tau / count / 2;
            using var builder = new SKPathBuilder();
            builder.MoveTo(centre);
            builder.LineTo(centre.X + 900 * MathF.Cos(from), centre.Y + 900 * MathF.Sin(from));
            builder.LineTo(centre.X + 900 * MathF.Cos(to), centre.Y + 900 * MathF.Sin(to));
            builder.Close();
            using var wedge = builder.Detach();
            canvas.DrawPath(wedge, ray);
        }
    }

    private static void Hexes(SKCanvas canvas, SKRect field, SKColor accent)
    {
        using var line = Shapes.Stroke(accent.WithAlpha(34), 3);
        const float size = 30;
        // The hexagons stand on a point, so one is size × √3, about 52, wide. Rows sit 1.5 × size
        // = 45 apart and odd rows shift by half a width, which makes the cells interlock.
        var width = size * MathF.Sqrt(3);
        for (var row = 0; row * size * 1.5f < field.Height + size; row++)
            for (var column = -1; column * width < field.Width + width; column++)
            {
                var centre = new SKPoint(field.Left + column * width + (row % 2) * width / 2, field.Top + row * size * 1.5f);
                var corners = Enumerable.Range(0, 6).Select(corner =>
                {
                    var angle = MathF.PI / 6 + corner * MathF.PI / 3;
                    return new SKPoint(centre.X + size * MathF.Cos(angle), centre.Y + size * MathF.Sin(angle));
                }).ToArray();
                // Polygon mode joins the points but does not close the shape, so the first corner
                // is repeated at the end.
                canvas.DrawPoints(SKPointMode.Polygon, [.. corners, corners[0]], line);
            }
    }
}
