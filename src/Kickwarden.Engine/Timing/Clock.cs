namespace Kickwarden.Engine.Timing;

/// <summary>The app's frame clock. Scaled time drives the game; unscaled time keeps running when it is paused.</summary>
public sealed class Clock
{
    /// <summary>A frame longer than this is clipped, so a stall does not fling every animation to its end.</summary>
    public const double MaxFrameSeconds = 0.1;

    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>1 is normal speed, 0 stands game time still.</summary>
    public float TimeScale { get; set; } = 1;

    internal void Advance(double unscaledSeconds)
    {
        var step = Math.Clamp(unscaledSeconds, 0, MaxFrameSeconds);
        UnscaledDeltaTime = (float)step;
        DeltaTime = (float)(step * TimeScale);
        UnscaledTime += step;
        Time += step * TimeScale;
        FrameCount++;
    }
}
