/*
 * Picks a card's tier from its overall, relying on the order of the list.
 */
namespace Kickwarden.Assets.Cards;

internal sealed record CardRecipe(IReadOnlyList<CardTier> Tiers)
{
    /// <summary>
    /// Takes the last match, so tiers must rise by From; an overall below them all throws.
    /// </summary>
    public CardTier TierOf(int overall) => Tiers.Last(tier => overall >= tier.From);
}
