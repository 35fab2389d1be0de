using Kickwarden.Engine.Audio;

namespace Kickwarden.Engine.Tests.Audio;

/// <summary>Test tones and measures of what the mixer put out.</summary>
internal static class Signals
{
    public const int Rate = 48000;

    public static AudioClip Constant(float value, int frames, int channels = 1) =>
        AudioClip.FromSamples("constant", Enumerable.Repeat(value, frames * channels).ToArray(), channels, Rate);

    /// <summary>A mono sine of whole periods, so that it loops without a seam of its own.</summary>
    public static AudioClip Sine(double hertz, int periods, int sampleRate = Rate, float amplitude = 0.5f)
    {
        var frames = (int)Math.Round(periods * sampleRate / hertz);
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
            samples[i] = amplitude * (float)Math.Sin(2 * Math.PI * hertz * i / sampleRate);
        return AudioClip.FromSamples($"sine {hertz}", samples, 1, sampleRate);
    }

    public static float[] Render(AudioMixer mixer, int frames)
    {
        var buffer = new float[frames * 2];
        mixer.Render(buffer);
        return buffer;
    }

    /// <summary>Left channel only.</summary>
    public static double Rms(float[] stereo)
    {
        var sum = 0.0;
        for (var i = 0; i < stereo.Length; i += 2)
            sum += stereo[i] * (double)stereo[i];
        return Math.Sqrt(sum / (stereo.Length / 2));
    }

    /// <summary>The largest step between neighbouring frames of the left channel: a click shows as a big one.</summary>
    public static float LargestStep(float[] stereo)
    {
        var largest = 0f;
        for (var i = 2; i < stereo.Length; i += 2)
            largest = MathF.Max(largest, MathF.Abs(stereo[i] - stereo[i - 2]));
        return largest;
    }
}
