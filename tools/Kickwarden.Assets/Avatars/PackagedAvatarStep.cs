using Kickwarden.Assets.Portraits;
using SkiaSharp;

namespace Kickwarden.Assets.Avatars;

/// <summary>
/// The avatars the app carries for the older profile, which keeps its choice on the phone: a set to choose from by
/// name and a shop set, painted like the catalogue's.
/// </summary>
internal sealed class PackagedAvatarStep : IAssetStep
{
    private const int Side = 256;
    private const int Chosen = 6;
    private const int Shop = 6;

    public string Name => "packaged-avatars";

    public void Run()
    {
        var catalogue = Catalogue.Catalogue.Load();
        var painter = new AvatarPicture(Recipes.Read<AvatarRecipe>("avatars.json"),
            Recipes.Read<PortraitRecipe>("portraits.json"));
        var avatars = catalogue.Avatars.Take(Chosen + Shop).ToList();
        for (var i = 0; i < avatars.Count; i++)
        {
            var folder = i < Chosen ? "chosen" : "shop";
            var number = (i < Chosen ? i : i - Chosen) + 1;
            using var full = painter.Paint(avatars[i]);
            using var small = Pictures.Paint(Side, Side, canvas =>
                canvas.DrawImage(full, SKRect.Create(Side, Side), Pictures.Smooth));
            var path = Path.Combine(Folders.ClientPictures, "avatars", folder, $"{number}.webp");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            small.Save(path);
        }
    }
}
