using System.Diagnostics;

namespace Kickwarden.Desktop;

/// <summary>Holds the loop to the app's frame rate and measures each frame's time.</summary>
public sealed class FramePacer
{
    /// <summary>Used when the app asks for no particular rate.</summary>
    public const int DefaultFrameRate = 60;

    /// <summary>How often a minimised window looks for events: rarely, as nothing is drawn.</summary>
    public static readonly TimeSpan IdleInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>The longest step a frame may take, so that a stall (a dragged window, a debugger) is not one leap in game time.</summary>
    public const double MaxFrameSeconds = 0.25;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Starts a frame and returns the seconds since the last one began.</summary>
    public double BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
        frameStart = now;
        return Math.Min(seconds, MaxFrameSeconds);
    }

    /// <summary>Sleeps out what is left of the frame that began last.</summary>
    public void WaitForNextFrame(int targetFrameRate)
    {
        var left = FrameLength(targetFrameRate) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            Thread.Sleep(left);
    }

    public static TimeSpan FrameLength(int targetFrameRate) =>
        TimeSpan.FromSeconds(1.0 / (targetFrameRate > 0 ? targetFrameRate : DefaultFrameRate));

    public static void Idle() => Thread.Sleep(IdleInterval);
}
