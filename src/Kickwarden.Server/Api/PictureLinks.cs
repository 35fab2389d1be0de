using Kickwarden.Server.Catalogue;

namespace Kickwarden.Server.Api;

/// <summary>
/// Turns a catalogue picture path into an absolute address on the host the request came to. Nothing stores an
/// address, since the port of an embedded server changes from run to run.
/// </summary>
internal sealed class PictureLinks(GameCatalogue catalogue)
{
    public const string PicturesPath = "/images";

    private readonly Dictionary<string, string> wellKnown =
        catalogue.WellKnownPictures.ToDictionary(picture => picture.Picture, picture => picture.Url, StringComparer.Ordinal);

    public string Absolute(HttpRequest request, string picturePath)
    {
        var path = wellKnown.GetValueOrDefault(picturePath) ?? $"{PicturesPath}/{picturePath}";
        return $"{request.Scheme}://{request.Host}{request.PathBase}{path}";
    }
}
