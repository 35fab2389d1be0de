/*
 * Checks the rules of an online match at two levels: the static functions of OnlineRules get plain
 * values, and one NS_GameSocket session runs inside a started app. The round test feeds hand
 * results one by one and stops at the first decision, while the refusal test builds a fresh
 * OpponentState for each row. The time-out test draws repeatedly from one ability table and
 * changes that table between its two checks. The session test enters the app's scope and puts the
 * session on a node in the active scene before it asks for results.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.NewSocket;
using Kickwarden.Game.Tests.Foundation;

namespace Kickwarden.Game.Tests.Online;

public sealed class OnlineRulesTests
{
    /// <summary>
    /// Letters are read from the player's side, and D gives a point to both. DWD runs 1-1, 2-1,
    /// 3-2: the second hand leaves the round open because the opponent has a point too, and the
    /// third makes it a win. DL stands at 1-2 after two hands, so it stays null.
    /// </summary>
    [Theory]
    [InlineData("WW", Result.Win, 2)]
    [InlineData("LL", Result.Lose, 2)]
    [InlineData("DWL", Result.Draw, 3)]
    [InlineData("DWW", Result.Win, 3)]
    [InlineData("DWD", Result.Win, 3)]
    [InlineData("WLD", Result.Draw, 3)]
    [InlineData("DDD", Result.Draw, 3)]
    [InlineData("DL", null, 2)]
    public void A_round_ends_after_two_hands_taken_outright_or_after_three(string hands, Result? round, int handsPlayed)
    {
        int player = 0, opponent = 0, played = 0;
        Result? decided = null;
        foreach (var hand in hands)
        {
            played++;
            player += hand is 'W' or 'D' ? 1 : 0;
            opponent += hand is 'L' or 'D' ? 1 : 0;
            decided = OnlineRules.RoundWinner(played, player, opponent);
            if (decided is not null)
                break;
        }

        Assert.Equal((round, handsPlayed), (decided, played));
    }

    [Theory]
    [InlineData(true, 7, AbilityType.Defence, AbilityType.None, null)]
    [InlineData(true, 7, AbilityType.None, AbilityType.None, null)]
    [InlineData(true, 8, AbilityType.Defence, AbilityType.Defence, null)]
    [InlineData(false, 7, AbilityType.Defence, AbilityType.None, "it came out of turn")]
    [InlineData(true, 99, AbilityType.Defence, AbilityType.None, "card 99 is not in the opponent's hand")]
    [InlineData(true, 9, AbilityType.Defence, AbilityType.Defence, "card 9 was played already this round")]
    [InlineData(true, 7, AbilityType.Attack, AbilityType.None, "Attack is spent")]
    [InlineData(true, 8, AbilityType.Skill, AbilityType.Defence, "the round is played with Defence")]
    [InlineData(true, 8, AbilityType.None, AbilityType.Defence, "the round is played with Defence")]
    [InlineData(true, 8, (AbilityType)9, AbilityType.None, "it names no ability (9)")]
    public void Only_a_move_the_opponent_could_make_counts(bool onTurn, int card, AbilityType ability, AbilityType round,
        string? refusal)
    {
        // Cards 7 and 8 are still free, 9 is played and Attack alone is spent. The callback
        // answers true for the undefined ability 9, so that row's refusal has to come from a check
        // other than the spent one.
        var state = new OpponentState(onTurn, new HashSet<int> { 7, 8, 9 }, new HashSet<int> { 9 }, round,
            candidate => candidate != AbilityType.Attack);
        Assert.Equal(refusal, OnlineRules.Refusal(new PlayerMove(card, ability), state));
    }

    [Fact]
    public void The_time_out_leads_with_a_real_ability_left_and_names_none_only_when_all_are_spent()
    {
        var abilities = OnlineRules.FreshAbilities();
        abilities[AbilityType.Attack] = false;
        var random = new Random(3);
        // ToHashSet makes the 400 draws at once, before the loop below spends the remaining
        // abilities. The set must hold the three abilities left, without Attack and without None.
        var drawn = Enumerable.Range(0, 400).Select(_ => OnlineRules.TimeOutAbility(abilities, random)).ToHashSet();
        Assert.Equal([AbilityType.Defence, AbilityType.Skill, AbilityType.Overall], drawn.Order());

        foreach (var ability in Abilities.All)
            abilities[ability] = false;
        Assert.Equal(AbilityType.None, OnlineRules.TimeOutAbility(abilities, random));
    }

    [Fact]
    public void A_drawn_match_keeps_the_rounds_won_and_a_drawn_hand_counts_for_both()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var session = new NS_GameSocket();
        player.App.Scenes.Active.Add(new Node("Session").With(session));

        (session.player1Score, session.player2Score) = (80, 80);
        // Equal scores of 80 make a drawn hand: each side gets a hand won, the hand number goes to
        // 1 and WinTurn stays 0.
        Assert.Equal(Result.Draw, session.ProcessHandResults());
        Assert.Equal((1, 1, 1, 0), (session.handNumber, session.player1HandsWon, session.player2HandsWon, session.WinTurn));

        (session.player1RoundsWon, session.player2RoundsWon, session.RoundsPassed) = (2, 2, 2);
        Assert.True(session.ProcessGameResults());
        Assert.Equal(Result.Draw, session.DetermineGameWinner());
        Assert.Equal((2, 2), (session.player1RoundsWon, session.player2RoundsWon));
    }
}
