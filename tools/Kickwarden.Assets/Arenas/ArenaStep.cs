/*
 * Paints and saves the pictures of each arena in the catalogue. Run finds the arena's look by id,
 * paints the full set, saves the roles the arena names into the server's image folder and adds a
 * preview to one contact sheet. A missing look or an unknown role throws and ends the run, leaving
 * the files already saved.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>Each arena's pictures at the paths the catalogue gives: emblem, card background, bar, pitch and goals.</summary>
internal sealed class ArenaStep : IAssetStep
{
    private const int GroundQuality = 82;
    private const int SceneQuality = 84;

    public string Name => "arenas";

    public void Run()
    {
        var catalogue = Catalogue.Catalogue.Load();
        // Two looks with the same id make ToDictionary throw; a look whose id is not in the
        // catalogue is simply not used.
        var looks = Recipes.Read<ArenaRecipe>("arenas.json").Arenas.ToDictionary(look => look.Id);
        var sheet = new List<SKImage>();
        foreach (var arena in catalogue.Arenas)
        {
            var look = looks.TryGetValue(arena.Id, out var chosen) ? chosen
                : throw new InvalidDataException($"art/arenas.json has no look for arena {arena.Id}.");
            // The whole set is painted whatever roles the arena names, since the preview looks its
            // pictures up by these keys.
            var pictures = new Dictionary<string, (SKImage Picture, int Quality)>
            {
                ["home"] = (ArenaEmblem.Paint(look), Pictures.Lossless),
                ["panel"] = (Scene.Paint(look), SceneQuality),
                ["bottomBar"] = (ArenaBar.Paint(look), Pictures.Lossless),
                ["ground"] = (Pitch.Paint(look), GroundQuality),
                ["goalUp"] = (Goal.Paint(look, upper: true), Pictures.Lossless),
                ["goalDown"] = (Goal.Paint(look, upper: false), Pictures.Lossless),
            };
            foreach (var (role, path) in arena.Pictures)
            {
                var (picture, quality) = pictures.TryGetValue(role, out var drawn) ? drawn
                    : throw new InvalidDataException($"No arena picture for the role '{role}'.");
                picture.Save(Path.Combine(Folders.ServerImages, path), quality);
            }
            // The preview draws from the pictures, so it must be composed before they are
            // disposed.
            sheet.Add(ArenaPreview.Compose(pictures.ToDictionary(entry => entry.Key, entry => entry.Value.Picture)));
            foreach (var (picture, _) in pictures.Values)
                picture.Dispose();
        }
        // The last two numbers repeat the size ArenaPreview composes at.
        ContactSheet.Write("arenas", sheet, 3, 1100, 1000);
        sheet.ForEach(picture => picture.Dispose());
    }
}
