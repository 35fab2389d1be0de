using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kickwarden.Game.Online.NewSocket;

/// <summary>
/// The hub's JSON rules: bodies written compact, members in declared order, a missing text as null; read by member
/// name whatever its letter case, unknown keys ignored and missing ones left at their defaults.
/// </summary>
public static class HubJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        // Names stay readable in the hub's logs; the document is valid JSON either way.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The document read as <typeparamref name="T"/>; throws a <see cref="JsonException"/> when it cannot be.</summary>
    public static T Read<T>(string? text) =>
        JsonSerializer.Deserialize<T>(text ?? "", Options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");
}
