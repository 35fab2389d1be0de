/*
 * Paints every catalogue card, saves a posterised copy under the path the catalogue names, and
 * lays the full pictures out on two contact sheets.
 */
using Kickwarden.Assets.Icons;
using Kickwarden.Assets.Portraits;
using SkiaSharp;

namespace Kickwarden.Assets.Cards;

/// <summary>Every card of the server's catalogue, drawn with its name and four values.</summary>
internal sealed class CardStep : IAssetStep
{
    private const int HandWidth = 230;
    private const int PngLevels = 64;

    public string Name => "cards";

    public void Run()
    {
        var catalogue = Catalogue.Catalogue.Load();
        // Two icons with the same name make this throw. CardFace looks up overall, attack, defence
        // and skill.
        var icons = Recipes.Read<BadgeRecipe>("icons.json").Icons.ToDictionary(icon => icon.Name);
        var face = new CardFace(Recipes.Read<CardRecipe>("cards.json"), Recipes.Read<PortraitRecipe>("portraits.json"), icons);
        var pictures = new List<SKImage>();
        foreach (var card in catalogue.Cards)
        {
            var picture = face.Paint(card);
            // The packed copy can go at once, but the picture itself must live until both sheets
            // are written.
            using (var packed = picture.Posterised(PngLevels))
                packed.Save(Path.Combine(Folders.ServerImages, card.Picture));
            pictures.Add(picture);
        }
        ContactSheet.Write("cards", pictures, 10, CardFace.Width / 2, CardFace.Height / 2);
        // Shows the first, middle and last cards at 230 by 322, and so needs at least one card.
        ContactSheet.Write("cards-hand", [pictures[0], pictures[pictures.Count / 2], pictures[^1]], 3,
            HandWidth, HandWidth * CardFace.Height / CardFace.Width);
        pictures.ForEach(picture => picture.Dispose());
    }
}
