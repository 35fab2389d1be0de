namespace Kickwarden.Game.Match.GamePlay;

/// <summary>The play made for the player whose clock ran out.</summary>
public static class TimeOutPlay
{
    /// <summary>
    /// Leading a round: the card the player chose this turn, else any card of the hand; then any ability the card
    /// still has.
    /// </summary>
    public static (int Index, AbilityType Ability) Lead(IReadOnlyList<InGameCard> hand, int selectedIndex, Random random)
    {
        var index = selectedIndex >= 0 && selectedIndex < hand.Count ? selectedIndex : random.Next(hand.Count);
        var usable = Abilities.All.Where(hand[index].CanUse).ToList();
        if (usable.Count == 0)
            throw new InvalidOperationException("The chosen card has no ability left.");
        return (index, usable[random.Next(usable.Count)]);
    }

    /// <summary>Under the round's ability: any card of the hand that still has it.</summary>
    public static int Follow(IReadOnlyList<InGameCard> hand, AbilityType ability, Random random)
    {
        var usable = Enumerable.Range(0, hand.Count).Where(index => hand[index].CanUse(ability)).ToList();
        if (usable.Count == 0)
            throw new InvalidOperationException("No card in hand still has the round's ability.");
        return usable[random.Next(usable.Count)];
    }
}
