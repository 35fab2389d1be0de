namespace Kickwarden.Engine.Scenes;

/// <summary>
/// Behaviour attached to a node. The engine calls <see cref="Awake"/> when the node first goes live and active,
/// <see cref="OnEnable"/> and <see cref="OnDisable"/> as it shows and hides, <see cref="Start"/> before its first
/// frame, <see cref="Update"/> every frame, and <see cref="OnDestroy"/> when it goes.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public Node Node { get; internal set; } = null!;

    /// <summary>The running app; only valid while the node is live.</summary>
    public App App => Node.App ?? throw new InvalidOperationException($"'{Node.Path}' is not in a running scene.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (!Node.ActiveInHierarchy || !Awoken)
                return;
            if (value)
                Enable();
            else
                Disable();
        }
    }

    public bool IsActiveAndEnabled => enabled && Node.ActiveInHierarchy && Node.App is not null;

    internal bool Awoken { get; private set; }
    internal bool Started { get; set; }
    internal bool EnableCalled { get; private set; }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The app was minimised (true) or came back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Game time in seconds since the last frame.</summary>
    protected float DeltaTime => App.Clock.DeltaTime;

    /// <summary>Waits game time, and ends quietly with the node.</summary>
    protected Task Delay(int milliseconds) => App.Timers.Wait(milliseconds / 1000.0, Node);

    protected Task WaitSeconds(double seconds) => App.Timers.Wait(seconds, Node);

    protected Task NextFrame() => App.Timers.NextFrame(Node);

    protected Task WaitUntil(Func<bool> condition) => App.Timers.WaitUntil(condition, Node);

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    /// <summary>Removes this component from its node.</summary>
    public void Destroy() => Node.RemoveComponent(this);

    internal void RunUpdate() => Update();

    internal void RunPause(bool paused) => OnPause(paused);

    internal void RunQuit() => OnQuit();

    internal void RunStart()
    {
        Started = true;
        Start();
    }

    internal void Wake()
    {
        if (Awoken)
            return;
        Awoken = true;
        Awake();
    }

    internal void Enable()
    {
        if (EnableCalled)
            return;
        EnableCalled = true;
        Node.App!.Components.Track(this);
        OnEnable();
    }

    internal void Disable()
    {
        if (!EnableCalled)
            return;
        EnableCalled = false;
        Node.App?.Components.Untrack(this);
        OnDisable();
    }

    internal void RunDestroy()
    {
        if (Awoken)
            OnDestroy();
    }

    /// <summary>A copy for a cloned node; the tree's references are mapped afterwards.</summary>
    internal Component CloneBare()
    {
        var copy = (Component)MemberwiseClone();
        copy.Awoken = false;
        copy.Started = false;
        copy.EnableCalled = false;
        return copy;
    }
}
