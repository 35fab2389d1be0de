namespace Kickwarden.Server.Matchmaking;

/// <summary>Bounds on what a search or a room may ask for, whatever the game sends.</summary>
internal static class HubLimits
{
    public static readonly TimeSpan ShortestSearch = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan LongestSearch = TimeSpan.FromMinutes(2);
    public static readonly TimeSpan ShortestRoomIdle = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan LongestRoomIdle = TimeSpan.FromHours(1);

    /// <summary>Messages a room keeps for members who come back; a match needs far fewer.</summary>
    public const int RoomHistory = 200;

    public static TimeSpan Clamp(int seconds, TimeSpan shortest, TimeSpan longest) =>
        TimeSpan.FromSeconds(Math.Clamp(seconds, shortest.TotalSeconds, longest.TotalSeconds));
}
