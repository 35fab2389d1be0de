using System.Diagnostics;

namespace Kickwarden.Desktop;

/// <summary>Holds the loop to the app's frame rate and measures each frame's time.</summary>
/// <remarks>
/// Frames are due at fixed steps from the first, not a frame length after the last one ended, so a sleep that
/// oversleeps a little is made up by the next rather than lowering the rate, and the rate is never above the target.
/// </remarks>
public sealed class FramePacer
{
    /// <summary>Used when the app asks for no particular rate.</summary>
    public const int DefaultFrameRate = 60;

    /// <summary>How often a minimised window looks for events: rarely, as nothing is drawn.</summary>
    public static readonly TimeSpan IdleInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>The longest step a frame may take, so a stall (a dragged window, a debugger) is no leap in game time.</summary>
    public const double MaxFrameSeconds = 0.25;

    private long frameStart = Stopwatch.GetTimestamp();
    private long nextFrame = Stopwatch.GetTimestamp();

    /// <summary>Starts a frame and returns the seconds since the last one began.</summary>
    public double BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
        frameStart = now;
        return Math.Min(seconds, MaxFrameSeconds);
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void WaitForNextFrame(int targetFrameRate)
    {
        var length = (long)(FrameLength(targetFrameRate).TotalSeconds * Stopwatch.Frequency);
        var now = Stopwatch.GetTimestamp();
        nextFrame += length;
        // A loop that fell behind starts afresh rather than racing to catch up.
        if (nextFrame < now - length)
            nextFrame = now;
        while (now < nextFrame)
        {
            Thread.Sleep((int)Math.Ceiling((nextFrame - now) * 1000.0 / Stopwatch.Frequency));
            now = Stopwatch.GetTimestamp();
        }
    }

    public static TimeSpan FrameLength(int targetFrameRate) =>
        TimeSpan.FromSeconds(1.0 / (targetFrameRate > 0 ? targetFrameRate : DefaultFrameRate));

    /// <summary>Waits a while between looks at a minimised window's events; the next frame then starts afresh.</summary>
    public void Idle()
    {
        Thread.Sleep(IdleInterval);
        nextFrame = Stopwatch.GetTimestamp();
    }
}
