using System.Globalization;

namespace Kickwarden.Game.Online.NewSocket;

/// <summary>
/// Which relayed room messages have been applied, by the hub's stamp. A message is taken only when it is later than
/// the last one taken, live or replayed, so one that comes both ways is applied once and the instant never moves back.
/// </summary>
public sealed class RoomMessages
{
    /// <summary>The last-processed instant: the earliest until a message comes, so a first replay is taken whole.</summary>
    public DateTimeOffset lastTimestamp { get; private set; } = DateTimeOffset.MinValue;

    /// <summary>True when the message is to be applied: it is newer than every one taken before, and now the newest.</summary>
    public bool Take(MyData message)
    {
        var stamp = Instant(message.Timestamp);
        if (stamp <= lastTimestamp)
            return false;
        lastTimestamp = stamp;
        return true;
    }

    /// <summary>The stamp's instant; one without a zone is taken as universal time. Throws on a text that is no date.</summary>
    public static DateTimeOffset Instant(string? timestamp) =>
        DateTimeOffset.Parse(timestamp ?? "", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
}
