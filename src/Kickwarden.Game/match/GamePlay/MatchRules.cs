namespace Kickwarden.Game.Match.GamePlay;

/// <summary>Who takes a hand, a round and the match, and when a round ends.</summary>
public static class MatchRules
{
    /// <summary>Hands in a round at most.</summary>
    public const int HandsPerRound = 3;

    /// <summary>Rounds in a match; a match always plays them all.</summary>
    public const int RoundsPerMatch = 3;

    /// <summary>
    /// The higher number wins, equal numbers draw, seen from the player. It settles a hand (the values played),
    /// a round (the hands won) and the match (the rounds won).
    /// </summary>
    public static Result Compare(int player, int opponent) =>
        player > opponent ? Result.Win : player < opponent ? Result.Lose : Result.Draw;

    /// <summary>A round ends after its last hand, or as soon as one side has won more than half of its hands.</summary>
    public static bool IsRoundOver(int handsPlayed, int playerHandWins, int opponentHandWins, int handsPerRound = HandsPerRound) =>
        handsPlayed == handsPerRound || playerHandWins > handsPerRound / 2 || opponentHandWins > handsPerRound / 2;
}
