using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>Tells the layout above how large its node would like to be, and whether it takes spare room.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Negative for none: the node's own measure counts.</summary>
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    /// <summary>The node's share of spare width, against its siblings'; 0 takes none.</summary>
    public float FlexibleWidth { get; set; }

    public float FlexibleHeight { get; set; }

    /// <summary>Leaves the node out of the layout, to be placed by hand.</summary>
    public bool IgnoreLayout { get; set; }

    internal float Preferred(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    internal float Flexible(int axis) => axis == 0 ? FlexibleWidth : FlexibleHeight;
}
