/*
 * Holds the poses in the order in which MascotStep paints them.
 */
namespace Kickwarden.Assets.Mascot;

internal sealed record MascotRecipe(IReadOnlyList<MascotPose> Poses);
