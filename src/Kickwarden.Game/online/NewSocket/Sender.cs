namespace Kickwarden.Game.Online.NewSocket;

/// <summary>One member of a room as the hub describes it.</summary>
public sealed class Sender
{
    public string? ConnectionId { get; init; }

    /// <summary>The member's profile id in decimal.</summary>
    public string? ProfileID { get; init; }

    public int GameID { get; init; }
    public int LevelID { get; init; }

    /// <summary>True for the member who moves first.</summary>
    public bool IsLeader { get; init; }

    public string? JoinTime { get; init; }
    public string? ProfileName { get; init; }

    /// <summary>The address of the member's avatar picture.</summary>
    public string? AvatarID { get; init; }
}
