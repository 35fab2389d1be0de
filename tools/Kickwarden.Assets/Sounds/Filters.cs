/*
 * Shapes sample buffers by cutting away frequencies, overwriting the array it is given and
 * returning that same array so calls can be chained. The band-pass and low-pass share one
 * second-order loop that differs only in its input coefficients, while the high-pass is a simpler
 * first-order loop. Filter history starts at zero on each call, so a sound must be filtered whole,
 * not in pieces.
 */
namespace Kickwarden.Assets.Sounds;

/// <summary>Biquad filters (after the well-known audio cookbook), run in place, optionally sweeping their centre.</summary>
internal static class Filters
{
    public static float[] BandPass(this float[] samples, float from, float to, float q) => Run(samples, from, to, q, band: true);

    public static float[] LowPass(this float[] samples, float from, float to, float q = 0.7f) =>
        Run(samples, from, to, q, band: false);

    public static float[] HighPass(this float[] samples, float cutoff)
    {
        // One pole is enough to take the rumble out of noise.
        var previousIn = 0f;
        var previousOut = 0f;
        var rc = 1 / (2 * MathF.PI * cutoff);
        // Nearer 1 for a low cutoff, so slow drift decays while quick changes pass.
        var alpha = rc / (rc + 1f / Track.Rate);
        for (var index = 0; index < samples.Length; index++)
        {
            var output = alpha * (previousOut + samples[index] - previousIn);
            previousIn = samples[index];
            previousOut = output;
            samples[index] = output;
        }
        return samples;
    }

    private static float[] Run(float[] samples, float from, float to, float q, bool band)
    {
        float x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var index = 0; index < samples.Length; index++)
        {
            var progress = index / (float)Math.Max(1, samples.Length - 1);
            // The sweep is geometric, so equal times cover equal musical intervals: 400 to 1600 Hz
            // passes 800 halfway. Both ends must be above zero.
            var frequency = from * MathF.Pow(to / from, progress);
            // The cap, 19845 Hz, keeps the centre below half the sample rate, where the formulas
            // stop holding.
            var omega = 2 * MathF.PI * MathF.Min(frequency, Track.Rate * 0.45f) / Track.Rate;
            var alpha = MathF.Sin(omega) / (2 * q);
            var cos = MathF.Cos(omega);
            float b0, b1, b2;
            if (band)
                (b0, b1, b2) = (alpha, 0, -alpha);
            else
                (b0, b1, b2) = ((1 - cos) / 2, 1 - cos, (1 - cos) / 2);
            var a0 = 1 + alpha;
            var a1 = -2 * cos;
            var a2 = 1 - alpha;
            var x = samples[index];
            var y = (b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2) / a0;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            samples[index] = y;
        }
        return samples;
    }
}
