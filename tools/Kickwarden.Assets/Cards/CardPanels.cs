/*
 * Draws the parts that lie over a card's ground and bust, each method on its own and without
 * shared state. The ribbon and values stack at fixed card heights, while the overall and crest are
 * placed from the field or a given centre. Texts set their baseline by hand below the point they
 * are centred on. CardFace calls the ribbon and values inside its clip and the other two outside
 * it.
 */
using System.Globalization;
using Kickwarden.Assets.Catalogue;
using Kickwarden.Assets.Icons;
using Kickwarden.Assets.Portraits;
using SkiaSharp;

namespace Kickwarden.Assets.Cards;

/// <summary>The printed parts of a card: overall, crest, name ribbon and the values row.</summary>
internal static class CardPanels
{
    private const float RibbonTop = 440;
    private const float RibbonHeight = 76;
    /// <summary>
    /// The heights are card pixels, not offsets from the field: the ribbon runs from 440 to 516 and
    /// the values fill the rest down to the field's bottom.
    /// </summary>
    private const float ValuesTop = RibbonTop + RibbonHeight;
    private const float NameSize = 46;
    private const float ValueSize = 60;
    private const float IconSize = 62;

    public static void Overall(SKCanvas canvas, SKRect field, int overall, CardTier tier, BadgeIcon star)
    {
        var centre = new SKPoint(field.Right - 72, field.Top + 30);
        var number = overall.ToString(CultureInfo.InvariantCulture);
        // The gradient's ends are tied to the number's position, from 90 above its baseline to 10
        // below, so moving the number must move both.
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, centre.Y + 10), new SKPoint(0, centre.Y + 110),
            [SKColors.White, tier.AccentColour.Lighter(0.3f)], SKShaderTileMode.Clamp);
        Lettering.Draw(canvas, number, Weight.Black, 112, centre.X, centre.Y + 100, SKColors.White, Palette.Ink, 8, shade);
        using var icon = Badge.Paint(star, 58);
        // The 29 is half of the icon's 58, which centres it under the number.
        canvas.DrawImage(icon, centre.X - 29, centre.Y + 118, Pictures.Smooth);
    }

    public static void Crest(SKCanvas canvas, SKPoint centre, Traits traits)
    {
        using var shield = SKPath.ParseSvgPathData(
            $"M{centre.X} {centre.Y - 36} L{centre.X + 32} {centre.Y - 26} " +
                $"Q{centre.X + 32} {centre.Y + 16} {centre.X} {centre.Y + 38} " +
            $"Q{centre.X - 32} {centre.Y + 16} {centre.X - 32} {centre.Y - 26} Z");
        using var fill = Shapes.Fill(traits.Shirt);
        canvas.DrawPath(shield, fill);
        // The band and gloss are plain rectangles larger than the shield, so the clip trims them
        // to its shape. The outline waits until after Restore, or the clip would cut off its outer
        // half.
        canvas.Save();
        canvas.ClipPath(shield, antialias: true);
        using var band = Shapes.Fill(traits.Trim);
        canvas.DrawRect(SKRect.Create(centre.X - 9, centre.Y - 40, 18, 80), band);
        using var gloss = Shapes.Vertical(centre.Y - 36, centre.Y, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0));
        canvas.DrawRect(SKRect.Create(centre.X - 34, centre.Y - 38, 68, 36), gloss);
        canvas.Restore();
        using var ink = Shapes.Stroke(Palette.Ink, 5);
        canvas.DrawPath(shield, ink);
    }

    public static void NameRibbon(SKCanvas canvas, SKRect field, string name, CardTier tier)
    {
        // Two pixels wider than the field on both sides, so the ribbon's ends fall under the
        // card's clip.
        var band = new SKRect(field.Left - 2, RibbonTop, field.Right + 2, RibbonTop + RibbonHeight);
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(120), 8);
        // The shadow straddles the top edge and the band then covers its lower half, leaving only
        // the part above.
        canvas.DrawRect(new SKRect(band.Left, band.Top - 6, band.Right, band.Top + 6), shadow);
        using var fill = Shapes.Vertical(band.Top, band.Bottom, SKColor.Parse("#22397A"), SKColor.Parse("#0B1530"));
        canvas.DrawRect(band, fill);
        using var edge = Shapes.Stroke(tier.MetalColours[1], 5);
        canvas.DrawLine(band.Left, band.Top + 2, band.Right, band.Top + 2, edge);
        canvas.DrawLine(band.Left, band.Bottom - 2, band.Right, band.Bottom - 2, edge);
        // With a 450 wide field the name may take 454 - 60 = 394 pixels. The baseline offset below
        // follows the fitted size, so a name of another size stays centred in height.
        var size = Lettering.Fit(name, Weight.Black, NameSize, band.Width - 60);
        Lettering.Draw(canvas, name, Weight.Black, size, band.MidX, band.MidY + size * 0.36f, SKColors.White, Palette.Ink, 4);
    }

    public static void Values(SKCanvas canvas, SKRect field, CatalogueCard card, IReadOnlyDictionary<string, BadgeIcon> icons)
    {
        var panel = new SKRect(field.Left, ValuesTop, field.Right, field.Bottom);
        using var fill = Shapes.Vertical(panel.Top, panel.Bottom, SKColor.Parse("#101C40").WithAlpha(235),
            SKColor.Parse("#070D22"));
        canvas.DrawRect(panel, fill);
        // Rows read from right to left: attack, defence, skill.
        var values = new[] { ("attack", card.Attack), ("defence", card.Defence), ("skill", card.Speed) };
        var column = panel.Width / values.Length;
        foreach (var (index, (ability, value)) in values.Index())
        {
            // In a 450 wide panel the columns are 150 wide and, with the right edge at 475, their
            // centres fall at 400, 250 and 100.
            var centreX = panel.Right - column * (index + 0.5f);
            using var icon = Badge.Paint(icons[ability], (int)IconSize);
            canvas.DrawImage(icon, centreX - IconSize - 4, panel.MidY - IconSize / 2, Pictures.Smooth);
            Lettering.Draw(canvas, value.ToString(CultureInfo.InvariantCulture), Weight.Black, ValueSize,
                centreX + 30, panel.MidY + ValueSize * 0.36f, SKColors.White, Palette.Ink, 5);
            // The divider stands on the column's right edge, x 325 and then 175. The first column
            // has the panel's edge there, so it gets none.
            if (index > 0)
            {
                using var divider = Shapes.Stroke(SKColors.White.WithAlpha(40), 2);
                canvas.DrawLine(centreX + column / 2, panel.Top + 22, centreX + column / 2, panel.Bottom - 22, divider);
            }
        }
    }
}
