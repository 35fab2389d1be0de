/*
 * Pairs a package's Id with its picture word and glow colour.
 */
namespace Kickwarden.Assets.Packages;

internal sealed record PackageLook(int Id, string Picture, string Glow);
