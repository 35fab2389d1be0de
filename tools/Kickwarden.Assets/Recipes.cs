/*
 * Loads files from the Folders.Art folder, either deserialised into a requested type or as raw SVG
 * text.
 */
using System.Text.Json;

namespace Kickwarden.Assets;

/// <summary>Reads the JSON recipes kept beside the SVG sources in art/.</summary>
internal static class Recipes
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// A file holding only the JSON literal null ends in InvalidDataException; one with no text
    /// fails earlier, with a JsonException.
    /// </summary>
    public static T Read<T>(string file)
    {
        var path = Path.Combine(Folders.Art, file);
        return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options)
            ?? throw new InvalidDataException($"The recipe {file} is empty.");
    }

    public static string Svg(string file) => File.ReadAllText(Path.Combine(Folders.Art, file));
}
