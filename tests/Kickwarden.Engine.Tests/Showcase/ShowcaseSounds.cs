/*
 * Computes two mono clips from a decaying sine when the class is first used, then hands out the
 * same clips.
 */
using Kickwarden.Engine.Audio;

namespace Kickwarden.Engine.Tests.Showcase;

/// <summary>Short synthesised sounds, so the showcase needs no files.</summary>
internal static class ShowcaseSounds
{
    private const int Rate = 48000;

    public static AudioClip Tap { get; } = Tone("tap", 880, 0.08f, 0.35f);

    public static AudioClip Flick { get; } = Tone("flick", 520, 0.16f, 0.3f);

    private static AudioClip Tone(string name, float hertz, float seconds, float level)
    {
        var samples = new float[(int)(Rate * seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            // A rise over 5 ms avoids a click at the start, and the exponential then fades the
            // tone.
            var envelope = MathF.Min(1, t / 0.005f) * MathF.Exp(-t * 18);
            // The squared time term raises the pitch to hertz * (1 + t): 880 reaches about 950
            // after 0.08 seconds.
            samples[i] = level * envelope * MathF.Sin(2 * MathF.PI * hertz * t * (1 + 0.5f * t));
        }

        return AudioClip.FromSamples(name, samples, 1, Rate);
    }
}
