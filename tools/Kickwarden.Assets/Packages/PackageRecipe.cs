/*
 * Lists the looks that PackageStep finds by package Id.
 */
namespace Kickwarden.Assets.Packages;

internal sealed record PackageRecipe(IReadOnlyList<PackageLook> Packages);
