using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;

namespace Kickwarden.Game.Foundation.Sound;

/// <summary>
/// The sound list's player: a pool of effect sources, each busy for its clip's length, the shared one-shot source
/// and the music pair.
/// </summary>
public sealed partial class SoundBehaviour : Component
{
    public List<PlayingAudio> playingAudios = [];
    public required AudioSource BGMSource1 { get; init; }
    public required AudioSource BGMSource2 { get; init; }
    public required AudioSource SFXSource { get; init; }
    public List<AudioSource> availableSources = [];
    public List<PlayingAudio> workingSources = [];
    public bool isBGM1 = true;

    /// <summary>Seconds left of a running cross-fade.</summary>
    public float fadeTime;

    /// <summary>Volume a second.</summary>
    public float fadeOutSpeed, fadeInSpeed;

    public AudioSource CurrentBGM => isBGM1 ? BGMSource1 : BGMSource2;

    public AudioSource NextBGM => isBGM1 ? BGMSource2 : BGMSource1;

    /// <summary>The player with its sources on the node: the music pair, the effect pool, then the one-shot source.</summary>
    internal static SoundBehaviour Make(Node node, int effectSources)
    {
        var music1 = node.Add(new AudioSource());
        var music2 = node.Add(new AudioSource());
        var pool = Enumerable.Range(0, Math.Max(0, effectSources)).Select(_ => node.Add(new AudioSource())).ToList();
        var oneShots = node.Add(new AudioSource());
        return new SoundBehaviour { BGMSource1 = music1, BGMSource2 = music2, SFXSource = oneShots, availableSources = pool };
    }

    /// <summary>Plays the entry on the first free source after the delay; with none free the sound is dropped.</summary>
    public void PlaySFX(AudioData data, int delayMs) => PlayAfter(data, delayMs).Forget();

    protected override void Update()
    {
        foreach (var playing in workingSources.ToArray())
        {
            playing.timer -= DeltaTime;
            if (playing.timer > 0)
                continue;
            workingSources.Remove(playing);
            if (!availableSources.Contains(playing.source))
                availableSources.Add(playing.source);
        }

        CrossFade();
    }

    private async Task PlayAfter(AudioData data, int delayMs)
    {
        if (delayMs > 0)
            await Delay(delayMs);
        if (availableSources.Count == 0)
        {
            App.Log.Error("SoundManager: not enough sources");
            return;
        }

        var source = availableSources[0];
        availableSources.RemoveAt(0);
        data.SetData(source, 1);
        // The source's volume and the one-shot's scale both apply, so a volume of 50 plays at a quarter.
        source.PlayOneShot(data.clip!, data.volume / 100);
        workingSources.Add(new PlayingAudio { source = source, timer = (float)data.clip!.Length });
    }

    /// <summary>An effect source busy with a sound, and the seconds left of it.</summary>
    public sealed class PlayingAudio
    {
        public required AudioSource source;
        public float timer;
    }
}
