/*
 * Checks SoundSystemManager and the pool of audio sources behind it: effects with and without
 * delay, missing sounds, and cross-fades of the music. Player starts an app with a small sound
 * list and a chosen number of sources. An effect moves a source from availableSources to
 * workingSources, and the source goes back when its clip has run, so most tests follow those two
 * lists over simulated time.
 */
using Kickwarden.Engine;
using Kickwarden.Engine.Headless;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class SoundSystemTests
{
    /// <summary>
    /// "Kick" is listed twice with different files and volumes, to show which entry wins, and
    /// "Lost" names a file that is not supplied. The double dollar sign lets the JSON keep its
    /// single braces, while the doubled ones insert the source count.
    /// </summary>
    private static HeadlessPlayer Player(int sources = 2) => TestApps.Start(new()
    {
        ["settings/SoundSystemManager.json"] = TestApps.Json($$"""
            {
              "audioSourceCount": {{sources}},
              "AudioDatas": [
                { "ID": "Kick", "file": "short.wav", "volume": 40 },
                { "ID": "Kick", "file": "long.wav", "volume": 100 },
                { "ID": "Whistle", "file": "long.wav" },
                { "ID": "Lost", "file": "missing.wav" }
              ]
            }
            """),
        ["sounds/short.wav"] = TestApps.Wav(0.25),
        ["sounds/long.wav"] = TestApps.Wav(2),
    });

    [Fact]
    public void Effects_beyond_the_pool_are_dropped_with_an_error()
    {
        using var player = Player(sources: 2);
        // Announced in advance because the third effect below logs this error.
        player.ExpectError("SoundManager: not enough sources");
        var lines = player.Lines();
        using var scope = player.App.Enter();
        var sounds = SoundSystemManager.Instance;

        sounds.PlaySFX("Kick", 0);
        sounds.PlaySFX("Whistle", 0);
        // No time passes between the calls, so both sources are still busy and this effect is
        // dropped. It neither waits nor takes a source from a running sound.
        sounds.PlaySFX("Kick", 0);

        var pool = sounds.SoundBehaviour!;
        Assert.Empty(pool.availableSources);
        Assert.Equal(2, pool.workingSources.Count);
        Assert.Single(lines, line => line is { Level: LogLevel.Error, Message: "SoundManager: not enough sources" });
    }

    [Fact]
    public void The_first_entry_of_an_id_plays_and_its_source_comes_back_once_when_the_clip_has_run()
    {
        using var player = Player();
        using var scope = player.App.Enter();
        var sounds = SoundSystemManager.Instance;
        var pool = sounds.SoundBehaviour!;
        // Taken before playing, as the first free source is the one the next effect will use.
        var source = pool.availableSources[0];

        sounds.PlaySFX("Kick", 0);

        Assert.Equal("short.wav", source.Clip?.Name);
        // A volume of 40 in the list becomes 0.4 on the source, which also proves the first "Kick"
        // entry was used and not the one at 100.
        Assert.Equal(0.4f, source.Volume, 3);
        var took = player.TimeUntil(() =>
        {
            // Checked on each poll: a source returned twice would be handed to two effects at
            // once.
            Assert.Equal(pool.availableSources.Count, pool.availableSources.Distinct().Count());
            return pool.availableSources.Contains(source);
        });
        Assert.InRange(took, 0.25 - 1e-6, 0.25 + TestApps.Frame);
        Assert.Empty(pool.workingSources);
        // Runs on past the return to catch a late second one, which would make the count 3.
        player.Play(0.5);
        Assert.Equal(2, pool.availableSources.Count);
    }

    [Fact]
    public void A_delayed_effect_takes_its_source_only_when_the_delay_is_over()
    {
        using var player = Player();
        using var scope = player.App.Enter();
        var sounds = SoundSystemManager.Instance;

        sounds.PlaySFX("Whistle", 500);

        // The delay is in milliseconds, so 500 means half a second. The source stays free for
        // other effects until then.
        var took = player.TimeUntil(() => sounds.SoundBehaviour!.workingSources.Count == 1);
        Assert.InRange(took, 0.5 - 1e-6, 0.5 + TestApps.Frame);
    }

    [Fact]
    public void An_unknown_id_and_an_id_whose_file_is_missing_warn_and_play_nothing()
    {
        using var player = Player();
        var lines = player.Lines();
        using var scope = player.App.Enter();
        var sounds = SoundSystemManager.Instance;

        sounds.PlaySFX("Nobody", 0);
        sounds.PlaySFX("Lost", 0);
        // None of these three IDs is looked up, so they add no warning to the exact list compared
        // below.
        SoundSystemManager.PlayEach("nothing", "", null);

        Assert.Equal(
            ["SoundManager: No Data found with ID Nobody", "SoundManager: No Data found with ID Lost"],
            lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message));
        Assert.Empty(sounds.SoundBehaviour!.workingSources);
    }

    [Fact]
    public void A_cross_fade_silences_the_old_music_in_a_third_and_raises_the_new_for_the_whole_time()
    {
        using var player = Player();
        using var scope = player.App.Enter();
        var sounds = SoundSystemManager.Instance;
        var music = sounds.SoundBehaviour!;
        var first = music.CurrentBGM;
        // A fade time of 0 sets the music playing at its full volume within the call.
        sounds.ChangeBGM("Whistle", 0);
        Assert.True(first.IsPlaying);
        Assert.Equal(0.5f, first.Volume, 3);

        sounds.ChangeBGM("Kick", 1.5f);
        // Kept now because the two sources change roles: after the fade this one is CurrentBGM.
        var second = music.NextBGM;
        // A third of 1.5 seconds is 0.5, when the old music must be silent while the new is still
        // rising.
        player.Play(0.5 + TestApps.Frame);
        Assert.Equal(0, first.Volume, 3);
        // Brings the total to just over 1.6 seconds, past the end of the fade, so the roles have
        // changed and the old source has stopped.
        player.Play(1.1);

        Assert.Same(second, music.CurrentBGM);
        Assert.False(first.IsPlaying);
        Assert.Equal(0.6f, second.Volume, 1);
    }
}
