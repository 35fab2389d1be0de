using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>Places its node's active children; the app's layout pass runs it after each frame's updates.</summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }

    public ChildAlignment ChildAlignment { get; set; }

    /// <summary>The size the group needs for its children as they would like to be.</summary>
    protected internal abstract Vector2 PreferredSize(LayoutPass pass);

    /// <summary>Works out each child's cell, in the node's units from its top left with y down.</summary>
    protected internal abstract void Arrange(LayoutPass pass, List<(Node Child, LayoutCell Cell)> cells);

    /// <summary>The children the layout places, in sibling order, into a list of the pass's (see <see cref="LayoutPass.RentNodes"/>).</summary>
    protected void LayoutChildren(List<Node> placed)
    {
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && child.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true })
                placed.Add(child);
        }
    }

    /// <summary>Room inside the padding.</summary>
    protected Vector2 InnerSize => Node.Size - new Vector2(Padding.Horizontal, Padding.Vertical);

    protected override void OnEnable() => App.Ui.Layout.Track(this);

    protected override void OnDisable() => Node.App?.Ui.Layout.Untrack(this);
}
