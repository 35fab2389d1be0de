/*
 * Holds the measurements that the other portrait layers are placed by, and draws the neck, ears
 * and face from them. For picks the proportions by face name; Outline and Crown turn them into the
 * face's edge and the curve that hair follows. The two must agree: Crown with no swell meets the
 * outline at its widest points and at its top. DrawNeckAndEars has to run before DrawFace, which
 * covers the neck's upper edge and the inner part of the ears.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Portraits;

/// <summary>The head's measures in the 400 by 420 portrait box, and the face outline they give.</summary>
internal sealed record Head(float X, float Y, float HalfWidth, float HalfHeight, float Jaw, float Chin)
{
    /// <summary>
    /// The outline width shared by the face, neck, ears and shirt; Hair passes twice this value
    /// when it inks a path.
    /// </summary>
    public const float Ink = 5;
    private const float CrownSquareness = 0.72f;

    public static Head For(Traits traits)
    {
        // Half-width and half-height are in box units, while jaw and chin are fractions of the
        // half-width. A name that is not listed gets the last row.
        var (width, height, jaw, chin) = traits.Face switch
        {
            "round" => (84f, 94f, 0.86f, 0.46f),
            "square" => (80f, 98f, 0.93f, 0.56f),
            "long" => (72f, 106f, 0.78f, 0.34f),
            "heart" => (80f, 98f, 0.66f, 0.24f),
            _ => (77f, 100f, 0.8f, 0.38f),
        };
        return new Head(200, 168, width * traits.Width, height * traits.Length, jaw, chin);
    }

    /// <summary>
    /// With Y = 168 and HalfHeight = 100 this is 172. Ears and sideburns hang on it as well as the
    /// eyes, so moving it moves them too.
    /// </summary>
    public float EyeLine => Y + HalfHeight * 0.04f;

    public float MouthLine => Y + HalfHeight * 0.6f;

    public SKPath Outline()
    {
        float x = X, y = Y, w = HalfWidth, h = HalfHeight;
        using var builder = new SKPathBuilder();
        builder.MoveTo(x, y - h);
        // Three curves go down the right side and three mirrored ones come back up the left, so a
        // change to one half needs its twin. Jaw sets the width at 0.66 of the way down. Chin is
        // the length of the flat control arm at the bottom: 0.56 of 80 is 44.8 for a broad chin,
        // 0.24 is 19.2 for a narrow one.
        builder.CubicTo(x + w * 0.62f, y - h, x + w, y - h * 0.62f, x + w, y - h * 0.12f);
        builder.CubicTo(x + w, y + h * 0.22f, x + w * (Jaw + 0.06f), y + h * 0.5f, x + w * Jaw, y + h * 0.66f);
        builder.CubicTo(x + w * (Jaw - 0.1f), y + h * 0.86f, x + w * Chin, y + h, x, y + h);
        builder.CubicTo(x - w * Chin, y + h, x - w * (Jaw - 0.1f), y + h * 0.86f, x - w * Jaw, y + h * 0.66f);
        builder.CubicTo(x - w * (Jaw + 0.06f), y + h * 0.5f, x - w, y + h * 0.22f, x - w, y - h * 0.12f);
        builder.CubicTo(x - w, y - h * 0.62f, x - w * 0.62f, y - h, x, y - h);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// A point on the crown's curve, t = 0 at the right temple and 1 at the left, swollen by <paramref name="swell"/>.
    /// </summary>
    public SKPoint Crown(float t, float swell)
    {
        // A squared ellipse: a skull is flatter on top than an ellipse through the same points.
        var angle = t * MathF.PI;
        // The exponent below 1 pushes points outwards: at t = 0.25 both factors become 0.78
        // instead of 0.71. Sign and Abs are split off because Pow gives NaN for a negative base,
        // and t outside 0 to 1 makes the sine negative, which puts the point below the temple.
        var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
        return new SKPoint(X + (HalfWidth + swell) * MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), CrownSquareness),
            Y - HalfHeight * 0.12f - (HalfHeight * 0.88f + swell) * MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), CrownSquareness));
    }

    public void DrawNeckAndEars(SKCanvas canvas, Traits traits)
    {
        var neck = new SKRect(X - HalfWidth * 0.48f, Y + HalfHeight * 0.4f, X + HalfWidth * 0.48f, 330);
        using var neckFill = Shapes.Vertical(neck.Top, neck.Bottom, traits.SkinShade.Darker(0.25f), traits.SkinShade,
            traits.Skin);
        using var ink = Shapes.Stroke(Palette.Ink, Ink);
        canvas.DrawRect(neck, neckFill);
        // Only the sides are inked: the face hides the top edge and the shirt the bottom one, so
        // lines there would be wasted.
        canvas.DrawLine(neck.Left, neck.Top, neck.Left, neck.Bottom, ink);
        canvas.DrawLine(neck.Right, neck.Top, neck.Right, neck.Bottom, ink);

        using var ear = Shapes.Vertical(EyeLine - 30, EyeLine + 30, traits.Skin, traits.SkinShade);
        using var inner = Shapes.Stroke(traits.SkinShade.Darker(0.3f), 3);
        foreach (var side in new[] { -1f, 1f })
        {
            var centre = new SKPoint(X + side * HalfWidth * 0.97f, EyeLine + 6);
            var box = new SKRect(centre.X - 15, centre.Y - 25, centre.X + 15, centre.Y + 25);
            canvas.DrawOval(box, ear);
            canvas.DrawOval(box, ink);
            // The arc covers the outward half of the oval, from -70 to 70 degrees on the right ear
            // and 110 to 250 on the left.
            canvas.DrawArc(new SKRect(centre.X - 7, centre.Y - 14, centre.X + 7, centre.Y + 14), side > 0 ? -70 : 110, 140,
                false, inner);
        }
    }

    public void DrawFace(SKCanvas canvas, Traits traits)
    {
        using var outline = Outline();
        using var skin = Shapes.Radial(new SKPoint(X - HalfWidth * 0.3f, Y - HalfHeight * 0.35f), HalfHeight * 1.7f,
            traits.Skin.Lighter(0.12f), traits.Skin, traits.SkinShade);
        canvas.DrawPath(outline, skin);
        canvas.Save();
        // Holds the blurred shade and blush inside the face. The outline is inked after Restore,
        // since the clip would cut off the outer half of its stroke.
        canvas.ClipPath(outline, antialias: true);
        // Shade on the side away from the light, and under the cheekbones.
        using var side = Shapes.Blurred(traits.SkinShade.Darker(0.15f).WithAlpha(150), 14);
        canvas.DrawOval(new SKPoint(X + HalfWidth * 1.05f, Y + HalfHeight * 0.2f), new SKSize(HalfWidth * 0.35f,
            HalfHeight * 0.9f), side);
        using var blush = Shapes.Blurred(SKColor.Parse("#E8766B").WithAlpha(55), 10);
        canvas.DrawOval(new SKPoint(X - HalfWidth * 0.5f, Y + HalfHeight * 0.32f), new SKSize(18, 11), blush);
        canvas.DrawOval(new SKPoint(X + HalfWidth * 0.5f, Y + HalfHeight * 0.32f), new SKSize(18, 11), blush);
        canvas.Restore();
        using var ink = Shapes.Stroke(Palette.Ink, Ink);
        canvas.DrawPath(outline, ink);
    }
}
