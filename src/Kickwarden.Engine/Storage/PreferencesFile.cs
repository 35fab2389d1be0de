using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kickwarden.Engine.Storage;

/// <summary>The preference file's form: one section for each kind of value, so that each keeps its type.</summary>
internal sealed class PreferencesFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    [JsonPropertyName("int")]
    public Dictionary<string, int>? Ints { get; init; }

    [JsonPropertyName("float")]
    public Dictionary<string, float>? Floats { get; init; }

    [JsonPropertyName("string")]
    public Dictionary<string, string>? Strings { get; init; }

    /// <summary>Reads the values of a file; throws <see cref="JsonException"/> when it is not one.</summary>
    public static Dictionary<string, object> Parse(byte[] content)
    {
        var file = JsonSerializer.Deserialize<PreferencesFile>(content, Options)
            ?? throw new JsonException("the file holds null");
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in file.Ints ?? [])
            values[key] = value;
        foreach (var (key, value) in file.Floats ?? [])
            values[key] = value;
        foreach (var (key, value) in file.Strings ?? [])
            values[key] = value ?? throw new JsonException($"\"{key}\" holds null");
        return values;
    }

    public static byte[] Serialize(IReadOnlyDictionary<string, object> values)
    {
        var file = new PreferencesFile
        {
            Ints = Section<int>(values),
            Floats = Section<float>(values),
            Strings = Section<string>(values),
        };
        return JsonSerializer.SerializeToUtf8Bytes(file, Options);
    }

    private static Dictionary<string, T> Section<T>(IReadOnlyDictionary<string, object> values) =>
        values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value, StringComparer.Ordinal);
}
