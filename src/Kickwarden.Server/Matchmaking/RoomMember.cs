namespace Kickwarden.Server.Matchmaking;

/// <summary>A player placed in a room, and the connection that speaks for them now.</summary>
internal sealed class RoomMember(Sender sender, string connectionId)
{
    public Sender Sender { get; } = sender;
    public string ProfileId => Sender.ProfileID;

    /// <summary>The member's live connection; null once it dropped and none has come back.</summary>
    public string? ConnectionId { get; set; } = connectionId;

    /// <summary>True between a join of the room and the next leave: only then are messages delivered live.</summary>
    public bool Present { get; set; }

    /// <summary>True once the others were told this member left, until the member joins again.</summary>
    public bool AwayAnnounced { get; set; }
}
