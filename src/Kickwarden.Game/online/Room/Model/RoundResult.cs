namespace Kickwarden.Game.Online.Room.Model;

/// <summary>The end of a round that did not end the match, with both players' round wins so far.</summary>
public sealed class RoundResult
{
    public int result;
    public MatchStateData? matchStateData;
    public int player1;
    public int player2;

    public RoundResult() { }

    public RoundResult(int result, MatchStateData matchStateData, int player1, int player2)
    {
        this.result = result;
        this.matchStateData = matchStateData;
        this.player1 = player1;
        this.player2 = player2;
    }
}
