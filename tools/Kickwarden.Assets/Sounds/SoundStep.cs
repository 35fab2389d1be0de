/*
 * Builds the game's sounds from the recipe file: it renders each effect and loop to a WAV in the
 * client's sound folder, then writes a JSON manifest beside them. Before the manifest is written,
 * every file named by an id or clip is checked against the files the recipes make.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kickwarden.Assets.Sounds;

/// <summary>Every effect and music loop as 16-bit WAV, and the manifest of which id or clip name plays which file.</summary>
internal sealed class SoundStep : IAssetStep
{
    public string Name => "sounds";

    public void Run()
    {
        var recipe = Recipes.Read<SoundRecipe>("sounds.json");
        foreach (var effect in recipe.Effects)
            Wave.Write(Path.Combine(Folders.ClientSounds, effect.File), Effects.Render(effect));
        foreach (var loop in recipe.Loops)
            Wave.Write(Path.Combine(Folders.ClientSounds, loop.File), Loops.Render(loop));

        // The comparison is case-sensitive. The WAVs are already written by now, so a failure here
        // leaves them in place with the manifest untouched.
        var files = recipe.Effects.Select(effect => effect.File).Concat(recipe.Loops.Select(loop => loop.File)).ToHashSet();
        if (recipe.Ids.Values.Concat(recipe.Clips.Values).FirstOrDefault(file => !files.Contains(file)) is { } missing)
            throw new InvalidDataException($"art/sounds.json names {missing}, which no recipe makes.");
        var manifest = new JsonObject
        {
            ["ids"] = Sorted(recipe.Ids),
            ["clips"] = Sorted(recipe.Clips),
            ["loops"] = new JsonArray(recipe.Loops.Select(loop => (JsonNode)loop.File).ToArray()),
        };
        File.WriteAllText(Path.Combine(Folders.ClientSounds, "sounds.json"),
            manifest.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    private static JsonObject Sorted(IReadOnlyDictionary<string, string> entries)
    {
        var sorted = new JsonObject();
        // Ordinal order keeps the manifest the same whatever the order of entries in the recipe or
        // the machine's culture.
        foreach (var (name, file) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            sorted[name] = file;
        return sorted;
    }
}
