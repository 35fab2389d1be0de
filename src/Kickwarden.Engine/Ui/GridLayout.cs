/*
 * Turns a child count into a column and row count, and from that into either a wanted size or one
 * cell per child. Both layout passes go through Shape and Span, so measuring and placing share the
 * same arithmetic. Children fill across a row first under each constraint, fixed rows included.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// Lays children in cells of one size, row by row from <see cref="StartCorner"/>; each child takes the cell's size.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public GridCorner StartCorner { get; set; }

    public GridConstraint Constraint { get; set; }

    /// <summary>The columns or rows the constraint fixes.</summary>
    public int ConstraintCount { get; set; } = 2;

    /// <summary>Columns and rows for this many children in the node's present width.</summary>
    public (int Columns, int Rows) Shape(int count)
    {
        if (count == 0)
            return (0, 0);
        // A row of n cells has n - 1 gaps, so one spacing is added to the width before dividing:
        // 320 wide with cells of 100 and spacing 10 gives 330 / 110 = 3. The small addition keeps
        // rounding from losing a column that just fits.
        var columns = Constraint switch
        {
            GridConstraint.FixedColumnCount => Math.Max(1, ConstraintCount),
            GridConstraint.FixedRowCount => (count + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount),
            _ => Math.Max(1, (int)MathF.Floor((InnerSize.X + Spacing.X + 1e-3f) / (CellSize.X + Spacing.X))),
        };
        // Unused columns would widen the block and skew its alignment.
        columns = Math.Min(columns, count);
        // Rounds up, and may give fewer rows than a fixed row count: 5 children in 4 rows make 2
        // columns, hence 3 rows.
        return (columns, (count + columns - 1) / columns);
    }

    protected internal override Vector2 PreferredSize(LayoutPass pass)
    {
        var children = pass.RentNodes();
        LayoutChildren(children);
        var count = children.Count;
        pass.Return(children);
        // A flexible grid asks for a near-square width, yet its height follows the columns that
        // fit the present width.
        var (columns, rows) = Constraint == GridConstraint.Flexible
            ? ((int)MathF.Ceiling(MathF.Sqrt(count)), Shape(count).Rows)
            : Shape(count);
        var block = new Vector2(Span(columns, CellSize.X, Spacing.X), Span(rows, CellSize.Y, Spacing.Y));
        return block + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    protected internal override void Arrange(LayoutPass pass, List<(Node Child, LayoutCell Cell)> cells)
    {
        var children = pass.RentNodes();
        LayoutChildren(children);
        var (columns, rows) = Shape(children.Count);
        var block = new Vector2(Span(columns, CellSize.X, Spacing.X), Span(rows, CellSize.Y, Spacing.Y));
        var start = new Vector2(Padding.Left, Padding.Top) + (InnerSize - block) * ChildAlignment.Share();
        var fromRight = StartCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var fromBottom = StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (var i = 0; i < children.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            // Mirrors within the whole block, so a part-filled row also starts at the chosen
            // corner.
            if (fromRight)
                column = columns - 1 - column;
            if (fromBottom)
                row = rows - 1 - row;
            var topLeft = start + new Vector2(column, row) * (CellSize + Spacing);
            cells.Add((children[i], new LayoutCell(topLeft, CellSize, true, true)));
        }

        pass.Return(children);
    }

    /// <summary>
    /// Without the guard, an empty grid would measure minus one spacing.
    /// </summary>
    private static float Span(int cells, float cell, float spacing) => cells <= 0 ? 0 : cells * cell + (cells - 1) * spacing;
}
