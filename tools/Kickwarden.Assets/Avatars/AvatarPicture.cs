/*
 * Paints one avatar in layers: a glowing backdrop with rays, then either an emblem or a portrait
 * with its prop. The look is found by the avatar's Id in the recipe, and its portrait choice is
 * applied to traits derived from the title and Id. A changed title can therefore change the face.
 */
using Kickwarden.Assets.Catalogue;
using Kickwarden.Assets.Portraits;
using SkiaSharp;

namespace Kickwarden.Assets.Avatars;

/// <summary>Paints an avatar at 512 by 512; the preview is the same picture made smaller.</summary>
internal sealed class AvatarPicture(AvatarRecipe avatars, PortraitRecipe portraits)
{
    public const int Size = 512;
    private const float PortraitScale = 1.2f;

    public SKImage Paint(CatalogueAvatar avatar) => Pictures.Paint(Size, Size, canvas =>
    {
        var look = avatars.Avatars.FirstOrDefault(entry => entry.Id == avatar.Id)
            ?? new AvatarLook(avatar.Id, ["#4FA3FF", "#16295C"], new PortraitChoice(null, null, null, null, null, null, null,
                null, null), null, null);
        Backdrop(canvas, look);
        // An emblem wins: Portrait and Prop are ignored when it is set.
        if (look.Emblem is { } emblem)
        {
            Emblems.Draw(canvas, emblem, new SKPoint(Size / 2f, Size / 2f + 6), Size);
            return;
        }
        var traits = (look.Portrait ?? new PortraitChoice(null, null, null, null, null, null, null, null, null))
            .Apply(Traits.Choose(portraits, avatar.Title + avatar.Id));
        canvas.Save();
        // The shift comes before the scale, so the 26 stays in picture pixels. The prop is drawn
        // under the same transform to line up with the portrait.
        canvas.Translate(Size / 2f - Portrait.Width * PortraitScale / 2, 26);
        canvas.Scale(PortraitScale);
        Portrait.Draw(canvas, traits, avatar.Title);
        Props.Draw(canvas, look.Prop, traits);
        canvas.Restore();
    });

    private static void Backdrop(SKCanvas canvas, AvatarLook look)
    {
        // Background needs two parseable colours; a shorter array throws, and further entries are
        // ignored.
        var inner = SKColor.Parse(look.Background[0]);
        var outer = SKColor.Parse(look.Background[1]);
        using var glow = Shapes.Radial(new SKPoint(Size / 2f, Size * 0.42f), Size * 0.72f, inner, inner.Mix(outer, 0.5f), outer);
        canvas.DrawRect(SKRect.Create(Size, Size), glow);
        using var ray = Shapes.Fill(SKColors.White.WithAlpha(22));
        for (var index = 0; index < 12; index++)
        {
            canvas.Save();
            canvas.RotateDegrees(index * 30, Size / 2f, Size * 0.42f);
            // Each wedge spans about 16 of its 30 degrees and reaches beyond the corners.
            using var wedge = SKPath.ParseSvgPathData($"M{Size / 2f} {Size * 0.42f} L{Size / 2f - 60} -200 " +
                $"L{Size / 2f + 60} -200 Z");
            canvas.DrawPath(wedge, ray);
            canvas.Restore();
        }
    }
}
