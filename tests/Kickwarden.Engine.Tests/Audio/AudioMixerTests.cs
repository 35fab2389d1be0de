/*
 * Drives an AudioMixer without a sound device and checks the samples it renders and the state its
 * voices report. Voice sets up a playing source, Signals supplies clips and pulls interleaved
 * stereo blocks, and the assertions read the left channel at even indexes. Both Render and Advance
 * move playback on, so the position of a voice depends on every earlier call in the test. Several
 * tests discard a first block because stops, pauses and mutes take effect over a short fade.
 */
using Kickwarden.Engine.Audio;

namespace Kickwarden.Engine.Tests.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no voices carry over.
    /// </summary>
    private readonly AudioMixer mixer = new(Signals.Rate);

    private AudioVoice Voice(AudioClip clip, float volume = 1f, bool loop = false, float pan = 0f)
    {
        var voice = mixer.CreateVoice();
        (voice.Clip, voice.Volume, voice.Loop, voice.Pan) = (clip, volume, loop, pan);
        return voice;
    }

    [Fact]
    public void Voices_sum_with_their_volume_pan_and_the_master_volume()
    {
        Voice(Signals.Constant(0.25f, 1000)).Play();
        Voice(Signals.Constant(0.5f, 1000), volume: 0.5f, pan: 0.5f).Play();
        mixer.PlayOneShot(AudioClip.FromSamples("stereo", [0.1f, -0.1f, 0.1f, -0.1f], 2, Signals.Rate));

        // Left is 0.25 + 0.125 + 0.1 = 0.475 and right is 0.25 + 0.25 - 0.1 = 0.4: a pan of 0.5 to
        // the right halves the left side and leaves the right side whole.
        var first = Signals.Render(mixer, 2);
        Assert.Equal([0.475f, 0.4f, 0.475f, 0.4f], first, new FloatTolerance(1e-6f));

        mixer.MasterVolume = 0.5f;
        // Skips 480 frames, by which the new master volume is fully in effect and the two-frame
        // one-shot is over. What remains is half of 0.375 on the left and half of 0.5 on the
        // right.
        mixer.Advance(0.01);
        var later = Signals.Render(mixer, 2);
        Assert.Equal([0.1875f, 0.25f, 0.1875f, 0.25f], later, new FloatTolerance(1e-6f));
    }

    [Fact]
    public void A_loop_wraps_without_a_seam_and_a_one_shot_ends()
    {
        // Each frame has its own value, so a repeated or skipped frame at the wrap would show.
        var ramp = AudioClip.FromSamples("ramp", Enumerable.Range(0, 100).Select(i => i / 200f).ToArray(), 1, Signals.Rate);
        var loop = Voice(ramp, loop: true);
        loop.Play();

        var output = Signals.Render(mixer, 250);

        for (var frame = 0; frame < 250; frame++)
            Assert.Equal(frame % 100 / 200f, output[frame * 2]);
        Assert.True(loop.IsPlaying);
        // 250 frames are two passes of 100 and 50 frames of a third.
        Assert.Equal(50.0 / Signals.Rate, loop.Time, 9);

        loop.Loop = false;
        // With looping off the voice has 50 frames left, so a block of 60 runs past the end.
        Signals.Render(mixer, 60);
        Assert.False(loop.IsPlaying);
        Assert.Equal(0, mixer.PlaybackCount);
    }

    [Fact]
    public void A_clip_at_another_rate_is_resampled_and_loops_smoothly()
    {
        // The clip has 150 frames, which last about 326.5 frames at the mixer's rate. The wrap
        // thus falls between output frames, and interpolation has to reach across the loop point.
        var tone = Signals.Sine(441, periods: 3, sampleRate: 22050);
        Voice(tone, loop: true).Play();

        var output = Signals.Render(mixer, 20000);

        for (var frame = 0; frame < 20000; frame++)
        {
            var expected = 0.5 * Math.Sin(2 * Math.PI * 441 * frame / Signals.Rate);
            Assert.True(Math.Abs(output[frame * 2] - expected) < 0.01, $"frame {frame}: {output[frame * 2]} for {expected}");
        }
    }

    [Fact]
    public void A_stopped_voice_fades_out_at_once_and_is_then_silent()
    {
        var voice = Voice(Signals.Constant(0.5f, Signals.Rate), loop: true);
        voice.Play();
        Signals.Render(mixer, 100);

        voice.Stop();
        // The voice reports stopped at once, although its fade is still to be rendered.
        Assert.False(voice.IsPlaying);
        var fade = Signals.Render(mixer, 480);
        var after = Signals.Render(mixer, 480);

        // An abrupt cut inside the block would be a step of 0.5.
        Assert.True(Signals.LargestStep(fade) < 0.01f);
        Assert.All(after, sample => Assert.Equal(0f, sample));
        Assert.Equal(0, mixer.PlaybackCount);
        Assert.Equal(0, voice.Time);
    }

    [Fact]
    public void A_paused_voice_holds_its_place_and_resumes_from_there()
    {
        var voice = Voice(Signals.Sine(100, periods: 10), loop: true);
        voice.Play();
        Signals.Render(mixer, 1000);
        voice.Pause();
        // Lets the pause fade run out before the position is read; from here on it must not move.
        Signals.Render(mixer, 500);
        var held = voice.Time;

        Assert.All(Signals.Render(mixer, 500), sample => Assert.Equal(0f, sample));
        Assert.Equal((false, true, held), (voice.IsPlaying, voice.IsPaused, voice.Time));

        voice.Resume();
        Signals.Render(mixer, 100);
        Assert.True(voice.IsPlaying);
        Assert.Equal(held + 100.0 / Signals.Rate, voice.Time, 9);
    }

    [Fact]
    public void A_delayed_play_starts_on_its_sample_and_counts_as_playing_while_it_waits()
    {
        var voice = Voice(Signals.Constant(0.5f, 1000));
        voice.PlayDelayed(0.01);

        Assert.True(voice.IsPlaying);
        var output = Signals.Render(mixer, 600);

        // 0.01 s is 480 frames, so frame 479 is the last silent one and frame 480 carries the full
        // value.
        Assert.Equal(0f, output[479 * 2]);
        Assert.Equal(0.5f, output[480 * 2]);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Muting_the_voice_or_the_mixer_silences_it_while_it_plays_on(bool muteVoice, bool muteMixer)
    {
        var voice = Voice(Signals.Constant(0.5f, Signals.Rate));
        voice.Play();
        (voice.Mute, mixer.Mute) = (muteVoice, muteMixer);

        // This block absorbs the fade into silence. Its 480 frames still count towards the
        // position checked below.
        Signals.Render(mixer, 480);
        var later = Signals.Render(mixer, 480);

        Assert.All(later, sample => Assert.Equal(0f, sample));
        Assert.True(voice.IsPlaying);
        Assert.Equal(960.0 / Signals.Rate, voice.Time, 9);
    }

    [Fact]
    public void Without_a_device_advancing_the_clock_ends_one_shots_and_keeps_loops_going()
    {
        var loop = Voice(Signals.Constant(0.5f, Signals.Rate), loop: true);
        loop.Play();
        for (var i = 0; i < 1000; i++)
            mixer.PlayOneShot(Signals.Constant(0.5f, Signals.Rate / 10));
        // The limit on one-shots isn't applied as they are started: the loop and 1000 waiting
        // sounds are counted until the clock advances.
        Assert.Equal(1001, mixer.PlaybackCount);

        mixer.Advance(0.05);
        Assert.Equal(1 + AudioMixer.MaxOneShots, mixer.PlaybackCount);
        mixer.Advance(1.0);

        Assert.Equal(1, mixer.PlaybackCount);
        Assert.True(loop.IsPlaying);
        // The loop has run 1.05 s through a clip of one second, which leaves it at 0.05 s.
        Assert.Equal(0.05, loop.Time, 6);
    }

    [Fact]
    public void Many_loud_sounds_at_once_stay_inside_full_scale()
    {
        for (var i = 0; i < 20; i++)
            Voice(Signals.Sine(200 + 37 * i, periods: 50, amplitude: 1f), loop: true).Play();

        // Twenty sines of full amplitude could add up to 20, far beyond the range.
        var output = Signals.Render(mixer, 9600);

        Assert.All(output, sample => Assert.InRange(sample, -1f, 1f));
        // The last 2000 values are 1000 stereo frames, taken late so that the limiter's first
        // reaction doesn't count.
        Assert.True(Signals.Rms(output[^2000..]) > 0.3, "the limiter should turn the mix down, not off");
    }

    private sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash code; a constant
        /// is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
