using Kickwarden.Game.Match;

namespace Kickwarden.Game.Online.MultiPlayer.Model;

/// <summary>One move of an online match: the card laid and the ability it is played with, the body of a move message.</summary>
public sealed class PlayerMove
{
    /// <summary>The card's catalogue id.</summary>
    public int id;

    public AbilityType abilityType;

    /// <summary>For reading; a missing key keeps its default.</summary>
    public PlayerMove() { }

    public PlayerMove(int id, AbilityType abilityType)
    {
        this.id = id;
        this.abilityType = abilityType;
    }
}
