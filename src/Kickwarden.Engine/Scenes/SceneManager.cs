namespace Kickwarden.Engine.Scenes;

/// <summary>Scenes by name, loaded at once or on the next frame, and the nodes that outlive every load.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly List<Node> kept = [];
    private readonly App app;
    private bool firstLoadDone;
    private int pendingLoads;
    private bool arrived;

    internal SceneManager(App app)
    {
        this.app = app;
        Active = new Scene("", app);
    }

    /// <summary>The scene now shown; an empty one until the first load.</summary>
    public Scene Active { get; private set; }

    /// <summary>Runs once, before the first scene's objects are made.</summary>
    public event Action? BeforeFirstLoad;

    public event Action<Scene>? Loaded;

    /// <summary>True while a load asked for with <see cref="LoadAsync"/> is still to come: the active scene is about to go.</summary>
    public bool Loading => pendingLoads > 0;

    public IReadOnlyList<Node> Kept => kept;

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>Every live root: the kept ones first, then the active scene's.</summary>
    public IEnumerable<Node> Roots => kept.Concat(Active.Roots);

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the active scene now: its roots are destroyed, the kept ones stay.</summary>
    public void Load(string name)
    {
        if (!builders.TryGetValue(name, out var build))
            throw new ArgumentException($"No scene is called '{name}'.", nameof(name));
        if (!firstLoadDone)
        {
            firstLoadDone = true;
            BeforeFirstLoad?.Invoke();
        }

        foreach (var root in Active.Roots.ToArray())
            root.Destroy();

        var scene = new Scene(name, app);
        Active = scene;
        build(scene);
        arrived = true;
        Loaded?.Invoke(scene);
    }

    /// <summary>Whether a scene has been loaded since the last call.</summary>
    internal bool TakeArrival()
    {
        var was = arrived;
        arrived = false;
        return was;
    }

    /// <summary>Loads on the next frame, so the caller's frame finishes first; completes once the scene stands.</summary>
    public async Task LoadAsync(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"No scene is called '{name}'.", nameof(name));
        pendingLoads++;
        try
        {
            await app.Timers.NextFrame();
        }
        finally
        {
            pendingLoads--;
        }

        Load(name);
    }

    /// <summary>Keeps a root node alive across scene loads.</summary>
    public void KeepAcrossLoads(Node root)
    {
        if (root.Parent is not null)
            root.SetParent(null);
        if (kept.Contains(root))
            return;
        Active.Remove(root);
        kept.Add(root);
        if (root.App is null)
            root.AttachAsRoot(app, wasActive: false);
    }

    public Node? Find(string path)
    {
        foreach (var root in kept)
        {
            if (path == root.Name)
                return root;
            if (path.StartsWith(root.Name + "/", StringComparison.Ordinal) && root.Find(path[(root.Name.Length + 1)..]) is { } found)
                return found;
        }

        return Active.Find(path);
    }

    internal void AddRoot(Node root)
    {
        if (!kept.Contains(root))
            Active.Adopt(root);
    }

    internal void RemoveRoot(Node root)
    {
        if (!kept.Remove(root))
            Active.Remove(root);
    }
}
