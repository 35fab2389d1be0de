using Kickwarden.Engine.Timing;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.NewSocket;
using Kickwarden.Game.Tests.Foundation;

namespace Kickwarden.Game.Tests.Online;

/// <summary>
/// A player on turn steps out for a moment and comes back, while the opponent quits for good, after the return or
/// during the absence: the player who stayed wins, and the win is posted.
/// </summary>
public sealed class ShortAbsenceTests(PatientSearchServer server) : IClassFixture<PatientSearchServer>
{
    public enum Quit { LeaveRoom, CloseWindow }

    private const double PauseSeconds = 2;

    [Theory]
    [InlineData(false, Quit.LeaveRoom, 601)]
    [InlineData(false, Quit.CloseWindow, 602)]
    [InlineData(true, Quit.LeaveRoom, 603)]
    [InlineData(true, Quit.CloseWindow, 604)]
    public async Task A_player_back_from_a_short_pause_wins_when_the_opponent_quits(bool duringPause, Quit how, int seed)
    {
        await using var pair = await OnlinePair.Meet(server.Address, seed);
        var stayer = pair.Both.Single(side => side.Session!.isTurn);
        var quitter = pair.Both.Single(side => side != stayer);
        await pair.Play(() => stayer.Session!.PlayerMayPlay, 10);

        stayer.Player.App.Pause(true);
        await pair.Play(() => SeesOpponentAway(quitter), 10);
        if (duringPause)
        {
            QuitNow(quitter, how);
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
            await pair.Play(() => quitter.Session!.OpponentMoved, 10);
            QuitNow(quitter, how);
        }

        var moves = stayer.Player.Lines();
        await pair.Play(() => stayer.Done, 120);

        var (result, credited, ending) = stayer.Session!.Outcome!.Value;
        Assert.Equal((Result.Win, MatchEnding.OpponentAway), (result, ending));
        // Told at once of an opponent who is gone, the player does not play on against nobody.
        Assert.Equal(0, moves.Count(line => line.Message.StartsWith("PlayerOne score", StringComparison.Ordinal)));
        var after = await pair.ServerProfile(stayer);
        Assert.Equal((stayer.Before!.tblProfile_Win + 1, stayer.Before.tblProfile_Lose, stayer.Before.tblProfile_Coin + credited.Coins),
            (after.tblProfile_Win, after.tblProfile_Lose, after.tblProfile_Coin));
        Assert.Equal(1, credited.Wins);
    }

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

    private static void PlayACard(OnlinePair.Side side) => side.Do(session =>
    {
        var view = session.playerView!;
        view.CardSelect(view.GetPlayerCard()[0]);
        Hands.Press(session, Abilities.All.First(ability => session.cardAbility[ability]));
    });
}
