/*
 * Wraps the list of looks that ArenaStep reads from arenas.json.
 */
namespace Kickwarden.Assets.Arenas;

internal sealed record ArenaRecipe(IReadOnlyList<ArenaLook> Arenas);
