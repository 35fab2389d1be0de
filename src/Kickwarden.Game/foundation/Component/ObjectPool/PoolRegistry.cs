using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation.ObjectPool;

/// <summary>The app's pools by template, and the pool each instance came from.</summary>
internal sealed class PoolRegistry
{
    public Dictionary<Node, Pool> _prefabLookup { get; } = new(64);
    public Dictionary<Node, Pool> _instanceLookup { get; } = new(512);

    public static PoolRegistry Of(App app) => app.Singletons.GetOrAdd(() => new PoolRegistry());

    public Pool PoolOf(App app, Node template) =>
        _prefabLookup.TryGetValue(template, out var pool) ? pool : new Pool(app, this, template);

    public void Forget(Node instance) => _instanceLookup.Remove(instance);
}
