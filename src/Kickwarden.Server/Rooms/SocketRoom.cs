namespace Kickwarden.Server.Rooms;

/// <summary>A room of the WebSocket path: up to two members of one arena, numbered 1 and 2 in the order they came.</summary>
internal sealed class SocketRoom(string name, int arenaId)
{
    public const int Capacity = 2;

    private readonly RoomPeer?[] seats = new RoomPeer?[Capacity];
    private readonly int[] seatProfiles = new int[Capacity];

    public string Name { get; } = name;
    public int ArenaId { get; } = arenaId;

    /// <summary>Set once a member's search ran out alone: nobody else is placed here.</summary>
    public bool Closed { get; set; }

    /// <summary>Set once the referee has given the match's result.</summary>
    public bool Finished { get; set; }

    /// <summary>A search or a match still in play: only such a room takes anybody in, a returning member included.</summary>
    public bool Open => !Closed && !Finished;

    public ITimer? SearchTimer { get; set; }

    /// <summary>The telling of the last join: the next one's goes after it.</summary>
    public Task Told { get; set; } = Task.CompletedTask;

    /// <summary>True once both seats have been taken, even if a member has since dropped.</summary>
    public bool Full => seatProfiles.All(profile => profile != 0);

    public IEnumerable<RoomPeer> Present => seats.OfType<RoomPeer>();

    /// <summary>The seat the profile held, 1 or 2, or 0 when it has none here.</summary>
    public int SeatOf(int profileId) => Array.IndexOf(seatProfiles, profileId) + 1;

    /// <summary>Seats the peer in its old seat or the first free one; gives its number, or 0 when the room has none.</summary>
    public int Seat(RoomPeer peer)
    {
        var seat = SeatOf(peer.ProfileId);
        if (seat == 0)
            seat = Array.IndexOf(seatProfiles, 0) + 1;
        if (seat == 0)
            return 0;
        seats[seat - 1] = peer;
        seatProfiles[seat - 1] = peer.ProfileId;
        peer.PlayerNumber = seat;
        peer.Room = this;
        return seat;
    }

    /// <summary>Frees the peer's connection, keeping its seat for a return.</summary>
    public bool Unseat(RoomPeer peer)
    {
        var index = Array.IndexOf(seats, peer);
        if (index < 0)
            return false;
        seats[index] = null;
        return true;
    }

    public bool Empty => seats.All(seat => seat is null);
}
