using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Kit;

/// <summary>
/// The builders every screen is made of. Each returns a small tree with its art, type and size from the
/// <see cref="Theme"/>, centred in its parent until placed with <see cref="Placement"/>.
/// </summary>
public static partial class UiKit
{
    /// <summary>A node that fills its parent, holding the given pieces: a screen's root or one of its layers.</summary>
    public static Node Layer(string name, params Node[] content) => new Node(name).Stretch().With(content);

    /// <summary>A layer kept clear of notches and rounded corners, inside the margins.</summary>
    public static Node Safe(params Node[] content) =>
        new Node("Safe").With(new SafeArea()).With(Layer("Content", content).Stretch(
            Theme.Margin, Theme.Margin, Theme.Margin, Theme.Margin));

    /// <summary>Pieces side by side, the first on the right as Persian reads, sized to hold them.</summary>
    public static Node Row(float spacing, params Node[] items) =>
        new Node("Row")
            .With(new RowLayout { Spacing = spacing, ReverseOrder = true, ChildAlignment = ChildAlignment.MiddleCenter })
            .With(items)
            .Sized(items.Sum(item => item.Width) + Gaps(spacing, items), items.Max(item => item.Height));

    /// <summary>Pieces stacked from the top, centred across, sized to hold them.</summary>
    public static Node Column(float spacing, params Node[] items) =>
        new Node("Column")
            .With(new ColumnLayout { Spacing = spacing, ChildAlignment = ChildAlignment.UpperCenter })
            .With(items)
            .Sized(items.Max(item => item.Width), items.Sum(item => item.Height) + Gaps(spacing, items));

    // Sized now from the pieces, which know their sizes when built: a size fitted later would leave a row inside a
    // column placed by its old size.
    private static float Gaps(float spacing, Node[] items) => spacing * Math.Max(0, items.Length - 1);

    /// <summary>Empty room in a row or a column.</summary>
    public static Node Space(float width, float height) => new Node("Space").Sized(width, height);
}
