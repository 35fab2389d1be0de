namespace Kickwarden.Server.Catalogue;

/// <summary>Lists the catalogue's pictures that have no file yet, so the art step can see what is left to draw.</summary>
internal static class PictureCheck
{
    public static List<string> Missing(GameCatalogue catalogue, string imagesDir) =>
        catalogue.PicturePaths()
            .Where(path => !File.Exists(Path.Combine(imagesDir, path)))
            .Order(StringComparer.Ordinal)
            .ToList();
}
