using System.Numerics;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation.ObjectPool;

/// <summary>The pool of one template: parked instances, last released on top, and every instance it made.</summary>
internal sealed class Pool
{
    public const int InitialSize = 128;

    private readonly App app;
    private readonly PoolRegistry registry;
    private Node? _source;
    private Poolable? _prototype;
    private Stack<Poolable> _instances = new(InitialSize);
    private List<Node> _allInstances = new(InitialSize);
    private readonly Vector3 _rotation;
    private readonly Vector3 _scale;
    private readonly bool _prototypeIsNotSource;

    public Pool(App app, PoolRegistry registry, Node template)
    {
        this.app = app;
        this.registry = registry;
        _source = template;
        _prototype = template.GetComponent<Poolable>();
        if (_prototype is null)
        {
            // A hidden copy that belongs to no scene, so it outlives every load without showing.
            var hidden = template.Clone();
            hidden.SetActive(false);
            _prototype = hidden.Add(new Poolable());
            _prototypeIsNotSource = true;
        }

        registry._prefabLookup[template] = this;
        _rotation = WorldEuler(template);
        _scale = template.LocalScale;
    }

    /// <summary>Makes instances now and parks them inactive.</summary>
    public void Populate(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var instance = Create();
            instance.Node.SetActive(false);
            _instances.Push(instance);
        }
    }

    /// <summary>An active instance: the last parked one still alive, or a new one, which gets no reuse notice.</summary>
    public Node Reuse()
    {
        while (_instances.TryPop(out var parked))
        {
            if (parked.Node.IsDestroyed)
                continue;
            parked.OnReuse();
            parked.Node.SetActive(true);
            return parked.Node;
        }

        var made = Create();
        made.Node.SetActive(true);
        return made.Node;
    }

    /// <summary>Parks the instance at the scene root with the template's rotation and scale.</summary>
    public void Release(Node instance)
    {
        var poolable = instance.GetComponent<Poolable>()!;
        poolable.OnRelease();
        instance.SetActive(false);
        instance.SetParent(null, keepWorldPosition: true);
        instance.LocalEuler = _rotation;
        instance.LocalScale = _scale;
        _instances.Push(poolable);
    }

    /// <summary>Drops the pool: parked instances go, handed-out ones stay unless <paramref name="destroyActive"/>.</summary>
    public void Clear(bool destroyActive)
    {
        if (_source is not null)
            registry._prefabLookup.Remove(_source);
        foreach (var instance in _allInstances.Where(instance => !instance.IsDestroyed))
        {
            registry._instanceLookup.Remove(instance);
            if (destroyActive || !instance.ActiveInHierarchy)
                instance.Destroy();
        }

        if (_prototypeIsNotSource)
            _prototype?.Node.Destroy();
        _source = null;
        _prototype = null;
        _instances = new();
        _allInstances = [];
    }

    private Poolable Create()
    {
        var prototype = _prototype ?? throw new InvalidOperationException("The pool was cleared.");
        var node = prototype.Node.Clone();
        app.Scenes.Active.Add(node);
        registry._instanceLookup[node] = this;
        _allInstances.Add(node);
        return node.GetComponent<Poolable>()!;
    }

    private static Vector3 WorldEuler(Node node) =>
        Matrix4x4.Decompose(node.WorldMatrix, out _, out var rotation, out _) ? Rotations.ToEuler(rotation) : node.LocalEuler;
}
