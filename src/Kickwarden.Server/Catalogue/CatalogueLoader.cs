/*
 * Turns the catalogue file into a checked GameCatalogue or throws a CatalogueException. LoadFile
 * reads the text and hands it to Parse, which deserializes it and then runs CatalogueRules. Syntax
 * errors stop at the first one, while broken rules are gathered and reported together.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kickwarden.Server.Catalogue;

/// <summary>Reads the catalogue and refuses one that would break the game, saying what is wrong and where.</summary>
internal static class CatalogueLoader
{
    public const string FileName = "catalogue.json";

    /// <summary>
    /// A misspelt key raises an error instead of being ignored, while comments and trailing commas
    /// are allowed because people edit the file by hand.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static GameCatalogue LoadFile(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CatalogueException($"{FileName}: cannot be read ({error.Message})", error);
        }
        return Parse(text);
    }

    public static GameCatalogue Parse(string json)
    {
        GameCatalogue? catalogue;
        try
        {
            catalogue = JsonSerializer.Deserialize<GameCatalogue>(json, Options);
        }
        catch (JsonException error)
        {
            var where = error.LineNumber is { } line ? $" at line {line + 1}" : "";
            throw new CatalogueException($"{FileName}{where}: {FirstSentence(error.Message)}", error);
        }
        // The JSON text null parses without error and gives no object.
        if (catalogue is null)
            throw new CatalogueException($"{FileName}: the file holds no catalogue");

        var problems = CatalogueRules.Check(catalogue);
        if (problems.Count > 0)
            throw new CatalogueException($"{FileName}: " + string.Join(Environment.NewLine + "  ", problems));
        return catalogue;
    }

    // The serializer appends its own path and position details, which the line number already covers.
    private static string FirstSentence(string message)
    {
        // Without the marker IndexOf gives -1, and the whole message is kept.
        var end = message.IndexOf(" Path:", StringComparison.Ordinal);
        return end > 0 ? message[..end] : message;
    }
}
