namespace Kickwarden.Engine.Audio;

/// <summary>How long the mixer takes over changes, so that none of them steps the waveform into a click.</summary>
internal static class MixerTimings
{
    /// <summary>A volume change, a stop, a pause or a mute: short enough to feel instant.</summary>
    public const double GainRampSeconds = 0.005;

    /// <summary>Switching a group's filter, or moving a voice to another group: a blend of two different sounds.</summary>
    public const double CrossFadeSeconds = 0.02;

    public static int Frames(double seconds, int sampleRate) => Math.Max(1, (int)Math.Round(seconds * sampleRate));
}
