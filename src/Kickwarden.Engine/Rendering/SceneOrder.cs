using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Rendering;

/// <summary>
/// The one order in which the tree is drawn and pressed. Every root, and every node that carries a <see cref="Canvas"/>
/// wherever it sits, starts a layer: that node and all below it but the canvases nested in it. Layers stack by their
/// canvas's sort order, equal orders as they come in the tree (the kept roots first), so a dialog's canvas lifts it
/// over every lower one in the app however the scene nests it.
/// </summary>
public static class SceneOrder
{
    public static IReadOnlyList<Layer> Layers(App app)
    {
        var layers = new List<Layer>();
        Layers(app, layers);
        return layers;
    }

    /// <summary>
    /// As <see cref="Layers(App)"/>, into a list the caller keeps: the renderer asks every frame. A stable insertion
    /// sort, as layers are few and mostly in order already.
    /// </summary>
    public static void Layers(App app, List<Layer> into)
    {
        into.Clear();
        var kept = app.Scenes.Kept;
        for (var i = 0; i < kept.Count; i++)
            Collect(into, kept[i]);
        var active = app.Scenes.Active.Roots;
        for (var i = 0; i < active.Count; i++)
            Collect(into, active[i]);
    }

    /// <summary>Whether a node below a layer's start is drawn in a layer of its own, and so skipped by its parent's.</summary>
    public static bool StartsLayer(Node node) => CanvasOf(node) is not null;

    // Walks by index: it runs over every shown node of every frame.
    private static void Collect(List<Layer> layers, Node node)
    {
        if (!node.ActiveSelf)
            return;
        if (node.Parent is null || StartsLayer(node))
            Insert(layers, Start(node));
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(layers, children[i]);
    }

    private static void Insert(List<Layer> layers, Layer layer)
    {
        var at = layers.Count;
        while (at > 0 && layers[at - 1].Order > layer.Order)
            at--;
        layers.Insert(at, layer);
    }

    /// <summary>What the nodes above a layer's start hand down to it: their placing, their fading and their say on presses.</summary>
    private static Layer Start(Node node)
    {
        var canvas = CanvasOf(node);
        var takesInput = canvas is not { TakesInput: false };
        var alpha = 1f;
        var faded = false;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            var components = above.Components;
            for (var i = components.Count - 1; i >= 0; i--)
            {
                switch (components[i])
                {
                    case Canvas { TakesInput: false }:
                        takesInput = false;
                        break;
                    case FadeGroup { Enabled: true } group:
                        takesInput &= group.BlocksRaycasts;
                        if (!faded)
                        {
                            alpha *= group.Alpha;
                            faded = group.IgnoreParentGroups;
                        }

                        break;
                }
            }
        }

        return new Layer(node, node.Parent?.WorldMatrix ?? System.Numerics.Matrix4x4.Identity, alpha, takesInput,
            canvas?.SortOrder ?? 0);
    }

    private static Canvas? CanvasOf(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas canvas)
                return canvas;
        }

        return null;
    }

    /// <summary>A window-pixel matrix for drawing in a node's units with y down.</summary>
    public static SkiaSharp.SKMatrix DrawingMatrix(Camera camera, System.Numerics.Matrix4x4 world) =>
        camera.Project(world).PreConcat(SkiaSharp.SKMatrix.CreateScale(1, -1));

    public static SkiaSharp.SKRect DrawingBounds(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>Whether the node's plane lies wholly in front of the viewer, so its projection is sound.</summary>
    public static bool InFront(SkiaSharp.SKMatrix matrix, SkiaSharp.SKRect bounds)
    {
        if (!matrix.IsInvertible)
            return false;
        return InFront(matrix, bounds.Left, bounds.Top) && InFront(matrix, bounds.Right, bounds.Top)
               && InFront(matrix, bounds.Left, bounds.Bottom) && InFront(matrix, bounds.Right, bounds.Bottom);
    }

    private static bool InFront(SkiaSharp.SKMatrix matrix, float x, float y) =>
        matrix.Persp0 * x + matrix.Persp1 * y + matrix.Persp2 > 1e-4f;
}
