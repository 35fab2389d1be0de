namespace Kickwarden.Engine.Scenes;

/// <summary>A loaded scene: the root nodes its builder made.</summary>
public sealed class Scene
{
    private readonly List<Node> roots = [];
    private readonly App app;

    internal Scene(string name, App app)
    {
        Name = name;
        this.app = app;
    }

    public string Name { get; }

    /// <summary>The app the scene runs in.</summary>
    public App App => app;
    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Puts a root node into the scene; it goes live now.</summary>
    public Node Add(Node root)
    {
        if (root.Parent is not null)
            throw new InvalidOperationException($"'{root.Name}' has a parent; only a root joins a scene.");
        roots.Add(root);
        root.AttachAsRoot(app, wasActive: false);
        return root;
    }

    internal void Adopt(Node root) => roots.Add(root);

    internal bool Remove(Node root) => roots.Remove(root);

    public Node? Find(string path)
    {
        var split = path.IndexOf('/');
        var rootName = split < 0 ? path : path[..split];
        var root = roots.FirstOrDefault(node => node.Name == rootName);
        return root is null || split < 0 ? root : root.Find(path[(split + 1)..]);
    }
}
