/*
 * Deep-copies a node tree in two passes that share one map from each original node or component to
 * its copy. Clone first has CopyTree build the whole tree and fill the map, then Remap rewrites
 * component fields through it, handing lists, arrays and delegates to their own helpers. The order
 * matters, because a field may point at a sibling that is copied later. The copy joins a parent
 * only once it is complete.
 */
using System.Collections;
using System.Reflection;

namespace Kickwarden.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>
    /// Copies the node, its children and their components. References inside the copied tree, in fields, lists,
    /// arrays and event handlers, are pointed at the copy's own parts; references outside it stay as they are.
    /// </summary>
    public Node Clone(Node? parent = null)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(map);
        foreach (var component in copy.SelfAndDescendants().SelectMany(node => node.components))
            Remap(component, map);
        // Joining comes last because SetParent activates the components under a live parent, and
        // they must wake with their fields already remapped. Without a parent the copy has no app
        // and stays inactive.
        if (parent is not null)
            copy.SetParent(parent, keepWorldPosition: false);
        return copy;
    }

    private Node CopyTree(Dictionary<object, object> map)
    {
        var copy = new Node(Name)
        {
            activeSelf = activeSelf,
            AnchorMin = AnchorMin,
            AnchorMax = AnchorMax,
            Pivot = Pivot,
            AnchoredPosition = AnchoredPosition,
            SizeDelta = SizeDelta,
            Z = Z,
            LocalScale = LocalScale,
            LocalEuler = LocalEuler,
        };
        map[this] = copy;
        foreach (var component in components)
        {
            var clone = component.CloneBare();
            clone.Node = copy;
            copy.components.Add(clone);
            map[component] = clone;
        }

        foreach (var child in children)
        {
            var childCopy = child.CopyTree(map);
            // Both ends of the link are set by hand, since the copy has no app yet and nothing
            // needs activating.
            childCopy.Parent = copy;
            copy.children.Add(childCopy);
        }

        return copy;
    }

    private static void Remap(Component component, Dictionary<object, object> map)
    {
        // Walks up the base classes because GetFields on a derived type omits private fields
        // declared in its bases; fields declared in Component itself are left alone.
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic |
                                                 BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsValueType || field.FieldType == typeof(string))
                    continue;
                var value = field.GetValue(component);
                if (value is not null && Mapped(value, map) is var mapped && !ReferenceEquals(mapped, value))
                    field.SetValue(component, mapped);
            }
        }
    }

    /// <summary>Lists and arrays are copied too, so a clone never shares its data with the template.</summary>
    private static object? Mapped(object value, Dictionary<object, object> map)
    {
        if (map.TryGetValue(value, out var inTree))
            return inTree;
        return value switch
        {
            Delegate handler => MapDelegate(handler, map),
            Array array => MapArray(array, map),
            IList list when value.GetType().IsGenericType &&
                            value.GetType().GetGenericTypeDefinition() == typeof(List<>) => MapList(list, map),
            _ => value,
        };
    }

    private static Array MapArray(Array array, Dictionary<object, object> map)
    {
        var copy = (Array)array.Clone();
        for (var i = 0; i < copy.Length; i++)
        {
            // Only direct elements are looked up; nulls and objects outside the tree stay at their
            // index.
            if (copy.GetValue(i) is { } item && map.TryGetValue(item, out var mapped))
                copy.SetValue(mapped, i);
        }

        return copy;
    }

    private static IList MapList(IList list, Dictionary<object, object> map)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(item is not null && map.TryGetValue(item, out var mapped) ? mapped : item);
        return copy;
    }

    /// <summary>
    /// Rebinds each handler by itself: with one handler on a component in the tree and one outside,
    /// the copy calls its own component for the first and the same outside target for the second.
    /// Static handlers have no target and pass through.
    /// </summary>
    private static Delegate? MapDelegate(Delegate handler, Dictionary<object, object> map)
    {
        var parts = handler.GetInvocationList()
            .Select(part => part.Target is { } target && map.TryGetValue(target, out var mapped)
                ? Delegate.CreateDelegate(part.GetType(), mapped, part.Method)
                : part);
        return Delegate.Combine([.. parts]);
    }
}
