/*
 * Pins down how the bot picks a card and how its hand is drawn. Lead chooses both card and ability
 * from what is still allowed and unspent, whereas Follow is given the ability and compares values
 * alone. Candidates builds the pool from owned and unowned cards, and Draw takes a hand from the
 * front of that pool using the Random it is handed. Fixed seeds make the draws repeatable.
 */
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.Bot;
using Kickwarden.Game.Match.GamePlay;
using static Kickwarden.Game.Tests.Match.Rules.MatchCards;

namespace Kickwarden.Game.Tests.Match.Rules;

public sealed class BotChoiceTests
{
    /// <summary>
    /// This order settles ties within one card, so Overall comes before Skill.
    /// </summary>
    private static readonly AbilityType[] AllAbilities = [AbilityType.Attack, AbilityType.Defence, AbilityType.Overall, AbilityType.Skill];

    /// <summary>
    /// A tuple gives attack, defence, skill and overall, which is not the order of AllAbilities. In
    /// (10, 10, 10, 85) the 85 is therefore Overall, and it beats the Attack of 85 on the next card
    /// because position is compared before ability.
    /// </summary>
    public static TheoryData<List<InGameCard>, AbilityType[], BotPlay> Leads => new()
    {
        // The highest pair over the whole hand.
        { Hand((80, 60, 70, 75), (80, 90, 10, 20), (50, 50, 50, 50)), AllAbilities, new(1, AbilityType.Defence, 90) },
        // Equal values: the lower position first, then the listing order of the abilities.
        { Hand((10, 10, 10, 85), (85, 10, 10, 10)), AllAbilities, new(0, AbilityType.Overall, 85) },
        { Hand((85, 10, 85, 10)), AllAbilities, new(0, AbilityType.Attack, 85) },
        // After a round of Defence: the first 80 in listing order.
        { Hand((80, 60, 70, 75), (80, 90, 10, 20), (50, 50, 50, 50)).Spend(AbilityType.Defence),
            [AbilityType.Attack, AbilityType.Overall, AbilityType.Skill], new(0, AbilityType.Attack, 80) },
        // An allowed ability the card has already spent is no candidate, nor is one the match has spent.
        { Hand((99, 40, 60, 70)).Spend(AbilityType.Attack), [AbilityType.Attack, AbilityType.Defence, AbilityType.Skill],
            new(0, AbilityType.Skill, 60) },
    };

    [Theory]
    [MemberData(nameof(Leads))]
    public void The_bot_leads_with_its_best_allowed_pair(List<InGameCard> hand, AbilityType[] allowed, BotPlay expected) =>
        Assert.Equal(expected, BotChoice.Lead(hand, allowed));

    /// <summary>
    /// Skill reads 50, 70, 70, so card 1 wins the tie with card 2. Attack reads 80, 80, 10 and
    /// Overall 75, 75, 10, so card 0 wins both.
    /// </summary>
    [Theory]
    [InlineData(AbilityType.Skill, 1, 70)]
    [InlineData(AbilityType.Attack, 0, 80)]
    [InlineData(AbilityType.Overall, 0, 75)]
    public void Under_the_round_ability_the_bot_plays_its_highest_card_the_lower_on_a_tie(AbilityType ability, int index, int value)
    {
        // Follows read the values only: the spent flag of card 1 does not keep it from playing Skill.
        var hand = Hand((80, 60, 50, 75), (80, 90, 70, 75), (10, 10, 70, 10));
        hand[1].Use(AbilityType.Skill);

        Assert.Equal(new BotPlay(index, ability, value), BotChoice.Follow(hand, ability));
    }

    [Fact]
    public void Candidates_are_owned_cards_then_unowned_ones_below_87()
    {
        // The limit is strict and applies to Overall: 86 stays and 87 goes, as does the unowned
        // 90.
        var owned = new List<Card> { Card(1, 1, 1, 86, id: 1), Card(1, 1, 1, 87, id: 2) };
        var notOwned = new[]
        {
            new CardModel { tblKickwardeGameCard_ID = 3, tblKickwardeGameCard_Overall = 60, tblKickwardeGameCard_Speed = 44 },
            new CardModel { tblKickwardeGameCard_ID = 4, tblKickwardeGameCard_Overall = 90 },
        };

        var candidates = BotHand.Candidates(owned, notOwned);

        Assert.Equal([1, 3], candidates.Select(card => card.id));
        // The second candidate comes from a CardModel, whose Speed becomes the card's skillValue.
        Assert.Equal(44, candidates[1].skillValue);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(5)]
    public void The_hand_is_drawn_from_the_first_thirty_candidates_or_from_all_of_fewer(int count)
    {
        // Each id equals the card's place in the list, so the ids drawn show how far into the list
        // Draw reaches.
        var candidates = Enumerable.Range(0, count).Select(id => Card(1, 1, 1, 1, id)).ToList();
        // Over 200 seeds each card within reach should turn up at least once, so the distinct
        // count equals the size of the range: DrawRange for 40 candidates, 5 for 5.
        var drawn = Enumerable.Range(0, 200).SelectMany(seed => BotHand.Draw(candidates, BotHand.HandSize, new Random(seed))).ToList();

        Assert.Equal(200 * BotHand.HandSize, drawn.Count);
        Assert.Equal(Math.Min(count, BotHand.DrawRange), drawn.Select(card => card.id).Distinct().Count());
        Assert.All(drawn, card => Assert.InRange(card.id, 0, BotHand.DrawRange - 1));
    }

    [Fact]
    public void No_candidate_means_no_hand()
    {
        Assert.Throws<InvalidOperationException>(() => BotHand.Draw([], BotHand.HandSize, new Random(1)));
        // An empty pool fails only when cards are asked for; a hand of zero is simply empty.
        Assert.Empty(BotHand.Draw([], 0, new Random(1)));
    }
}
