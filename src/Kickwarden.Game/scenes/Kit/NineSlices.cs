using System.Text.Json;
using Kickwarden.Engine.Rendering;

namespace Kickwarden.Game.Scenes.Kit;

/// <summary>Reads the kit's slicing table: for each picture file, the edges in pixels that a sliced image keeps.</summary>
public static class NineSlices
{
    public const string TablePath = "pictures/kit.json";

    /// <summary>Borders by picture path without its extension, such as "kit/button-green".</summary>
    public static IReadOnlyDictionary<string, SpriteBorder> Read(byte[] json)
    {
        var borders = new Dictionary<string, SpriteBorder>(StringComparer.Ordinal);
        using var table = JsonDocument.Parse(json);
        foreach (var entry in table.RootElement.GetProperty("pictures").EnumerateObject())
        {
            if (!entry.Value.TryGetProperty("file", out var file) || !entry.Value.TryGetProperty("insets", out var insets))
                continue;
            borders[WithoutExtension(file.GetString() ?? "")] = new SpriteBorder(
                insets.GetProperty("left").GetSingle(),
                insets.GetProperty("top").GetSingle(),
                insets.GetProperty("right").GetSingle(),
                insets.GetProperty("bottom").GetSingle());
        }

        return borders;
    }

    /// <summary>"kit/dialog.webp" and "kit/dialog" name the same picture.</summary>
    public static string WithoutExtension(string path)
    {
        var dot = path.LastIndexOf('.');
        return dot > path.LastIndexOf('/') ? path[..dot] : path;
    }
}
