/*
 * Plays room matches on the match screen between headless apps that share one server. One test
 * lets two full apps play to the end and compares their results and stored totals; the other uses
 * a RoomSide as player 1, detaches its referee and sends the referee's messages by hand to control
 * their order. The static helpers enter the given player's app before they read a singleton, so
 * the same property gives each app's own object.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.MultiPlayer.View;
using Kickwarden.Game.Online.Room;
using Kickwarden.Game.Online.Room.Model;
using Kickwarden.Game.Scenes.Room;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Foundation;
using Kickwarden.Game.Tests.Online;

namespace Kickwarden.Game.Tests.Room;

public sealed class RoomMatchTests(PatientSearchServer server) : IClassFixture<PatientSearchServer>
{
    /// <summary>
    /// Upper limit for each of the two long waits, for the first turn and for the outcome; a wait
    /// ends as soon as its condition holds.
    /// </summary>
    private const double MatchSeconds = 900;

    [Fact]
    public async Task Two_apps_meet_in_a_room_and_play_a_refereed_match_on_the_match_screen_to_mirrored_results()
    {
        using var first = GamePlayers.Launch(server.Address, seed: 81, startScene: RoomMatchScene.Name);
        // Waiting for the first app's client before the second is launched makes the first player
        // 1 and the second player 2, as asserted further down.
        await first.WaitUntil(() => Client(first) is not null, Searches.StartUpSeconds);
        using var second = GamePlayers.Launch(server.Address, seed: 82, startScene: RoomMatchScene.Name);
        // Taken before any result is credited, as the base for the sums at the end.
        var before = new[] { Totals(first), Totals(second) };

        await HeadlessPlayer.WaitUntilAll(() => Match(first)?.isTurn == true || Match(second)?.isTurn == true,
            MatchSeconds, first, second);
        first.Screenshot("room-match-first-turn");
        second.Screenshot("room-match-first-turn-other");
        // Nobody touches the screen: every move is the clock's own play, checked by the referee like any other.
        await HeadlessPlayer.WaitUntilAll(() => Match(first)?.Outcome is not null && Match(second)?.Outcome is not null,
            MatchSeconds, first, second);
        // An outcome does not prove that the panel is on screen, so the panels get a wait of their
        // own.
        await HeadlessPlayer.WaitUntilAll(() => ResultShown(first) && ResultShown(second), 30, first, second);
        await first.Run(2);
        first.Screenshot("room-match-result");

        var (a, b) = (Match(first)!.Outcome!.Value, Match(second)!.Outcome!.Value);
        // The second result must be the mirror of the first: Win here asks for Lose there, and a
        // draw stays a draw on both sides.
        Assert.Equal(a.Result switch { Result.Win => Result.Lose, Result.Lose => Result.Win, _ => Result.Draw }, b.Result);
        Assert.Equal((1, 2), (Client(first)!.playerId, Client(second)!.playerId));
        var after = new[] { Totals(first), Totals(second) };
        // Stored totals must have grown by just what the outcome credits: 3 wins before and 1
        // credited must read 4 now.
        foreach (var (outcome, was, now) in new[] { (a, before[0], after[0]), (b, before[1], after[1]) })
            Assert.Equal((was.Wins + outcome.Credited.Wins, was.Losses + outcome.Credited.Losses, was.Cups + outcome.Credited.Cups),
                (now.Wins, now.Losses, now.Cups));
        // A decided match credits one win or one loss, a draw neither.
        Assert.Equal(a.Result == Result.Draw ? 0 : 1, a.Credited.Wins + a.Credited.Losses);
        Assert.Null(Handler(first));
    }

    [Fact]
    public async Task The_opponent_s_move_that_comes_before_the_match_screen_listens_still_passes_the_turn_to_it()
    {
        using var one = await RoomSide.AtMenu(server.Address, seed: 83);
        one.Search(one.CatalogueIds()[..3]);
        await one.Player.WaitUntil(() => one.Client is not null, RoomSide.Patience);
        // The real referee is detached before the second phone joins, so only the messages sent
        // below decide this match.
        using (one.Player.App.Enter())
            one.Referee!.Detach();
        using var second = await Searches.AtMenu(server.Address, seed: 84);
        using (second.App.Enter())
        {
            // The match scene takes the arena and cards from the shared data, so both are chosen
            // before it is loaded.
            var data = DataHolder.Instance.GameData;
            data.SetSelectedArena(data.GetArenaData()[0]);
            data.SetCurrentPlayerCard(data.GetCardDatas());
            second.App.Scenes.Load(RoomMatchScene.Name);
        }
        await HeadlessPlayer.WaitUntilAll(() => Client(second) is not null, Searches.StartUpSeconds, one.Player, second);
        // The scripted move passes the turn to player 2, so the test holds only if the second
        // phone has that number.
        Assert.Equal(2, Client(second)!.playerId);
        // Fetched before the messages are sent, so that the line of the last one can be found in
        // it.
        var lines = second.Lines();

        // The screen's phone stands still from here, so the start and the opponent's first move both reach it before
        // its match can listen. The last message is one nobody handles: its arrival shows the two before it are in.
        var own = second.Read(() => new PlayerInitializationData(DataHolder.Instance.GameData.GetCurrentPlayerCardIDs(),
            RoomProfile.Copy(DataHolder.Instance.GameData.GetPlayerProfileData()!)));
        // Player 1 comes first in the array and has the first turn; the next message plays its
        // first card and gives the turn to player 2.
        one.SendAsReferee(State.MatchStart, new MatchStart(new MatchStateData(AbilityType.None, 1), [one.Initialization(), own]));
        one.SendAsReferee(State.PlayerMoveResult, new PlayerMoveResult(1, one.Hand[0], new MatchStateData(AbilityType.Attack, 2)));
        one.SendAsReferee(State.RoundOver, new { });
        // Eventually polls in real time and steps no player; WaitUntil would let the match screen
        // run on and start listening.
        await RoomSide.Eventually(() =>
        {
            // Log lines can be added from a socket thread during the search, hence the lock.
            lock (lines)
                return lines.Any(line => line.Message == "ClientLog :RoundOver3");
        });

        await second.WaitUntil(() => Match(second)?.isTurn == true, 60);
        var match = Match(second)!;
        Assert.Equal((AbilityType.Attack, 2), (match.matchStateData.selectedAbilityType, match.matchStateData.whoTurn));
        // Player 1 held three cards and has played the first, so the screen must show the other
        // two, in the same order.
        Assert.Equal(one.Hand[1..], match.opponentCard.Select(card => card.card.id));
        second.Screenshot("room-match-turn-after-early-move");
    }

    private static MultiPlayer? Match(HeadlessPlayer player)
    {
        using var scope = player.App.Enter();
        return MultiPlayer.Instance;
    }

    /// <summary>
    /// With no match yet the chain gives null, and comparing with true turns that into false.
    /// </summary>
    private static bool ResultShown(HeadlessPlayer player) => Match(player)?.viewPlayerSide.resultPanel.Node.ActiveInHierarchy == true;

    /// <summary>
    /// A handler whose node is destroyed counts as none, since the singleton may still refer to it
    /// after its node has gone.
    /// </summary>
    private static SocketHandler? Handler(HeadlessPlayer player)
    {
        using var scope = player.App.Enter();
        return SocketHandler.Instance is { Node.IsDestroyed: false } live ? live : null;
    }

    /// <summary>
    /// The client is reached through the handler or, when that has none, through the match, so one
    /// helper serves both the search and the match.
    /// </summary>
    private static IClient? Client(HeadlessPlayer player)
    {
        using var scope = player.App.Enter();
        return SocketHandler.Instance?.client ?? MultiPlayer.Instance?.client;
    }

    /// <summary>
    /// A profile that is not loaded counts as zeros.
    /// </summary>
    private static (int Wins, int Losses, int Cups) Totals(HeadlessPlayer player)
    {
        using var scope = player.App.Enter();
        var profile = DataHolder.Instance.GameData.GetPlayerProfileData();
        return (profile?.tblProfile_Win ?? 0, profile?.tblProfile_Lose ?? 0, profile?.tblProfile_Cup ?? 0);
    }
}
