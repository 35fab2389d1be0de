using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kickwarden.Game.Online.Room.Socket;

/// <summary>
/// The room's JSON: records written compact by member name in declared order, enumerations as numbers, nulls kept;
/// read back by member name, unknown keys ignored and missing ones left at their defaults.
/// </summary>
public static class RoomJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The body read as <typeparamref name="T"/>; throws a <see cref="JsonException"/> when it cannot be.</summary>
    public static T Read<T>(string? text) =>
        JsonSerializer.Deserialize<T>(text ?? "", Options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    /// <summary>
    /// Reads an envelope. "playerId" is its token's text as a whole number (0 when absent, an error when it is none);
    /// "data" is an object's or array's JSON text, or a string's content, so a body may come embedded or as a string.
    /// </summary>
    public static ReceiveMessage ReadEnvelope(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The envelope is no object.");
        var playerId = root.TryGetProperty("playerId", out var id) ? ParseNumber(id) : 0;
        var state = root.TryGetProperty("state", out var kind) ? TokenText(kind) : null;
        var data = root.TryGetProperty("data", out var body) ? TokenText(body) : null;
        return new ReceiveMessage(playerId, state, data);
    }

    private static int ParseNumber(JsonElement token) =>
        int.TryParse(TokenText(token), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException("The envelope's playerId is no whole number.");

    private static string? TokenText(JsonElement token) => token.ValueKind switch
    {
        JsonValueKind.String => token.GetString(),
        JsonValueKind.Null or JsonValueKind.Undefined => null,
        _ => token.GetRawText(),
    };
}
