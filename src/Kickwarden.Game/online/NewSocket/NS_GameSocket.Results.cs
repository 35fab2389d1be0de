using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay;

namespace Kickwarden.Game.Online.NewSocket;

public sealed partial class NS_GameSocket
{
    // The hand display, in its steps.
    public const double StandsFadeSeconds = 0.1, ToCentreSeconds = 1.5;

    // The round display: the round's result, the ability spent, the new deal and the next round's first turn.
    public const double RoundShowSeconds = 0.6, AbilityBackSeconds = 2, DealAgainSeconds = 2, IconsClearSeconds = 1.5;

    /// <summary>The match ends this long after its last hand is decided, its last round's result showing meanwhile.</summary>
    public const double MatchEndSeconds = 7.5;

    /// <summary>A hand's display runs; the next turn, and the opponent's next move, wait for its end.</summary>
    private bool displaying;

    /// <summary>The match's result once its last round is decided: every way out of the match then ends with it.</summary>
    private Result? decided;

    /// <summary>The game time at which the match was decided.</summary>
    private double? decidedAt;

    /// <summary>Both moves of the hand are in: the hand, perhaps the round and the match, are decided and shown.</summary>
    private async Task HandOver()
    {
        displaying = true;
        var hand = ProcessHandResults();
        var round = ProcessRoundResults();
        await HandResult(hand, handNumber);
        if (round is not { } roundResult)
        {
            displaying = false;
            ChangeTrun(WhoTurn);
            return;
        }

        ResetHandScores();
        await RoundResult(roundResult, decided is not null);
    }

    /// <summary>Decides the hand and clears it; the display follows.</summary>
    public Result ProcessHandResults()
    {
        var winner = DetermineHandWinner();
        player1Score = player2Score = 0;
        playerMove1 = playerMove2 = null;
        return winner;
    }

    /// <summary>The hand's result; a drawn hand counts for both sides.</summary>
    public Result DetermineHandWinner()
    {
        handNumber++;
        var result = MatchRules.Compare(player1Score, player2Score);
        if (result != Result.Lose)
            player1HandsWon++;
        if (result != Result.Win)
            player2HandsWon++;
        if (result == Result.Win)
            WinTurn++;
        return result;
    }

    /// <summary>The round's result when the hand ended it, counting it and deciding the match after the last; else none.</summary>
    public Result? ProcessRoundResults()
    {
        if (DetermineRoundWinner() is not { } round)
            return null;
        if (!ProcessGameResults())
            App.Log.Info($"Round result: {round}");
        return round;
    }

    public Result? DetermineRoundWinner()
    {
        var round = OnlineRules.RoundWinner(handNumber, player1HandsWon, player2HandsWon);
        if (round is { } result)
        {
            if (result != Result.Lose)
                player1RoundsWon++;
            if (result != Result.Win)
                player2RoundsWon++;
        }

        return round;
    }

    /// <summary>Zeroes the hand counters for the next round.</summary>
    public void ResetHandScores() => handNumber = player1HandsWon = player2HandsWon = 0;

    /// <summary>True once the last round is decided; the result is then kept for the match's end.</summary>
    public bool ProcessGameResults()
    {
        RoundsPassed++;
        if (DetermineGameWinner() is not { } result)
            return false;
        decided = result;
        decidedAt = App.Clock.Time;
        App.Log.Info($"Game result: {result}");
        return true;
    }

    /// <summary>The match's result after its last round; a drawn match keeps the rounds won as they stand.</summary>
    public Result? DetermineGameWinner() =>
        RoundsPassed < maxRound ? null : MatchRules.Compare(player1RoundsWon, player2RoundsWon);

    /// <summary>Both played cards meet in the centre, then go to the hand's winner, and the hand's icon shows it.</summary>
    public async Task HandResult(Result winner, int hand)
    {
        await WaitSeconds(StandsFadeSeconds);
        IMoved = OpponentMoved = false;
        opponentView!.ShowCaseWhiteStandFade(false);
        playerView!.ShowCaseWhiteStandFade(false);
        await WaitSeconds(ToCentreSeconds);
        opponentView.CardGoMidles(null);
        StopTurnTimer();
        await Finished(playerView.CardGoMidles(null));
        playerView.ScoreBoxGoFinal();
        opponentView.ScoreBoxGoFinal();
        overallGameView!.SetHandsResult(winner, hand);
        var moves = winner switch
        {
            Result.Lose => (playerView.CardGoUp(), opponentView.CardGoUp(null)),
            Result.Win => (playerView.CardGoDown(), opponentView.CardGoDown(null)),
            _ => (playerView.CardGoDown(), opponentView.CardGoUp(null)),
        };
        await Finished(moves.Item1);
        await Finished(moves.Item2);
    }

    /// <summary>
    /// Shows the round's result and spends its ability. After the last round the match ends; otherwise both hands
    /// are dealt again and the first mover of the round's last hand leads the next.
    /// </summary>
    public async Task RoundResult(Result winnerID, bool endGame)
    {
        await WaitSeconds(RoundShowSeconds);
        cardAbility[CurrentAbilityType] = false;
        StopTurnTimer();
        overallGameView!.ShowTost(winnerID);
        overallGameView.SetWinRound(player1RoundsWon, player2RoundsWon);
        if (endGame)
        {
            await GameResult(decided!.Value);
            return;
        }

        await WaitSeconds(AbilityBackSeconds);
        CurrentAbilityType = AbilityType.None;
        await WaitSeconds(DealAgainSeconds);
        await Respawn();
        await WaitSeconds(IconsClearSeconds);
        overallGameView.ClearHandsResult();
        WhoTurn = WhoTurn == ClientID ? OpponentID : ClientID;
        displaying = false;
        ChangeTrun(WhoTurn);
    }

    /// <summary>
    /// The match's end, counted from the decision when there was one, else from now. A result that rests on a move the
    /// hub has not taken waits for it: the player is away meanwhile, and the return or the away countdown settles it.
    /// </summary>
    public async Task GameResult(Result winner)
    {
        var since = decidedAt is { } at ? App.Clock.Time - at : 0;
        await WaitSeconds(MatchEndSeconds - since);
        await WaitUntil(() => unsent.Count == 0 || finishing);
        await GameIsFinished(winner, MatchEnding.Played);
    }

    /// <summary>Ends the match as a win; nothing calls it.</summary>
    public Task<bool> Test() => GameIsFinished(Result.Win);

    /// <summary>Starts the match's end with a result by its number; nothing calls it.</summary>
    public void SendGameResult(int result) => GameResult((Result)result).Forget();

    /// <summary>Both moves of the hand are stored; nothing calls it.</summary>
    public bool BothPlayersMoved() => playerMove1 is not null && playerMove2 is not null;

    /// <summary>Zeroes both rounds-won counters; nothing calls it.</summary>
    public void ResetRoundScores() => player1RoundsWon = player2RoundsWon = 0;

    /// <summary>Does nothing.</summary>
    public void OnHandResult() { }

    private Task Finished(Tween tween) => WaitUntil(() => tween.IsComplete || !tween.IsActive);
}
