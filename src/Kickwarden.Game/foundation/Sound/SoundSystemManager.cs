using System.Text.Json.Serialization;
using Kickwarden.Engine;
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Foundation.Sound;

/// <summary>
/// The sound list: effects by id, played after an optional delay on a small pool of sources, plain one-shot clips,
/// and a music pair with cross-fade. Its set-up makes the persistent "Sound Manager" object that plays them.
/// </summary>
public sealed class SoundSystemManager : SingletonScriptableObject<SoundSystemManager, ICreationMethodLocated>
{
    /// <summary>The id that means no sound, as panels and tabs give it.</summary>
    public const string NoSound = "nothing";

    public const string PlayerName = "Sound Manager";

    public List<AudioData> AudioDatas = [];

    /// <summary>How many effects can sound at once.</summary>
    public int audioSourceCount;

    [JsonIgnore] public SoundBehaviour? SoundBehaviour;

    /// <summary>Plays each id in turn with no delay, through the app's sound list, skipping "nothing" and empty ids.</summary>
    public static void PlayEach(params string?[] ids)
    {
        foreach (var id in ids)
        {
            if (!string.IsNullOrEmpty(id) && id != NoSound)
                Instance.PlaySFX(id, 0);
        }
    }

    /// <summary>Plays the first entry of that exact id after <paramref name="delayMs"/> milliseconds.</summary>
    public void PlaySFX(string ID, int delayMs)
    {
        if (Find(ID) is not { } data)
        {
            App.Current.Log.Warning("SoundManager: No Data found with ID " + ID);
            return;
        }

        Player.PlaySFX(data, delayMs);
    }

    /// <summary>Plays a clip once on the shared one-shot source; several may overlap there.</summary>
    public void PlaySFX(AudioClip clip) => Player.SFXSource.PlayOneShot(clip);

    public void ChangeBGM(AudioData data, float fadeTime) => Player.ChangeBGM(data, fadeTime);

    public void ChangeBGM(string ID, float fadeTime)
    {
        if (Find(ID) is not { } data)
        {
            App.Current.Log.Error("SoundManager: No Data found with ID " + ID);
            return;
        }

        Player.ChangeBGM(data, fadeTime);
    }

    public void ChangeBGMVolumn(float v)
    {
        Player.BGMSource1.Volume = v;
        Player.BGMSource2.Volume = v;
    }

    public void PlayBGM() => Player.CurrentBGM.Play();

    public void ResumeBGM() => Player.CurrentBGM.Play();

    public void RestartBGM() => Player.CurrentBGM.Play();

    public void PauseBGM() => Player.CurrentBGM.Pause();

    public void StopBGM() => Player.CurrentBGM.Stop();

    /// <summary>Reads the clips and makes the player, whose object survives every scene load.</summary>
    protected override void OnSetup()
    {
        var app = App.Current;
        var clips = SoundClips.Of(app);
        foreach (var data in AudioDatas)
            data.clip ??= clips.Load(data.file);
        // An entry whose file is missing counts as no entry, so playing it gives the usual warning.
        AudioDatas.RemoveAll(data => data.clip is null);

        var node = new Node(PlayerName);
        SoundBehaviour = node.Add(SoundBehaviour.Make(node, audioSourceCount));
        app.Scenes.KeepAcrossLoads(node);
    }

    private SoundBehaviour Player => SoundBehaviour ?? throw new InvalidOperationException("The sound list is not set up.");

    private AudioData? Find(string id) => AudioDatas.Find(data => data.ID == id);
}
