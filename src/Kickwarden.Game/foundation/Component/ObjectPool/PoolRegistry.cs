using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation.ObjectPool;

/// <summary>The app's pools by template, and the pool each instance came from.</summary>
internal sealed class PoolRegistry
{
    public Dictionary<Node, Pool> _prefabLookup { get; } = new(64);
    public Dictionary<Node, Pool> _instanceLookup { get; } = new(512);

    public static PoolRegistry Of(App app) => app.Singletons.GetOrAdd(() => new PoolRegistry());

    public Pool PoolOf(App app, Node template)
    {
        if (_prefabLookup.TryGetValue(template, out var pool))
            return pool;
        DropOrphanedPools();
        return new Pool(app, this, template);
    }

    /// <summary>
    /// A pool whose template was destroyed with its scene can never be asked for again, yet it would keep its hidden
    /// copy and every instance it made for as long as the app runs: a match's worth each time.
    /// </summary>
    private void DropOrphanedPools()
    {
        foreach (var (template, pool) in _prefabLookup.ToArray())
        {
            if (template.IsDestroyed)
                pool.Clear(destroyActive: false);
        }
    }

    public void Forget(Node instance) => _instanceLookup.Remove(instance);
}
