using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Timing;

/// <summary>Delays, next-frame yields and wait-untils, all read off the app's clock.</summary>
public sealed class Timers
{
    private readonly Clock clock;
    private readonly List<Entry> entries = [];
    private readonly List<Entry> due = [];

    internal Timers(Clock clock) => this.clock = clock;

    public int Count => entries.Count;

    /// <summary>Completes once game time has moved on by <paramref name="seconds"/>.</summary>
    public Task Wait(double seconds, Node? owner = null, bool unscaled = false)
    {
        var start = unscaled ? clock.UnscaledTime : clock.Time;
        return Add(new Entry(owner, unscaled, start + Math.Max(0, seconds), null, clock.FrameCount));
    }

    public Task NextFrame(Node? owner = null) => Add(new Entry(owner, true, clock.UnscaledTime, null, clock.FrameCount));

    public Task WaitUntil(Func<bool> condition, Node? owner = null) =>
        Add(new Entry(owner, true, clock.UnscaledTime, condition, clock.FrameCount));

    private Task Add(Entry entry)
    {
        entries.Add(entry);
        return entry.Done.Task;
    }

    /// <summary>
    /// Completes what is due. A timer owned by a node that has gone is dropped without completing, so the
    /// routine awaiting it simply ends with the node.
    /// </summary>
    internal void Update()
    {
        due.Clear();
        entries.RemoveAll(entry =>
        {
            if (entry.Owner is { IsDestroyed: true })
                return true;
            if (entry.CreatedFrame == clock.FrameCount)
                return false;
            var now = entry.Unscaled ? clock.UnscaledTime : clock.Time;
            if (now + 1e-9 < entry.DueTime)
                return false;
            if (entry.Condition is not null)
            {
                try
                {
                    if (!entry.Condition())
                        return false;
                }
                catch (Exception error)
                {
                    entry.Done.TrySetException(error);
                    return true;
                }
            }

            due.Add(entry);
            return true;
        });
        foreach (var entry in due)
            entry.Done.TrySetResult();
    }

    private sealed record Entry(Node? Owner, bool Unscaled, double DueTime, Func<bool>? Condition, long CreatedFrame)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
