/*
 * Stresses the mixer with one thread rendering without pause while the test thread changes voices,
 * groups and one-shots at random. A failure shows as an exception on either side, a sample out of
 * range, or a playback left over at the end. The render task is cancelled and awaited before the
 * final count, so nothing else touches the mixer by then.
 */
using Kickwarden.Engine.Audio;

namespace Kickwarden.Engine.Tests.Audio;

public class MixerThreadingTests
{
    [Fact]
    public async Task Rendering_on_the_audio_thread_while_the_main_thread_plays_and_stops_stays_sound()
    {
        const int Changes = 20000;
        var mixer = new AudioMixer(Signals.Rate);
        var group = mixer.CreateGroup("menu");
        var clips = new[] { Signals.Sine(440, 20), Signals.Constant(0.3f, 300, channels: 2), Signals.Sine(90, 2) };
        var voices = Enumerable.Range(0, 8).Select(_ => mixer.CreateVoice()).ToArray();
        using var done = new CancellationTokenSource();
        // Written by the render task and read by the test thread, hence the Interlocked and
        // Volatile access.
        var blocks = 0;

        var audioThread = Task.Run(() =>
        {
            var buffer = new float[512];
            while (!done.IsCancellationRequested)
            {
                mixer.Render(buffer);
                foreach (var sample in buffer)
                    Assert.InRange(sample, -1f, 1f);
                Interlocked.Increment(ref blocks);
            }
        });
        // On a busy machine the audio thread may start late: the changes must meet a running render.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref blocks) > 0, TimeSpan.FromSeconds(30)));

        // The seed fixes the sequence of changes, but not how they interleave with the rendering.
        var random = new Random(3);
        for (var i = 0; i < Changes; i++)
        {
            var voice = voices[random.Next(voices.Length)];
            // Just the first case assigns a clip, so the others may hit a voice that was given
            // none. The random time may also lie far beyond the clips, the longest of which lasts
            // about 45 ms.
            switch (random.Next(8))
            {
                case 0: voice.Clip = clips[random.Next(clips.Length)]; voice.Play(); break;
                case 1: voice.Stop(); break;
                case 2: voice.Group = voice.Group is null ? group : null; break;
                case 3: voice.Loop = !voice.Loop; voice.Time = random.NextDouble(); break;
                case 4: mixer.PlayOneShot(clips[random.Next(clips.Length)], 0.5f, group); break;
                case 5: group.LowPassCutoff = group.LowPassCutoff is null ? 400f : null; break;
                case 6: voice.PlayDelayed(0.001); break;
                default: voice.Pause(); voice.Resume(); break;
            }
        }
        await done.CancelAsync();

        // Rethrows an assertion that failed inside the render task.
        await audioThread;
        foreach (var voice in voices)
            voice.Stop();
        // One second outlasts the one-shots and the fades of the stopped voices.
        mixer.Advance(1);
        Assert.Equal(0, mixer.PlaybackCount);
    }
}
