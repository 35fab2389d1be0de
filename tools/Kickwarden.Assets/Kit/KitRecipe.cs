/*
 * Top level of kit.json; list order sets preview order.
 */
namespace Kickwarden.Assets.Kit;

internal sealed record KitRecipe(IReadOnlyList<KitPiece> Pieces);
