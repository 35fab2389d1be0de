/*
 * Checks SoundManager: its stored mute, its effect and music playback, where its named clips come
 * from, and how it survives a scene load. Add builds a manager with two audio sources on one node
 * and puts it in the active scene. What the manager reads on starting, such as the mute
 * preference, must therefore be in place before Add is called.
 */
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class SoundManagerTests
{
    private static SoundManager Add(HeadlessPlayer player, string name = "Sound")
    {
        AudioSource background = new(), effects = new();
        // The manager gets its two sources before it joins the scene, so they are there when it
        // applies a stored mute.
        var manager = new SoundManager { background = background, soundEffect = effects };
        player.App.Scenes.Active.Add(new Node(name).With(background).With(effects).With(manager));
        return manager;
    }

    [Fact]
    public void A_stored_mute_silences_the_manager_and_the_mix_and_unmuting_the_scene_keeps_the_preference()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        // Stored before Add, since the manager takes the preference over as it starts; isMute is
        // already true on the next check.
        player.App.Preferences.SetInt(SoundManager.MuteKey, 1);
        // A source on another node shows that MuteLis and UnMuteLis reach beyond the manager's own
        // two.
        var other = new AudioSource();
        player.App.Scenes.Active.Add(new Node("Match").With(other));

        var manager = Add(player);

        Assert.True(manager.isMute);
        Assert.True(manager.background.Mute && manager.soundEffect.Mute && player.App.Audio.Mute);
        manager.MuteLis();
        Assert.True(other.Mute);
        manager.UnMuteLis();
        Assert.False(manager.background.Mute || manager.soundEffect.Mute || other.Mute);
        // UnMuteLis frees the sources but leaves the stored 1 alone. IsMute(false) is the call
        // that unmutes the mix and writes 0.
        Assert.Equal(1, player.App.Preferences.GetInt(SoundManager.MuteKey));

        manager.IsMute(false);
        Assert.False(player.App.Audio.Mute);
        Assert.Equal(0, player.App.Preferences.GetInt(SoundManager.MuteKey));
    }

    [Fact]
    public void An_effect_is_not_cut_short_by_the_next_one()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var manager = Add(player);
        var first = AudioClip.FromWav("first", TestApps.Wav(0.5))!;
        var second = AudioClip.FromWav("second", TestApps.Wav(0.5))!;

        manager.PlaySoundEffect(first);
        // Asked for while the first clip still runs, so this request is dropped, not queued: the
        // source keeps the first clip.
        manager.PlaySoundEffect(second);
        Assert.Same(first, manager.soundEffect.Clip);

        // The first clip lasts 0.5 seconds, so after 0.6 the source is free and the same request
        // is accepted.
        player.Play(0.6);
        manager.PlaySoundEffect(second);
        Assert.Same(second, manager.soundEffect.Clip);
        Assert.True(manager.soundEffect.IsPlaying);
    }

    [Fact]
    public void Named_clips_come_from_the_clip_list_unless_the_scene_gives_them()
    {
        using var player = TestApps.Start(new()
        {
            ["settings/AudioHolderClips.json"] = TestApps.Json("""{ "Files": { "BGMenu": "menu.wav", "Goool": "none.wav" } }"""),
            ["sounds/menu.wav"] = TestApps.Wav(1),
        });
        using var scope = player.App.Enter();
        var manager = Add(player);
        var given = AudioClip.FromWav("given", TestApps.Wav(0.2))!;
        // A clip set directly wins over the list, which has no entry for Spin.
        manager.Spin = given;

        Assert.Equal("menu.wav", manager.BGMenu?.Name);
        Assert.Null(manager.Goool);
        Assert.Same(given, manager.Spin);
        manager.PlayBackGround(manager.BGMenu);
        // The menu clip lasts 1 second, so still playing after 1.5 shows that background music
        // loops.
        player.Play(1.5);
        Assert.True(manager.background.IsPlaying);
    }

    [Fact]
    public void The_first_manager_outlives_scene_loads_and_a_later_copy_removes_itself()
    {
        using var player = TestApps.Start();
        player.App.Scenes.Register("Next", scene => { });
        using var scope = player.App.Enter();
        // Lives through the load of "Next", so its node must not be destroyed with the scene it
        // was added to.
        var first = Add(player, "First");

        player.Load("Next");
        var later = Add(player, "Later");
        // Gives the later copy a frame in which to remove itself; instance must still be the first
        // manager.
        player.Step();

        Assert.Same(first, SoundManager.instance);
        Assert.False(first.Node.IsDestroyed);
        Assert.True(later.Node.IsDestroyed);
    }
}
