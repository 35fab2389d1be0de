/*
 * Checks what a mixer group does to the sound routed through it: its low-pass filter, its volume,
 * and changes to either while a tone plays. Expected values come from the tone's own mathematics,
 * compared with the RMS or the steps of the rendered left channel. Volumes and filters settle over
 * time, so the tests render or advance before they measure. The constructor prepares the muffled
 * group for each test case.
 */
using Kickwarden.Engine.Audio;

namespace Kickwarden.Engine.Tests.Audio;

public class MixerGroupTests
{
    private readonly AudioMixer mixer = new(Signals.Rate);
    private readonly MixerGroup muffled;

    public MixerGroupTests()
    {
        muffled = mixer.CreateGroup("muffled");
        muffled.LowPassCutoff = 500f;
    }

    /// <summary>
    /// The bounds are shares of the unfiltered loudness: with a cutoff of 500 Hz, 100 Hz keeps at
    /// least 0.9 and 8000 Hz at most 0.05.
    /// </summary>
    [Theory]
    [InlineData(100, 0.9, 1.0)]
    [InlineData(8000, 0.0, 0.05)]
    public void The_low_pass_passes_a_low_tone_and_stops_a_high_one(double hertz, double lowest, double highest)
    {
        var voice = mixer.CreateVoice();
        (voice.Clip, voice.Loop, voice.Group) = (Signals.Sine(hertz, periods: 100), true, muffled);
        voice.Play();

        // Discards the first 0.1 s, in which the filter still settles.
        Signals.Render(mixer, 4800);
        var heard = Signals.Rms(Signals.Render(mixer, 9600));

        // The RMS of a sine is its amplitude over the square root of two; Signals.Sine defaults to
        // an amplitude of 0.5.
        var plain = 0.5 / Math.Sqrt(2);
        Assert.InRange(heard / plain, lowest, highest);
    }

    [Fact]
    public void The_group_volume_scales_what_is_routed_through_it()
    {
        var plain = mixer.CreateGroup("plain");
        plain.Volume = 0.25f;
        // Lets the group volume reach 0.25 before the sound starts, since the very first frame is
        // compared: 0.8 * 0.25 = 0.2.
        mixer.Advance(0.01);
        mixer.PlayOneShot(Signals.Constant(0.8f, 100), group: plain);

        Assert.Equal(0.2f, Signals.Render(mixer, 1)[0], 6);
    }

    /// <summary>
    /// Each row gives the cutoff before the switch (null for no filter), whether the voice starts
    /// inside the group, and the change made in mid-tone.
    /// </summary>
    public static TheoryData<string, float?, bool, Action<AudioVoice, MixerGroup>> Switches() => new()
    {
        { "filter on again", null, true, (_, group) => group.LowPassCutoff = 300f },
        { "filter off", 300f, true, (_, group) => group.LowPassCutoff = null },
        { "into the filtered group", 300f, false, (voice, group) => voice.Group = group },
        { "out of the filtered group", 300f, true, (voice, _) => voice.Group = null },
        { "volume down", null, false, (voice, _) => voice.Volume = 0f },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Switching_while_a_bright_tone_plays_does_not_click(
        string what, float? cutoff, bool routed, Action<AudioVoice, MixerGroup> change)
    {
        const float Amplitude = 0.8f;
        const double Hertz = 1000;
        var group = mixer.CreateGroup(what);
        // Filtered once before, as the menu's group is: its filter then keeps running, unheard, while it is off.
        group.LowPassCutoff = 300f;
        Signals.Render(mixer, 480);
        group.LowPassCutoff = cutoff;
        mixer.Advance(0.1);
        var voice = mixer.CreateVoice();
        (voice.Clip, voice.Loop) = (Signals.Sine(Hertz, periods: 10, amplitude: Amplitude), true);
        voice.Group = routed ? group : null;
        voice.Play();
        // The block ends before a crest of the tone, where an instant switch would jump furthest.
        var before = Signals.Render(mixer, 4800 + 12);

        change(voice, group);
        var after = Signals.Render(mixer, 4800);

        // The steepest step of the tone between two frames is 0.8 * 2π * 1000 / 48000, about
        // 0.105; a fifth more is allowed for the transition.
        var natural = (float)(Amplitude * 2 * Math.PI * Hertz / Signals.Rate) * 1.2f;
        // LargestStep looks inside one buffer, so the join is compared by hand: the last left
        // sample before the change with the first one after it.
        var seam = MathF.Abs(after[0] - before[^2]);
        Assert.True(seam <= natural, $"{what}: stepped {seam} across the switch, the tone steps up to {natural}");
        Assert.True(Signals.LargestStep(after) <= natural, $"{what}: a step of {Signals.LargestStep(after)}");
    }
}
