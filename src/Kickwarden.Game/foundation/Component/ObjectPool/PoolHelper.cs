using System.Numerics;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation.ObjectPool;

/// <summary>
/// The object pool keyed by template: ask for an instance of a template, give it back when done, and the parked
/// instance is handed out again instead of a new one being made.
/// </summary>
public static class PoolHelper
{
    /// <summary>Makes that many instances of the template now and parks them; 0 or less makes none.</summary>
    public static void Populate(Node template, int count) => PoolOf(template).Populate(count);

    public static Node Reuse(Node template) => PoolOf(template).Reuse();

    /// <summary>An instance under the parent, keeping its world position.</summary>
    public static Node Reuse(Node template, Node parent) => Reuse(template, parent, worldPositionStays: true);

    public static Node Reuse(Node template, Node parent, bool worldPositionStays)
    {
        var instance = Reuse(template);
        instance.SetParent(parent, worldPositionStays);
        return instance;
    }

    /// <summary>An instance at the world position and rotation given.</summary>
    public static Node Reuse(Node template, Vector3 position, Quaternion rotation)
    {
        var instance = Reuse(template);
        // A handed-out instance stands at the scene root, so its own rotation is its world rotation.
        instance.LocalEuler = Rotations.ToEuler(rotation);
        instance.Position = position;
        return instance;
    }

    public static Node Reuse(Node template, Vector3 position, Quaternion rotation, Node parent)
    {
        var instance = Reuse(template, position, rotation);
        instance.SetParent(parent, keepWorldPosition: true);
        return instance;
    }

    public static T? Reuse<T>(Node template) where T : class => Reuse(template).GetComponent<T>();

    public static T? Reuse<T>(Node template, Node parent) where T : class => Reuse(template, parent).GetComponent<T>();

    public static T? Reuse<T>(Node template, Node parent, bool worldPositionStays) where T : class =>
        Reuse(template, parent, worldPositionStays).GetComponent<T>();

    public static T? Reuse<T>(Node template, Vector3 position, Quaternion rotation) where T : class =>
        Reuse(template, position, rotation).GetComponent<T>();

    public static T? Reuse<T>(Node template, Vector3 position, Quaternion rotation, Node parent) where T : class =>
        Reuse(template, position, rotation, parent).GetComponent<T>();

    /// <summary>Gives the instance back to its pool; one that came from no pool, or from a cleared one, is destroyed.</summary>
    public static void Release(Node instance)
    {
        if (PoolRegistry.Of(App.Current)._instanceLookup.TryGetValue(instance, out var pool))
            pool.Release(instance);
        else
            instance.Destroy();
    }

    /// <summary>Drops the template's pool; a later reuse makes a new one.</summary>
    public static void Clear(Node template, bool destroyActive)
    {
        if (PoolRegistry.Of(App.Current)._prefabLookup.TryGetValue(template, out var pool))
            pool.Clear(destroyActive);
    }

    private static Pool PoolOf(Node template)
    {
        var app = App.Current;
        return PoolRegistry.Of(app).PoolOf(app, template);
    }
}
