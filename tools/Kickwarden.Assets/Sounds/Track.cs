namespace Kickwarden.Assets.Sounds;

/// <summary>A mono buffer of samples at 44100 Hz that voices are mixed into; a loop wraps what runs past its end.</summary>
internal sealed class Track(int length, bool loops)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = new float[length];

    public bool Loops => loops;

    public static Track Of(float seconds, bool loops = false) => new((int)MathF.Round(seconds * Rate), loops);

    public float Seconds => Samples.Length / (float)Rate;

    /// <summary>Adds <paramref name="voice"/> starting at <paramref name="start"/> seconds.</summary>
    public void Mix(float[] voice, float start, float gain = 1)
    {
        var offset = (int)MathF.Round(start * Rate);
        for (var index = 0; index < voice.Length; index++)
        {
            var at = offset + index;
            if (loops)
                at = ((at % Samples.Length) + Samples.Length) % Samples.Length;
            else if (at >= Samples.Length)
                break;
            Samples[at] += voice[index] * gain;
        }
    }

    /// <summary>Scales the whole track so that its loudest sample sits at <paramref name="peakDecibels"/>.</summary>
    public void Normalise(float peakDecibels)
    {
        var peak = Samples.Max(MathF.Abs);
        if (peak <= 0)
            return;
        var gain = MathF.Pow(10, peakDecibels / 20) / peak;
        for (var index = 0; index < Samples.Length; index++)
            Samples[index] *= gain;
    }

    /// <summary>Fades the last milliseconds of a one-shot sound to silence, so it never ends on a click.</summary>
    public void FadeOut(float seconds)
    {
        var count = Math.Min(Samples.Length, (int)(seconds * Rate));
        for (var index = 0; index < count; index++)
            Samples[Samples.Length - 1 - index] *= index / (float)count;
    }
}
