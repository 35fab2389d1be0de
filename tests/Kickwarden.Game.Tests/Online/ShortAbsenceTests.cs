/*
 * Plays online matches between two headless players and interrupts them by pausing an app, losing
 * a send or making one side quit. OnlinePair brings the two together, and its Play runs the match
 * until a condition holds or a limit is reached, so each step waits for a visible state before the
 * next one starts. The away panels on each side's screen tell the tests when an absence has been
 * noticed. At the end the session's Outcome is checked, in two tests together with the profiles on
 * the server.
 */
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.NewSocket;
using Kickwarden.Game.Tests.Foundation;

namespace Kickwarden.Game.Tests.Online;

/// <summary>
/// Players stepping out of an online match and back: one back in time is not counted out and wins when the opponent
/// quits, after the return or during the absence; one back too late is counted out, and the match has one winner.
/// </summary>
public sealed class ShortAbsenceTests(PatientSearchServer server) : IClassFixture<PatientSearchServer>
{
    public enum Quit { LeaveRoom, CloseWindow }

    /// <summary>
    /// How long the player stays away once the opponent has noticed, measured on the opponent's
    /// clock, in the rows where the quit comes after the return.
    /// </summary>
    private const double PauseSeconds = 2;

    [Theory]
    [InlineData(false, Quit.LeaveRoom, 601)]
    [InlineData(false, Quit.CloseWindow, 602)]
    [InlineData(true, Quit.LeaveRoom, 603)]
    [InlineData(true, Quit.CloseWindow, 604)]
    public async Task A_player_back_from_a_short_pause_wins_when_the_opponent_quits(bool duringPause, Quit how, int seed)
    {
        await using var pair = await OnlinePair.Meet(server.Address, seed);
        // The player on turn is the one who stays, because it has to play a card after its return.
        // Single also fails the test if both sides or neither hold the turn.
        var stayer = pair.Both.Single(side => side.Session!.isTurn);
        var quitter = pair.Both.Single(side => side != stayer);
        await pair.Play(() => stayer.Session!.PlayerMayPlay, 10);

        stayer.Player.App.Pause(true);
        // Waiting for the opponent's screen to show the absence makes sure the pause has reached
        // the other side before anything else happens.
        await pair.Play(() => SeesOpponentAway(quitter), 10);
        if (duringPause)
        {
            QuitNow(quitter, how);
            // The quitter's outstanding work must drain first, so that its departure is complete
            // while the stayer is still paused. Resuming earlier would turn this into the case of
            // a quit after the return.
            await pair.Play(() => quitter.Player.App.ExternalWork == 0, 10);
        }
        else
        {
            var back = quitter.Player.Elapsed + PauseSeconds;
            await pair.Play(() => quitter.Player.Elapsed >= back, 10);
        }

        stayer.Player.App.Pause(false);
        if (!duringPause)
        {
            // Back in the room, the player plays a card, and the opponent sees it before it goes.
            await pair.Play(() => stayer.Session!.PlayerMayPlay && !SeesOpponentAway(quitter), 10);
            PlayACard(stayer);
            // Both sides must have taken in the card before the quit: the opponent has seen the
            // move, and the stayer's turn has passed.
            await pair.Play(() => quitter.Session!.OpponentMoved && !stayer.Session!.isTurn, 10);
            QuitNow(quitter, how);
        }

        var moves = stayer.Player.Lines();
        await pair.Play(() => stayer.Done, 120);

        Assert.Equal((Result.Win, MatchEnding.OpponentAway), ResultOf(stayer));
        // Told at once of an opponent who is gone, the player does not play on against nobody.
        Assert.Equal(0, moves.Count(line => line.Message.StartsWith("PlayerOne score", StringComparison.Ordinal)));
        // The session's own credit is compared with the server's profile: one more win, the same
        // losses, and coins raised by exactly the credited amount. With 3 wins before, the server
        // must now hold 4.
        var credited = stayer.Session!.Outcome!.Value.Credited;
        var (before, after) = (stayer.Before!, await pair.ServerProfile(stayer));
        Assert.Equal(1, credited.Wins);
        Assert.Equal((before.tblProfile_Win + 1, before.tblProfile_Lose, before.tblProfile_Coin + credited.Coins),
            (after.tblProfile_Win, after.tblProfile_Lose, after.tblProfile_Coin));
    }

    [Fact]
    public async Task A_player_back_with_a_lost_move_to_send_again_is_told_the_opponent_left_meanwhile_and_wins()
    {
        await using var pair = await OnlinePair.Meet(server.Address, 605);
        var stayer = pair.Both.Single(side => side.Session!.isTurn);
        var quitter = pair.Both.Single(side => side != stayer);
        // The lost send below logs an error, so it is announced beforehand.
        stayer.Player.ExpectError("Error System.");
        await pair.Play(() => stayer.Session!.PlayerMayPlay, 10);
        // Set just before the card is played, so that the send that gets lost is the one carrying
        // the move.
        stayer.Line.LoseNextSend();
        PlayACard(stayer);
        await pair.Play(() => SeesOwnAway(stayer), 10);
        // The line stays out a moment, so that the opponent is gone before the player is back with its move.
        stayer.Line.GoDark(TimeSpan.FromSeconds(3));
        QuitNow(quitter, Quit.LeaveRoom);
        await pair.Play(() => quitter.Player.App.ExternalWork == 0, 10);

        var lines = stayer.Player.Lines();
        await pair.Play(() => stayer.Done, 120);

        Assert.Equal((Result.Win, MatchEnding.OpponentAway), ResultOf(stayer));
        // The win has to come from being told that the opponent left, not from the session
        // noticing a silence.
        Assert.DoesNotContain(lines, line => line.Message == "The opponent has gone quiet.");
    }

    [Fact]
    public async Task Two_players_away_in_turn_are_both_back_and_play_the_match_out()
    {
        await using var pair = await OnlinePair.Meet(server.Address, 606);
        var (first, second) = (pair.First, pair.Second);
        second.Player.App.Pause(true);
        // The first player leaves with its opponent marked as away. That mark is out of date once
        // the second player returns, and the first player's own return has to clear it.
        await pair.Play(() => SeesOpponentAway(first), 10);
        first.Player.App.Pause(true);
        await pair.Play(() => first.Player.App.ExternalWork == 0, 10);
        second.Player.App.Pause(false);
        // The second player is fully back before the first resumes, so its return happens entirely
        // during the first one's absence.
        await pair.Play(() => !SeesOwnAway(second), 10);
        first.Player.App.Pause(false);
        await pair.Play(() => !SeesOwnAway(first), 10);

        // The opponent came back while the player was away, so the player's return finds it there.
        Assert.False(SeesOpponentAway(first));
        // The list is built once so that each side keeps the same Hands object, seeded 606 and
        // 607, for the whole match; Play calls Act on both as it runs.
        var hands = pair.Both.Select((side, index) => new Hands(side, 606 + index)).ToList();
        await pair.Play(() => pair.Both.All(side => side.Done), 900, () => hands.ForEach(hand => hand.Act()));
        Assert.All(pair.Both, side => Assert.Equal(MatchEnding.Played, side.Session!.Outcome!.Value.Ending));
    }

    [Fact]
    public async Task A_player_back_after_the_opponents_countdown_ran_out_is_counted_out_and_the_opponent_alone_wins()
    {
        await using var pair = await OnlinePair.Meet(server.Address, 607);
        var (late, stayer) = (pair.First, pair.Second);
        late.Player.App.Pause(true);
        // The late player stays paused until the other side has its result, so its return is
        // certain to be too late.
        await pair.Play(() => stayer.Done, 60);
        late.Player.App.Pause(false);
        await pair.Play(() => late.Done, 60);

        Assert.Equal((Result.Win, MatchEnding.OpponentAway), ResultOf(stayer));
        Assert.Equal((Result.Lose, MatchEnding.Conceded), ResultOf(late));
        // Both profiles are read after both sides are done. Together they must show one win and
        // one loss: the winner's losses and the loser's wins stay as they were.
        var (won, lost) = (await pair.ServerProfile(stayer), await pair.ServerProfile(late));
        Assert.Equal((stayer.Before!.tblProfile_Win + 1, stayer.Before.tblProfile_Lose), (won.tblProfile_Win, won.tblProfile_Lose));
        Assert.Equal((late.Before!.tblProfile_Win, late.Before.tblProfile_Lose + 1), (lost.tblProfile_Win, lost.tblProfile_Lose));
    }

    /// <summary>
    /// Throws when a side has no outcome yet, so a missing result cannot pass for a real one.
    /// </summary>
    private static (Result, MatchEnding) ResultOf(OnlinePair.Side side) =>
        side.Session!.Outcome is { } outcome ? (outcome.Result, outcome.Ending) : throw new InvalidOperationException("No result.");

    private static bool SeesOwnAway(OnlinePair.Side side)
    {
        using var scope = side.Player.App.Enter();
        return side.Session!.playerView!.DixPanel.ActiveInHierarchy;
    }

    /// <summary>
    /// Reads the opponent's panel on this side's own screen, which tells what this player has been
    /// shown and not whether the other is really gone.
    /// </summary>
    private static bool SeesOpponentAway(OnlinePair.Side side)
    {
        using var scope = side.Player.App.Enter();
        return side.Session!.opponentView!.OpponentDisConnected.ActiveInHierarchy;
    }

    /// <summary>The opponent leaves the room, or closes its window, and is not heard from again.</summary>
    private static void QuitNow(OnlinePair.Side side, Quit how)
    {
        if (how == Quit.CloseWindow)
            side.Player.App.Quit();
        else
            side.Do(_ => matchmaking.Instance!.leaveroom().Forget());
        side.Running = false;
    }

    /// <summary>
    /// Selects the first card in hand, then presses the first ability still available. Callers wait
    /// for PlayerMayPlay first, and First throws if all abilities are spent.
    /// </summary>
    private static void PlayACard(OnlinePair.Side side) => side.Do(session =>
    {
        var view = session.playerView!;
        view.CardSelect(view.GetPlayerCard()[0]);
        Hands.Press(session, Abilities.All.First(ability => session.cardAbility[ability]));
    });
}
