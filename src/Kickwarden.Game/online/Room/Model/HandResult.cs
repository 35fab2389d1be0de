namespace Kickwarden.Game.Online.Room.Model;

/// <summary>The end of a hand: 0 a tie, 1 or 2 the room player who took it; its number in the round from 1.</summary>
public sealed class HandResult
{
    public int result;
    public int handNumber;
    public MatchStateData? matchStateData;

    public HandResult() { }

    public HandResult(int result, int handNumber, MatchStateData matchStateData)
    {
        this.result = result;
        this.handNumber = handNumber;
        this.matchStateData = matchStateData;
    }
}
