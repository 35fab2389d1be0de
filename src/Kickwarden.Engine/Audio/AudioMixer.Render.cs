namespace Kickwarden.Engine.Audio;

public sealed partial class AudioMixer
{
    private float[] voiceBuffer = [];

    /// <summary>
    /// Fills the buffer with the next frames of the mix, interleaved left and right. Called by the audio device's
    /// thread; a buffer of odd length gets silence in its last sample.
    /// </summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        var output = buffer[..(buffer.Length / 2 * 2)];
        if (output.IsEmpty)
            return;

        lock (Gate)
        {
            if (voiceBuffer.Length < output.Length)
                voiceBuffer = new float[output.Length];
            var voice = voiceBuffer.AsSpan(0, output.Length);

            foreach (var group in groups)
                group.BeginBlock(output.Length);
            foreach (var run in playbacks)
            {
                run.Render(voice);
                run.AddTo(voice, output);
            }
            playbacks.RemoveAll(run => run.Finished);
            foreach (var group in groups)
                group.MixInto(output);

            masterGain.Target = muted ? 0f : masterVolume;
            for (var i = 0; i < output.Length; i += 2)
            {
                var level = masterGain.Next();
                output[i] *= level;
                output[i + 1] *= level;
            }
        }
        limiter.Process(output);
    }
}
