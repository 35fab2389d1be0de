/*
 * Keeps a node's sound settings in fields and plays them through one mixer voice, made only when a
 * play is first asked for. Each setter writes its field, then the voice if there is one; `Voice()`
 * copies the fields into a new voice, so earlier settings still count. Disabling pauses that voice
 * and enabling resumes it, while one-shots go straight to the mixer.
 */
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Audio;

/// <summary>A sound player on a node: a clip, looping or not, with volume and mute, routed to a mixer group.</summary>
public sealed class AudioSource : Component
{
    private AudioVoice? voice;
    private AudioClip? clip;
    private float volume = 1;
    private bool loop;
    private bool mute;
    private MixerGroup? group;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            // A different clip cuts off the one playing and waits for the next play; the same clip
            // plays on.
            clip = value;
            if (voice is not null)
                voice.Clip = value;
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            if (voice is not null)
                voice.Volume = volume;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (voice is not null)
                voice.Loop = value;
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            if (voice is not null)
                voice.Mute = value;
        }
    }

    /// <summary>The mixer group the sound goes through; none is the plain sound.</summary>
    public MixerGroup? OutputGroup
    {
        get => group;
        set
        {
            group = value;
            if (voice is not null)
                voice.Group = value;
        }
    }

    public bool PlayOnAwake { get; set; }

    public bool IsPlaying => voice?.IsPlaying ?? false;

    public double Time => voice?.Time ?? 0;

    public void Play() => Voice().Play();

    public void PlayDelayed(double seconds) => Voice().PlayDelayed(seconds);

    public void Stop() => voice?.Stop();

    public void Pause() => voice?.Pause();

    /// <summary>Plays a clip over whatever this source plays, at this source's volume, unless it is muted.</summary>
    public void PlayOneShot(AudioClip oneShot, float scale = 1)
    {
        // Mute is checked only at the start, so a one-shot already sounding plays out. The product
        // is clamped by the mixer's voice: volume 0.5 at scale 3 gives 1.5, heard as 1.
        if (!mute)
            App.Audio.PlayOneShot(oneShot, volume * scale, group);
    }

    protected override void Awake()
    {
        if (PlayOnAwake && clip is not null)
            Play();
    }

    protected override void OnDisable() => voice?.Pause();

    protected override void OnEnable()
    {
        // A run that ended or was stopped is not paused, so enabling never restarts it.
        if (voice is { IsPaused: true })
            voice.Resume();
    }

    /// <summary>
    /// The mixer holds the run itself, so a looping clip would otherwise outlive its node.
    /// </summary>
    protected override void OnDestroy() => voice?.Stop();

    private AudioVoice Voice()
    {
        if (voice is not null)
            return voice;
        voice = App.Audio.CreateVoice();
        voice.Clip = clip;
        voice.Volume = volume;
        voice.Loop = loop;
        voice.Mute = mute;
        voice.Group = group;
        return voice;
    }
}
