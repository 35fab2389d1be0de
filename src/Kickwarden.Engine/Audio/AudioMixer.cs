namespace Kickwarden.Engine.Audio;

/// <summary>
/// The app's one mixer: voices and one-shots, summed through their groups into interleaved stereo floats.
/// </summary>
/// <remarks>
/// <para>The device's audio thread calls <see cref="Render"/>; everything else is called from the main thread.
/// Both sides take one lock, held by the audio thread for the length of a block's mix, which is well under a
/// millisecond for the sounds of a card game.</para>
/// <para>With no audio device nobody renders, so the app calls <see cref="Advance"/> with its frame time instead:
/// clips then play on in silence and one-shots end on time, rather than piling up.</para>
/// </remarks>
public sealed partial class AudioMixer
{
    public const int DefaultSampleRate = 48000;

    /// <summary>One-shots heard at once; a new one beyond this cuts the oldest short.</summary>
    public const int MaxOneShots = 32;

    private readonly List<VoicePlayback> playbacks = [];
    private readonly List<MixerGroup> groups = [];
    private readonly OutputLimiter limiter;
    private float masterVolume = 1f;
    private bool muted;
    private Ramp masterGain;
    private double framesToSkip;

    public AudioMixer(int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, AudioClip.MinSampleRate);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(sampleRate, AudioClip.MaxSampleRate);
        SampleRate = sampleRate;
        limiter = new OutputLimiter(sampleRate);
        masterGain = new Ramp(1f, MixerTimings.Frames(MixerTimings.GainRampSeconds, sampleRate));
    }

    /// <summary>Output frames a second.</summary>
    public int SampleRate { get; }

    /// <summary>0 to 1, over everything.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set { lock (Gate) masterVolume = Levels.Clamp(value, 0f, 1f); }
    }

    /// <summary>Silences the whole output while every voice plays on; the game's mute setting drives it.</summary>
    public bool Mute
    {
        get => muted;
        set { lock (Gate) muted = value; }
    }

    internal Lock Gate { get; } = new();

    internal int PlaybackCount
    {
        get { lock (Gate) return playbacks.Count; }
    }

    /// <summary>The names of the clips sounding now, one-shots and voices alike, for a test that listens.</summary>
    public IReadOnlyList<string> Sounding
    {
        get
        {
            lock (Gate)
                return [.. playbacks.Where(run => !run.Released && !run.Finished && !run.Paused).Select(run => run.Clip.Name)];
        }
    }

    public MixerGroup CreateGroup(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        var group = new MixerGroup(this, name);
        lock (Gate)
            groups.Add(group);
        return group;
    }

    public AudioVoice CreateVoice() => new(this);

    /// <summary>Plays a clip once and forgets it; one-shots overlap freely, up to <see cref="MaxOneShots"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1f, MixerGroup? group = null)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = new AudioVoice(this, oneShot: true) { Clip = clip, Volume = volume, Group = group };
        lock (Gate)
        {
            var heard = playbacks.Where(run => run.Owner.IsOneShot && !run.Released).ToList();
            if (heard.Count >= MaxOneShots)
                heard[0].Release();
            voice.Play();
        }
    }

    /// <summary>
    /// Moves every voice on by this much time without sound. Only for an app with no audio device: where a device
    /// renders, calling it as well would run the clips at double speed.
    /// </summary>
    public void Advance(double seconds)
    {
        if (!(seconds > 0))
            return;
        lock (Gate)
        {
            framesToSkip += seconds * SampleRate;
            var frames = (long)framesToSkip;
            framesToSkip -= frames;
            foreach (var run in playbacks)
                run.Skip(frames);
            playbacks.RemoveAll(run => run.Finished);
            foreach (var group in groups)
                group.Settle();
            masterGain.Target = muted ? 0f : masterVolume;
            masterGain.Settle();
        }
    }

    internal void Add(VoicePlayback run)
    {
        lock (Gate)
            playbacks.Add(run);
    }
}
