/*
 * Composes a card from back to front on one canvas. Paint picks the tier from the overall and the
 * traits from the name, lays the metal, then clips to the inner field for the ground, bust, ribbon
 * and values. The clip is lifted before the overall, the crest and the closing outline. CardGround
 * and CardPanels do the detailed drawing and get the same field rectangle.
 */
using Kickwarden.Assets.Catalogue;
using Kickwarden.Assets.Icons;
using Kickwarden.Assets.Portraits;
using SkiaSharp;

namespace Kickwarden.Assets.Cards;

/// <summary>
/// A footballer's card: metal edge, patterned ground, bust, overall in the top right corner,
/// a name ribbon and the three other values with their icons, attack first from the right.
/// </summary>
internal sealed class CardFace(CardRecipe cards, PortraitRecipe portraits, IReadOnlyDictionary<string, BadgeIcon> icons)
{
    public const int Width = 500;
    public const int Height = 700;
    private const float Corner = 40;
    private const float Edge = 20;
    private const float PortraitScale = 1.14f;
    /// <summary>
    /// The 5 pixel margin leaves room for the outer half of the 7 pixel outline, which reaches 3.5
    /// beyond this rectangle.
    /// </summary>
    private static readonly SKRect Outer = new(5, 5, Width - 5, Height - 5);
    /// <summary>
    /// Works out as 25, 25 to 475, 675, so the field is 450 by 650.
    /// </summary>
    private static readonly SKRect Field = new(Outer.Left + Edge, Outer.Top + Edge, Outer.Right - Edge, Outer.Bottom - Edge);

    public SKImage Paint(CatalogueCard card) => Pictures.Paint(Width, Height, canvas =>
    {
        var tier = cards.TierOf(card.Overall);
        var traits = Traits.Choose(portraits, card.Name);
        Metal(canvas, tier);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(Field, Corner - Edge + 6), antialias: true);
        CardGround.Paint(canvas, Field, tier);
        // The inner Save keeps the bust's move and scale from reaching the ribbon and values,
        // while the outer one holds the clip.
        canvas.Save();
        // Moving before scaling keeps the offset in card pixels; half the scaled width is taken
        // off to centre the bust.
        canvas.Translate(Field.MidX - Portrait.Width * PortraitScale / 2, 34);
        canvas.Scale(PortraitScale);
        Portrait.Draw(canvas, traits, card.Name);
        canvas.Restore();
        CardPanels.NameRibbon(canvas, Field, card.Name, tier);
        CardPanels.Values(canvas, Field, card, icons);
        canvas.Restore();
        CardPanels.Overall(canvas, Field, card.Overall, tier, icons["overall"]);
        CardPanels.Crest(canvas, new SKPoint(Field.Left + 50, Field.Top + 58), traits);
        // Drawn last with the clip's own radius of 26, so the line covers the seam between field
        // and metal.
        using var ink = Shapes.Stroke(Palette.Ink, 4);
        canvas.DrawRoundRect(Field, Corner - Edge + 6, Corner - Edge + 6, ink);
    });

    private static void Metal(SKCanvas canvas, CardTier tier)
    {
        // A tier needs at least three metal colours; they repeat across seven stops to give bands
        // of shine.
        var metal = tier.MetalColours;
        using var body = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(Outer.Left, Outer.Top), new SKPoint(Outer.Right, Outer.Bottom),
                [metal[0], metal[1], metal[2], metal[1], metal[0], metal[1], metal[2]],
                [0, 0.18f, 0.38f, 0.55f, 0.7f, 0.85f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(Outer, Corner, Corner, body);
        using var bevel = Shapes.Stroke(metal[0].WithAlpha(200), 3);
        // SKRect is a struct, so this copy can shrink by 5 on each side while the shared Outer
        // stays as it is.
        var inner = Outer;
        inner.Inflate(-5, -5);
        canvas.DrawRoundRect(inner, Corner - 5, Corner - 5, bevel);
        using var ink = Shapes.Stroke(Palette.Ink, 7);
        canvas.DrawRoundRect(Outer, Corner, Corner, ink);
    }
}
