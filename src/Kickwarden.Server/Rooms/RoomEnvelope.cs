using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kickwarden.Server.Rooms;

/// <summary>The envelope of every room message: the sender's number, the message kind and its body.</summary>
internal static class RoomEnvelope
{
    /// <summary>The number the referee on player 1's phone speaks with.</summary>
    public const int RefereeNumber = 3;

    /// <summary>The number the room service's own messages carry.</summary>
    public const int ServiceNumber = 0;

    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    public static string Write(string state, object body) =>
        JsonSerializer.Serialize(new { playerId = ServiceNumber, state, data = body }, Options);

    /// <summary>The kind of the referee's envelope that ends the match.</summary>
    public const string MatchResult = "GameResult";

    /// <summary>
    /// The "playerId" and "state" of a member's envelope; the sender is null when the text is no envelope with a
    /// whole-number sender, and the state null when it names none.
    /// </summary>
    public static (int? Sender, string? State) HeadOf(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return (null, null);
            int? sender = root.TryGetProperty("playerId", out var id) && id.ValueKind == JsonValueKind.Number
                                                                     && id.TryGetInt32(out var number)
                ? number
                : null;
            var state = root.TryGetProperty("state", out var kind) && kind.ValueKind == JsonValueKind.String ? kind.GetString() : null;
            return (sender, state);
        }
        catch (JsonException)
        {
            return (null, null);
        }
    }

    /// <summary>
    /// Whether a member may send this envelope: each speaks only for itself, and player 1 also as the referee its phone
    /// hosts. Anything else would let one member put words in the other's or the referee's mouth.
    /// </summary>
    public static bool MaySend(RoomPeer member, int? sender) =>
        sender == member.PlayerNumber || (sender == RefereeNumber && member.PlayerNumber == 1);
}
