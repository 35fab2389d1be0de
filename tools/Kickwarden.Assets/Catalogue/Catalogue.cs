/*
 * Reads the catalogue's JSON into plain records that the drawing and checking steps share. Load
 * finds the file, parses it and maps each section through Items, with Int and Text reading the
 * single fields. AllPictures then gathers the paths from all sections for checking. A whole
 * section may be absent, but a field missing from an entry throws.
 */
using System.Text.Json;

namespace Kickwarden.Assets.Catalogue;

/// <summary>The server's catalogue, read as plain JSON: what to draw, and where.</summary>
internal sealed record Catalogue(
    IReadOnlyList<CatalogueCard> Cards, IReadOnlyList<CatalogueArena> Arenas, IReadOnlyList<CatalogueAvatar> Avatars,
    IReadOnlyList<CataloguePackage> Packages, IReadOnlyList<string> WellKnownPictures)
{
    /// <summary>Set to read another copy of the catalogue, such as one still being written.</summary>
    public const string PathVariable = "KICKWARDEN_CATALOGUE";

    public static Catalogue Load()
    {
        // The pattern rejects both an unset and an empty variable, and either one falls back to
        // the file in the server's Content folder.
        var path = Environment.GetEnvironmentVariable(PathVariable) is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(Folders.Server, "Content", "catalogue.json");
        // The document is disposed when Load returns, and its elements cannot be read after that,
        // so everything must be copied into records before then.
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        var root = document.RootElement;
        return new Catalogue(
            Items(root, "cards", card => new CatalogueCard(
                Int(card, "id"), Text(card, "name"), Int(card, "attack"), Int(card, "defence"), Int(card, "speed"),
                Int(card, "overall"), Text(card, "picture"))),
            Items(root, "arenas", arena => new CatalogueArena(Int(arena, "id"),
                arena.GetProperty("pictures").EnumerateObject().ToDictionary(entry => entry.Name,
                    entry => entry.Value.GetString()!))),
            Items(root, "avatars", avatar => new CatalogueAvatar(
                Int(avatar, "id"), Text(avatar, "title"), Text(avatar, "preview"), Text(avatar, "full"))),
            Items(root, "coinPackages", package => new CataloguePackage(
                Int(package, "id"), Int(package, "coins"), Text(package, "logo"))),
            Items(root, "wellKnownPictures", entry => Text(entry, "picture")));
    }

    /// <summary>Every picture path the catalogue names, relative to the server's image folder.</summary>
    public IEnumerable<string> AllPictures() =>
        Cards.Select(card => card.Picture)
            .Concat(Arenas.SelectMany(arena => arena.Pictures.Values))
            .Concat(Avatars.SelectMany(avatar => new[] { avatar.Preview, avatar.Full }))
            .Concat(Packages.Select(package => package.Logo))
            .Concat(WellKnownPictures)
            .Distinct(StringComparer.Ordinal);

    /// <summary>
    /// ToList runs the reader at once, while the document is still open; a lazy sequence would fail
    /// later. A missing section gives an empty list, but one that is not an array throws.
    /// </summary>
    private static List<T> Items<T>(JsonElement root, string name, Func<JsonElement, T> read) =>
        root.TryGetProperty(name, out var list) ? list.EnumerateArray().Select(read).ToList() : [];

    private static int Int(JsonElement element, string name) => element.GetProperty(name).GetInt32();

    /// <summary>
    /// A JSON null becomes an empty text, while a missing property throws.
    /// </summary>
    private static string Text(JsonElement element, string name) => element.GetProperty(name).GetString() ?? "";
}
