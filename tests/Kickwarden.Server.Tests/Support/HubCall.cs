using System.Text.Json;

namespace Kickwarden.Server.Tests.Support;

/// <summary>One call the hub made on a phone, with its text arguments.</summary>
public sealed record HubCall(string Name, string[] Arguments)
{
    public JsonElement Json(int argument) => JsonDocument.Parse(Arguments[argument]).RootElement;

    /// <summary>The members of a "MatchFound" list.</summary>
    public List<JsonElement> Members() => Json(1).EnumerateArray().ToList();

    /// <summary>The game texts of a relayed message, or of every message in a replay.</summary>
    public List<string> Texts() => Name == "LoadPreviousMessages"
        ? Json(0).EnumerateArray().Select(message => message.GetProperty("Text").GetString()!).ToList()
        : [Json(1).GetProperty("Text").GetString()!];
}
