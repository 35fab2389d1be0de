namespace Kickwarden.Engine.Audio;

/// <summary>A decoded sound: float samples, interleaved when stereo, at the rate it was recorded.</summary>
/// <remarks>Immutable, so the audio thread reads it without a lock. The mixer resamples while it plays.</remarks>
public sealed class AudioClip
{
    public const int MinSampleRate = 8000;
    public const int MaxSampleRate = 192000;

    private AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    public int SampleRate { get; }

    public int FrameCount => Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public double Length => (double)FrameCount / SampleRate;

    internal float[] Samples { get; }

    /// <summary>Decodes a WAV file (16-bit PCM or 32-bit float, mono or stereo); null when the bytes are not one.</summary>
    public static AudioClip? FromWav(string name, ReadOnlySpan<byte> wav) =>
        TryFromWav(name, wav, out var clip, out _) ? clip : null;

    /// <summary>Decodes a WAV file, or says in <paramref name="error"/> why the bytes are not one it can play.</summary>
    public static bool TryFromWav(string name, ReadOnlySpan<byte> wav, out AudioClip? clip, out string error)
    {
        clip = null;
        if (!WavDecoder.TryDecode(wav, out var samples, out var channels, out var sampleRate, out error))
            return false;
        clip = new AudioClip(name, samples, channels, sampleRate);
        return true;
    }

    /// <summary>Makes a clip of samples already in memory, such as a synthesised tone.</summary>
    /// <remarks>The clip keeps the array itself, which the audio thread reads: do not change it afterwards.</remarks>
    public static AudioClip FromSamples(string name, float[] samples, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, MinSampleRate);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(sampleRate, MaxSampleRate);
        if (samples.Length == 0 || samples.Length % channels != 0)
            throw new ArgumentException("A clip needs at least one whole frame of samples.", nameof(samples));
        return new AudioClip(name, samples, channels, sampleRate);
    }

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
