/*
 * Holds one waiting search, with a timer slot that can be filled after construction, and turns it
 * into the Sender record the game reads.
 */
namespace Kickwarden.Server.Matchmaking;

/// <summary>A player waiting for an opponent on one connection.</summary>
internal sealed class SearchTicket(string connectionId, JoinMatchmakingBody body, DateTimeOffset since)
{
    public string ConnectionId { get; } = connectionId;
    public JoinMatchmakingBody Body { get; } = body;
    public DateTimeOffset Since { get; } = since;
    public ITimer? TimeOut { get; set; }

    /// <summary>
    /// Number and time are formatted independently of the server's culture; the time is UTC, ending
    /// in Z. Missing names and avatars become empty strings.
    /// </summary>
    public Sender AsSender(bool isLeader) => new(
        ConnectionId: "",
        ProfileID: Body.ProfileID.ToString(System.Globalization.CultureInfo.InvariantCulture),
        GameID: Body.GameID,
        LevelID: Body.LevelID,
        IsLeader: isLeader,
        JoinTime: Since.UtcDateTime.ToString("o", System.Globalization.CultureInfo.InvariantCulture),
        ProfileName: Body.ProfileName ?? "",
        AvatarID: Body.AvatarID ?? "");
}
