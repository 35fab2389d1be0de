/*
 * Plays the referee's four kinds of result on the match screen, each from this player's side. A
 * client event is posted to the main thread, where its handler waits a moment, takes over the
 * state that came with it and moves cards, scores and turn. Handlers are started without being
 * awaited, so one can begin while another is still waiting; they share matchStateData, cardAbility
 * and the timer. The game result ends this by setting finished, which makes later turn changes do
 * nothing.
 */
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.Room;
using Kickwarden.Game.Online.Room.Model;
using SkiaSharp;

namespace Kickwarden.Game.Online.MultiPlayer.View;

public sealed partial class MultiPlayer
{
    public const double MoveShowSeconds = 1.5, HandShowSeconds = 2, RoundShowSeconds = 2.5, RoundDealSeconds = 2;
    public const double ResultShowSeconds = 1.5;

    // The client raises its events on the connection's thread; each is shown on the main thread, while this lives.
    private void OnPlayerMoveResult(PlayerMoveResult obj) => OnMain(() => MoveShown(obj));

    private void OnHandResult(HandResult handResult) => OnMain(() => HandShown(handResult));

    private void OnRoundResult(RoundResult obj) => OnMain(() => RoundShown(obj));

    private void OnGameResult(GameResult obj) => OnMain(() => GameShown(obj));

    /// <summary>
    /// The node is checked when the posted action runs, not when the event arrives, since the
    /// screen may be destroyed in between.
    /// </summary>
    private void OnMain(Func<Task> show) => App.Post(() =>
    {
        if (!Node.IsDestroyed)
            show().Forget();
    });

    private async Task MoveShown(PlayerMoveResult result)
    {
        await WaitSeconds(MoveShowSeconds);
        // Replaced before the card is laid, because the opponent's ability is read from the new
        // state; a result without a state keeps the current one.
        matchStateData = result.matchStateData ?? matchStateData;
        // The player's own card was already handled when the move was sent, so only the opponent's
        // is laid here.
        if (result.playerId != client!.playerId)
            OpponentDropCard(new PlayerMove(result.cardId, matchStateData.selectedAbilityType));
        ChangeTurn(matchStateData.whoTurn);
    }

    private async Task HandShown(HandResult result)
    {
        viewPlayerSide.ShowCaseWhiteStandFade(false);
        opponentSideView.ShowCaseWhiteStandFade(false);
        await WaitSeconds(HandShowSeconds);
        matchStateData = result.matchStateData ?? matchStateData;
        // Not awaited, so both cards travel together; the score boxes wait for the player's card
        // alone.
        opponentSideView.CardGoMidles(null);
        StopTimer();
        await viewPlayerSide.CardGoMidles(null).AsTask();
        viewPlayerSide.ScoreBoxGoFinal();
        opponentSideView.ScoreBoxGoFinal();
        var hand = HandFor(result.result);
        overallGameViews.SetHandsResult(hand, result.handNumber);
        if (hand == Result.Win)
        {
            // Only wins count, and the total goes into the reward post at the end.
            WinTurn++;
            viewPlayerSide.CardGoDown();
            opponentSideView.CardGoDown(null);
        }
        else if (hand == Result.Lose)
        {
            viewPlayerSide.CardGoUp();
            opponentSideView.CardGoUp(null);
        }
        else
        {
            viewPlayerSide.CardGoDown();
            opponentSideView.CardGoUp(null);
        }
        ChangeTurn(matchStateData.whoTurn);
    }

    private async Task RoundShown(RoundResult result)
    {
        await WaitSeconds(RoundShowSeconds);
        // Must run before the state is replaced, while it still names the ability just spent. If
        // that is None, the assignment adds a None key, which the next line removes.
        cardAbility[matchStateData.selectedAbilityType] = false;
        cardAbility.Remove(AbilityType.None);
        matchStateData = result.matchStateData ?? matchStateData;
        StopTimer();
        // Scores come by room number: for player 2, a result of 1 and 2 is shown as 2 to 1.
        var (player, opponent) = client!.playerId == 1 ? (result.player1, result.player2) : (result.player2, result.player1);
        SetPlayerRound(player, opponent);
        if (result.result is >= 0 and <= 2)
            overallGameViews.ShowTost(HandFor(result.result));
        Respawn().Forget();
        await NextFrame();
        await WaitSeconds(RoundDealSeconds);
        ChangeTurn(matchStateData.whoTurn);
        overallGameViews.ClearHandsResult();
    }

    private async Task GameShown(GameResult result)
    {
        await WaitSeconds(ResultShowSeconds);
        Log.ClientLog("Player Win Id: " + result.result);
        if (result.result is < 0 or > 2)
            return;
        // Set before the timer stops, so a hand or move still waiting cannot start another turn.
        finished = true;
        StopTimer();
        GameIsFinished(HandFor(result.result)).Forget();
        await NextFrame();
        SocketHandler.Instance?.Node.Destroy();
    }

    public void SetPlayerRound(int player, int opponent) => overallGameViews.SetWinRound(player, opponent);

    /// <summary>Posts the match's reward on the server, refreshes the store and opens the result popup.</summary>
    public async Task<bool> GameIsFinished(Result result)
    {
        // Awaited first because the result panel shows what was credited.
        var credited = await MatchCredit.Post(App, profileApi!, result, WinTurn);
        Outcome = (result, credited);
        resultPopup.SetActive(true);
        viewPlayerSide.resultPanel.ShowResult(result, credited);
        return true;
    }

    /// <summary>A referee's 0, 1 or 2 as this player's result: 0 a draw, and the player's own number a win.</summary>
    private Result HandFor(int refereeResult) =>
        refereeResult == 0 ? Result.Draw : refereeResult == client!.playerId ? Result.Win : Result.Lose;

    public static SKColor GetAbilityColor(AbilityType obj) => obj switch
    {
        AbilityType.Attack => new SKColor(0, 0, 255),
        AbilityType.Defence => new SKColor(0, 255, 0),
        AbilityType.Skill => new SKColor(255, 0, 255),
        AbilityType.Overall => new SKColor(0, 0, 0),
        AbilityType.None => new SKColor(0, 255, 255),
        _ => throw new ArgumentOutOfRangeException(nameof(obj), obj, "Not an ability."),
    };
}
