using System.Numerics;
using System.Runtime.CompilerServices;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// Applies an app's layout groups and size fitters, parents before children, once a frame. A child is only
/// moved when its computed place changes, so a press, a tween or a drag that moves it meanwhile is left alone.
/// </summary>
public sealed class LayoutPass
{
    private const float Tolerance = 1e-3f;

    private readonly HashSet<Component> tracked = [];
    // What was last applied to each node, held weakly: a destroyed node must not be kept alive by its last place.
    private readonly ConditionalWeakTable<Node, StrongBox<LayoutCell>> placed = new();
    private readonly ConditionalWeakTable<Node, StrongBox<Vector2>> fitted = new();
    private readonly Dictionary<(Node, int, bool), float> preferred = [];
    private readonly List<(Component Layout, int Depth, int Kind, int Found)> order = [];
    private readonly List<(Node Child, LayoutCell Cell)> cells = [];
    private readonly Stack<List<Node>> spareNodes = [];
    private readonly Stack<List<float>> spareFloats = [];
    private bool applying;

    internal void Track(Component layout) => tracked.Add(layout);

    internal void Untrack(Component layout) => tracked.Remove(layout);

    /// <summary>Lays out every live layout whose result has changed.</summary>
    public void Run()
    {
        if (applying)
        {
            Apply(tracked.Where(layout => layout.IsActiveAndEnabled).ToList(), force: false);
            return;
        }

        // Every frame: the live layouts are gathered without a query, into the list kept for them.
        order.Clear();
        foreach (var layout in tracked)
        {
            if (layout.IsActiveAndEnabled)
                Add(order, layout);
        }

        Lay(order, force: false);
    }

    /// <summary>A cleared list of nodes for a layout's own use while it runs; give it back with <see cref="Return(List{Node})"/>.</summary>
    internal List<Node> RentNodes() => spareNodes.TryPop(out var list) ? list : [];

    internal void Return(List<Node> list)
    {
        list.Clear();
        spareNodes.Push(list);
    }

    /// <summary>A list of as many zeros, for a layout's own use while it runs.</summary>
    internal List<float> RentFloats(int count)
    {
        var list = spareFloats.TryPop(out var spare) ? spare : [];
        for (var i = 0; i < count; i++)
            list.Add(0);
        return list;
    }

    internal void Return(List<float> list)
    {
        list.Clear();
        spareFloats.Push(list);
    }

    /// <summary>
    /// Lays out a subtree at once, whatever it held before; for a list filled this frame that must be measured now.
    /// </summary>
    public void Rebuild(Node root) =>
        Apply(root.GetComponentsInChildren<Component>().Where(component =>
            component is LayoutGroup or ContentSizeFitter && component.Enabled), force: true);

    /// <summary>
    /// A node's wanted size along an axis (0 for x): as a layout element, a layout or sized content says, else its own.
    /// </summary>
    public float Preferred(Node node, int axis, bool controlled)
    {
        var key = (node, axis, controlled);
        if (preferred.TryGetValue(key, out var known))
            return known;
        float size;
        if (node.GetComponent<LayoutElement>() is { Enabled: true } element && element.Preferred(axis) >= 0)
            size = element.Preferred(axis);
        else if (node.GetComponent<LayoutGroup>() is { Enabled: true } group)
            size = group.PreferredSize(this)[axis];
        else if (node.GetComponent<IPreferredSize>() is { } content)
            size = content.PreferredSize[axis];
        else
            // A controlling layout gives a child that names no size only its share of the spare room.
            size = controlled ? 0 : node.Size[axis];
        preferred[key] = size;
        return size;
    }

    private void Apply(IEnumerable<Component> layouts, bool force)
    {
        // A layout laid out from inside the pass gets a list of its own.
        var ordered = applying ? [] : order;
        ordered.Clear();
        foreach (var layout in layouts)
            Add(ordered, layout);
        Lay(ordered, force);
    }

    private static void Add(List<(Component Layout, int Depth, int Kind, int Found)> ordered, Component layout) =>
        ordered.Add((layout, Depth(layout.Node), layout is ContentSizeFitter ? 0 : 1, ordered.Count));

    // The pass runs every frame: its order is sorted in a list kept between frames rather than by a fresh query.
    private void Lay(List<(Component Layout, int Depth, int Kind, int Found)> ordered, bool force)
    {
        // Parents first; on one node the fitter before the group; otherwise as found.
        ordered.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth)
            : a.Kind != b.Kind ? a.Kind.CompareTo(b.Kind) : a.Found.CompareTo(b.Found));
        var wasApplying = applying;
        applying = true;
        try
        {
            foreach (var (layout, _, _, _) in ordered)
            {
                preferred.Clear();
                if (layout is ContentSizeFitter fitter)
                    Fit(fitter, force);
                else if (layout is LayoutGroup group)
                    Place(group, force);
            }
        }
        finally
        {
            applying = wasApplying;
            if (!wasApplying)
                ordered.Clear();
        }

        preferred.Clear();
    }

    private void Fit(ContentSizeFitter fitter, bool force)
    {
        var node = fitter.Node;
        var size = node.Size;
        var wanted = new Vector2(
            fitter.HorizontalFit == FitMode.PreferredSize ? Preferred(node, 0, controlled: false) : size.X,
            fitter.VerticalFit == FitMode.PreferredSize ? Preferred(node, 1, controlled: false) : size.Y);
        if (fitted.TryGetValue(node, out var last))
        {
            if (!force && Vector2.Distance(last.Value, wanted) < Tolerance)
                return;
            last.Value = wanted;
        }
        else
            fitted.Add(node, new StrongBox<Vector2>(wanted));
        node.SizeDelta += wanted - size;
    }

    private void Place(LayoutGroup group, bool force)
    {
        var parent = group.Node;
        var rect = parent.Rect;
        // A group placed from inside another's placing gets a list of its own.
        var arranged = cells.Count == 0 ? cells : [];
        try
        {
            group.Arrange(this, arranged);
            foreach (var (child, cell) in arranged)
            {
                if (placed.TryGetValue(child, out var last))
                {
                    if (!force && Same(last.Value, cell))
                        continue;
                    last.Value = cell;
                }
                else
                    placed.Add(child, new StrongBox<LayoutCell>(cell));
                var size = cell.Size;
                if (!cell.ControlsWidth)
                    size.X = child.Size.X;
                if (!cell.ControlsHeight)
                    size.Y = child.Size.Y;
                child.SizeDelta += size - child.Size;
                var left = rect.Left + cell.TopLeft.X;
                var top = rect.Top - cell.TopLeft.Y;
                child.LocalPosition = new Vector3(left + child.Pivot.X * size.X, top - (1 - child.Pivot.Y) * size.Y, child.Z);
            }
        }
        finally
        {
            arranged.Clear();
        }
    }

    private static bool Same(LayoutCell a, LayoutCell b) =>
        Vector2.Distance(a.TopLeft, b.TopLeft) < Tolerance && Vector2.Distance(a.Size, b.Size) < Tolerance &&
        a.ControlsWidth == b.ControlsWidth && a.ControlsHeight == b.ControlsHeight;

    private static int Depth(Node node)
    {
        var depth = 0;
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
            depth++;
        return depth;
    }
}
