/*
 * Pins the small pure rules of a match with tables of inputs: comparing two numbers, ending a
 * round, using up abilities and parsing their names. No server or scene is needed.
 */
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay;

namespace Kickwarden.Game.Tests.Match.Rules;

public sealed class MatchRulesTests
{
    [Theory]
    [InlineData(80, 79, Result.Win)]
    [InlineData(79, 80, Result.Lose)]
    [InlineData(80, 80, Result.Draw)]
    [InlineData(2, 1, Result.Win)]
    [InlineData(1, 1, Result.Draw)]
    public void The_higher_number_takes_it(int player, int opponent, Result expected) =>
        Assert.Equal(expected, MatchRules.Compare(player, opponent));

    /// <summary>
    /// Two hands split 1-1, or both drawn, leave the round open for a third; 2-0 closes it early,
    /// and a third hand closes it even at 0-0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, false)]
    [InlineData(2, 1, 1, false)]
    [InlineData(2, 2, 0, true)]
    [InlineData(2, 0, 2, true)]
    [InlineData(2, 0, 0, false)]
    [InlineData(3, 1, 1, true)]
    [InlineData(3, 0, 0, true)]
    [InlineData(3, 2, 1, true)]
    public void A_round_ends_after_three_hands_or_at_two_hand_wins(int played, int playerWins, int opponentWins, bool over) =>
        Assert.Equal(over, MatchRules.IsRoundOver(played, playerWins, opponentWins));

    [Fact]
    public void Use_flags_clear_one_ability_at_a_time()
    {
        var card = MatchCards.Hand((1, 2, 3, 4))[0];
        card.Use(AbilityType.Skill);
        // Using None must change nothing: only Skill is spent below.
        card.Use(AbilityType.None);

        Assert.Equal([true, true, false, true], Abilities.All.Select(card.CanUse));
        Assert.False(card.CanUse(AbilityType.None));
        // A spent ability keeps its value; only the permission to play it goes.
        Assert.Equal([1, 2, 3, 4], Abilities.All.Select(ability => card.card.ValueOf(ability)));
    }

    /// <summary>
    /// Parsing is case-sensitive, and unknown or null text gives None instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Attack", AbilityType.Attack)]
    [InlineData("Overall", AbilityType.Overall)]
    [InlineData("None", AbilityType.None)]
    [InlineData("attack", AbilityType.None)]
    [InlineData(null, AbilityType.None)]
    public void Ability_texts_turn_back_into_abilities(string? text, AbilityType expected) =>
        Assert.Equal(expected, Abilities.Parse(text));
}
