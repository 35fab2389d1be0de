/*
 * Runs whole headless apps to check two things that depend on the app's life: a sound source
 * ending with the app clock, and preferences surviving a restart on the same data folder.
 */
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;

namespace Kickwarden.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    [Fact]
    public async Task Without_a_device_a_played_sound_still_ends_on_the_app_clock()
    {
        using var player = TestApps.Player();
        // 24000 frames at 48000 Hz last 0.5 s, so the sound is still on after 0.2 s and over after
        // 0.7 s.
        var clip = AudioClip.FromSamples("beep", new float[24000], 1, 48000);
        var source = new AudioSource { Clip = clip };
        player.App.Scenes.Active.Add(new Node("Speaker").With(source));

        source.Play();
        await player.Run(0.2);
        Assert.True(source.IsPlaying);
        await player.Run(0.5);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Preferences_reach_the_disk_at_quit_and_the_device_id_is_kept()
    {
        var folder = TestApps.TempFolder();
        string firstId;
        // The block disposes the first app before the second opens the folder, since quitting is
        // what must write the preferences.
        using (var first = new HeadlessPlayer(new AppOptions { DataDirectory = folder }))
        {
            first.App.Preferences.SetInt("mute", 1);
            firstId = first.App.DeviceId;
        }

        using var second = new HeadlessPlayer(new AppOptions { DataDirectory = folder });
        Assert.Equal(1, second.App.Preferences.GetInt("mute"));
        Assert.Equal(firstId, second.App.DeviceId);
    }
}
