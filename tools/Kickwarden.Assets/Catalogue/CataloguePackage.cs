/*
 * Carries a coin package, whose Logo is a picture path.
 */
namespace Kickwarden.Assets.Catalogue;

internal sealed record CataloguePackage(int Id, int Coins, string Logo);
