using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>Lays children one after another along an axis: a row or a column.</summary>
public abstract class LinearLayout : LayoutGroup
{
    private protected LinearLayout(int axis) => Axis = axis;

    public float Spacing { get; set; }

    /// <summary>Lays the last child first: a row then reads from the right, as Persian does.</summary>
    public bool ReverseOrder { get; set; }

    /// <summary>Sets each child's width (to its preferred width, plus its share of spare room when expanding).</summary>
    public bool ControlChildWidth { get; set; }

    public bool ControlChildHeight { get; set; }

    /// <summary>Hands spare width out to the children: to their size when controlled, else to the gaps between them.</summary>
    public bool ExpandChildWidth { get; set; }

    public bool ExpandChildHeight { get; set; }

    /// <summary>0 lays along x (a row), 1 along y (a column).</summary>
    private int Axis { get; }

    private bool Controls(int axis) => axis == 0 ? ControlChildWidth : ControlChildHeight;

    private bool Expands(int axis) => axis == 0 ? ExpandChildWidth : ExpandChildHeight;

    protected internal override Vector2 PreferredSize(LayoutPass pass)
    {
        var children = pass.RentNodes();
        LayoutChildren(children);
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            var wanted = new Vector2(pass.Preferred(child, 0, Controls(0)), pass.Preferred(child, 1, Controls(1)));
            size[Axis] += wanted[Axis];
            size[1 - Axis] = MathF.Max(size[1 - Axis], wanted[1 - Axis]);
        }

        size[Axis] += Spacing * Math.Max(0, children.Count - 1);
        pass.Return(children);
        return size + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    protected internal override void Arrange(LayoutPass pass, List<(Node Child, LayoutCell Cell)> placed)
    {
        var children = pass.RentNodes();
        LayoutChildren(children);
        if (ReverseOrder)
            children.Reverse();
        var main = Axis;
        var cross = 1 - Axis;
        var inner = InnerSize;
        var share = ChildAlignment.Share();
        var sizes = pass.RentFloats(children.Count);
        var weights = pass.RentFloats(children.Count);
        var cells = pass.RentFloats(children.Count);
        // Summed in double, as the sums these replace were, so that no layout moves by a rounding.
        double sizeSum = 0, weightSum = 0;
        for (var i = 0; i < children.Count; i++)
        {
            sizes[i] = pass.Preferred(children[i], main, Controls(main));
            weights[i] = Weight(children[i], main);
            sizeSum += sizes[i];
            weightSum += weights[i];
        }

        var extra = inner[main] - (float)sizeSum - Spacing * Math.Max(0, children.Count - 1);
        var totalWeight = (float)weightSum;
        for (var i = 0; i < children.Count; i++)
            cells[i] = sizes[i];
        var start = extra * share[main];
        if (extra > 0 && totalWeight > 0)
        {
            start = 0;
            for (var i = 0; i < children.Count; i++)
            {
                cells[i] += extra * weights[i] / totalWeight;
                if (Controls(main))
                    sizes[i] = cells[i];
            }
        }

        var cursor = start;
        var corner = new Vector2(Padding.Left, Padding.Top);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var crossSize = Controls(cross) && Expands(cross) ? inner[cross] : pass.Preferred(child, cross, Controls(cross));
            var topLeft = Vector2.Zero;
            var size = Vector2.Zero;
            topLeft[main] = corner[main] + cursor + (cells[i] - sizes[i]) * share[main];
            topLeft[cross] = corner[cross] + (inner[cross] - crossSize) * share[cross];
            size[main] = sizes[i];
            size[cross] = crossSize;
            placed.Add((child, new LayoutCell(topLeft, size, ControlChildWidth, ControlChildHeight)));
            cursor += cells[i] + Spacing;
        }

        pass.Return(children);
        pass.Return(sizes);
        pass.Return(weights);
        pass.Return(cells);
    }

    private float Weight(Node child, int axis)
    {
        if (child.GetComponent<LayoutElement>() is { Enabled: true } element && element.Flexible(axis) > 0)
            return element.Flexible(axis);
        return Expands(axis) ? 1 : 0;
    }
}
