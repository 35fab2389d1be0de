/*
 * Synthesises single drum hits as sample arrays; Snare and Hat draw their noise from the caller's
 * generator.
 */
namespace Kickwarden.Assets.Sounds;

/// <summary>A small drum kit for the music loops.</summary>
internal static class Drums
{
    public static float[] Kick() => Voices.Tone(130, 45, 0.28f, [1, 0.15f]).Pluck(0.002f, 0.07f);

    public static float[] Snare(Random random)
    {
        var snare = Voices.Noise(0.22f, random).BandPass(1900, 1600, 0.9f).Pluck(0.001f, 0.045f);
        var body = Voices.Tone(210, 170, 0.12f, [1]).Pluck(0.001f, 0.03f);
        // The body lasts 0.12 s against 0.22 s of noise, and must stay the shorter for this index
        // to fit.
        for (var index = 0; index < body.Length; index++)
            snare[index] += body[index] * 0.5f;
        return snare;
    }

    public static float[] Hat(Random random, bool open) =>
        Voices.Noise(open ? 0.18f : 0.06f, random).HighPass(7000).Pluck(0.0005f, open ? 0.05f : 0.012f);
}
