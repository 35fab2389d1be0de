namespace Kickwarden.Engine.Scenes;

/// <summary>The enabled components of an app's live tree, in the order they were enabled.</summary>
public sealed class LiveComponents
{
    private readonly List<Component> live = [];
    private readonly HashSet<Component> members = [];
    private Component[] snapshot = [];
    private bool changed;

    public int Count => live.Count;

    internal void Track(Component component)
    {
        if (members.Add(component))
        {
            live.Add(component);
            changed = true;
        }
    }

    internal void Untrack(Component component)
    {
        if (members.Remove(component))
        {
            live.Remove(component);
            changed = true;
        }
    }

    /// <summary>Starts what has not started, then runs one frame of each; a failure in one does not stop the rest.</summary>
    internal void Update(Action<Exception> onError)
    {
        StartPending(onError);

        // Every frame runs every component: a delegate made for each call would be garbage by the thousand.
        foreach (var component in Snapshot())
        {
            if (!members.Contains(component))
                continue;
            try
            {
                component.RunUpdate();
            }
            catch (Exception error)
            {
                onError(error);
            }
        }
    }

    /// <summary>Starts every enabled component that has not started yet.</summary>
    internal void StartPending(Action<Exception> onError)
    {
        foreach (var component in Snapshot())
        {
            if (!members.Contains(component) || component.Started)
                continue;
            Run(component.RunStart, onError);
        }
    }

    internal void Broadcast(Action<Component> call, Action<Exception> onError)
    {
        foreach (var component in Snapshot())
            Run(() => call(component), onError);
    }

    private Component[] Snapshot()
    {
        if (changed)
        {
            snapshot = [.. live];
            changed = false;
        }

        return snapshot;
    }

    private static void Run(Action action, Action<Exception> onError)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            onError(error);
        }
    }
}
