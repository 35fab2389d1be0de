using System.Globalization;

namespace Kickwarden.Server.Matchmaking;

/// <summary>
/// Two players and the messages between them. Every operation on a room holds its gate while it changes the room
/// and sends, so each member receives the room's calls in the order they happened.
/// </summary>
internal sealed class Room(string name, IReadOnlyList<RoomMember> members, TimeSpan idleLimit)
{
    private readonly List<MyData> history = [];
    private DateTime lastTimestamp = DateTime.MinValue;

    public string Name { get; } = name;
    public IReadOnlyList<RoomMember> Members { get; } = members;
    public TimeSpan IdleLimit { get; } = idleLimit;
    public SemaphoreSlim Gate { get; } = new(1, 1);
    public ITimer? IdleTimer { get; set; }

    public RoomMember? MemberOnConnection(string connectionId) =>
        Members.FirstOrDefault(member => member.ConnectionId == connectionId);

    public RoomMember? MemberWithProfile(int profileId) =>
        Members.FirstOrDefault(member => member.ProfileId == profileId.ToString(CultureInfo.InvariantCulture));

    public IEnumerable<RoomMember> PresentOthers(RoomMember member) =>
        Members.Where(other => other != member && other.Present && other.ConnectionId is not null);

    /// <summary>The others who left the room and are not back; one that has not joined yet is not among them.</summary>
    public IEnumerable<RoomMember> LeftOthers(RoomMember member) =>
        Members.Where(other => other != member && other.AwayAnnounced);

    /// <summary>Records a message with a time stamp later than any before it, even when the clock stands still.</summary>
    public MyData Record(RoomMember sender, string text, DateTimeOffset now)
    {
        var stamp = now.UtcDateTime;
        if (stamp <= lastTimestamp)
            stamp = lastTimestamp.AddTicks(1);
        lastTimestamp = stamp;
        var message = new MyData(sender.Sender, text, stamp.ToString("o", CultureInfo.InvariantCulture));
        history.Add(message);
        if (history.Count > HubLimits.RoomHistory)
            history.RemoveAt(0);
        return message;
    }

    /// <summary>What a member missed: the others' messages, oldest first. A member's own are never sent back.</summary>
    public List<MyData> HistoryFor(RoomMember member) =>
        history.Where(message => message.Sender.ProfileID != member.ProfileId).ToList();

    public void Touch() => IdleTimer?.Change(IdleLimit, Timeout.InfiniteTimeSpan);
}
