using Kickwarden.Engine.Tweens;

namespace Kickwarden.Engine.Tests.Tweens;

/// <summary>A manual clock: plays a manager in fixed frames.</summary>
internal static class Frames
{
    /// <summary>A frame length that adds up exactly in binary, so timings land on whole frames.</summary>
    public const float Step = 1 / 8f;

    public static TweenManager NewManager(int seed = 7) => new(new Random(seed));

    public static void Play(this TweenManager manager, float seconds, float step = Step)
    {
        int frames = (int)MathF.Round(seconds / step);
        for (int frame = 0; frame < frames; frame++)
            manager.Update(step, step);
    }
}
