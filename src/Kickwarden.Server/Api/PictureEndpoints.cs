using Kickwarden.Server.Catalogue;
using Microsoft.AspNetCore.StaticFiles;
using Microsoft.Extensions.FileProviders;

namespace Kickwarden.Server.Api;

/// <summary>Serves the catalogue's pictures, also at the fixed addresses the game asks for on its own.</summary>
internal static class PictureEndpoints
{
    public static void Use(WebApplication app, string imagesDir, GameCatalogue catalogue)
    {
        // Until the art is drawn the folder may be missing: then every picture is a plain 404.
        IFileProvider files = Directory.Exists(imagesDir) ? new PhysicalFileProvider(imagesDir) : new NullFileProvider();
        app.UseStaticFiles(new StaticFileOptions { FileProvider = files, RequestPath = PictureLinks.PicturesPath });

        var types = new FileExtensionContentTypeProvider();
        foreach (var picture in catalogue.WellKnownPictures)
        {
            var path = Path.Combine(imagesDir, picture.Picture);
            var type = types.TryGetContentType(path, out var known) ? known : "application/octet-stream";
            app.MapGet(picture.Url, () => File.Exists(path) ? Results.File(path, type) : Results.NotFound());
        }
    }
}
