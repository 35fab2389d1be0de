/*
 * Turns each SVG into a lossless WebP and keeps the pictures open until the contact sheet has used
 * them.
 */
namespace Kickwarden.Assets.Icons;

/// <summary>Renders every SVG source under art/svg/GROUP/ to pictures/GROUP/ at its own size.</summary>
internal sealed class SvgStep : IAssetStep
{
    public string Name => "svg";

    public void Run()
    {
        var root = Path.Combine(Folders.Art, "svg");
        // Ordinal order does not depend on the machine's language, so the sheet keeps its layout.
        var sources = Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        var pictures = new List<SkiaSharp.SKImage>();
        foreach (var source in sources)
        {
            // Keeps the subfolder: a/b.svg under the root becomes a/b.webp.
            var relative = Path.ChangeExtension(Path.GetRelativePath(root, source), ".webp");
            var picture = Pictures.FromSvg(File.ReadAllText(source));
            picture.Save(Path.Combine(Folders.ClientPictures, relative), Pictures.Lossless);
            pictures.Add(picture);
        }
        ContactSheet.Write("svg", pictures, 6, 220, 260);
        pictures.ForEach(picture => picture.Dispose());
    }
}
