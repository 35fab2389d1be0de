/*
 * Paints each kit piece, saves it, records it in a manifest and makes a stretched preview. The
 * manifest is written only after every piece has succeeded, so a failure midway leaves the old one
 * beside any new pictures.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Kickwarden.Assets.Kit;

/// <summary>The UI kit's surfaces and the manifest of their nine-slice insets.</summary>
internal sealed class KitStep : IAssetStep
{
    private const string Folder = "kit";

    public string Name => "kit";

    public void Run()
    {
        var recipe = Recipes.Read<KitRecipe>("kit.json");
        var manifest = new JsonObject { ["reference"] = new JsonArray(1080, 1920) };
        var entries = new JsonObject();
        var previews = new List<SKImage>();
        foreach (var piece in recipe.Pieces)
        {
            using var image = Pictures.Paint(piece.Size[0], piece.Size[1], canvas => KitPainter.Paint(canvas, piece));
            // The manifest stores this path with a forward slash, relative to the pictures folder.
            var file = $"{Folder}/{piece.Name}.webp";
            image.Save(Path.Combine(Folders.ClientPictures, file), Pictures.Lossless);
            var entry = new JsonObject { ["file"] = file, ["width"] = piece.Size[0], ["height"] = piece.Size[1] };
            // A piece without insets gets no such entry, so readers of the manifest must allow for
            // its absence.
            if (piece.Insets is { } insets)
            {
                entry["insets"] = new JsonObject
                {
                    ["left"] = insets[0],
                    ["top"] = insets[1],
                    ["right"] = insets[2],
                    ["bottom"] = insets[3],
                };
            }
            // Names must be unique: a repeated one replaces the earlier entry and its picture.
            entries[piece.Name] = entry;
            // The preview is drawn now because the source image is disposed at the end of this
            // pass.
            previews.Add(KitPreview.Stretched(image, piece));
        }
        manifest["pictures"] = entries;
        File.WriteAllText(Path.Combine(Folders.ClientPictures, "kit.json"),
            manifest.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");

        ContactSheet.Write("kit", previews, 4, 600, 300);
        foreach (var preview in previews)
            preview.Dispose();
    }
}
