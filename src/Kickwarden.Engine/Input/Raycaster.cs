/*
 * Finds the graphics under a canvas point by testing them as they are drawn. HitsAt sends each
 * layer that takes input through Walk, which adds a node's graphics before those of its children,
 * and then reverses the list to put the topmost first. Walk passes world matrices down the tree
 * and maps the pixel back into each node's own plane.
 */
using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Input;

/// <summary>Finds what lies under a point, topmost first, the same way the renderer stacks it.</summary>
public static class Raycaster
{
    public static Graphic? TopmostAt(App app, Vector2 canvasPoint) => HitsAt(app, canvasPoint).FirstOrDefault();

    /// <summary>Every graphic that takes the pointer at this point, topmost first.</summary>
    public static IReadOnlyList<Graphic> HitsAt(App app, Vector2 canvasPoint)
    {
        var pixel = app.Screen.CanvasToPixel(canvasPoint);
        var hits = new List<Graphic>();
        foreach (var layer in SceneOrder.Layers(app))
        {
            if (layer.TakesInput)
                Walk(app, layer.Node, layer.ParentWorld, pixel, hits);
        }

        hits.Reverse();
        return hits;
    }

    private static void Walk(App app, Node node, Matrix4x4 parentWorld, Vector2 pixel, List<Graphic> hits)
    {
        if (!node.ActiveSelf)
            return;
        // One enabled group that does not block raycasts hides the node and its whole subtree from
        // the pointer.
        foreach (var group in node.GetComponents<FadeGroup>())
        {
            if (group.Enabled && !group.BlocksRaycasts)
                return;
        }

        var world = node.LocalMatrix * parentWorld;
        var matrix = SceneOrder.DrawingMatrix(app.Camera, world);
        var bounds = SceneOrder.DrawingBounds(node.Rect);
        var front = SceneOrder.InFront(matrix, bounds);
        // A node that fails the front test or has no inverse matrix gets no point, so it takes no
        // hit, but its children are still tried unless it clips.
        var local = front && matrix.TryInvert(out var inverse) ? inverse.MapPoint(new SKPoint(pixel.X, pixel.Y)) : (SKPoint?)null;
        // Drawing y runs down and node y runs up, so (5, 12) becomes (5, -12).
        var nodePoint = local is { } point ? new Vector2(point.X, -point.Y) : (Vector2?)null;
        if (nodePoint is { } inside)
        {
            foreach (var component in node.Components)
            {
                if (component is Graphic { Enabled: true, RaycastTarget: true } graphic && graphic.HitTest(inside))
                    hits.Add(graphic);
            }
        }

        var clips = node.Components.Any(component => component is IClipsChildren && component.Enabled);
        if (clips && (nodePoint is not { } clipPoint || !node.Rect.Contains(clipPoint)))
            return;
        foreach (var child in node.Children)
        {
            // A child that starts a layer is left to the loop in HitsAt; walking it here too would
            // list it twice.
            if (!SceneOrder.StartsLayer(child))
                Walk(app, child, world, pixel, hits);
        }
    }
}
