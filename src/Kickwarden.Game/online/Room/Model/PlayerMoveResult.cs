namespace Kickwarden.Game.Online.Room.Model;

/// <summary>A move the referee accepted: who moved, the card laid, and the state after it.</summary>
public sealed class PlayerMoveResult
{
    public int playerId;
    public int cardId;
    public MatchStateData? matchStateData;

    public PlayerMoveResult() { }

    public PlayerMoveResult(int playerId, int cardId, MatchStateData matchStateData)
    {
        this.playerId = playerId;
        this.cardId = cardId;
        this.matchStateData = matchStateData;
    }
}
