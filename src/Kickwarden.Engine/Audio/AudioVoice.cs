namespace Kickwarden.Engine.Audio;

/// <summary>
/// A channel of the mixer that game code drives: a clip, its volume, pan, loop and mute, and the group it plays
/// through. Settings take effect while it plays. Made by <see cref="AudioMixer.CreateVoice"/>; an audio source
/// component wraps one.
/// </summary>
public sealed class AudioVoice
{
    private readonly AudioMixer mixer;
    private AudioClip? clip;
    private float volume = 1f;
    private float pan;
    private bool loop;
    private bool mute;
    private MixerGroup? group;
    private VoicePlayback? playback;

    internal AudioVoice(AudioMixer mixer, bool oneShot = false)
    {
        this.mixer = mixer;
        IsOneShot = oneShot;
    }

    /// <summary>The clip the next <see cref="Play"/> starts. Changing it stops the clip playing now.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            lock (mixer.Gate)
            {
                if (value == clip)
                    return;
                ReleasePlayback();
                clip = value;
            }
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set { lock (mixer.Gate) volume = Levels.Clamp(value, 0f, 1f); }
    }

    /// <summary>-1 is left only, 0 both sides at full level, 1 right only.</summary>
    public float Pan
    {
        get => pan;
        set { lock (mixer.Gate) pan = Levels.Clamp(value, -1f, 1f); }
    }

    /// <summary>Whether the clip starts over at its end, with no gap. Turning it off lets the clip play out.</summary>
    public bool Loop
    {
        get => loop;
        set { lock (mixer.Gate) loop = value; }
    }

    /// <summary>Silences the voice while it keeps playing, as a muted speaker would.</summary>
    public bool Mute
    {
        get => mute;
        set { lock (mixer.Gate) mute = value; }
    }

    /// <summary>The group the voice is heard through, or null for the plain mix. It may change while playing.</summary>
    public MixerGroup? Group
    {
        get => group;
        set
        {
            if (value is not null && value.Mixer != mixer)
                throw new ArgumentException($"Group \"{value.Name}\" belongs to another mixer.", nameof(value));
            lock (mixer.Gate) group = value;
        }
    }

    /// <summary>True from a play (its delay included) until the clip ends or is stopped; false while paused.</summary>
    public bool IsPlaying
    {
        get { lock (mixer.Gate) return playback is { Finished: false, Paused: false }; }
    }

    public bool IsPaused
    {
        get { lock (mixer.Gate) return playback is { Finished: false, Paused: true }; }
    }

    /// <summary>Seconds into the clip; 0 when nothing plays. Setting it moves a playing clip to that point.</summary>
    public double Time
    {
        get { lock (mixer.Gate) return playback is { Finished: false } run ? run.Time : 0; }
        set { lock (mixer.Gate) playback?.Seek(value); }
    }

    internal bool IsOneShot { get; }

    /// <summary>Plays the clip from its start, cutting short what this voice played before.</summary>
    public void Play() => Start(0);

    /// <summary>Plays the clip from its start after a delay that the mixer counts to the sample.</summary>
    public void PlayDelayed(double seconds) => Start(double.IsNaN(seconds) ? 0 : Math.Max(0, seconds));

    public void Pause()
    {
        lock (mixer.Gate)
            if (playback is not null)
                playback.Paused = true;
    }

    public void Resume()
    {
        lock (mixer.Gate)
            if (playback is not null)
                playback.Paused = false;
    }

    /// <summary>Stops at once; the sound fades out over a few milliseconds so that it does not click.</summary>
    public void Stop()
    {
        lock (mixer.Gate)
            ReleasePlayback();
    }

    private void Start(double delaySeconds)
    {
        lock (mixer.Gate)
        {
            ReleasePlayback();
            if (clip is null)
                return;
            var delayFrames = (long)Math.Min(delaySeconds * mixer.SampleRate, long.MaxValue);
            playback = new VoicePlayback(this, clip, mixer.SampleRate, delayFrames);
            mixer.Add(playback);
        }
    }

    private void ReleasePlayback()
    {
        playback?.Release();
        playback = null;
    }
}
