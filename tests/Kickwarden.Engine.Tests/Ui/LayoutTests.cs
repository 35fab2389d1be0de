/*
 * Checks where the row, column and grid layouts put their children and what size they give them,
 * against numbers worked out by hand from padding, spacing and child size. The tests build a sized
 * parent, call LayoutRebuilder.ForceRebuild on it and read the children back; one steps the player
 * instead, to show when a layout is redone between frames. Positions are measured from the
 * parent's centre with y upwards, so the left edge of a parent 1000 wide lies at -500.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Tests.Showcase;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Tests.Ui;

public sealed class LayoutTests
{
    /// <summary>A parent of the given size, centred, holding children 100 by 50.</summary>
    private static Node Parent(Component layout, int children, float width = 1000, float height = 200)
    {
        var parent = TestApps.Sized("Parent", width, height).With(layout);
        for (var i = 0; i < children; i++)
            parent.Add(TestApps.Sized($"Child{i}", 100, 50));
        return parent;
    }

    /// <summary>
    /// Listed in child order, not from left to right, so a reversed row shows up as falling
    /// numbers.
    /// </summary>
    private static float[] CentresX(Node parent) => [.. parent.Children.Select(child => child.LocalPosition.X)];

    /// <summary>
    /// From the left, the first centre is -500 + 10 padding + 50 half width = -440, and each next
    /// one is 100 + 20 further on. Reversed, the first child takes the right end at 440. Centred,
    /// the three take 340 together, which puts the middle child at 0.
    /// </summary>
    [Theory]
    [InlineData(false, ChildAlignment.UpperLeft, new[] { -440f, -320, -200 })]
    [InlineData(true, ChildAlignment.UpperRight, new[] { 440f, 320, 200 })]
    [InlineData(false, ChildAlignment.MiddleCenter, new[] { -120f, 0, 120 })]
    [InlineData(true, ChildAlignment.MiddleCenter, new[] { 120f, 0, -120 })]
    public void A_row_places_children_in_order_or_from_the_right(bool reverse, ChildAlignment alignment, float[] expected)
    {
        var row = new RowLayout { Padding = Padding.All(10), Spacing = 20, ReverseOrder = reverse, ChildAlignment = alignment };
        var parent = Parent(row, 3);

        LayoutRebuilder.ForceRebuild(parent);

        Assert.Equal(expected, CentresX(parent));
        // The parent's top is at 100; less 10 padding and half of the child's 50 that leaves 65. A
        // middle alignment centres the child on 0.
        var expectedY = alignment == ChildAlignment.UpperLeft || alignment == ChildAlignment.UpperRight ? 65 : 0;
        Assert.All(parent.Children, child => Assert.Equal(expectedY, child.LocalPosition.Y, 3));
    }

    [Fact]
    public void A_row_that_controls_and_expands_shares_the_width_and_a_flexible_child_takes_more()
    {
        // Padding and two gaps leave 1000 - 20 - 40 = 940 to share. Expanding gives a plain child
        // a weight of 1 and the last one has 2, so a share is 940 / 4 = 235. Height is not shared
        // along a row: each child gets 200 - 20 = 180.
        var parent = Parent(new RowLayout
        {
            Padding = Padding.All(10),
            Spacing = 20,
            ControlChildWidth = true,
            ExpandChildWidth = true,
            ControlChildHeight = true,
            ExpandChildHeight = true,
        }, 3);
        parent.Child(2).Add(new LayoutElement { FlexibleWidth = 2 });

        LayoutRebuilder.ForceRebuild(parent);

        Assert.Equal([235f, 235, 470], parent.Children.Select(child => child.Width));
        Assert.All(parent.Children, child => Assert.Equal(180, child.Height));
        Assert.Equal(-490 + 235 + 20 + 235 + 20 + 235, parent.Child(2).LocalPosition.X, 3);
    }

    [Fact]
    public void A_right_to_left_grid_fills_rows_from_the_upper_right_corner()
    {
        // Three cells and two gaps need 620 of the 700, and a fourth would need 830, so five cards
        // make rows of three and two. The first centre is 350 - 100 = 250 across and 200 - 50 =
        // 150 up; steps are 210 left and 110 down.
        var parent = TestApps.Sized("Grid", 700, 400).With(new GridLayout
        {
            CellSize = new Vector2(200, 100),
            Spacing = new Vector2(10, 10),
            StartCorner = GridCorner.UpperRight,
            ChildAlignment = ChildAlignment.UpperRight,
        });
        for (var i = 0; i < 5; i++)
            parent.Add(TestApps.Sized($"Card{i}", 10, 10));

        LayoutRebuilder.ForceRebuild(parent);

        var centres = parent.Children.Select(child => new Vector2(child.LocalPosition.X, child.LocalPosition.Y)).ToArray();
        Assert.Equal([new(250, 150), new(40, 150), new(-170, 150), new(250, 40), new(40, 40)], centres);
        Assert.All(parent.Children, child => Assert.Equal(new Vector2(200, 100), child.Size));
        Assert.Equal((3, 2), parent.GetComponent<GridLayout>()!.Shape(5));
    }

    [Fact]
    public void A_fitted_column_grows_with_its_rows_and_skips_hidden_ones()
    {
        var column = new ColumnLayout { Padding = new Padding(0, 20, 0, 20), Spacing = 10 };
        // The parent starts with no height, so the whole height found below comes from the fitter.
        var parent = Parent(column, 5, height: 0).With(new ContentSizeFitter());
        parent.Child(4).SetActive(false);

        LayoutRebuilder.ForceRebuild(parent);

        Assert.Equal(4 * 50 + 3 * 10 + 40, parent.Height);
        // The height is 270, so the first row's centre is 135 - 20 - 25 = 90, and the fourth is
        // three steps of 60 below it.
        Assert.Equal(parent.Height / 2 - 20 - 25, parent.Child(0).LocalPosition.Y, 3);
        Assert.Equal(parent.Child(0).LocalPosition.Y - 180, parent.Child(3).LocalPosition.Y, 3);
    }

    [Fact]
    public void The_frame_pass_leaves_a_moved_child_alone_until_the_layout_changes()
    {
        using var player = TestApps.Player();
        var parent = player.Add(TestApps.Screen()).Add(Parent(new RowLayout { Spacing = 20 }, 2));
        player.Step();
        var home = parent.Child(0).AnchoredPosition;

        // Nothing the layout depends on changes here, so the next step must not pull the child
        // back to its place.
        parent.Child(0).AnchoredPosition += new Vector2(0, 30);
        player.Step();
        Assert.Equal(home + new Vector2(0, 30), parent.Child(0).AnchoredPosition);

        parent.Add(TestApps.Sized("Late", 100, 50));
        parent.GetComponent<RowLayout>()!.Padding = Padding.All(5);
        player.Step();
        // The redone layout drops the 30 moved by hand: the child is back home, shifted only by
        // the new padding, right and down.
        Assert.Equal(home + new Vector2(5, -5), parent.Child(0).AnchoredPosition);
        Assert.Equal(-500 + 5 + 120 + 120 + 50, parent.Child(2).LocalPosition.X, 3);
    }

    [Fact]
    public void A_fitted_row_sizes_a_badge_around_its_label()
    {
        using var player = TestApps.Player();
        ShowcaseFonts.Load(player.App);
        var label = new Label { Text = "۱۲۰ سکه" };
        var badge = player.Add(TestApps.Screen()).Add(TestApps.Sized("Badge", 10, 10)
            .With(new RowLayout { Padding = Padding.All(12), ControlChildWidth = true, ControlChildHeight = true })
            .With(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize }));
        badge.Add(new Node("Text").With(label));

        LayoutRebuilder.ForceRebuild(badge);

        // Guards the comparisons below, which a label measuring nothing would also pass.
        Assert.True(label.PreferredSize.X > 50);
        // The padding of 12 on both sides adds 24 each way.
        Assert.Equal(label.PreferredSize + new Vector2(24, 24), badge.Size);
        Assert.Equal(label.PreferredSize, label.Node.Size);
    }
}
