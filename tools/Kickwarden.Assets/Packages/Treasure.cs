/*
 * Draws the coins and containers that PackageStep combines into logos. Pile places copies of the
 * coin image at a given foot and scale, while Sack, Chest and Safe are static and use fixed
 * coordinates, so they need no coin. Each container is layered from back to front, which makes the
 * order of its calls matter. The instance owns the coin image it is given and disposes it, so Pile
 * must not be called afterwards.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Packages;

/// <summary>Coins and what holds them: piles, a sack, a chest and a safe, in a 400 by 400 box.</summary>
internal sealed class Treasure(SKImage coin) : IDisposable
{
    /// <summary>
    /// Builds a triangle of rows * (rows + 1) / 2 coins, so 4 rows take 10. The foot is the middle
    /// of its lower edge, before jitter.
    /// </summary>
    public void Pile(SKCanvas canvas, SKPoint foot, int rows, float scale, Random random)
    {
        // The width serves as height too, so the coin image has to be square.
        var size = coin.Width * scale;
        // The widest row is painted first, at the bottom, and each higher row overlaps it.
        for (var row = rows - 1; row >= 0; row--)
            for (var index = 0; index <= row; index++)
            {
                // Here x is the coin's middle and y below is its top. With size 100, foot (200,
                // 360) and 4 rows, the bottom coins have their middles at 92, 164, 236 and 308 and
                // their tops at 260; the next row's tops are at 218. Each coin takes three random
                // numbers, and changing their order changes the picture.
                var x = foot.X + (index - row / 2f) * size * 0.72f + random.Between(-6, 6);
                var y = foot.Y - (rows - 1 - row) * size * 0.42f - size + random.Between(-4, 4);
                canvas.Save();
                canvas.RotateDegrees(random.Between(-14, 14), x + size / 2, y + size / 2);
                canvas.DrawImage(coin, SKRect.Create(x - size / 2, y, size, size), Pictures.Smooth);
                canvas.Restore();
            }
    }

    public static void Sack(SKCanvas canvas)
    {
        using var sack = SKPath.ParseSvgPathData("M150 120 Q110 80 140 60 L260 60 Q290 80 250 120 Q350 190 330 300 " +
            "Q320 350 200 352 Q80 350 70 300 Q50 190 150 120 Z");
        using var cloth = Shapes.Vertical(60, 352, SKColor.Parse("#D9A066"), SKColor.Parse("#8C5A2E"));
        Shapes.Inked(canvas, sack, cloth, 10);
        using var tie = Shapes.Stroke(SKColor.Parse("#F2C230"), 14);
        // The tie covers the neck, which is pinched to 150 to 250 at y 120, and sticks out by 4 on
        // each side.
        canvas.DrawLine(146, 118, 254, 118, tie);
        using var mark = Shapes.Stroke(SKColor.Parse("#6E3F20"), 12);
        canvas.DrawCircle(200, 240, 48, mark);
        canvas.DrawLine(200, 206, 200, 274, mark);
    }

    public static void Chest(SKCanvas canvas, bool open)
    {
        using var wood = Shapes.Vertical(150, 350, SKColor.Parse("#B5653A"), SKColor.Parse("#6E2E14"));
        using var band = Shapes.Vertical(150, 350, SKColor.Parse("#FFE27A"), SKColor.Parse("#D08A00"));
        if (open)
        {
            using var lid = SKPath.ParseSvgPathData("M70 170 L90 70 Q200 30 310 70 L330 170 Z");
            Shapes.Inked(canvas, lid, wood, 10);
            using var inside = Shapes.Fill(SKColor.Parse("#3A1608"));
            // The dark opening hides the lid's lower edge and reaches down to y 200, where the
            // body begins.
            canvas.DrawRect(new SKRect(78, 160, 322, 200), inside);
        }
        else
        {
            using var lid = SKPath.ParseSvgPathData("M60 200 L60 160 Q200 70 340 160 L340 200 Z");
            Shapes.Inked(canvas, lid, wood, 10);
        }
        using var body = SKPath.ParseSvgPathData("M60 200 L340 200 L330 350 L70 350 Z");
        Shapes.Inked(canvas, body, wood, 10);
        foreach (var x in new[] { 110f, 290f })
        {
            using var strap = SKPath.ParseSvgPathData($"M{x - 16} 200 L{x + 16} 200 L{x + 15} 350 L{x - 15} 350 Z");
            Shapes.Inked(canvas, strap, band, 6);
        }
        // Starting at 196, the plate crosses the seam at 200 and so has to follow both lid and
        // body.
        using var lockPlate = SKPath.ParseSvgPathData("M176 196 L224 196 L224 250 L200 266 L176 250 Z");
        Shapes.Inked(canvas, lockPlate, band, 6);
    }

    public static void Safe(SKCanvas canvas)
    {
        using var steel = Shapes.Vertical(70, 350, SKColor.Parse("#C9D2E8"), SKColor.Parse("#5A667E"));
        using var box = SKPath.ParseSvgPathData("M70 70 L330 70 L330 340 L70 340 Z");
        using var rounded = Shapes.Rounded(box, 30);
        Shapes.Inked(canvas, rounded, steel, 10);
        using var door = Shapes.Vertical(90, 320, SKColor.Parse("#AEB8CA"), SKColor.Parse("#6F7F8C"));
        canvas.DrawRoundRect(new SKRect(96, 96, 304, 314), 18, 18, door);
        using var ink = Shapes.Stroke(Palette.Ink, 6);
        canvas.DrawRoundRect(new SKRect(96, 96, 304, 314), 18, 18, ink);
        // The gradient's centre lies 10 up and left of the dial's, which sets the bright spot off
        // centre.
        using var dial = Shapes.Radial(new SKPoint(190, 195), 60, SKColor.Parse("#FFE27A"), SKColor.Parse("#D08A00"));
        canvas.DrawCircle(200, 205, 52, dial);
        canvas.DrawCircle(200, 205, 52, ink);
        using var tick = Shapes.Stroke(Palette.Ink, 5);
        for (var index = 0; index < 8; index++)
        {
            // Eight ticks stand 45 degrees apart, from 34 to 46 out, inside the dial's radius of
            // 52.
            var angle = index * MathF.Tau / 8;
            canvas.DrawLine(200 + 34 * MathF.Cos(angle), 205 + 34 * MathF.Sin(angle), 200 + 46 * MathF.Cos(angle),
                205 + 46 * MathF.Sin(angle), tick);
        }
        using var feet = Shapes.Fill(Palette.Ink);
        canvas.DrawRect(new SKRect(90, 338, 130, 356), feet);
        canvas.DrawRect(new SKRect(270, 338, 310, 356), feet);
    }

    public void Dispose() => coin.Dispose();
}
