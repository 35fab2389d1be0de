/*
 * Looks up components by type, so an interface works as well as a class, and tests ancestry.
 * Searches go down through children or up through Parent, starting at this node, and none of them
 * looks at whether a component is enabled.
 */
namespace Kickwarden.Engine.Scenes;

public sealed partial class Node
{
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // Null on failure despite the non-null type, so callers must test the result first.
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>
    /// Lazy over the live list: adding or removing a component during enumeration throws.
    /// </summary>
    public IEnumerable<T> GetComponents<T>() where T : class => components.OfType<T>();

    /// <summary>This node's component or the nearest descendant's, depth first; inactive nodes only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        // Tests the node's own flag, not the hierarchy, so a detached template can be searched; an
        // inactive node hides its whole subtree.
        if (!includeInactive && !activeSelf)
            yield break;
        foreach (var component in components.ToArray())
        {
            if (component is T match)
                yield return match;
        }

        foreach (var child in children.ToArray())
        {
            foreach (var match in child.GetComponentsInChildren<T>(includeInactive))
                yield return match;
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.GetComponent<T>() is { } match)
                return match;
        }

        return null;
    }

    /// <summary>
    /// A node counts as its own child here.
    /// </summary>
    public bool IsChildOf(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }

        return false;
    }
}
