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
        for (var index = 0; index < hand.Count; index++)
        {
            foreach (var ability in Abilities.All)
            {
                if (!hand[index].CanUse(ability) || !allowed.Contains(ability))
                    continue;
                var value = hand[index].card.ValueOf(ability);
                if (best is null || value > best.Value.Value)
                    best = new BotPlay(index, ability, value);
            }
        }

        return best ?? throw new InvalidOperationException("The bot has no card that may lead with an allowed ability.");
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
