/*
 * Top level of icons.json; list order becomes contact sheet order.
 */
namespace Kickwarden.Assets.Icons;

internal sealed record BadgeRecipe(IReadOnlyList<BadgeIcon> Icons);
