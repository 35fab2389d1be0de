using System.Text.Json;

namespace Kickwarden.Game.Online.Room.Model;

#pragma warning disable IDE1006 // Key names are the room service's, as it writes them.

/// <summary>A member joined: its profile id as text and its number in the room, 1 or 2.</summary>
public sealed class Joined
{
    public string? room_name { get; set; }
    public string? user_id { get; set; }
    public bool full { get; set; }
    public int player_id { get; set; }
}

/// <summary>The room is full.</summary>
public sealed class Filled
{
    /// <summary>Sent by the service, never read.</summary>
    public JsonElement? ca8c973021c64856bc8c98ad7644713f { get; set; }
    public int capacity { get; set; }
    public int remain { get; set; }
}

/// <summary>The search time passed without an opponent.</summary>
public sealed class OpponentNotFound
{
    /// <summary>Sent by the service, never read.</summary>
    public JsonElement? _9d48fd30e18b449a8656ea6551b6c65b { get; set; }
    public int capacity { get; set; }
    public int remain { get; set; }
}

/// <summary>A member left.</summary>
public sealed class Left
{
    public string? room_name { get; set; }
    public string? user_id { get; set; }
    public bool full { get; set; }
}
#pragma warning restore IDE1006
