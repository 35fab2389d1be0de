/*
 * Carries an avatar's two picture paths, both listed by AllPictures.
 */
namespace Kickwarden.Assets.Catalogue;

internal sealed record CatalogueAvatar(int Id, string Title, string Preview, string Full);
