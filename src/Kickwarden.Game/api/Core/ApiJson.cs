using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kickwarden.Game.Api.Core;

/// <summary>
/// The JSON reader and writer of the server's records. Keys match member names exactly or else ignoring case;
/// unknown keys are ignored, absent ones keep their defaults, and a null or a text for a number fails. The writer
/// is compact and puts public fields before properties, each in declaration order.
/// </summary>
public static class ApiJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsFirst } },
    };

    /// <summary>The text mapped into <typeparamref name="T"/>; null for the JSON literal null.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        ArgumentNullException.ThrowIfNull(text);
        return JsonSerializer.Deserialize<T>(text, Options);
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    private static void FieldsFirst(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var property in info.Properties)
        {
            if (property.AttributeProvider is FieldInfo)
                property.Order = -1;
        }
    }
}
