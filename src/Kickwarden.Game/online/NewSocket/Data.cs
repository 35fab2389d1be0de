namespace Kickwarden.Game.Online.NewSocket;

/// <summary>One game message between the two phones: its phase, its sender and the phase's body as JSON text.</summary>
public sealed class Data
{
    /// <summary>The sender's hand for the match, a list of cards.</summary>
    public const int HandPhase = -1;

    /// <summary>A move: the card played and its ability.</summary>
    public const int MovePhase = 0;

    /// <summary>The sender gives the match up; no body.</summary>
    public const int ForfeitPhase = -2;

    /// <summary>
    /// The sender claims the match: the receiver stayed away past the sender's countdown. No body. The hub's order
    /// settles it: whatever reached the room before the claim still counts, nothing after it does.
    /// </summary>
    public const int ClaimPhase = -3;

    public int ModelId;
    public int ProfileId;
    public string? GameData;
}
