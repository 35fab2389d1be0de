namespace Kickwarden.Engine.Audio;

/// <summary>
/// One run of a clip on the audio thread: where it stands, its gains on their way to their targets, and the
/// group it is heard through. A voice starts a new one on every play, so a stopped run can fade out on its own.
/// </summary>
/// <remarks>Every member is used under the mixer's lock.</remarks>
internal sealed class VoicePlayback
{
    private readonly double step;
    private readonly int crossFadeFrames;
    private Ramp envelope;
    private Ramp left;
    private Ramp right;
    private VoiceRoute route;

    public VoicePlayback(AudioVoice owner, AudioClip clip, int outputRate, long delayFrames)
    {
        Owner = owner;
        Clip = clip;
        DelayFrames = delayFrames;
        step = (double)clip.SampleRate / outputRate;
        var rampFrames = MixerTimings.Frames(MixerTimings.GainRampSeconds, outputRate);
        crossFadeFrames = MixerTimings.Frames(MixerTimings.CrossFadeSeconds, outputRate);
        envelope = new Ramp(1f, rampFrames);
        left = new Ramp(0f, rampFrames);
        right = new Ramp(0f, rampFrames);
        UpdateTargets();
        left.Settle();
        right.Settle();
        route = new VoiceRoute(owner.Group);
    }

    public AudioVoice Owner { get; }

    public AudioClip Clip { get; }

    /// <summary>Frames of the clip played so far, fractional when the clip's rate differs from the output's.</summary>
    public double Position { get; private set; }

    public long DelayFrames { get; private set; }

    public bool Paused { get; set; }

    /// <summary>Stopped or replaced: fades out, then finishes.</summary>
    public bool Released { get; private set; }

    /// <summary>Silent for good; the mixer drops it.</summary>
    public bool Finished { get; private set; }

    public double Time => Position / Clip.SampleRate;

    public void Release() => Released = true;

    public void Seek(double seconds)
    {
        var frames = Clip.FrameCount;
        Position = double.IsNaN(seconds) ? 0 : Math.Clamp(seconds * Clip.SampleRate, 0, double.MaxValue);
        if (Owner.Loop)
            Position %= frames;
        else if (Position >= frames)
            Finished = true;
    }

    /// <summary>Writes the next frames of this run, with its gains applied, over <paramref name="voice"/>.</summary>
    public void Render(Span<float> voice)
    {
        voice.Clear();
        UpdateTargets();
        if (Finished || (Paused && envelope.Current == 0f))
            return;
        var frames = voice.Length / 2;
        var frame = (int)Math.Min(DelayFrames, frames);
        DelayFrames -= frame;

        var samples = Clip.Samples;
        var stereo = Clip.Channels == 2;
        var length = Clip.FrameCount;
        for (; frame < frames; frame++)
        {
            var level = envelope.Next();
            if (level == 0f && envelope.Target == 0f)
            {
                Finished = Released;
                return;
            }
            // Loop may have been turned on after a clip reached its end, or off while it wraps.
            var loop = Owner.Loop;
            if (Position >= length)
            {
                if (!loop)
                {
                    Finished = true;
                    return;
                }
                Position %= length;
            }

            var index = (int)Position;
            var fraction = (float)(Position - index);
            var next = index + 1 < length ? index + 1 : loop ? 0 : -1;
            float leftNow, rightNow, leftNext = 0f, rightNext = 0f;
            if (stereo)
            {
                (leftNow, rightNow) = (samples[index * 2], samples[index * 2 + 1]);
                if (next >= 0)
                    (leftNext, rightNext) = (samples[next * 2], samples[next * 2 + 1]);
            }
            else
            {
                leftNow = rightNow = samples[index];
                if (next >= 0)
                    leftNext = rightNext = samples[next];
            }

            voice[frame * 2] = (leftNow + (leftNext - leftNow) * fraction) * left.Next() * level;
            voice[frame * 2 + 1] = (rightNow + (rightNext - rightNow) * fraction) * right.Next() * level;
            Position += step;
        }
    }

    /// <summary>Adds a rendered block to the bus of its group, blending between two groups after a move.</summary>
    public void AddTo(ReadOnlySpan<float> voice, Span<float> output) =>
        route.AddTo(Owner.Group, voice, output, crossFadeFrames);

    /// <summary>Moves on without sound, as if the frames had been played: the headless clock.</summary>
    public void Skip(long frames)
    {
        if (Finished)
            return;
        UpdateTargets();
        envelope.Settle();
        left.Settle();
        right.Settle();
        route.Settle(Owner.Group);
        if (Released)
        {
            Finished = true;
            return;
        }
        if (Paused)
            return;

        var waited = Math.Min(DelayFrames, frames);
        DelayFrames -= waited;
        Position += (frames - waited) * step;
        if (Position < Clip.FrameCount)
            return;
        if (Owner.Loop)
            Position %= Clip.FrameCount;
        else
            Finished = true;
    }

    private void UpdateTargets()
    {
        var level = Owner.Mute ? 0f : Owner.Volume;
        var pan = Owner.Pan;
        left.Target = level * (pan > 0f ? 1f - pan : 1f);
        right.Target = level * (pan < 0f ? 1f + pan : 1f);
        envelope.Target = Released || Paused ? 0f : 1f;
    }
}
