/*
 * Provides the raw material for sounds: generators that allocate a new sample buffer, and
 * envelopes that reshape a buffer in place and return it for chaining. Lengths and times are in
 * seconds and are converted through the track's sample rate. Pitches given in semitones are turned
 * into Hz before a tone is generated.
 */
namespace Kickwarden.Assets.Sounds;

/// <summary>The oscillators, noises and envelopes from which every sound is made.</summary>
internal static class Voices
{
    private const float Tau = MathF.PI * 2;

    public static int Length(float seconds) => (int)MathF.Round(seconds * Track.Rate);

    /// <summary>A tone gliding from <paramref name="from"/> to <paramref name="to"/> Hz, with soft harmonics.</summary>
    public static float[] Tone(float from, float to, float seconds, float[] harmonics, float vibrato = 0,
        float vibratoRate = 5.5f)
    {
        var samples = new float[Length(seconds)];
        var phase = 0f;
        for (var index = 0; index < samples.Length; index++)
        {
            var t = index / (float)Track.Rate;
            var progress = index / (float)samples.Length;
            // The glide is geometric, so both frequencies must be above zero. Vibrato is a
            // fraction of the pitch: 0.005 swings it by half a percent each way.
            var frequency = from * MathF.Pow(to / from, progress) * (1 + vibrato * MathF.Sin(Tau * vibratoRate * t));
            // Summing the phase keeps the wave continuous while the frequency moves; computing it
            // from time alone would distort the glide.
            phase += Tau * frequency / Track.Rate;
            var value = 0f;
            // Entry 0 is the fundamental and entry 1 the tone at twice its frequency. Amplitudes
            // are not scaled to sum to 1, so the result can exceed 1.
            for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
                value += harmonics[harmonic] * MathF.Sin(phase * (harmonic + 1));
            samples[index] = value;
        }
        return samples;
    }

    public static float[] Noise(float seconds, Random random)
    {
        var samples = new float[Length(seconds)];
        for (var index = 0; index < samples.Length; index++)
            samples[index] = (float)(random.NextDouble() * 2 - 1);
        return samples;
    }

    /// <summary>Attack, then an exponential decay with the given half-life, in seconds.</summary>
    public static float[] Pluck(this float[] samples, float attack, float halfLife)
    {
        for (var index = 0; index < samples.Length; index++)
        {
            var t = index / (float)Track.Rate;
            // The decay runs from the first sample, during the attack too. With a half-life of
            // 0.1, the gain at 0.3 seconds is an eighth.
            var rise = attack > 0 ? MathF.Min(1, t / attack) : 1;
            samples[index] *= rise * MathF.Pow(0.5f, t / halfLife);
        }
        return samples;
    }

    /// <summary>Attack, hold and release, in seconds, for sustained notes.</summary>
    public static float[] Swell(this float[] samples, float attack, float release)
    {
        var length = samples.Length / (float)Track.Rate;
        for (var index = 0; index < samples.Length; index++)
        {
            var t = index / (float)Track.Rate;
            // The lower of the two ramps wins, so a sound shorter than attack plus release never
            // reaches full level.
            var gain = MathF.Min(1, MathF.Min(attack > 0 ? t / attack : 1, release > 0 ? (length - t) / release : 1));
            // Squaring softens the ramps: halfway up, the gain is 0.25.
            samples[index] *= MathF.Max(0, gain) * MathF.Max(0, gain);
        }
        return samples;
    }

    public static float[] Gain(this float[] samples, float gain)
    {
        for (var index = 0; index < samples.Length; index++)
            samples[index] *= gain;
        return samples;
    }

    /// <summary>
    /// Twelve semitones double the frequency: 0 gives 440 Hz, 12 gives 880 and -12 gives 220.
    /// </summary>
    public static float Note(int semitonesFromA4) => 440 * MathF.Pow(2, semitonesFromA4 / 12f);
}
