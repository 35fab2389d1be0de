/*
 * Describes one pose; the drawing classes compare its strings with fixed words.
 */
namespace Kickwarden.Assets.Mascot;

internal sealed record MascotPose(
    string Name, float Tilt, string Eyes, float[] Look, string Brows, string Mouth, Hand Left, Hand Right, string Marks);
