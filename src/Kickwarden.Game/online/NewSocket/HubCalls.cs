using Kickwarden.Engine;

namespace Kickwarden.Game.Online.NewSocket;

/// <summary>
/// The hub client's calls in flight. Each counts as outside work until the hub answers, so a headless clock waits
/// for it; the connection is stopped only once every call has gone out.
/// </summary>
internal sealed class HubCalls(App app)
{
    private readonly List<Task> inFlight = [];

    /// <summary>Starts the call now, before the first await, and completes with it.</summary>
    public Task Run(Func<Task> call)
    {
        var work = app.BeginExternalWork();
        Task task;
        try
        {
            task = call();
        }
        catch
        {
            work.Dispose();
            throw;
        }

        lock (inFlight)
            inFlight.Add(task);
        task.ContinueWith(_ =>
        {
            lock (inFlight)
                inFlight.Remove(task);
            work.Dispose();
        }, TaskScheduler.Default);
        return task;
    }

    /// <summary>Completes when every call started so far has ended, however it ended.</summary>
    public Task WhenIdle()
    {
        Task[] pending;
        lock (inFlight)
            pending = [.. inFlight];
        return Task.WhenAll(pending).ContinueWith(_ => { }, TaskScheduler.Default);
    }
}
