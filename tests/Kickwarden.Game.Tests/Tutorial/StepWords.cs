using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Tutorial;

namespace Kickwarden.Game.Tests.Tutorial;

/// <summary>
/// What a step hides of the words on the screen below it: words under its pointing hand, wherever the hand bobs to,
/// and words its window's edge runs through. A player reads what the step explains beside the hand that points.
/// </summary>
internal static class StepWords
{
    /// <summary>How far the hand bobs toward what it points at.</summary>
    private const float Bob = 26;

    public static List<string> Hidden(Node step)
    {
        var hidden = new List<string>();
        if (step.GetComponent<Spotlight>() is null)
            return hidden;
        var screen = step.Rect;
        var window = step.Find("Hole") is { ActiveInHierarchy: true, Rect: { Width: > 0, Height: > 0 } } hole && hole.Rect.Size != screen.Size
            ? In(step, hole, hole.Rect)
            : (Rect?)null;
        var pointer = step.Find("Pointer") is { ActiveInHierarchy: true } place
            ? In(step, place, place.Rect with { Height = place.Rect.Height + Bob })
            : (Rect?)null;
        var own = Root(step);
        foreach (var (label, words) in Words(step, own).Where(words => words.Rect.Overlaps(screen)))
        {
            if (pointer is { } covering && Overlaps(covering, words))
                hidden.Add($"'{label.Text}' ({label.Node.Path}) lies under the pointer");
            if (window is { } frame && Overlaps(frame, words) && !Contains(frame, words))
                hidden.Add($"'{label.Text}' ({label.Node.Path}) is cut by the window's edge");
        }

        return hidden;
    }

    /// <summary>The lines of every label shown on the screen's own layers, in the step's plane.</summary>
    private static IEnumerable<(Label Label, Rect Rect)> Words(Node step, Node own)
    {
        foreach (var root in step.App!.Scenes.Roots.Where(root => root != own))
        {
            foreach (var label in root.GetComponentsInChildren<Label>())
            {
                if (!label.Node.ActiveInHierarchy || !label.Enabled || label.Color.Alpha == 0 || label.Layout() is not { } layout)
                    continue;
                var box = label.Node.Rect;
                foreach (var line in layout.Lines.Where(line => line.Bounds.Width > 0))
                {
                    var local = new Rect(box.Left + line.Bounds.Left, box.Top - line.Bounds.Bottom, line.Bounds.Width, line.Bounds.Height);
                    yield return (label, In(step, label.Node, local));
                }
            }
        }
    }

    private static Node Root(Node node)
    {
        while (node.Parent is { } parent)
            node = parent;
        return node;
    }

    private static Rect In(Node frame, Node node, Rect local)
    {
        var a = frame.InverseTransformPoint(node.TransformPoint(new Vector3(local.Min, 0)));
        var b = frame.InverseTransformPoint(node.TransformPoint(new Vector3(local.Max, 0)));
        return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    // Edges that only touch do not hide anything.
    private static bool Overlaps(Rect a, Rect b) => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;

    private static bool Contains(Rect outer, Rect inner) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;
}
