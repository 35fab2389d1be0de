namespace Kickwarden.Engine.Audio;

/// <summary>Keeps the mix inside full scale: a fast limiter for loud stretches, a soft clip for the peaks it misses.</summary>
internal sealed class OutputLimiter(int sampleRate)
{
    /// <summary>Peak level above which the limiter turns the mix down.</summary>
    public const float Threshold = 0.9f;

    private const double AttackSeconds = 0.001;
    private const double ReleaseSeconds = 0.2;

    private readonly float attack = Smoothing(AttackSeconds, sampleRate);
    private readonly float release = Smoothing(ReleaseSeconds, sampleRate);
    private float gain = 1f;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var left = float.IsFinite(stereo[i]) ? stereo[i] : 0f;
            var right = float.IsFinite(stereo[i + 1]) ? stereo[i + 1] : 0f;
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            var wanted = peak > Threshold ? Threshold / peak : 1f;
            gain += (wanted - gain) * (wanted < gain ? attack : release);
            stereo[i] = SoftClip(left * gain);
            stereo[i + 1] = SoftClip(right * gain);
        }
    }

    /// <summary>Linear up to the threshold, then bends smoothly toward full scale and never reaches past it.</summary>
    public static float SoftClip(float sample)
    {
        var size = MathF.Abs(sample);
        if (size <= Threshold)
            return sample;
        const float headroom = 1f - Threshold;
        return MathF.CopySign(Threshold + headroom * MathF.Tanh((size - Threshold) / headroom), sample);
    }

    private static float Smoothing(double seconds, int sampleRate) => (float)(1 - Math.Exp(-1 / (seconds * sampleRate)));
}
