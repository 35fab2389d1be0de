using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Tutorial;

/// <summary>Where a step's pointer stands round its window, pointing in at it.</summary>
public enum PointerSide
{
    /// <summary>Below a window in the screen's upper half, above one in the lower half.</summary>
    Auto,
    Above,
    Below,
    Left,
    Right,
}

/// <summary>
/// Keeps a step's window on the real control it means, wherever that control stands now: the window, the pointer
/// beside it pointing at it, and the mascot with its sentence in the other half of the screen.
/// </summary>
public sealed class Spotlight : Component
{
    /// <summary>Room left round the control inside the window.</summary>
    public const float Margin = 22;

    private const float PointerGap = 10;
    private const float GuideFromCentre = 470;
    private const float EdgeRoom = 120;

    /// <summary>The control the step means; none for a step that only speaks.</summary>
    public Func<Node?>? Target { get; init; }

    /// <summary>Words the step explains beside its control, taken into the window whole rather than cut by its edge.</summary>
    public Func<Node?>? Framed { get; init; }

    public PointerSide Side { get; init; }

    public required Node Hole { get; init; }
    public required Node Pointer { get; init; }
    public required Node Guide { get; init; }

    /// <summary>
    /// Where the guide stands, in guide lengths from the middle: up above 0, down below. Without it, a step with a
    /// control places its guide clear of the window, and one without stands it up.
    /// </summary>
    public float? GuideSide { get; init; }

    protected override void OnEnable() => Place();

    protected override void Update() => Place();

    private void Place()
    {
        if (Target?.Invoke() is not { ActiveInHierarchy: true } target)
        {
            Pointer.SetActive(false);
            Guide.AnchoredPosition = new Vector2(0, (GuideSide ?? 1) * GuideFromCentre);
            // A control not standing yet leaves nothing to press, rather than a press anywhere.
            if (Target is not null)
            {
                Hole.AnchorMin = Hole.AnchorMax = Hole.Pivot = new Vector2(0.5f, 0.5f);
                Hole.SizeDelta = Vector2.Zero;
            }

            return;
        }

        var window = Extent(target);
        if (Framed?.Invoke() is { ActiveInHierarchy: true } words)
            window = Union(window, Extent(words));
        window = new Rect(window.X - Margin, window.Y - Margin, window.Width + 2 * Margin, window.Height + 2 * Margin);
        var centre = window.Center;
        Hole.AnchorMin = Hole.AnchorMax = Hole.Pivot = new Vector2(0.5f, 0.5f);
        Hole.AnchoredPosition = centre;
        Hole.SizeDelta = window.Size;

        var upper = centre.Y > 0;
        var half = Node.Rect.Size / 2;
        var side = Side != PointerSide.Auto ? Side : upper ? PointerSide.Below : PointerSide.Above;
        var pointer = PlacePointer(window, side, half);
        // The guide stands clear of the window and the pointer, so that a tall control is not half hidden by it.
        var reached = Union(window, pointer);
        var inside = half.Y - Guide.Height / 2;
        var guideY = GuideSide is { } chosen ? chosen * GuideFromCentre
            : upper ? Math.Max(Math.Min(centre.Y - Math.Max(GuideFromCentre, centre.Y - reached.Bottom + Guide.Height / 2), -half.Y / 3), -inside)
            : Math.Min(Math.Max(centre.Y + Math.Max(GuideFromCentre, reached.Top - centre.Y + Guide.Height / 2), half.Y / 3), inside);
        Guide.AnchoredPosition = new Vector2(0, guideY);
    }

    /// <summary>Stands the pointer on that side of the window, pointing in at it; gives the room it takes.</summary>
    private Rect PlacePointer(Rect window, PointerSide side, Vector2 half)
    {
        var centre = window.Center;
        var (length, width) = (Pointer.Height, Pointer.Width);
        var across = Math.Clamp(centre.X + window.Width / 4, -half.X + EdgeRoom, half.X - EdgeRoom);
        var (place, turn) = side switch
        {
            PointerSide.Above => (new Vector2(across, window.Top + PointerGap + length / 2), 180f),
            PointerSide.Left => (new Vector2(window.Left - PointerGap - length / 2, centre.Y), -90f),
            PointerSide.Right => (new Vector2(window.Right + PointerGap + length / 2, centre.Y), 90f),
            _ => (new Vector2(across, window.Bottom - PointerGap - length / 2), 0f),
        };
        Pointer.SetActive(true);
        Pointer.AnchoredPosition = place;
        Pointer.LocalEuler = new Vector3(0, 0, turn);
        var size = side is PointerSide.Left or PointerSide.Right ? new Vector2(length, width) : new Vector2(width, length);
        return new Rect(place.X - size.X / 2, place.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>A node's extent in this step's plane, centred on the screen; a label's is that of its words.</summary>
    private Rect Extent(Node node)
    {
        var local = node.Rect;
        if (node.GetComponent<Label>() is { } label && label.Layout() is { Lines.Count: > 0 } layout)
        {
            var lines = layout.Lines.Select(line => line.Bounds).ToList();
            float left = lines.Min(line => line.Left), right = lines.Max(line => line.Right);
            float top = lines.Min(line => line.Top), bottom = lines.Max(line => line.Bottom);
            local = new Rect(local.Left + left, local.Top - bottom, right - left, bottom - top);
        }

        var low = Node.InverseTransformPoint(node.TransformPoint(new Vector3(local.Min, 0)));
        var high = Node.InverseTransformPoint(node.TransformPoint(new Vector3(local.Max, 0)));
        var offset = Node.Rect.Center;
        return new Rect(MathF.Min(low.X, high.X) - offset.X, MathF.Min(low.Y, high.Y) - offset.Y,
            MathF.Abs(high.X - low.X), MathF.Abs(high.Y - low.Y));
    }

    private static Rect Union(Rect a, Rect b)
    {
        float left = MathF.Min(a.Left, b.Left), bottom = MathF.Min(a.Bottom, b.Bottom);
        return new Rect(left, bottom, MathF.Max(a.Right, b.Right) - left, MathF.Max(a.Top, b.Top) - bottom);
    }
}
