/*
 * Plays matches between two paired players to pin down the referee's rules: who hosts it, how
 * hands and rounds are scored, which moves it refuses, when it starts and what outlives a lost
 * connection. RoomSide.Pair gives both sides; the first hosts the referee, so card values, the
 * turn and refusals are read or set there. Messages take time to reach the other side, so tests
 * wait for a count to change with both players running before they assert. When nothing should
 * arrive, they settle first and then compare.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.Room.Model;
using Kickwarden.Game.Tests.Online;

namespace Kickwarden.Game.Tests.Room;

public sealed class RefereeTests(PatientSearchServer server) : IClassFixture<PatientSearchServer>
{
    /// <summary>
    /// Begins the log lines that Refuse counts, and these appear in the first player's log because
    /// the referee runs there.
    /// </summary>
    private const string Refused = "ServerLog :";

    [Fact]
    public async Task Player_one_hosts_the_referee_and_both_phones_hear_one_start_and_the_same_decisions_to_the_end()
    {
        var (one, two) = await RoomSide.Pair(server.Address, seed: 31);
        using var a = one;
        using var b = two;
        Assert.NotNull(one.Referee);
        Assert.Null(two.Referee);
        Assert.Equal((1, 2), (one.Client!.playerId, two.Client!.playerId));
        var start = Assert.IsType<MatchStart>(Assert.Single(one.Heard));
        Assert.Equal(AbilityType.None, start.matchStateData!.selectedAbilityType);
        Assert.Equal(one.Referee!.whoStartedRound, start.matchStateData.whoTurn);
        Assert.Equal([one.Hand, two.Hand], start.playerInitializationData.Select(init => init.playerCards));

        // Player 1's cards outscore player 2's, so player 1 takes every hand: two rounds of two hands end it.
        one.SetValues(one.Hand, 90);
        one.SetValues(two.Hand, 50);
        AbilityType[] leads = [AbilityType.Attack, AbilityType.Skill];
        // Moves 0 to 7 use places 0, 0, 1, 1, 0, 0, 1, 1: two moves to a hand and two hands to a
        // round. The ability is Attack for the first four moves and Skill for the rest, because
        // one that has led a round cannot lead again.
        for (var move = 0; move < 8; move++)
            await RoomSide.Play(one, two, move / 2 % 2, leads[move / 4]);
        // Both phones hear the end; under load one may lag the other by a frame or two.
        await HeadlessPlayer.WaitUntilAll(() => one.All<GameResult>().Count == 1 && two.All<GameResult>().Count == 1,
            RoomSide.Patience, one.Player, two.Player);

        Assert.Equal(1, Assert.Single(one.All<GameResult>()).result);
        // Two rounds are played but only one round result is heard; the last round ends in the
        // game result instead.
        var roundResult = Assert.Single(one.All<RoundResult>());
        Assert.Equal((1, 1, 0), (roundResult.result, roundResult.player1, roundResult.player2));
        Assert.Equal(AbilityType.None, roundResult.matchStateData!.selectedAbilityType);
        // The turn passes to the side that did not start the first round.
        Assert.NotEqual(start.matchStateData.whoTurn, roundResult.matchStateData.whoTurn);
        // Hand numbers start again at 1 with each round.
        Assert.Equal([1, 2, 1, 2], one.All<HandResult>().Select(hand => hand.handNumber));
        Assert.All(one.All<HandResult>(), hand => Assert.Equal(1, hand.result));
        Assert.Equal(Kinds(one), Kinds(two));

        // The match is over: a move now, even by the side whose turn it would be, is refused.
        one.Player.ExpectError("It is not player turn");
        // Counted before the moves, so that anything the referee sent in answer to them would
        // show. Both sides try because either could be the one whose turn comes next.
        var before = one.Heard.Count;
        one.Move(one.Hand[2], AbilityType.Defence);
        two.Move(two.Hand[2], AbilityType.Defence);
        await HeadlessPlayer.WaitUntilAll(() => one.Lines.Count(line => line.Message.Contains("It is not player turn")) == 2,
            RoomSide.Patience, one.Player, two.Player);
        await RoomSide.Settle(one, two);
        Assert.Equal(before, one.Heard.Count);
    }

    [Fact]
    public async Task Scores_equal_in_two_hands_end_the_round_tied_with_a_round_win_for_both()
    {
        var (one, two) = await RoomSide.Pair(server.Address, seed: 41);
        using var a = one;
        using var b = two;
        one.SetValues(one.Hand.Concat(two.Hand), 80);
        // Places run 0, 0, 1, 1, so each side lays two cards and, with every card worth 80, both
        // hands are tied.
        for (var move = 0; move < 4; move++)
            await RoomSide.Play(one, two, move / 2, AbilityType.Overall);
        await HeadlessPlayer.WaitUntilAll(() => two.All<RoundResult>().Count == 1, RoomSide.Patience, one.Player, two.Player);

        var round = two.All<RoundResult>()[0];
        // Result 0 stands for a tie, and both players are still credited with one round win.
        Assert.Equal((0, 1, 1), (round.result, round.player1, round.player2));
        Assert.Equal([0, 0], two.All<HandResult>().Select(hand => hand.result));
    }

    [Fact]
    public async Task The_referee_drops_moves_out_of_turn_out_of_hand_replayed_or_under_an_ability_not_allowed()
    {
        var (one, two) = await RoomSide.Pair(server.Address, seed: 51);
        using var a = one;
        using var b = two;
        one.Player.ExpectError(Refused);
        // Mover and Waiter ask the referee anew at each call, so after an accepted move they name
        // the right sides without further care.
        RoomSide Mover() => one.RefereeState().Turn == 1 ? one : two;
        RoomSide Waiter() => one.RefereeState().Turn == 1 ? two : one;

        // Counts refusals and accepted results before the move, then waits for one more refusal.
        // The last error must hold the given reason, which shows that the intended rule stopped
        // the move, and the count of results must not have grown.
        async Task Refuse(RoomSide side, int card, AbilityType ability, string reason)
        {
            var refusals = one.Lines.Count(line => line.Message.StartsWith(Refused) && line.Level == Engine.LogLevel.Error);
            var heard = one.All<PlayerMoveResult>().Count;
            side.Move(card, ability);
            await HeadlessPlayer.WaitUntilAll(
                () => one.Lines.Count(line => line.Message.StartsWith(Refused) && line.Level == Engine.LogLevel.Error) > refusals,
                RoomSide.Patience, one.Player, two.Player);
            Assert.Contains(reason, one.Lines.Last(line => line.Level == Engine.LogLevel.Error).Message);
            Assert.Equal(heard, one.All<PlayerMoveResult>().Count);
        }

        Task Accept(int place, AbilityType ability) => RoomSide.Play(one, two, place, ability);

        // Each of these three breaks a single rule: the wrong side with its own card, the right
        // side with the other's card, and the right side with its own card but no ability.
        await Refuse(Waiter(), Waiter().Hand[0], AbilityType.Attack, "not player turn");
        await Refuse(Mover(), Waiter().Hand[0], AbilityType.Attack, "not in the player's hand");
        await Refuse(Mover(), Mover().Hand[0], AbilityType.None, "cannot lead");
        one.SetValues(one.Hand, 90);
        one.SetValues(two.Hand, 50);
        await Accept(0, AbilityType.Defence);
        // The first card led with Defence, so the second player has to follow with it.
        await Refuse(Mover(), Mover().Hand[0], AbilityType.Attack, "not the round's");
        await Accept(0, AbilityType.Defence);
        // The next hand's leader tries the card it already laid this round.
        await Refuse(Mover(), Mover().Hand[0], AbilityType.Defence, "not in the player's hand");
        // These two moves lay the second cards and end the round's second hand, which brings the
        // round result.
        await Accept(1, AbilityType.Defence);
        await Accept(1, AbilityType.Defence);
        await HeadlessPlayer.WaitUntilAll(() => one.All<RoundResult>().Count == 1, RoomSide.Patience, one.Player, two.Player);

        // A new round: the whole hand is back, but Defence is spent.
        await Refuse(Mover(), Mover().Hand[0], AbilityType.Defence, "cannot lead");
        await Accept(0, AbilityType.Attack);
        Assert.Contains(AbilityType.Defence, one.Referee!.Spent);
    }

    [Fact]
    public async Task Two_initial_messages_from_one_player_start_nothing_and_the_other_s_first_one_does()
    {
        var (one, two) = await RoomSide.Pair(server.Address, seed: 61, start: false);
        using var a = one;
        using var b = two;
        // The first player's hand has already been counted, so this one is ignored. A referee that
        // only counted messages would take it for the second player's and start the match.
        one.SendHand();
        await HeadlessPlayer.WaitUntilAll(() => one.Lines.Count(line => line.Message.Contains("is ignored")) == 1,
            RoomSide.Patience, one.Player, two.Player);
        // Gives a wrongly sent start time to arrive before its absence is checked.
        await RoomSide.Settle(one, two);
        Assert.Empty(one.All<MatchStart>());

        two.SendHand();
        await HeadlessPlayer.WaitUntilAll(() => two.All<MatchStart>().Count == 1, RoomSide.Patience, one.Player, two.Player);
        Assert.Equal([one.Hand, two.Hand], two.All<MatchStart>()[0].playerInitializationData.Select(init => init.playerCards));
    }

    [Fact]
    public async Task Joining_again_after_a_lost_connection_keeps_the_client_and_the_referee_and_the_match_goes_on()
    {
        var (one, two) = await RoomSide.Pair(server.Address, seed: 131);
        using var a = one;
        using var b = two;
        var (client, referee) = (one.Client, one.Referee);
        var connection = ((Kickwarden.Game.Online.Room.FindMatch)one.Handler!.findMatch!).socket!;

        Task back;
        using (one.Player.App.Enter())
        {
            // A wanted disconnect does not reconnect by itself, so the test starts the same
            // connection again at the same address.
            connection.Disconnect();
            back = connection.StartSocketAsync(connection.Url);
        }
        await HeadlessPlayer.WaitUntilAll(() => one.Lines.Any(line => line.Message.Contains("joined again")), RoomSide.Patience,
            one.Player, two.Player);

        Assert.True(back.IsCompleted);
        // Being the same objects, not equal new ones, they keep the turn and the cards, which is
        // what lets the match go on.
        Assert.Same(client, one.Client);
        Assert.Same(referee, one.Referee);
        await RoomSide.Play(one, two, 0, AbilityType.Skill);
        Assert.Equal(1, one.Referee!.AcceptedMoves);
    }

    /// <summary>
    /// Compares by type name because each phone holds its own copies of the messages; the list
    /// keeps the order they were heard in.
    /// </summary>
    private static List<string> Kinds(RoomSide side) => [.. side.Heard.Select(message => message.GetType().Name)];
}
