/*
 * Writes the avatar pictures into Folders.ServerImages. Run paints each catalogue avatar once,
 * saves it, shrinks it into the preview, then supplies the well-known names still missing and
 * finishes with a contact sheet.
 */
using Kickwarden.Assets.Catalogue;
using Kickwarden.Assets.Portraits;
using SkiaSharp;

namespace Kickwarden.Assets.Avatars;

/// <summary>Every avatar of the catalogue in its preview and full sizes, and the pictures the server knows by name.</summary>
internal sealed class AvatarStep : IAssetStep
{
    private const int PreviewSize = 256;

    public string Name => "avatars";

    public void Run()
    {
        var catalogue = Catalogue.Catalogue.Load();
        var painter = new AvatarPicture(Recipes.Read<AvatarRecipe>("avatars.json"),
            Recipes.Read<PortraitRecipe>("portraits.json"));
        // The list keeps the full pictures alive for the contact sheet, so they are disposed only
        // after it is written.
        var sheet = new List<SKImage>();
        foreach (var avatar in catalogue.Avatars)
        {
            var full = painter.Paint(avatar);
            full.Save(Path.Combine(Folders.ServerImages, avatar.Full));
            using var preview = Pictures.Paint(PreviewSize, PreviewSize, canvas =>
                canvas.DrawImage(full, SKRect.Create(PreviewSize, PreviewSize), Pictures.Smooth));
            preview.Save(Path.Combine(Folders.ServerImages, avatar.Preview));
            sheet.Add(full);
        }
        // The server also serves the default avatar and a fallback under fixed names.
        var rookie = catalogue.Avatars.FirstOrDefault();
        var drawn = catalogue.Avatars.SelectMany(avatar => new[] { avatar.Full,
            avatar.Preview }).ToHashSet(StringComparer.Ordinal);
        foreach (var picture in catalogue.WellKnownPictures.Where(path => !drawn.Contains(path)))
        {
            // The first avatar in the catalogue stands in; an empty catalogue falls back to a
            // blank one with Id 0.
            using var stand = painter.Paint(rookie ?? new CatalogueAvatar(0, "", "", ""));
            stand.Save(Path.Combine(Folders.ServerImages, picture));
        }
        ContactSheet.Write("avatars", sheet, 6, 256, 256);
        sheet.ForEach(picture => picture.Dispose());
    }
}
