namespace Kickwarden.Assets.Icons;

/// <summary>The round icons: abilities, header and dialog buttons, and small signs.</summary>
internal sealed class BadgeIconStep : IAssetStep
{
    private const int Size = 128;
    private static readonly string[] Abilities = ["attack", "defence", "skill", "overall"];

    public string Name => "icons";

    public void Run()
    {
        var recipe = Recipes.Read<BadgeRecipe>("icons.json");
        var pictures = recipe.Icons.Select(icon => Badge.Paint(icon, Size)).ToList();
        foreach (var (icon, picture) in recipe.Icons.Zip(pictures))
            picture.Save(Path.Combine(Folders.ClientPictures, "icons", $"{icon.Name}.webp"), Pictures.Lossless);
        // The abilities also come bare, to sit on the coloured ability buttons.
        foreach (var ability in recipe.Icons.Where(icon => Abilities.Contains(icon.Name)))
        {
            var bare = Badge.Paint(ability with { Badge = null }, Size);
            bare.Save(Path.Combine(Folders.ClientPictures, "icons", $"{ability.Name}-glyph.webp"), Pictures.Lossless);
            pictures.Add(bare);
        }
        ContactSheet.Write("icons", pictures, 8, 160, 160);
        pictures.ForEach(picture => picture.Dispose());
    }
}
