namespace Kickwarden.Assets.Icons;

/// <summary>The round icons: abilities, header and dialog buttons, and small signs.</summary>
internal sealed class BadgeIconStep : IAssetStep
{
    private const int Size = 128;

    public string Name => "icons";

    public void Run()
    {
        var recipe = Recipes.Read<BadgeRecipe>("icons.json");
        var pictures = recipe.Icons.Select(icon => Badge.Paint(icon, Size)).ToList();
        foreach (var (icon, picture) in recipe.Icons.Zip(pictures))
            picture.Save(Path.Combine(Folders.ClientPictures, "icons", $"{icon.Name}.webp"), Pictures.Lossless);
        ContactSheet.Write("icons", pictures, 8, 160, 160);
        pictures.ForEach(picture => picture.Dispose());
    }
}
