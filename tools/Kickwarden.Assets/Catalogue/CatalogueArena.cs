/*
 * Holds an arena's picture paths, keyed by their JSON property names.
 */
namespace Kickwarden.Assets.Catalogue;

internal sealed record CatalogueArena(int Id, IReadOnlyDictionary<string, string> Pictures);
