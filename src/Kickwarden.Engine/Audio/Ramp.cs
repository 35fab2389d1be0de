namespace Kickwarden.Engine.Audio;

/// <summary>A gain that walks to its target in a straight line, a step each frame, instead of jumping.</summary>
/// <remarks>A mutable struct: keep it in a field and call it there, never through a copy.</remarks>
internal struct Ramp(float value, int framesForFullScale)
{
    private readonly float step = 1f / framesForFullScale;

    public float Current { get; private set; } = value;

    public float Target { get; set; } = value;

    public readonly bool Settled => Current == Target;

    public float Next()
    {
        if (Current < Target)
            Current = MathF.Min(Current + step, Target);
        else if (Current > Target)
            Current = MathF.Max(Current - step, Target);
        return Current;
    }

    public void Settle() => Current = Target;
}
