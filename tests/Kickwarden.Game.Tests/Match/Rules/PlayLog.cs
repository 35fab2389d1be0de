using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay;

namespace Kickwarden.Game.Tests.Match.Rules;

/// <summary>
/// The cards each side played, as seen from the hands they left, and the match they make when scored by hand here,
/// apart from the game's own counters.
/// </summary>
internal sealed class PlayLog
{
    private HashSet<InGameCard> userHand = [];
    private HashSet<InGameCard> botHand = [];

    public List<Play> Plays { get; } = [];

    /// <summary>Notes every card that left a hand since the last look, played under the ability now in force.</summary>
    public void Look(IReadOnlyList<InGameCard> userCards, IReadOnlyList<InGameCard> botCards, AbilityType ability)
    {
        userHand = Note(userHand, userCards, Side.User, ability);
        botHand = Note(botHand, botCards, Side.Bot, ability);
    }

    /// <summary>Scores the plays in pairs: a hand to the higher value, a round at two hand wins or three hands.</summary>
    public Scored Score()
    {
        var hands = Plays.Chunk(2).ToList();
        Assert.All(hands, hand => Assert.Equal([Side.User, Side.Bot], hand.Select(play => play.Side).Order()));
        var rounds = new List<(int User, int Bot)>();
        var leaders = new List<Side>();
        var (user, bot, played) = (0, 0, 0);
        for (var index = 0; index < hands.Count; index++)
        {
            var hand = hands[index];
            if (played == 0)
                leaders.Add(hand[0].Side);
            else
                Assert.Equal(hands[index - 1][1].Side, hand[0].Side); // the side that replied leads the next hand

            var mine = hand.Single(play => play.Side == Side.User).Value;
            var theirs = hand.Single(play => play.Side == Side.Bot).Value;
            user += mine > theirs ? 1 : 0;
            bot += theirs > mine ? 1 : 0;
            if (++played < 3 && user < 2 && bot < 2)
                continue;
            rounds.Add((user, bot));
            (user, bot, played) = (0, 0, 0);
        }

        Assert.Equal(0, played);
        // The round leader alternates: rounds 1 and 3 go to the same side.
        Assert.Equal(leaders.Select((side, round) => round % 2 == 0 ? leaders[0] : Other(leaders[0])), leaders);
        var userRounds = rounds.Count(round => round.User >= round.Bot);
        var botRounds = rounds.Count(round => round.Bot >= round.User);
        var result = userRounds > botRounds ? Result.Win : userRounds < botRounds ? Result.Lose : Result.Draw;
        return new Scored(result, rounds.Count, rounds.Count > 0 ? rounds[^1].User : 0);
    }

    private static Side Other(Side side) => side == Side.User ? Side.Bot : Side.User;

    private HashSet<InGameCard> Note(HashSet<InGameCard> before, IReadOnlyList<InGameCard> now, Side side, AbilityType ability)
    {
        var left = before.Except(now).ToList();
        foreach (var card in left)
            Plays.Add(new Play(side, card, ability, card.card.ValueOf(ability)));
        return [.. now];
    }

    public enum Side { User, Bot }

    public sealed record Play(Side Side, InGameCard Card, AbilityType Ability, int Value);

    /// <summary>The match's result, its rounds, and the hands the user won in the last one.</summary>
    public sealed record Scored(Result Result, int Rounds, int LastRoundHandWins);
}
