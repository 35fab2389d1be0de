using System.Collections.Concurrent;

namespace Kickwarden.Engine.Timing;

/// <summary>
/// The app's main thread as a synchronisation context: work posted from any thread runs when the app drains
/// it, once or twice a frame, so an <c>await</c> in game code always resumes on the main thread.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    private readonly Action<Exception> onError;

    internal MainThreadContext(Action<Exception> onError) => this.onError = onError;

    public int Pending => queue.Count;

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Post to the main thread; it never blocks for another thread.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was queued before this call began; work queued meanwhile waits for the next drain.</summary>
    internal void Drain()
    {
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var item); i++)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception error)
            {
                onError(error);
            }
        }
    }
}
