namespace Kickwarden.Game.Match.GamePlay;

/// <summary>The play made for the player whose clock ran out: always one while the hand holds a card.</summary>
public static class TimeOutPlay
{
    /// <summary>
    /// Leading a round: the card the player chose this turn, else any card of the hand, with an ability it still has.
    /// A chosen card with none left gives way to one that has; nothing when no card has an ability left.
    /// </summary>
    public static (int Index, AbilityType Ability)? Lead(IReadOnlyList<InGameCard> hand, int selectedIndex, Random random)
    {
        var playable = Enumerable.Range(0, hand.Count).Where(index => Usable(hand[index]).Count > 0).ToList();
        if (playable.Count == 0)
            return null;
        var index = playable.Contains(selectedIndex) ? selectedIndex : playable[random.Next(playable.Count)];
        var usable = Usable(hand[index]);
        return (index, usable[random.Next(usable.Count)]);
    }

    /// <summary>Under the round's ability: any card of the hand that still has it, else any card; nothing for an empty hand.</summary>
    public static int? Follow(IReadOnlyList<InGameCard> hand, AbilityType ability, Random random)
    {
        var usable = Enumerable.Range(0, hand.Count).Where(index => hand[index].CanUse(ability)).ToList();
        if (usable.Count == 0)
            usable = [.. Enumerable.Range(0, hand.Count)];
        return usable.Count == 0 ? null : usable[random.Next(usable.Count)];
    }

    private static List<AbilityType> Usable(InGameCard card) => [.. Abilities.All.Where(card.CanUse)];
}
