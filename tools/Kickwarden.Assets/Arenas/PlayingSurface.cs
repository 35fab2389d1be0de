/*
 * Fills a flat rectangle with a ground texture picked by the look's Surface string. Paint lays a
 * base colour and then the pattern, with grain, cracks and stains stacked on top in drawing order.
 * Scene calls it under a perspective matrix with an area 6400 wide and 3200 deep, where y = 0 is
 * the edge nearest the viewer. The helpers share the caller's Random, so adding, removing or
 * reordering a draw shifts the random details painted after it.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>The texture of a playing surface: grass, cobbles, sand, roof tiles or asphalt.</summary>
internal static class PlayingSurface
{
    public static void Paint(SKCanvas canvas, SKRect area, ArenaLook look, Random random)
    {
        // The switch has no default, so an unknown Surface leaves just this middle colour.
        using var baseFill = Shapes.Fill(look.GroundLight.Mix(look.GroundDark, 0.5f));
        canvas.DrawRect(area, baseFill);
        switch (look.Surface)
        {
            case "grass":
                // Bands 150 deep alternate, starting light at the top edge. For a depth of 3200
                // that makes 22 bands, the last running to 3300, past the area, because nothing
                // here clips.
                using (var dark = Shapes.Fill(look.GroundDark))
                using (var light = Shapes.Fill(look.GroundLight))
                    for (var (y, index) = (area.Top, 0); y < area.Bottom; y += 150, index++)
                        canvas.DrawRect(new SKRect(area.Left, y, area.Right, y + 150), index % 2 == 0 ? light : dark);
                Grain(canvas, area, look, random, 9000, 1.6f, 26);
                break;
            case "cobbles":
                Cobbles(canvas, area, look, random);
                break;
            case "sand":
                Grain(canvas, area, look, random, 14000, 1.4f, 60);
                using (var ripple = Shapes.Stroke(look.GroundDark.WithAlpha(90), 4))
                    for (var index = 0; index < 60; index++)
                    {
                        var x = random.Between(area.Left, area.Right);
                        var y = random.Between(area.Top, area.Bottom);
                        // The sweep from 200 to 340 degrees is centred on 270, the top of the
                        // oval, so each ripple is a shallow arch.
                        canvas.DrawArc(SKRect.Create(x, y, random.Between(60, 160), 30), 200, 140, false, ripple);
                    }
                break;
            case "roof":
                // The seams go down before grain and stains, so the dirt lies over the joints.
                using (var seam = Shapes.Stroke(look.GroundDark.Darker(0.3f), 5))
                {
                    for (var x = area.Left; x < area.Right; x += 135)
                        canvas.DrawLine(x, area.Top, x, area.Bottom, seam);
                    for (var y = area.Top; y < area.Bottom; y += 135)
                        canvas.DrawLine(area.Left, y, area.Right, y, seam);
                }
                Grain(canvas, area, look, random, 7000, 1.5f, 40);
                Stains(canvas, area, random, 14);
                break;
            case "asphalt":
                Grain(canvas, area, look, random, 20000, 1.3f, 70);
                Cracks(canvas, area, look, random);
                Stains(canvas, area, random, 10);
                break;
        }
    }

    /// <summary>
    /// Count is a total, not a density, so a larger area gets sparser grain. Size is the middle
    /// radius: 1.6 gives dots from 0.8 to 2.4. Even dots are light and odd ones dark, which keeps
    /// the two in balance.
    /// </summary>
    private static void Grain(SKCanvas canvas, SKRect area, ArenaLook look, Random random, int count, float size, byte alpha)
    {
        using var light = Shapes.Fill(look.GroundLight.Lighter(0.25f).WithAlpha(alpha));
        using var dark = Shapes.Fill(look.GroundDark.Darker(0.25f).WithAlpha(alpha));
        for (var index = 0; index < count; index++)
            canvas.DrawCircle(random.Between(area.Left, area.Right), random.Between(area.Top, area.Bottom),
                random.Between(size * 0.5f, size * 1.5f), index % 2 == 0 ? light : dark);
    }

    private static void Cobbles(SKCanvas canvas, SKRect area, ArenaLook look, Random random)
    {
        using var gap = Shapes.Fill(look.GroundDark.Darker(0.45f));
        // The dark fill stays visible between the stones as the joints.
        canvas.DrawRect(area, gap);
        const float width = 70, height = 46;
        for (var (y, row) = (area.Top, 0); y < area.Bottom; y += height, row++)
            for (var x = area.Left - (row % 2) * width / 2; x < area.Right; x += width)
            {
                using var stone = Shapes.Fill(look.GroundLight.Mix(look.GroundDark, random.Between(0, 1)));
                // An inset of 3 on each side makes the stone 64 by 40 and leaves joints 6 wide.
                canvas.DrawRoundRect(SKRect.Create(x + 3, y + 3, width - 6, height - 6), 12, 12, stone);
                using var shine = Shapes.Fill(SKColors.White.WithAlpha(30));
                canvas.DrawRoundRect(SKRect.Create(x + 8, y + 6, width - 22, 10), 5, 5, shine);
            }
    }

    private static void Cracks(SKCanvas canvas, SKRect area, ArenaLook look, Random random)
    {
        using var crack = Shapes.Stroke(look.GroundDark.Darker(0.5f), 3);
        for (var index = 0; index < 14; index++)
        {
            var point = new SKPoint(random.Between(area.Left, area.Right), random.Between(area.Top, area.Bottom));
            // Each of the six segments starts where the last one ended and moves at most 40 on
            // each axis, so a crack ends within 240 of its start on either axis.
            for (var step = 0; step < 6; step++)
            {
                var next = new SKPoint(point.X + random.Between(-40, 40), point.Y + random.Between(-40, 40));
                canvas.DrawLine(point, next, crack);
                point = next;
            }
        }
    }

    private static void Stains(SKCanvas canvas, SKRect area, Random random, int count)
    {
        for (var index = 0; index < count; index++)
        {
            using var stain = Shapes.Blurred(SKColors.Black.WithAlpha(40), 20);
            // The size holds radii, so a stain is 80 to 240 wide and 60 to 160 high.
            canvas.DrawOval(new SKPoint(random.Between(area.Left, area.Right), random.Between(area.Top, area.Bottom)),
                new SKSize(random.Between(40, 120), random.Between(30, 80)), stain);
        }
    }
}
