/*
 * Checks how a node's anchors, pivot, offset, scale and rotation turn into positions, and how
 * nodes are found and reordered in the tree. The layout tests add a child to a parent of known
 * size and compare the child's corners in the parent's space. The others cover world positions
 * across a change of parent, conversion between Euler angles and quaternions, and paths and
 * sibling order.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;

namespace Kickwarden.Engine.Tests.Scenes;

public sealed class NodeTransformTests
{
    /// <summary>
    /// In the third row the top right corner lands at 1000 - 10 and 1000 - 20, so left is 990 - 200
    /// = 790 and bottom is 980 - 100 = 880. In the fourth the anchors span the whole parent, so the
    /// size delta is added to 1000: 960 by 940, centred with 20 and 30 left over.
    /// </summary>
    [Theory]
    // anchor min, anchor max, pivot, anchored position, size delta -> expected rect left, bottom, width, height in the parent
    [InlineData(0.5f, 0.5f, 0.5f, 0, 0, 200, 100, 400, 450, 200, 100)]
    [InlineData(0f, 0f, 0f, 10, 20, 200, 100, 10, 20, 200, 100)]
    [InlineData(1f, 1f, 1f, -10, -20, 200, 100, 790, 880, 200, 100)]
    [InlineData(0f, 1f, 0.5f, 0, 0, -40, -60, 20, 30, 960, 940)]
    public void Anchors_pivot_and_offset_place_the_rectangle_in_the_parent(
        float anchorMin, float anchorMax, float pivot, float x, float y, float width, float height,
        float left, float bottom, float expectedWidth, float expectedHeight)
    {
        // A zero pivot puts the parent's local origin at its bottom left corner, so the child's
        // local coordinates can be compared directly with left and bottom.
        var parent = new Node("Parent") { SizeDelta = new Vector2(1000, 1000), Pivot = Vector2.Zero };
        var child = parent.Add(new Node("Child")
        {
            AnchorMin = new Vector2(anchorMin),
            AnchorMax = new Vector2(anchorMax),
            Pivot = new Vector2(pivot),
            AnchoredPosition = new Vector2(x, y),
            SizeDelta = new Vector2(width, height),
        });

        // LocalPosition is where the pivot stands and Rect is measured from the pivot, so their
        // sum is the corner in the parent's space.
        var corner = child.LocalPosition + new Vector3(child.Rect.Min, 0);
        Assert.Equal(new Vector2(left, bottom), new Vector2(corner.X, corner.Y));
        Assert.Equal(new Vector2(expectedWidth, expectedHeight), child.Size);
    }

    [Fact]
    public void Stretch_with_margins_leaves_those_margins_whatever_the_pivot()
    {
        var parent = new Node("Parent") { SizeDelta = new Vector2(1000, 2000) };
        foreach (var pivot in new[] { Vector2.Zero, new Vector2(0.5f), new Vector2(1, 0.25f) })
        {
            var child = parent.Add(new Node { Pivot = pivot }.Stretch(left: 10, top: 20, right: 30, bottom: 40));
            var min = child.LocalPosition + new Vector3(child.Rect.Min, 0);
            var max = child.LocalPosition + new Vector3(child.Rect.Max, 0);
            // The parent's origin is its centre, so it spans -500 to 500 and -1000 to 1000. The
            // margins give -500 + 10, -1000 + 40, 500 - 30 and 1000 - 20, the same for the three
            // pivots.
            Assert.Equal(new Vector2(-490, -960), new Vector2(min.X, min.Y));
            Assert.Equal(new Vector2(470, 980), new Vector2(max.X, max.Y));
        }
    }

    [Fact]
    public void World_position_composes_parent_scale_rotation_and_survives_reparenting()
    {
        var first = TestApps.Sized("First", 100, 100, 100, 0);
        first.LocalScale = new Vector3(2);
        first.LocalEuler = new Vector3(0, 0, 90);
        var child = first.Add(TestApps.Sized("Child", 10, 10, 10, 0));

        // 10 along x, doubled, then turned a quarter anticlockwise: 20 up from the parent's pivot.
        var world = child.Position;
        // The first node's pivot is at (640, 960), its offset of 100 counted from (540, 960). The
        // child adds 20 to y.
        Assert.Equal(640, world.X, 3);
        Assert.Equal(980, world.Y, 3);

        var second = TestApps.Sized("Second", 100, 100, -300, 200);
        // The new parent is given no turn or scale here, so the child must take on the 90 degrees
        // and the factor 2 itself to look unchanged.
        child.SetParent(second);
        Assert.Equal(world.X, child.Position.X, 3);
        Assert.Equal(world.Y, child.Position.Y, 3);
        Assert.Equal(90, child.LocalEuler.Z, 2);
        Assert.Equal(2, child.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 180, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(-20, 300, 15)]
    public void Euler_angles_survive_a_round_trip_through_a_quaternion(float x, float y, float z)
    {
        var matrix = Rotations.ToMatrix(new Vector3(x, y, z));
        // Matrices are compared because different angles can mean the same turn, such as 300 and
        // -60.
        var back = Rotations.ToMatrix(Rotations.ToEuler(Quaternion.CreateFromRotationMatrix(matrix)));
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
                Assert.Equal(matrix[row, column], back[row, column], 4);
        }
    }

    [Fact]
    public void Find_follows_paths_and_sibling_order_can_be_changed()
    {
        var root = new Node("Root").With(new Node("A").With(new Node("Deep")), new Node("B"), new Node("C"));
        Assert.Equal("Root/A/Deep", root.Find("A/Deep")!.Path);
        Assert.Null(root.Find("A/Missing"));
        Assert.Same(root.Find("A/Deep"), root.FindDeep("Deep"));

        root.Find("C")!.SetAsFirstSibling();
        // The index is past the end and is clamped to the last place: C, A, B becomes C, B, A.
        root.Find("A")!.SiblingIndex = 5;
        Assert.Equal(["C", "B", "A"], root.Children.Select(node => node.Name));
        // A node can't move under its own descendant, as that would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(root.Find("A/Deep")));
    }
}
