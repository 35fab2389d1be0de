/*
 * Paints what stands between the sky and the pitch, as one of six sets chosen by the look's Props
 * string. Each case lists its layers from back to front, so the order of calls decides what hides
 * what. Positions are card pixels measured from Horizon, and several shapes run a little below it
 * because Scene paints the field over that part afterwards. The Random arrives already used for
 * the stars and goes on to the field, so a changed number of draws here also alters the ground
 * texture.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>What stands around each place, painted against the sky down to the horizon.</summary>
internal static class Scenery
{
    private const float Horizon = Scene.Horizon;
    private const float Width = Scene.Width;

    /// <summary>
    /// An unknown Props value draws nothing and leaves the bare sky.
    /// </summary>
    public static void Paint(SKCanvas canvas, ArenaLook look, Random random)
    {
        switch (look.Props)
        {
            case "training":
                Moon(canvas, new SKPoint(680, 150), 46);
                Hills(canvas, SKColor.Parse("#12324A"), Horizon - 90, 60, random);
                Trees(canvas, SKColor.Parse("#0E3B2A"), random);
                Fence(canvas, SKColor.Parse("#C9D2E8").WithAlpha(120), 60, 26);
                Floodlights(canvas, [90, 790], Horizon - 300);
                break;
            case "alley":
                Buildings(canvas, SKColor.Parse("#2A1730"), Horizon - 330, 8, random, 0.35f);
                AlleyWalls.Paint(canvas, random);
                AlleyWalls.Bunting(canvas, random);
                break;
            case "beach":
                // The x of 220 matches the centre of the glints in Shore.Sea, so the moon and its
                // reflection have to move together.
                Moon(canvas, new SKPoint(220, 170), 58);
                Shore.Sea(canvas);
                Shore.Palm(canvas, new SKPoint(70, Horizon + 20), 1.1f, false);
                Shore.Palm(canvas, new SKPoint(820, Horizon + 30), 0.9f, true);
                break;
            case "rooftop":
                // The far row comes first and is taller, 190 to 380 high against 110 to 220 for
                // the near one, so it shows above the nearer roofs.
                Buildings(canvas, SKColor.Parse("#1A1740"), Horizon - 380, 11, random, 0.4f);
                Buildings(canvas, SKColor.Parse("#241F55"), Horizon - 220, 8, random, 0.5f);
                Street.Billboard(canvas);
                Street.Railing(canvas);
                break;
            case "stadium":
                Stadium.Stands(canvas, look, random);
                Floodlights(canvas, [60, 300, 580, 820], Horizon - 400);
                break;
            case "asphalt":
                Buildings(canvas, SKColor.Parse("#1C2230"), Horizon - 300, 9, random, 0.3f);
                Street.Graffiti(canvas, random);
                Street.ChainLink(canvas);
                Street.Lamp(canvas, 130);
                Street.Lamp(canvas, 750);
                break;
        }
    }

    private static void Moon(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var halo = Shapes.Radial(centre, radius * 4, SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0));
        canvas.DrawCircle(centre, radius * 4, halo);
        // The gradient's centre sits up and to the left of the disc's, which shades the moon like
        // a ball.
        using var moon = Shapes.Radial(new SKPoint(centre.X - radius * 0.3f, centre.Y - radius * 0.3f), radius * 1.3f,
            SKColor.Parse("#FFFBE6"), SKColor.Parse("#E8DDB0"));
        canvas.DrawCircle(centre, radius, moon);
    }

    private static void Hills(SKCanvas canvas, SKColor colour, float top, float height, Random random)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, Horizon + 4);
        for (var x = 0f; x <= Width; x += 40)
            builder.LineTo(x, top + height * 0.5f * (1 + MathF.Sin(x / 130 + random.Between(0, 0.4f))));
        builder.LineTo(Width, Horizon + 4);
        builder.Close();
        using var path = builder.Detach();
        using var fill = Shapes.Fill(colour);
        canvas.DrawPath(path, fill);
    }

    private static void Trees(SKCanvas canvas, SKColor colour, Random random)
    {
        using var fill = Shapes.Fill(colour);
        for (var x = -20f; x < Width + 40; x += random.Between(36, 60))
        {
            var height = random.Between(90, 170);
            // The vertical radius equals the centre's height above the horizon, so each crown
            // rests on the horizon and rises to 1.1 times height: 110 for a height of 100.
            canvas.DrawOval(new SKPoint(x, Horizon - height * 0.55f), new SKSize(random.Between(32, 48), height * 0.55f), fill);
        }
        // A solid strip closes the gaps between the rounded feet of the crowns.
        canvas.DrawRect(new SKRect(0, Horizon - 40, Width, Horizon + 4), fill);
    }

    private static void Fence(SKCanvas canvas, SKColor colour, float height, float spacing)
    {
        using var wire = Shapes.Stroke(colour, 2);
        for (var x = 0f; x < Width; x += spacing)
            canvas.DrawLine(x, Horizon - height, x, Horizon, wire);
        canvas.DrawLine(0, Horizon - height, Width, Horizon - height, wire);
    }

    /// <summary>
    /// Places holds the x of each mast, and top is the y of the beam's centre. Beam, mast, panel
    /// and lamps are drawn in that order, so the panel hides the mast's upper end and the lamps
    /// stay visible.
    /// </summary>
    private static void Floodlights(SKCanvas canvas, float[] places, float top)
    {
        foreach (var x in places)
        {
            using var beam = Shapes.Radial(new SKPoint(x, top), 260, SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(0));
            canvas.DrawCircle(x, top, 260, beam);
            using var mast = Shapes.Stroke(SKColor.Parse("#0A0F24"), 10);
            canvas.DrawLine(x, top, x, Horizon, mast);
            using var panel = Shapes.Fill(SKColor.Parse("#1A2233"));
            canvas.DrawRoundRect(SKRect.Create(x - 44, top - 36, 88, 50), 8, 8, panel);
            using var lamp = Shapes.Fill(SKColor.Parse("#FFF6CC"));
            // Four columns from x - 30 to x + 30 centre the lamps on the panel, which reaches 44
            // to each side.
            for (var column = 0; column < 4; column++)
                for (var row = 0; row < 2; row++)
                    canvas.DrawCircle(x - 30 + column * 20, top - 22 + row * 20, 7, lamp);
        }
    }

    /// <summary>
    /// Top is the highest a roof can reach, and lit is the chance that a window is lit.
    /// </summary>
    private static void Buildings(SKCanvas canvas, SKColor colour, float top, int count, Random random, float lit)
    {
        using var fill = Shapes.Fill(colour);
        using var window = Shapes.Fill(SKColor.Parse("#FFD36E").WithAlpha(210));
        // Width is a float, so nothing is rounded away: 11 buildings are 80 wide each.
        var width = Width / count;
        for (var index = 0; index < count; index++)
        {
            var height = random.Between(0.5f, 1f) * (Horizon - top);
            // Each block is 4 wider on both sides than its share, so neighbours overlap and no sky
            // shows between them.
            var block = new SKRect(index * width - 4, Horizon - height, (index + 1) * width + 4, Horizon + 4);
            canvas.DrawRect(block, fill);
            // Windows start 20 under the roof and keep clear of the ground and the right wall.
            // With 8 buildings, one 330 high has 9 rows of 4 windows, about 13 of them lit at
            // 0.35. Every window takes a random number, lit or not, so the building's height sets
            // how many are used.
            for (var y = block.Top + 20; y < Horizon - 24; y += 34)
                for (var x = block.Left + 14; x < block.Right - 20; x += 26)
                    if (random.NextDouble() < lit)
                        canvas.DrawRect(SKRect.Create(x, y, 12, 18), window);
        }
    }
}
