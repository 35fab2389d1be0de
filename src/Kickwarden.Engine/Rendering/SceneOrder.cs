using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Rendering;

/// <summary>The order in which roots draw: by their canvas's sort order, then as they came.</summary>
public static class SceneOrder
{
    public static IReadOnlyList<Node> Roots(App app)
    {
        var roots = new List<Node>();
        Roots(app, roots);
        return roots;
    }

    /// <summary>
    /// As <see cref="Roots(App)"/>, into a list the caller keeps: the renderer asks every frame. A stable insertion
    /// sort, as roots are few and mostly in order already.
    /// </summary>
    public static void Roots(App app, List<Node> into)
    {
        into.Clear();
        var kept = app.Scenes.Kept;
        for (var i = 0; i < kept.Count; i++)
            Insert(into, kept[i]);
        var active = app.Scenes.Active.Roots;
        for (var i = 0; i < active.Count; i++)
            Insert(into, active[i]);
    }

    private static void Insert(List<Node> roots, Node root)
    {
        var order = SortOrder(root);
        var at = roots.Count;
        while (at > 0 && SortOrder(roots[at - 1]) > order)
            at--;
        roots.Insert(at, root);
    }

    private static int SortOrder(Node root) => root.GetComponent<Canvas>()?.SortOrder ?? 0;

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
