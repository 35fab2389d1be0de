/*
 * Plays online matches between two headless players on a real loopback hub, each player on its own
 * FaultyLine. OnlinePair.Meet returns once both hands are dealt; pair.Play then steps both games
 * until a condition holds, running a callback after each frame, and throws when its limit of game
 * time is passed. The class shares one server, whose 30 s search time lets the second player
 * arrive before the bot would, while each test meets a fresh pair. ServerProfile asks the server
 * directly, so it works even when a player's line is dark.
 */
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.MultiPlayer.View;
using Kickwarden.Game.Online.NewSocket;
using Kickwarden.Game.Tests.Foundation;

namespace Kickwarden.Game.Tests.Online;

public sealed class OnlineMatchTests(PatientSearchServer server) : IClassFixture<PatientSearchServer>
{
    [Fact]
    public async Task Two_players_play_a_whole_match_to_mirrored_results_and_each_posts_its_own_reward()
    {
        await using var pair = await OnlinePair.Meet(server.Address, seed: 101);
        var hands = pair.Both.Select((side, index) => new Hands(side, 500 + index)).ToList();
        var (first, second) = (pair.First, pair.Second);
        var shots = new Snapshots();
        // Both times are taken on the first player's game clock in the first frame where their
        // condition holds; ??= keeps them from moving afterwards.
        double? decidedAt = null, endedAt = null;
        // The 900 s leave room for turns that Hands lets run out.
        await pair.Play(() => pair.Both.All(side => side.Done), 900, () =>
        {
            hands.ForEach(hand => hand.Act());
            decidedAt ??= first.Session!.RoundsPassed == 3 ? first.Player.Elapsed : null;
            endedAt ??= first.Session!.Outcome is not null ? first.Player.Elapsed : null;
            shots.Once("online-first-turn", first, () => first.Session!.PlayerMayPlay);
            shots.Once("online-opponent-played", second, () => second.Session is { OpponentMoved: true, IMoved: false });
            shots.Once("online-round-result", first, () => first.Session!.RoundsPassed == 1, after: 4.4);
        });
        await first.Player.Run(1.5);
        first.Player.Screenshot("online-result");

        var (a, b) = (pair.First.Session!, pair.Second.Session!);
        // Played rules out a match that ended because one side left.
        Assert.Equal(MatchEnding.Played, a.Outcome!.Value.Ending);
        // The last round's result shows until the match ends, 7.5 s of game time after its last hand was decided.
        Assert.InRange(endedAt!.Value - decidedAt!.Value, NS_GameSocket.MatchEndSeconds - 0.02, NS_GameSocket.MatchEndSeconds + 0.1);
        Assert.Equal(Mirror(a.Outcome.Value.Result), b.Outcome!.Value.Result);
        // Each session counts its own player as player 1, so 2 to 1 on one side must be 1 to 2 on
        // the other.
        Assert.Equal((a.player1RoundsWon, a.player2RoundsWon), (b.player2RoundsWon, b.player1RoundsWon));
        Assert.Equal(3, a.RoundsPassed);
        foreach (var side in pair.Both)
        {
            // The scene's holder lent its views to the hub's match and ran none of its own room match.
            using var scope = side.Player.App.Enter();
            var holder = MultiPlayer.Instance!;
            Assert.Same(holder.viewPlayerSide, side.Session!.playerView);
            Assert.Same(holder.overallGameViews, side.Session.overallGameView);
            Assert.Null(holder.client);
            Assert.Null(holder.Outcome);
        }
        foreach (var side in pair.Both)
        {
            // Before was read ahead of the search, so the difference on the server must equal what
            // this side's own session says it was credited. A reward posted twice, or to the other
            // player, breaks the sums.
            var after = await pair.ServerProfile(side);
            var credited = side.Session!.Outcome!.Value.Credited;
            Assert.Equal(side.Before!.tblProfile_Cup + credited.Cups, after.tblProfile_Cup);
            Assert.Equal(side.Before.tblProfile_Coin + credited.Coins, after.tblProfile_Coin);
            Assert.Equal(side.Before.tblProfile_Win + credited.Wins, after.tblProfile_Win);
        }
    }

    [Fact]
    public async Task The_match_end_pays_once_and_a_post_that_fails_shows_no_gains_under_the_error_toast()
    {
        await using var pair = await OnlinePair.Meet(server.Address, seed: 202);
        var (first, second) = (pair.First, pair.Second);
        // The second player's requests are bound to fail, so their error lines are announced
        // before the line goes dark.
        foreach (var line in Unreached)
            second.Player.ExpectError(line);
        second.Player.ExpectError("Error System.");
        var ends = new List<Task<bool>>();
        // Both ends are asked for in one step without awaiting, since their work needs frames that
        // only Play runs. The first call decides the result and the second must return false.
        first.Do(session => ends.AddRange([session.GameIsFinished(Result.Win), session.GameIsFinished(Result.Lose)]));
        // With no span the darkness lasts for good, so the second player can neither reconnect nor
        // post. The first player's line is untouched, and its win gets through.
        second.Line.GoDark();
        var shots = new Snapshots();
        await pair.Play(() => pair.Both.All(side => side.Done), 300,
            () => shots.Once("online-connection-lost", second, () => second.Session!.playerView!.DixPanel.ActiveInHierarchy, after: 1));

        Assert.Equal([true, false], ends.Select(end => end.Result));
        var won = await pair.ServerProfile(first);
        // One win more and no loss more: the refused second call posted nothing.
        Assert.Equal((first.Before!.tblProfile_Win + 1, first.Before.tblProfile_Lose), (won.tblProfile_Win, won.tblProfile_Lose));
        var (result, credited, ending) = second.Session!.Outcome!.Value;
        // The player still sees its loss, but with no reward, because nothing was credited.
        Assert.Equal((Result.Lose, Kickwarden.Game.Match.GamePlay.MatchReward.None, MatchEnding.Forfeit), (result, credited, ending));
        Assert.True(Searches.ShowsToast(second.Player, GameManager.ServerErrorText));
        // The loss is known only to the player's own game; the server's count has not moved.
        Assert.Equal(second.Before!.tblProfile_Lose, (await pair.ServerProfile(second)).tblProfile_Lose);
        await pair.Play(() => second.Player.Sees("Popups/NewResPanel/ResultPanel"), 10);
        second.Player.Screenshot("online-post-failed");
    }

    [Fact]
    public async Task A_move_the_opponent_could_not_make_and_a_second_hand_are_dropped_and_play_goes_on()
    {
        await using var pair = await OnlinePair.Meet(server.Address, seed: 303);
        // Single also checks that exactly one side has the turn when play begins.
        var mover = pair.Both.Single(side => side.Session!.isTurn);
        var lines = mover.Player.Lines();
        var session = mover.Session!;
        var opponent = session.OpponentID;
        // The list itself is kept, so the identity check at the end shows whether the second hand
        // replaced it.
        var dealt = session.opponentCard;
        var card = dealt[0].card.id;
        // The messages are handed straight to the session, past the hub. The first has the right
        // sender and a card really dealt, but comes in the mover's turn; the second has a sender
        // who is not in the match; the third is a hand after the hands were dealt.
        mover.Do(match =>
        {
            match.StateDes(opponent, Data.MovePhase, HubJson.Write(new PlayerMove(card, AbilityType.Attack)));
            match.StateDes(opponent + 1000, Data.MovePhase, HubJson.Write(new PlayerMove(card, AbilityType.Attack)));
            match.StateDes(opponent, Data.HandPhase, "[]");
        });
        // No Hands play in this test, so neither side makes a move while the three lines are
        // awaited.
        await pair.Play(() => lines.Count(line => line.Message.Contains("dropped", StringComparison.Ordinal)) == 3, 10);

        Assert.Contains(lines, line => line.Message.EndsWith("is dropped: it came out of turn.", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Message.Contains("who is not the opponent", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Message == "A second hand from the opponent is dropped.");
        Assert.Same(dealt, session.opponentCard);
        Assert.False(session.OpponentMoved);
        // The turn must still be the mover's: a dropped message may not use it up.
        Assert.True(session.PlayerMayPlay);
    }

    [Fact]
    public async Task A_hand_that_comes_before_the_match_scene_loads_again_is_dealt_on_the_scene_that_stays()
    {
        // A hub may relay the hand live before the player's own join: here it comes while the first copy of the match
        // scene stands, which the second load then replaces.
        var early = false;
        // The callback gets the pair as an argument because Meet has not returned it yet while
        // these frames run.
        await using var pair = await OnlinePair.Meet(server.Address, seed: 404, pair =>
        {
            var (sender, late) = (pair.First, pair.Second);
            // The moment is right when the match scene is active while the MatchMaking node still
            // exists. The flag lets the hand through once only.
            if (early || !late.InMatch || late.Player.Find("MatchMaking") is null || late.Session is not { } session)
                return;
            early = true;
            // DataHolder.Instance belongs to the app whose scope is entered, so the sender's cards
            // are read in its scope, which closes before the late player's is entered.
            string hand;
            using (sender.Player.App.Enter())
                hand = HubJson.Write(DataHolder.Instance.GameData.GetCurrentPlayerCard());
            late.Do(match => match.StateDes(sender.ProfileId, Data.HandPhase, hand));
        });

        // Without this the test could pass without ever having met the moment it is about.
        Assert.True(early);
        foreach (var side in pair.Both)
        {
            using var scope = side.Player.App.Enter();
            var holder = MultiPlayer.Instance!;
            Assert.Same(holder.viewPlayerSide, side.Session!.playerView);
            Assert.Same(holder.opponentSideView, side.Session.opponentView);
            // Cards dealt onto the replaced copy of the scene would have been destroyed with it.
            Assert.All(side.Session.playerCard.Concat(side.Session.opponentCard), card => Assert.False(card.Node.IsDestroyed));
        }
    }

    private static readonly string[] Unreached = ["ProfileUpdate: ", "ProfileInfo: ", "ApiRequestException: "];

    /// <summary>
    /// The same result as the other player sees it; a draw stays a draw.
    /// </summary>
    private static Result Mirror(Result result) => result switch
    {
        Result.Win => Result.Lose,
        Result.Lose => Result.Win,
        _ => Result.Draw,
    };
}
