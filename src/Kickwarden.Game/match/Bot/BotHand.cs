using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Match.Bot;

/// <summary>Which cards the bot may hold, and the draw of its hand.</summary>
public static class BotHand
{
    /// <summary>Cards at this overall value or above never reach the bot.</summary>
    public const int OverallLimit = 87;

    /// <summary>Only this many candidates, from the front of the list, can be drawn.</summary>
    public const int DrawRange = 30;

    public const int HandSize = 3;

    /// <summary>The player's own cards, then the catalogue cards the player does not own, below the overall limit.</summary>
    public static List<Card> Candidates(IEnumerable<Card> owned, IEnumerable<CardModel> notOwned) =>
        [.. owned.Concat(notOwned.Select(GameData.CardModelToCard)).Where(card => card.overallValue < OverallLimit)];

    /// <summary>
    /// Draws <paramref name="count"/> cards among the first candidates, one at a time and at an even chance, so
    /// a card can come more than once. A shorter list is drawn from as it stands.
    /// </summary>
    public static List<Card> Draw(IReadOnlyList<Card> candidates, int count, Random random)
    {
        var range = Math.Min(DrawRange, candidates.Count);
        if (count > 0 && range == 0)
            throw new InvalidOperationException("There is no card the bot may hold.");
        return [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => candidates[random.Next(range)])];
    }
}
