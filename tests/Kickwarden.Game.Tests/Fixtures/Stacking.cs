using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Tests.Fixtures;

/// <summary>Which of two shown parts of the screen the player sees on top, and which a press reaches.</summary>
public static class Stacking
{
    /// <summary>Whether the first node is drawn over the second: in a later layer, or later in the tree of one.</summary>
    public static bool DrawnAbove(this HeadlessPlayer player, Node upper, Node lower)
    {
        var layers = SceneOrder.Layers(player.App).Select(layer => layer.Node).ToList();
        var (high, low) = (LayerIndex(layers, upper), LayerIndex(layers, lower));
        if (high != low)
            return high > low;
        var (a, b) = (Address(upper), Address(lower));
        for (var i = 0; i < Math.Min(a.Count, b.Count); i++)
        {
            if (a[i] != b[i])
                return a[i] > b[i];
        }

        return a.Count > b.Count;
    }

    /// <summary>Whether a press at the node's centre lands on it or on a part of it.</summary>
    public static bool TakesPressAt(this HeadlessPlayer player, Node node) => player.PressedAt(node)?.IsChildOf(node) == true;

    private static int LayerIndex(List<Node> layers, Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            var index = layers.IndexOf(at);
            if (index >= 0)
                return index;
        }

        throw new InvalidOperationException($"'{node.Path}' is not drawn.");
    }

    private static List<int> Address(Node node)
    {
        var address = new List<int>();
        for (var at = node; at.Parent is not null; at = at.Parent)
            address.Insert(0, at.SiblingIndex);
        return address;
    }
}
