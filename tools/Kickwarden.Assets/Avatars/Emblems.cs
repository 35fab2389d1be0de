/*
 * Draws a named emblem around a centre point. The shapes are designed on a 512 grid, and unit
 * converts that grid to the requested size. Balls, SVG icons and sparkles multiply their own
 * measures by unit, while the flames, boot, flag and floodlight move and scale the canvas and then
 * use plain grid numbers. AvatarPicture asks for size 512, which makes unit 1.
 */
using Kickwarden.Assets.Figures;
using Kickwarden.Assets.Icons;
using Kickwarden.Assets.Mascot;
using SkiaSharp;

namespace Kickwarden.Assets.Avatars;

/// <summary>The avatars that show a thing rather than a face.</summary>
internal static class Emblems
{
    private const float BootScale = 4.2f;
    /// <summary>
    /// The with expression copies the turned ball and changes just its two colours.
    /// </summary>
    private static readonly Ball Golden = Ball.Turned(0.4f, -0.5f, 0.15f) with
    {
        Leather = SKColor.Parse("#FFE27A"),
        Patch = SKColor.Parse("#B86A00"),
    };

    public static void Draw(SKCanvas canvas, string emblem, SKPoint centre, float size)
    {
        // A size of 256 gives 0.5, so the golden ball's radius of 165 becomes 82.5.
        var unit = size / 512;
        switch (emblem)
        {
            case "golden-ball":
                Golden.Draw(canvas, centre, 165 * unit);
                Sparkles(canvas, centre, unit);
                break;
            case "fire-ball":
                // The flames come first so that the ball, set 40 below the centre, covers their
                // lower part.
                Flames(canvas, centre, unit);
                Ball.Turned(0.9f, 0.3f, 0.4f).Draw(canvas, new SKPoint(centre.X, centre.Y + 40 * unit), 130 * unit);
                break;
            case "star":
                Svg(canvas, "svg/icons/star.svg", centre, 3.3f * unit);
                Sparkles(canvas, centre, unit);
                break;
            case "cup":
                Svg(canvas, "svg/icons/cup.svg", centre, 3.3f * unit);
                break;
            case "golden-boot":
                Boot(canvas, centre, unit);
                Sparkles(canvas, centre, unit);
                break;
            case "corner-flag":
                CornerFlag(canvas, centre, unit);
                break;
            case "floodlight":
                Floodlight(canvas, centre, unit);
                break;
            default:
                // A misspelt emblem in the recipe raises an error here instead of leaving an
                // avatar with only its backdrop.
                throw new InvalidDataException($"No emblem '{emblem}'.");
        }
    }

    private static void Svg(SKCanvas canvas, string file, SKPoint centre, float scale)
    {
        // The scale is applied while the SVG is turned into pixels, so the picture is drawn at its
        // own size and centred by its real dimensions.
        using var picture = Pictures.FromSvg(Recipes.Svg(file), scale);
        canvas.DrawImage(picture, centre.X - picture.Width / 2f, centre.Y - picture.Height / 2f, Pictures.Smooth);
    }

    private static void Sparkles(SKCanvas canvas, SKPoint centre, float unit)
    {
        // Each entry is an x and y offset from the centre and a size, all in grid units.
        foreach (var (x, y, size) in new[] { (-170f, -150f, 26f), (175f, -120f, 20f), (150f, 170f, 16f), (-185f, 120f, 14f) })
            MascotMarks.Sparkle(canvas, new SKPoint(centre.X + x * unit, centre.Y + y * unit), size * unit);
    }

    private static void Flames(SKCanvas canvas, SKPoint centre, float unit)
    {
        canvas.Save();
        canvas.Translate(centre);
        canvas.Scale(unit);
        // One outline is drawn three times, from the large red flame to the small yellow one, each
        // covering the middle of the last.
        foreach (var (colour, scale) in new[] { ("#E5301F", 1f), ("#FF8A1F", 0.78f), ("#FFE27A", 0.52f) })
        {
            using var flame = SKPath.ParseSvgPathData(
                "M0 180 Q-170 170 -150 20 Q-140 -60 -90 -110 Q-96 -40 -50 -20 Q-60 -120 10 -220 Q10 -110 70 -70 " +
                    "Q90 -130 80 -170 Q170 -60 150 40 Q140 170 0 180 Z");
            canvas.Save();
            // Smaller flames sit lower: at 0.52 the shift is 19.2, so the inner flame runs from
            // about -95 to 113 inside an outer one from -220 to 180.
            canvas.Translate(0, 40 * (1 - scale));
            canvas.Scale(scale);
            using var fill = Shapes.Fill(SKColor.Parse(colour));
            // Dividing by the scale cancels the canvas scaling, so all three ink lines come out 10
            // wide: 10 / 0.52 is about 19.2, and times 0.52 is 10 again.
            Shapes.Inked(canvas, flame, fill, 10 / scale);
            canvas.Restore();
        }
        canvas.Restore();
    }

    /// <summary>The attack icon's boot, in gold.</summary>
    private static void Boot(SKCanvas canvas, SKPoint centre, float unit)
    {
        // First throws if icons.json has no icon named attack, so renaming that icon breaks this
        // emblem.
        var boot = Recipes.Read<BadgeRecipe>("icons.json").Icons.First(icon => icon.Name == "attack");
        canvas.Save();
        // Puts the icon's point (64, 70) on the centre. The offset is multiplied by the full scale
        // because it is applied before Scale.
        canvas.Translate(centre.X - 64 * BootScale * unit, centre.Y - 70 * BootScale * unit);
        canvas.Scale(BootScale * unit);
        // The gradient's ends, 44 and 96, are in the icon's own units, as it is used under the
        // scaled canvas.
        using var gold = Shapes.Vertical(44, 96, SKColor.Parse("#FFF1A8"), SKColor.Parse("#E89A0C"));
        foreach (var glyph in boot.Paths)
            Badge.Glyph(canvas, glyph, glyph.Fill is null ? null : gold);
        canvas.Restore();
    }

    private static void CornerFlag(SKCanvas canvas, SKPoint centre, float unit)
    {
        canvas.Save();
        canvas.Translate(centre);
        canvas.Scale(unit);
        // Turf and chalk go down before the pole, whose foot at y = 190 reaches below the turf's
        // upper edge and so looks planted.
        using var turf = SKPath.ParseSvgPathData("M-230 200 Q0 130 230 200 L230 260 L-230 260 Z");
        using var grass = Shapes.Vertical(140, 260, SKColor.Parse("#3DCB6E"), SKColor.Parse("#127A3E"));
        Shapes.Inked(canvas, turf, grass, 10);
        using var chalk = Shapes.Stroke(SKColors.White, 10);
        canvas.DrawArc(new SKRect(-120, 110, 120, 290), 200, 60, false, chalk);
        using var pole = Shapes.Fill(SKColor.Parse("#F2C230"));
        using var poleShape = SKPath.ParseSvgPathData("M-52 190 L-52 -200 L-36 -200 L-36 190 Z");
        Shapes.Inked(canvas, poleShape, pole, 9);
        // The cloth's straight side lies at x = -36, the pole's right edge, so the two have to
        // move together.
        using var flag = SKPath.ParseSvgPathData("M-36 -196 Q30 -230 90 -190 Q140 -160 190 -180 L160 -60 Q110 -40 60 -70 " +
            "Q10 -100 -36 -70 Z");
        using var cloth = Shapes.Vertical(-230, -40, SKColor.Parse("#FF6A55"), SKColor.Parse("#C8232C"));
        Shapes.Inked(canvas, flag, cloth, 10);
        canvas.Restore();
    }

    private static void Floodlight(SKCanvas canvas, SKPoint centre, float unit)
    {
        canvas.Save();
        canvas.Translate(centre);
        canvas.Scale(unit);
        using var beam = Shapes.Radial(new SKPoint(0, -90), 320, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0));
        canvas.DrawCircle(0, -90, 320, beam);
        // The mast starts at y = 10 and the panel, drawn later, ends at 20, which hides the joint.
        using var mast = SKPath.ParseSvgPathData("M-18 10 L18 10 L34 250 L-34 250 Z");
        using var steel = Shapes.Vertical(0, 250, SKColor.Parse("#C9D2E8"), SKColor.Parse("#5A667E"));
        Shapes.Inked(canvas, mast, steel, 9);
        using var frame = Shapes.Vertical(-200, 20, SKColor.Parse("#3A4660"), SKColor.Parse("#1A2233"));
        using var panel = SKPath.ParseSvgPathData("M-170 -200 L170 -200 L170 20 L-170 20 Z");
        using var rounded = Shapes.Rounded(panel, 26);
        Shapes.Inked(canvas, rounded, frame, 10);
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 4; column++)
            {
                // Columns run from -120 to 120 around the panel's middle, and rows sit at -145,
                // -75 and -5.
                var lamp = new SKPoint(-120 + column * 80, -145 + row * 70);
                using var glow = Shapes.Radial(lamp, 30, SKColors.White, SKColor.Parse("#FFF1A8"), SKColor.Parse("#FFC531"));
                canvas.DrawCircle(lamp, 28, glow);
                using var rim = Shapes.Stroke(Palette.Ink, 5);
                canvas.DrawCircle(lamp, 28, rim);
            }
        canvas.Restore();
    }
}
