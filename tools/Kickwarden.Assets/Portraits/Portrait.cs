/*
 * Stacks the layers from back to front, so the order of calls is the picture: the shirt hides the
 * neck's lower end, the face the ears' inner halves, and the front hair the forehead. The seed
 * affects just the beard here.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Portraits;

/// <summary>Paints a footballer's bust, layer by layer, into a 400 by 420 box.</summary>
internal static class Portrait
{
    public const float Width = 400;
    public const float Height = 420;

    public static void Draw(SKCanvas canvas, Traits traits, string seed)
    {
        var head = Head.For(traits);
        var random = Seeded.For(seed + "/stubble");
        Hair.DrawBack(canvas, head, traits);
        head.DrawNeckAndEars(canvas, traits);
        Shirt.Draw(canvas, traits);
        head.DrawFace(canvas, traits);
        Beard.Draw(canvas, head, traits, random);
        Features.Draw(canvas, head, traits);
        Hair.DrawFront(canvas, head, traits);
    }
}
