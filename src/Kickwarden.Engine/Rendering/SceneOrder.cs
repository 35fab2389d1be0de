using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Rendering;

/// <summary>The order in which roots draw: by their canvas's sort order, then as they came.</summary>
public static class SceneOrder
{
    public static IReadOnlyList<Node> Roots(App app) =>
        [.. app.Scenes.Roots.Select((root, index) => (root, index))
            .OrderBy(entry => entry.root.GetComponent<Canvas>()?.SortOrder ?? 0)
            .ThenBy(entry => entry.index)
            .Select(entry => entry.root)];

    /// <summary>A window-pixel matrix for drawing in a node's units with y down.</summary>
    public static SkiaSharp.SKMatrix DrawingMatrix(Camera camera, System.Numerics.Matrix4x4 world) =>
        camera.Project(world).PreConcat(SkiaSharp.SKMatrix.CreateScale(1, -1));

    public static SkiaSharp.SKRect DrawingBounds(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>Whether the node's plane lies wholly in front of the viewer, so its projection is sound.</summary>
    public static bool InFront(SkiaSharp.SKMatrix matrix, SkiaSharp.SKRect bounds)
    {
        if (!matrix.IsInvertible)
            return false;
        foreach (var (x, y) in new[] { (bounds.Left, bounds.Top), (bounds.Right, bounds.Top), (bounds.Left, bounds.Bottom), (bounds.Right, bounds.Bottom) })
        {
            if (matrix.Persp0 * x + matrix.Persp1 * y + matrix.Persp2 <= 1e-4f)
                return false;
        }

        return true;
    }
}
