/*
 * Converts hub arguments between JSON text and objects, turning unreadable input into a
 * HubException, whose message SignalR passes to the caller.
 */
using System.Text.Json;
using Microsoft.AspNetCore.SignalR;

namespace Kickwarden.Server.Matchmaking;

/// <summary>The hub's arguments are texts that hold JSON documents; this reads and writes them.</summary>
internal static class HubJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static T Read<T>(string? text) where T : class
    {
        try
        {
            // Null text is parsed as empty and fails as a JsonException, while the JSON literal
            // null parses to null and needs its own throw.
            return JsonSerializer.Deserialize<T>(text ?? "", Options) ?? throw new HubException("malformed body");
        }
        catch (JsonException)
        {
            throw new HubException("malformed body");
        }
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);
}
