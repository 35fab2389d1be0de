/*
 * Mixes layers of noise and tones into a track that the caller supplies. Cheer stacks noise
 * voices, yells and whistles, Groan stacks falling tones, and both finish with the Bed murmur. All
 * draws come from the caller's generator in a fixed order, so a changed draw alters the layers
 * after it. The final loudness is left to the caller, which makes the gains here matter only
 * relative to each other.
 */
namespace Kickwarden.Assets.Sounds;

/// <summary>Crowds: many voices of shaped noise that swell together in a cheer or sag in a groan.</summary>
internal static class Crowd
{
    /// <summary>
    /// Inside this class the name Voices means this count, so the synthesiser class must be written
    /// Sounds.Voices.
    /// </summary>
    private const int Voices = 26;

    public static void Cheer(Track track, Random random, float length, float pitch)
    {
        for (var voice = 0; voice < Voices; voice++)
        {
            var start = random.Between(0, 0.25f);
            // A voice that starts late is made shorter by the same amount, so all of them end
            // together at length.
            var seconds = length - start;
            var centre = random.Between(500, 2200) * pitch;
            var noise = Sounds.Voices.Noise(seconds, random).BandPass(centre * 0.8f, centre * 1.15f, 3.5f);
            var rate = random.Between(3, 7);
            for (var index = 0; index < noise.Length; index++)
            {
                var t = index / (float)Track.Rate;
                // Loudness wavers between 0.4 and 1. Adding the voice number to the phase keeps
                // the voices from pulsing in step.
                noise[index] *= 0.7f + 0.3f * MathF.Sin(2 * MathF.PI * rate * t + voice);
            }
            track.Mix(noise.Swell(random.Between(0.08f, 0.3f), length * 0.5f), start, 1);
        }
        // Voiced yells rising in pitch, so the cheer sounds like people rather than wind.
        for (var voice = 0; voice < Voices / 2; voice++)
        {
            var from = random.Between(170, 360) * pitch;
            var yell = Sounds.Voices.Tone(from, from * random.Between(1.1f, 1.35f), length * 0.7f,
                    [1, 0.7f, 0.5f, 0.35f, 0.22f, 0.12f], vibrato: 0.012f, vibratoRate: random.Between(4, 7))
                .BandPass(random.Between(600, 900), random.Between(900, 1400), 1.4f);
            track.Mix(yell.Swell(random.Between(0.05f, 0.2f), length * 0.4f), random.Between(0, 0.3f), 0.5f);
        }
        // A couple of whistles from the stands.
        for (var index = 0; index < 2; index++)
        {
            // The pitch argument is not applied here, so whistles keep their range in higher or
            // lower cheers.
            var whistle = Sounds.Voices.Tone(random.Between(1700, 2300), random.Between(2300, 2900), 0.35f, [1, 0.1f],
                vibrato: 0.01f)
                .Swell(0.05f, 0.15f);
            track.Mix(whistle, random.Between(0.2f, length * 0.5f), 0.12f);
        }
        Bed(track, random, length, 0.6f);
    }

    public static void Groan(Track track, Random random, float length, float pitch)
    {
        for (var voice = 0; voice < Voices; voice++)
        {
            var from = random.Between(190, 330) * pitch;
            // The tone sags to 0.7 of its starting pitch: 200 falls to 140.
            var tone = Sounds.Voices.Tone(from, from * 0.7f, length, [1, 0.6f, 0.4f, 0.25f, 0.15f], vibrato: 0.01f,
                vibratoRate: random.Between(4, 6))
                .LowPass(1400, 700, 1.2f);
            track.Mix(tone.Swell(random.Between(0.05f, 0.2f), length * 0.6f), random.Between(0, 0.1f), 0.22f);
        }
        Bed(track, random, length, 0.5f);
    }

    private static void Bed(Track track, Random random, float length, float gain)
    {
        var murmur = Sounds.Voices.Noise(length, random).BandPass(700, 500, 0.8f).Swell(0.15f, length * 0.6f);
        track.Mix(murmur, 0, gain);
    }
}
