/*
 * Covers the play made for a user whose clock ran out. Lead returns a card index with an ability,
 * Follow only an index for the ability already in force, and both give null for an empty hand. As
 * the picks are random, each test runs many fixed seeds and checks the set of outcomes.
 */
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay;
using static Kickwarden.Game.Tests.Match.Rules.MatchCards;

namespace Kickwarden.Game.Tests.Match.Rules;

public sealed class TimeOutPlayTests
{
    /// <summary>
    /// The query is lazy: each enumeration builds fresh generators for seeds 0 to 99, so no test
    /// uses up another's draws and the results repeat.
    /// </summary>
    private static readonly IEnumerable<Random> Seeds = Enumerable.Range(0, 100).Select(seed => new Random(seed));

    [Fact]
    public void A_lead_plays_the_chosen_card_with_an_ability_it_still_has()
    {
        // Defence is spent on all three cards and Attack on card 1 as well, which leaves card 1
        // just Skill and Overall.
        var hand = Hand((1, 2, 3, 4), (5, 6, 7, 8), (9, 9, 9, 9)).Spend(AbilityType.Defence);
        hand[1].Use(AbilityType.Attack);

        var plays = Seeds.Select(random => TimeOutPlay.Lead(hand, 1, random)!.Value).ToList();

        Assert.All(plays, play => Assert.Equal(1, play.Index));
        Assert.Equal([AbilityType.Skill, AbilityType.Overall], plays.Select(play => play.Ability).Distinct().Order());
    }

    [Fact]
    public void A_lead_without_a_choice_plays_any_card()
    {
        var hand = Hand((1, 2, 3, 4), (5, 6, 7, 8), (9, 9, 9, 9));

        // An index of -1 stands for no card chosen.
        var plays = Seeds.Select(random => TimeOutPlay.Lead(hand, -1, random)!.Value).ToList();

        Assert.Equal([0, 1, 2], plays.Select(play => play.Index).Distinct().Order());
        Assert.Equal(Abilities.All, plays.Select(play => play.Ability).Distinct().Order());
    }

    [Fact]
    public void A_follow_plays_any_card_that_still_has_the_round_ability()
    {
        var hand = Hand((1, 2, 3, 4), (5, 6, 7, 8), (9, 9, 9, 9));
        hand[0].Use(AbilityType.Skill);

        var picks = Seeds.Select(random => TimeOutPlay.Follow(hand, AbilityType.Skill, random)).Distinct().Order();

        Assert.Equal([1, 2], picks);
    }

    /// <summary>A hand short of what the rules promise still gets a play; only an empty one gets none, and nothing throws.</summary>
    [Fact]
    public void A_time_out_finds_a_play_in_every_hand_that_holds_a_card()
    {
        // No card here can still play Skill, so Follow has to fall back to any card.
        var spent = Hand((1, 2, 3, 4), (5, 6, 7, 8)).Spend(AbilityType.Skill);
        var worn = Hand((1, 2, 3, 4), (5, 6, 7, 8));
        foreach (var ability in Abilities.All)
            worn[0].Use(ability);
        // Card 0 has nothing left and card 1 only Defence, so a lead that chose card 0 must move
        // to card 1.
        foreach (var ability in new[] { AbilityType.Attack, AbilityType.Skill, AbilityType.Overall })
            worn[1].Use(ability);

        Assert.Equal([0, 1], Seeds.Select(random => TimeOutPlay.Follow(spent, AbilityType.Skill, random)).Distinct().Order());
        Assert.All(Seeds, random => Assert.Equal((1, AbilityType.Defence), TimeOutPlay.Lead(worn, 0, random)));
        Assert.Null(TimeOutPlay.Lead([], -1, new Random(1)));
        Assert.Null(TimeOutPlay.Follow([], AbilityType.Attack, new Random(1)));
    }
}
