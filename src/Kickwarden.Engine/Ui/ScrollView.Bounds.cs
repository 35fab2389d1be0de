using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>Where the content lies against the view, and how far it is from resting within its ends.</summary>
public sealed partial class ScrollView
{
    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to go back to rest within its ends.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;
        var view = ViewBounds();
        var content = ContentBounds();
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical)
                continue;
            var min = content.Min[axis] + delta[axis];
            var max = content.Max[axis] + delta[axis];
            var room = content.Size[axis] - view.Size[axis];
            // Content shorter than the view rests against the side its pivot names, as a short list stays at the top.
            if (room < 0)
                offset[axis] = view.Min[axis] - room * Content.Pivot[axis] - min;
            else if (min > view.Min[axis])
                offset[axis] = view.Min[axis] - min;
            else if (max < view.Max[axis])
                offset[axis] = view.Max[axis] - max;
        }

        return offset;
    }

    private Rect ViewBounds() => View.Rect;

    /// <summary>The content's rectangle in the viewport's units.</summary>
    private Rect ContentBounds()
    {
        var rect = Content.Rect;
        var at = Content.LocalPosition;
        var scale = new Vector2(Content.LocalScale.X, Content.LocalScale.Y);
        var min = new Vector2(at.X, at.Y) + rect.Min * scale;
        return new Rect(min.X, min.Y, rect.Width * scale.X, rect.Height * scale.Y);
    }
}
