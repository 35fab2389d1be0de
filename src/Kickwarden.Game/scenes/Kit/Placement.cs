using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Kit;

/// <summary>Chained placing of a built piece: where it sits in its parent, how large it is, what it is called.</summary>
public static class Placement
{
    /// <summary>
    /// Pins the node to a point of its parent (0..1 from the bottom left, the middle by default) and puts it there,
    /// shifted by x and y. The node's own matching point sits on the pin: anchored at the top, it hangs below it.
    /// </summary>
    public static Node Anchored(this Node node, float x, float y, float anchorX = 0.5f, float anchorY = 0.5f)
    {
        var size = node.Size;
        var pin = new Vector2(anchorX, anchorY);
        node.AnchorMin = node.AnchorMax = pin;
        node.Pivot = pin;
        node.SizeDelta = size;
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.SizeDelta += new Vector2(width, height) - node.Size;
        if (node.GetComponent<LayoutElement>() is { } element)
            (element.PreferredWidth, element.PreferredHeight) = (width, height);
        return node;
    }

    public static Node Sized(this Node node, Vector2 size) => node.Sized(size.X, size.Y);

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Hides the node until something shows it, such as a dialog that opens on a press.</summary>
    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }
}
