namespace Kickwarden.Engine.Audio;

internal static class Levels
{
    /// <summary>Clamps a level set from game code; NaN counts as the lower bound, so it cannot poison the mix.</summary>
    public static float Clamp(float value, float min, float max) => float.IsNaN(value) ? min : Math.Clamp(value, min, max);
}
