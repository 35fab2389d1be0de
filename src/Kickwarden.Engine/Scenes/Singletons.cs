namespace Kickwarden.Engine.Scenes;

/// <summary>
/// The app's single instances by type: what a static <c>Instance</c> of a phone game becomes here, so each
/// running app has its own.
/// </summary>
public sealed class Singletons
{
    private readonly Dictionary<Type, object> instances = [];

    public T? Get<T>() where T : class => instances.TryGetValue(typeof(T), out var instance) ? (T)instance : null;

    public void Set<T>(T? instance) where T : class
    {
        if (instance is null)
            instances.Remove(typeof(T));
        else
            instances[typeof(T)] = instance;
    }

    /// <summary>Clears the entry only while it still holds this instance, so a newer one is not lost.</summary>
    public void Clear<T>(T instance) where T : class
    {
        if (instances.TryGetValue(typeof(T), out var current) && ReferenceEquals(current, instance))
            instances.Remove(typeof(T));
    }

    /// <summary>The instance, made and kept on first use.</summary>
    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        if (Get<T>() is { } existing)
            return existing;
        var made = create();
        Set(made);
        return made;
    }
}
