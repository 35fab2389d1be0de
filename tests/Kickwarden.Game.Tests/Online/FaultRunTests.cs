using Kickwarden.Engine.Timing;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Tests.Online;

/// <summary>
/// Whole online matches on the real hub with a fault thrown in at a random moment. Whatever happens, both players
/// reach a result or the menu in bounded time, never both win, each posts its reward at most once, and results
/// mirror each other unless the hub itself went away.
/// </summary>
public sealed class FaultRunTests(PatientSearchServer server, Xunit.Abstractions.ITestOutputHelper output)
    : IClassFixture<PatientSearchServer>
{
    public enum Fault { None, Slow, LostSend, Cut, Pause, Forfeit, Vanish, ServerStop, Stall }

    private const double MatchSeconds = 900;

    /// <summary>The hub client's log line for a game message that did not go.</summary>
    private const string FailedSend = "Error System.";

    private static readonly string[] Unreached = ["ProfileUpdate: ", "ProfileInfo: ", "ApiRequestException: "];

    /// <summary>The first eight faults take turns over seeds 1 to 16; a silent stall of the hub has four seeds of its own.</summary>
    public static TheoryData<Fault, int> Runs
    {
        get
        {
            var runs = new TheoryData<Fault, int>();
            foreach (var seed in Enumerable.Range(1, 16))
                runs.Add((Fault)(seed % 8), seed);
            foreach (var seed in Enumerable.Range(17, 4))
                runs.Add(Fault.Stall, seed);
            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public async Task A_faulty_match_ends_on_both_sides_without_two_winners_or_a_second_reward(Fault fault, int seed)
    {
        var random = new Random(seed);
        await using var pair = await OnlinePair.Meet(server.Address, 1000 + seed);
        foreach (var side in pair.Both)
        {
            side.Player.ExpectError(FailedSend);
            // A line out at the match's end fails the reward's post and the refresh after it, as it should.
            if (fault is Fault.Cut or Fault.ServerStop)
                Array.ForEach(Unreached, side.Player.ExpectError);
        }
        var hands = pair.Both.Select((side, index) => new Hands(side, seed * 10 + index)).ToList();
        var victim = random.Next(2) == 0 ? pair.First : pair.Second;
        var other = victim == pair.First ? pair.Second : pair.First;
        var at = other.Player.Elapsed + random.NextDouble() * 80;
        var injected = false;
        double resumeAt = -1;
        var shots = new Snapshots();

        await pair.Play(() => pair.Both.Where(side => side.Running).All(side => side.Done), MatchSeconds, () =>
        {
            hands.ForEach(hand => hand.Act());
            if (fault == Fault.Pause && injected)
                shots.Once("online-opponent-away", other, () => other.Session!.opponentView!.OpponentDisConnected.ActiveInHierarchy);
            if (resumeAt > 0 && other.Player.Elapsed >= resumeAt)
            {
                resumeAt = -1;
                victim.Player.App.Pause(false);
            }

            if (injected || other.Player.Elapsed < at || victim.Done)
                return;
            injected = true;
            resumeAt = Inject(fault, victim, pair, random);
        });

        output.WriteLine($"{fault} injected {injected}: " + string.Join(" / ", pair.Both.Select(side =>
            $"{side.Session!.Outcome?.Result}({side.Session.Outcome?.Ending}) lost {side.Line.LostSends} at {side.Scene}")));
        Assert.False(pair.Both.All(side => side.Session!.Outcome?.Result == Result.Win), $"Both won after {fault}.");
        if (fault != Fault.ServerStop && pair.First.Session!.Outcome is { } a && pair.Second.Session!.Outcome is { } b)
            Assert.True(Mirrors(a.Result, b.Result), $"{fault}: {a.Result} ({a.Ending}) against {b.Result} ({b.Ending}).");
        if (fault == Fault.Vanish && injected)
            Assert.Equal(Result.Win, other.Session!.Outcome!.Value.Result);
        foreach (var side in pair.Both)
        {
            var after = await pair.ServerProfile(side);
            var settled = after.tblProfile_Win + after.tblProfile_Lose - side.Before!.tblProfile_Win - side.Before.tblProfile_Lose;
            Assert.InRange(settled, 0, 1);
            if (side.Session!.Outcome is { } outcome)
                Assert.Equal(side.Before.tblProfile_Cup + outcome.Credited.Cups, after.tblProfile_Cup);
        }
    }

    [Fact]
    public async Task A_match_end_on_a_move_the_hub_never_took_waits_for_it_and_leaves_one_winner()
    {
        await using var pair = await OnlinePair.Meet(server.Address, 2001);
        var stalled = pair.Both.Single(side => side.Session!.isTurn);
        var other = pair.Both.Single(side => side != stalled);
        stalled.Player.ExpectError(FailedSend);
        await pair.Play(() => stalled.Session!.PlayerMayPlay, 10);
        stalled.Line.Stall();
        stalled.Do(session =>
        {
            var view = session.playerView!;
            view.CardSelect(view.GetPlayerCard()[0]);
            Hands.Press(session, Abilities.All.First(ability => session.cardAbility[ability]));
        });
        await pair.Play(() => stalled.Session!.playerView!.DixPanel.ActiveInHierarchy, 60);

        // The match's end comes while the move it rests on is still unsent, as a last move's would.
        stalled.Do(session => session.GameResult(Result.Win).Forget());
        await pair.Play(() => pair.Both.All(side => side.Done), 300);

        Assert.Equal(Result.Win, other.Session!.Outcome!.Value.Result);
        Assert.Equal(Result.Lose, stalled.Session!.Outcome!.Value.Result);
    }

    /// <summary>Throws the fault in; a pause gives the moment, on the other player's clock, at which the app resumes.</summary>
    private static double Inject(Fault fault, OnlinePair.Side victim, OnlinePair pair, Random random)
    {
        switch (fault)
        {
            case Fault.Slow:
                foreach (var side in pair.Both)
                    side.Line.Slow(10 + random.Next(50));
                break;
            case Fault.LostSend:
                victim.Line.LoseNextSend();
                break;
            case Fault.Cut:
                victim.Line.GoDark(TimeSpan.FromMilliseconds(random.Next(2000)));
                break;
            case Fault.Pause:
                victim.Player.App.Pause(true);
                return pair.Both.First(side => side != victim).Player.Elapsed + 1 + random.NextDouble() * 30;
            case Fault.Forfeit:
                using (victim.Player.App.Enter())
                    GamePlayLeave.instance?.LeaveGame();
                break;
            case Fault.Vanish:
                victim.Running = false;
                if (random.Next(2) == 0)
                    victim.Player.App.Quit();
                break;
            case Fault.ServerStop:
                foreach (var side in pair.Both)
                    side.Line.GoDark();
                break;
            case Fault.Stall:
                victim.Line.Stall(random.Next(2) == 0 ? null : TimeSpan.FromMilliseconds(random.Next(20000)));
                break;
        }

        return -1;
    }

    private static bool Mirrors(Result a, Result b) => (a, b) is (Result.Win, Result.Lose) or (Result.Lose, Result.Win)
        or (Result.Draw, Result.Draw);
}
