using Kickwarden.Engine.Audio;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Foundation.Sound;

/// <summary>
/// The persistent background and effect player: one looping background source, one effect source that never
/// overlaps itself, and the "mute" preference, which silences the whole mix.
/// </summary>
public sealed class SoundManager : AudioHolder
{
    public const string MuteKey = "mute";

    public static SoundManager? instance => PersistentSingleton.Instance<SoundManager>();

    public required AudioSource background { get; init; }
    public required AudioSource soundEffect { get; init; }
    public bool isMute;

    /// <summary>Read by nothing.</summary>
    public List<AudioClip> InGameClips = [];

    /// <summary>Plays the clip once unless the effect source is busy; a clip refused is dropped.</summary>
    public void PlaySoundEffect(AudioClip? audioClip)
    {
        if (audioClip is null || soundEffect.IsPlaying)
            return;
        soundEffect.Clip = audioClip;
        soundEffect.Play();
    }

    public void PlayBackGround(AudioClip? audioClip)
    {
        background.Clip = audioClip;
        background.Loop = true;
        background.Play();
    }

    /// <summary>Mutes or unmutes the two sources and the mixer, and keeps the choice.</summary>
    public void IsMute(bool isMute)
    {
        this.isMute = isMute;
        background.Mute = isMute;
        soundEffect.Mute = isMute;
        App.Audio.Mute = isMute;
        App.Preferences.SetInt(MuteKey, isMute ? 1 : 0);
    }

    /// <summary>Mutes every audio source of the loaded scenes, such as while a video plays.</summary>
    public void MuteLis() => SetSourcesMuted(true);

    /// <summary>Unmutes every audio source of the loaded scenes, whatever the preference says.</summary>
    public void UnMuteLis() => SetSourcesMuted(false);

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(this))
            return;
        IsMute(App.Preferences.GetInt(MuteKey) > 0);
    }

    private void SetSourcesMuted(bool muted)
    {
        foreach (var root in App.Scenes.Roots.ToArray())
        {
            foreach (var source in root.GetComponentsInChildren<AudioSource>(includeInactive: true))
                source.Mute = muted;
        }
    }
}
