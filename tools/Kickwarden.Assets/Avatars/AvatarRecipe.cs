/*
 * Holds the looks read from avatars.json, which AvatarPicture searches by Id.
 */
namespace Kickwarden.Assets.Avatars;

internal sealed record AvatarRecipe(IReadOnlyList<AvatarLook> Avatars);
