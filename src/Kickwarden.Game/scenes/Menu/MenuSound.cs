using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Scenes.Menu;

/// <summary>The menu's music, its muffled path while another panel covers the home, and the sound manager.</summary>
public static class MenuSound
{
    /// <summary>The low-pass cutoff of the muffled music, in hertz.</summary>
    private const float MuffledCutoff = 650;

    private const float MusicVolume = 0.6f;

    public static AudioSource Music(Scene scene, out MixerGroup muffled)
    {
        var app = scene.App;
        muffled = app.Singletons.GetOrAdd(() => new MuffledPath(app.Audio.CreateGroup("MenuMuffled"))).Group;
        muffled.LowPassCutoff = MuffledCutoff;
        if (PersistentSingleton.Instance<SoundManager>() is { } manager)
        {
            // The match's or the search's music loops on the persistent source; the menu brings its own.
            manager.background.Stop();
        }
        else
        {
            var background = new AudioSource();
            var effect = new AudioSource();
            scene.Add(new Node("SoundManager").With(background, effect)
                .With(new SoundManager { background = background, soundEffect = effect }));
        }

        var music = new AudioSource
        {
            Clip = SoundClips.Of(app).Load("menu-loop.wav"),
            Loop = true,
            Volume = MusicVolume,
            PlayOnAwake = true,
        };
        scene.Add(new Node("MenuMusic").With(music));
        return music;
    }

    private sealed record MuffledPath(MixerGroup Group);
}
