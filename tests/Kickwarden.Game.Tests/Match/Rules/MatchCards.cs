/*
 * Builds hands of cards from bare numbers, with each card's row index as its id, and marks
 * abilities as used, so a rule test can set up a hand in one expression.
 */
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay;

namespace Kickwarden.Game.Tests.Match.Rules;

/// <summary>Small hands for the rule tables.</summary>
internal static class MatchCards
{
    public static Card Card(int attack, int defence, int skill, int overall, int id = 0) =>
        new(id, cardImage: null, attack, defence, skill, overall, 0);

    /// <summary>Match cards from (attack, defence, skill, overall) rows.</summary>
    public static List<InGameCard> Hand(params (int A, int D, int S, int O)[] rows) =>
        [.. rows.Select((row, id) => new InGameCard(Card(row.A, row.D, row.S, row.O, id)))];

    public static List<InGameCard> Spend(this List<InGameCard> hand, AbilityType ability)
    {
        // Marks the cards in place; the same list comes back only so the call can follow Hand in a
        // chain.
        hand.ForEach(card => card.Use(ability));
        return hand;
    }
}
