namespace Kickwarden.Engine.Tests.Tweens;

/// <summary>A main thread in miniature: work posted to it waits until <see cref="Drain"/>, as an app's frame does.</summary>
internal sealed class QueueContext : SynchronizationContext
{
    private readonly Queue<(SendOrPostCallback Callback, object? State)> queue = new();

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    /// <summary>Runs the work as if on this context, up to its first wait.</summary>
    public void Run(Func<Task> work) => Within(() => _ = work());

    public void Drain() => Within(() =>
    {
        while (queue.TryDequeue(out var item))
            item.Callback(item.State);
    });

    private void Within(Action action)
    {
        var prior = Current;
        SetSynchronizationContext(this);
        try
        {
            action();
        }
        finally
        {
            SetSynchronizationContext(prior);
        }
    }
}
