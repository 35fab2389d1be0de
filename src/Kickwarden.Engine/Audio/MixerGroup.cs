namespace Kickwarden.Engine.Audio;

/// <summary>
/// A named bus of the mixer with its own volume and an optional low-pass filter, such as the muffled path the
/// menu music takes while a panel covers the menu. Made by <see cref="AudioMixer.CreateGroup"/>.
/// </summary>
public sealed class MixerGroup
{
    /// <summary>Cutoffs are kept within this floor and a fraction of the output's Nyquist frequency.</summary>
    public const float MinCutoff = 20f;

    private const float MaxCutoffOfNyquist = 0.9f;

    private readonly LowPassFilter filter = new();
    private float volume = 1f;
    private float? cutoff;
    private Ramp gain;
    private Ramp filtered;
    private float[] bus = [];
    private int busLength;

    internal MixerGroup(AudioMixer mixer, string name)
    {
        Mixer = mixer;
        Name = name;
        gain = new Ramp(1f, MixerTimings.Frames(MixerTimings.GainRampSeconds, mixer.SampleRate));
        filtered = new Ramp(0f, MixerTimings.Frames(MixerTimings.CrossFadeSeconds, mixer.SampleRate));
    }

    public string Name { get; }

    /// <summary>0 to 1, applied after the filter.</summary>
    public float Volume
    {
        get => volume;
        set { lock (Mixer.Gate) volume = Levels.Clamp(value, 0f, 1f); }
    }

    /// <summary>
    /// The low-pass cutoff in hertz, or null for no filter. Switching the filter on or off blends the two sounds
    /// over a moment instead of jumping between them.
    /// </summary>
    public float? LowPassCutoff
    {
        get => cutoff;
        set
        {
            var highest = Mixer.SampleRate / 2f * MaxCutoffOfNyquist;
            lock (Mixer.Gate)
                cutoff = value is { } hertz ? Levels.Clamp(hertz, MinCutoff, highest) : null;
        }
    }

    internal AudioMixer Mixer { get; }

    /// <summary>This block's sum of the voices routed here.</summary>
    internal Span<float> Bus => bus.AsSpan(0, busLength);

    internal void BeginBlock(int samples)
    {
        if (bus.Length < samples)
            bus = new float[samples];
        busLength = samples;
        Bus.Clear();
    }

    /// <summary>Filters the block's sum and adds it to the mix.</summary>
    internal void MixInto(Span<float> output)
    {
        gain.Target = volume;
        filtered.Target = cutoff is null ? 0f : 1f;
        if (cutoff is { } hertz)
            filter.SetCutoff(hertz, Mixer.SampleRate);

        // The filter runs even while unheard, so that its state follows the music and it comes in without a bump.
        var sum = Bus;
        for (var i = 0; i + 1 < sum.Length; i += 2)
        {
            float left = sum[i], right = sum[i + 1];
            float leftLow = left, rightLow = right;
            filter.Process(ref leftLow, ref rightLow);
            var blend = filtered.Next();
            var level = gain.Next();
            output[i] += (left + (leftLow - left) * blend) * level;
            output[i + 1] += (right + (rightLow - right) * blend) * level;
        }
        filter.FlushTiny();
    }

    internal void Settle()
    {
        gain.Target = volume;
        gain.Settle();
        filtered.Target = cutoff is null ? 0f : 1f;
        filtered.Settle();
    }

    public override string ToString() => Name;
}
