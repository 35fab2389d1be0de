/*
 * Paints one portrait for each hair style in the recipe and writes them together as a contact
 * sheet, seven being passed as its layout.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Portraits;

/// <summary>A sheet of every hair style and beard on varied faces, for judging the portrait layers alone.</summary>
internal sealed class PortraitSheetStep : IAssetStep
{
    public string Name => "portraits";

    public void Run()
    {
        var recipe = Recipes.Read<PortraitRecipe>("portraits.json");
        var pictures = new List<SKImage>();
        foreach (var (index, style) in recipe.HairStyles.Index())
        {
            // Beards and faces wrap round by index, so with five faces the style at index 6 gets
            // face 1; an empty list would throw on the remainder.
            var traits = Traits.Choose(recipe, $"sheet-{index}") with
            {
                HairStyle = style,
                Beard = recipe.Beards[index % recipe.Beards.Count],
                Face = recipe.Faces[index % recipe.Faces.Count],
            };
            pictures.Add(Pictures.Paint((int)Portrait.Width, (int)Portrait.Height, canvas =>
            {
                canvas.Clear(SKColor.Parse("#3A5BA8"));
                Portrait.Draw(canvas, traits, style);
            }));
        }
        ContactSheet.Write("portraits", pictures, 7, (int)Portrait.Width / 2, (int)Portrait.Height / 2);
        // The images must live until the sheet is written.
        pictures.ForEach(picture => picture.Dispose());
    }
}
