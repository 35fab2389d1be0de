/*
 * Carries a card's values; the printed card shows Speed as skill.
 */
namespace Kickwarden.Assets.Catalogue;

internal sealed record CatalogueCard(int Id, string Name, int Attack, int Defence, int Speed, int Overall, string Picture);
