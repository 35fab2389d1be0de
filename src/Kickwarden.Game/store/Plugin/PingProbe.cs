namespace Kickwarden.Game.Store.Plugin;

/// <summary>One ping in flight or done: its round trip in milliseconds once done, below 0 when it failed.</summary>
public sealed class PingProbe
{
    public bool isDone { get; private set; }
    public int time { get; private set; } = -1;

    /// <summary>Called by the network, on the main thread, when the answer or the failure is in.</summary>
    public void Finish(int milliseconds)
    {
        time = milliseconds;
        isDone = true;
    }
}
