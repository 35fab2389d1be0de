using System.Text.Json;

namespace Kickwarden.Server.Api;

/// <summary>Reads a request body that the game writes as JSON; anything else is refused before a change begins.</summary>
internal static class JsonBody
{
    public const long MaxBytes = 64 * 1024;

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    public static async Task<T> ReadAsync<T>(HttpRequest request) where T : class
    {
        if (request.ContentLength > MaxBytes)
            throw Refusal.BadRequest("body too large");
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(request.Body, Options, request.HttpContext.RequestAborted)
                   ?? throw Refusal.BadRequest("empty body");
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest("malformed body");
        }
    }
}
