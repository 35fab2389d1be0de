/*
 * Paints each pose from mascot.json on its own square, saves it as a lossless WebP named after the
 * pose, and puts all of them on a contact sheet.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Mascot;

/// <summary>The mascot's poses, for the splash, the tutorial, the round pop-up and the empty states.</summary>
internal sealed class MascotStep : IAssetStep
{
    private const int Size = 512;
    /// <summary>
    /// Leaves 256 / 140, about 1.8 radii, on either side of the centre for gloves and marks.
    /// </summary>
    private const float Radius = 140;

    public string Name => "mascot";

    public void Run()
    {
        var recipe = Recipes.Read<MascotRecipe>("mascot.json");
        var pictures = new List<SKImage>();
        foreach (var pose in recipe.Poses)
        {
            var picture = Pictures.Paint(Size, Size, canvas =>
                MascotFigure.Draw(canvas, pose, new SKPoint(Size / 2f, Size / 2f - 10), Radius));
            picture.Save(Path.Combine(Folders.ClientPictures, "mascot", $"{pose.Name}.webp"), Pictures.Lossless);
            // The images must live until the sheet is written.
            pictures.Add(picture);
        }
        ContactSheet.Write("mascot", pictures, 5, Size, Size);
        pictures.ForEach(picture => picture.Dispose());
    }
}
