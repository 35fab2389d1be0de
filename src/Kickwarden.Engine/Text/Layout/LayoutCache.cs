/*
 * Pairs a dictionary for lookup with a linked list ordered by last use, newest first. Both hold
 * the same entries, so every change must update both.
 */
namespace Kickwarden.Engine.Text.Layout;

/// <summary>The most recently used layouts, up to a fixed count; the least recently used goes first.</summary>
internal sealed class LayoutCache(int capacity)
{
    private readonly Dictionary<LayoutKey, LinkedListNode<(LayoutKey Key, TextLayout Layout)>> nodes = [];
    private readonly LinkedList<(LayoutKey Key, TextLayout Layout)> recent = new();

    public int Count => nodes.Count;

    public TextLayout GetOrAdd(LayoutKey key, Func<LayoutKey, TextLayout> create)
    {
        if (nodes.TryGetValue(key, out var node))
        {
            recent.Remove(node);
            recent.AddFirst(node);
            return node.Value.Layout;
        }
        // Nothing is stored until create returns, so an exception from it leaves the cache
        // unchanged.
        var layout = create(key);
        nodes[key] = recent.AddFirst((key, layout));
        if (nodes.Count > capacity)
        {
            // The key kept in the node finds the dictionary entry to drop, so it is read before
            // the node goes.
            nodes.Remove(recent.Last!.Value.Key);
            recent.RemoveLast();
        }
        return layout;
    }

    public void Clear()
    {
        nodes.Clear();
        recent.Clear();
    }
}
