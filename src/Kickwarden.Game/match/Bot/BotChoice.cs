using Kickwarden.Game.Match.GamePlay;

namespace Kickwarden.Game.Match.Bot;

/// <summary>The bot's greedy rule. It looks at its own cards only, never at the player's.</summary>
public static class BotChoice
{
    /// <summary>
    /// The lead of a round: the highest value among every card's usable abilities that are still allowed. Ties go
    /// to the lower hand position, then to Attack before Defence before Skill before Overall.
    /// </summary>
    public static BotPlay Lead(IReadOnlyList<InGameCard> hand, IReadOnlyCollection<AbilityType> allowed)
    {
        BotPlay? best = null;
        foreach (var candidate in Candidates(hand, allowed))
        {
            if (best is null || candidate.Value > best.Value.Value)
                best = candidate;
        }

        return best ?? throw new InvalidOperationException("The bot has no card that may lead with an allowed ability.");
    }

    /// <summary>Every pair a lead may take, by hand position, then Attack, Defence, Skill, Overall.</summary>
    public static IEnumerable<BotPlay> Candidates(IReadOnlyList<InGameCard> hand, IReadOnlyCollection<AbilityType> allowed)
    {
        for (var index = 0; index < hand.Count; index++)
        {
            foreach (var ability in Abilities.All)
            {
                if (hand[index].CanUse(ability) && allowed.Contains(ability))
                    yield return new BotPlay(index, ability, hand[index].card.ValueOf(ability));
            }
        }
    }

    /// <summary>A play under the round's ability: the card with the highest value for it, the lower position on a tie.</summary>
    public static BotPlay Follow(IReadOnlyList<InGameCard> hand, AbilityType ability)
    {
        if (hand.Count == 0)
            throw new InvalidOperationException("The bot has no card left to play.");
        var best = 0;
        for (var index = 1; index < hand.Count; index++)
        {
            if (hand[index].card.ValueOf(ability) > hand[best].card.ValueOf(ability))
                best = index;
        }

        return new BotPlay(best, ability, hand[best].card.ValueOf(ability));
    }
}
