using System.Numerics;

namespace Kickwarden.Engine.Scenes;

/// <summary>
/// A scene object: a rectangle placed in its parent by anchors, pivot and offset, with scale and a rotation on
/// three axes, carrying components. Coordinates are canvas units with y up.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public Node(string name = "Node") => Name = name;

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The app whose live tree holds this node, or none for a template or a detached node.</summary>
    public App? App { get; private set; }

    public bool IsDestroyed { get; private set; }
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeSelf && (Parent?.ActiveInHierarchy ?? App is not null);

    /// <summary>Raised once, when the node is destroyed; routines tied to it stop here.</summary>
    public CancellationToken Destroyed => destroyedSource.Token;
    private readonly CancellationTokenSource destroyedSource = new();

    public Node Child(int index) => children[index];

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    /// <summary>Moves the node under another parent; by default it keeps its place on screen.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent)
            return;
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"'{Name}' cannot be put under its own child.");
        }

        var world = keepWorldPosition ? WorldMatrix : default;
        var wasActive = ActiveInHierarchy;
        var app = parent is null ? App : parent.App;
        if (Parent is null)
            App?.Scenes.RemoveRoot(this);
        else
            Parent.children.Remove(this);
        Parent = parent;
        if (parent is null)
            app?.Scenes.AddRoot(this);
        else
            parent.children.Add(this);
        if (keepWorldPosition)
            KeepWorld(world);
        Attach(app);
        RefreshActive(wasActive);
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value)
            return;
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        RefreshActive(wasActive);
    }

    /// <summary>Finds a descendant by a slash-separated path of names, such as "Footer/Store".</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.children.FirstOrDefault(child => child.Name == name);
            if (node is null)
                return null;
        }

        return node;
    }

    /// <summary>Finds the first descendant of that name at any depth, breadth first.</summary>
    public Node? FindDeep(string name)
    {
        var queue = new Queue<Node>(children);
        while (queue.TryDequeue(out var node))
        {
            if (node.Name == name)
                return node;
            foreach (var child in node.children)
                queue.Enqueue(child);
        }

        return null;
    }

    public IEnumerable<Node> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in children.ToArray())
        {
            foreach (var node in child.SelfAndDescendants())
                yield return node;
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public override string ToString() => Path;

    private void KeepWorld(Matrix4x4 world)
    {
        var parentWorld = Parent?.WorldMatrix ?? Matrix4x4.Identity;
        if (!Matrix4x4.Invert(parentWorld, out var inverse))
            return;
        var local = world * inverse;
        if (!Matrix4x4.Decompose(local, out var scale, out var rotation, out var translation))
            return;
        LocalScale = scale;
        LocalEuler = Rotations.ToEuler(rotation);
        LocalPosition = translation;
    }
}
