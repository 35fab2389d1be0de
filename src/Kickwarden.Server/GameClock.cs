namespace Kickwarden.Server;

/// <summary>
/// The clock the game's rules read. It stays apart from the framework's own time, so a test clock moves the day's
/// free coins and the search time-out without touching the connections.
/// </summary>
internal sealed class GameClock(TimeProvider time)
{
    public DateTimeOffset Now => time.GetUtcNow();

    public long NowMilliseconds => Now.ToUnixTimeMilliseconds();

    public ITimer StartTimer(TimerCallback callback, TimeSpan dueTime) =>
        time.CreateTimer(callback, null, dueTime, Timeout.InfiniteTimeSpan);
}
