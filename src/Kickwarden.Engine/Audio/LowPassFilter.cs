namespace Kickwarden.Engine.Audio;

/// <summary>Two one-pole low-pass stages in a row (12 dB an octave), for both channels.</summary>
/// <remarks>
/// A one-pole stage's output is its state, so changing the cutoff bends the sound without a jump;
/// the cutoff can therefore change at any sample.
/// </remarks>
internal sealed class LowPassFilter
{
    private const float Tiny = 1e-20f;

    // 1 passes the input unchanged, until a cutoff is set.
    private float coefficient = 1f;
    private float left1, left2, right1, right2;

    public void SetCutoff(float hertz, int sampleRate) =>
        coefficient = 1f - MathF.Exp(-2f * MathF.PI * hertz / sampleRate);

    public void Process(ref float left, ref float right)
    {
        left1 += coefficient * (left - left1);
        left2 += coefficient * (left1 - left2);
        right1 += coefficient * (right - right1);
        right2 += coefficient * (right1 - right2);
        left = left2;
        right = right2;
    }

    /// <summary>Zeroes a state that has decayed to denormal size, which some processors handle slowly.</summary>
    public void FlushTiny()
    {
        if (MathF.Abs(left1) < Tiny) left1 = 0f;
        if (MathF.Abs(left2) < Tiny) left2 = 0f;
        if (MathF.Abs(right1) < Tiny) right1 = 0f;
        if (MathF.Abs(right2) < Tiny) right2 = 0f;
    }
}
