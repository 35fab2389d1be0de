using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation.ObjectPool;

/// <summary>Sits on every pooled object and tells its parts when the object is handed out and given back.</summary>
public sealed class Poolable : Component
{
    private IPoolable[] _poolables = [];
    private bool _isInitialized;

    /// <summary>Tells the parts of a reuse; an object never active yet has collected none, so it tells nobody.</summary>
    internal void OnReuse()
    {
        if (!_isInitialized)
            return;
        foreach (var part in _poolables)
            part.OnReuse();
    }

    internal void OnRelease()
    {
        foreach (var part in _poolables)
            part.OnRelease();
    }

    /// <summary>The parts are collected when the object first becomes active, hidden children included.</summary>
    protected override void Awake()
    {
        _poolables = [.. Node.GetComponentsInChildren<IPoolable>(includeInactive: true)];
        _isInitialized = true;
    }

    protected override void OnDestroy() => PoolRegistry.Of(App).Forget(Node);
}
