using System.Numerics;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// Moves <see cref="Content"/> about inside <see cref="Viewport"/> (which carries the mask) by dragging, with
/// inertia and elastic or clamped ends, and by the wheel. Normalised positions run 0..1: 0 shows the content's
/// left edge or bottom, 1 its right edge or top.
/// </summary>
public sealed partial class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Canvas units one wheel notch scrolls by.</summary>
    public const float WheelStep = 120;

    public required Node Content { get; set; }

    /// <summary>The visible window; the scroll view's own node unless set.</summary>
    public Node? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds an elastic end takes, roughly, to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a flung list keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per second the content moves at, when let go.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content moves.</summary>
    public event Action<Vector2>? OnValueChanged;

    public Vector2 NormalizedPosition
    {
        get
        {
            var (view, content) = (ViewBounds(), ContentBounds());
            return new Vector2(Normalized(view.Min.X, content.Min.X, content.Size.X - view.Size.X),
                Normalized(view.Min.Y, content.Min.Y, content.Size.Y - view.Size.Y));
        }
        set
        {
            var (view, content) = (ViewBounds(), ContentBounds());
            var delta = Vector2.Zero;
            if (Horizontal)
                delta.X = view.Min.X - value.X * (content.Size.X - view.Size.X) - content.Min.X;
            if (Vertical)
                delta.Y = view.Min.Y - value.Y * (content.Size.Y - view.Size.Y) - content.Min.Y;
            MoveContent(Content.AnchoredPosition + delta);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        Velocity = Vector2.Zero;
        // From where the finger went down, so the content keeps under it once the drag threshold is passed.
        dragStartPointer = InView(pointer.PressPosition);
        dragStartContent = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var position = dragStartContent + Along(InView(pointer.Position) - dragStartPointer);
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            var view = ViewBounds().Size;
            position -= new Vector2(RubberBand(offset.X, view.X), RubberBand(offset.Y, view.Y));
        }
        else if (Movement == ScrollMovement.Unrestricted)
        {
            position -= offset;
        }

        MoveContent(position);
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        var wheel = pointer.ScrollDelta;
        // A list that only runs sideways takes the ordinary wheel as well.
        var step = (Horizontal, Vertical) switch
        {
            (true, false) => new Vector2(wheel.X != 0 ? wheel.X : wheel.Y, 0),
            (false, true) => new Vector2(0, -wheel.Y),
            _ => new Vector2(wheel.X, -wheel.Y),
        };
        StopMovement();
        var position = Content.AnchoredPosition + step * WheelStep;
        if (Movement != ScrollMovement.Unrestricted)
            position += Offset(position - Content.AnchoredPosition);
        MoveContent(position);
    }

    private Node View => Viewport ?? Node;

    private Vector2 InView(Vector2 canvasPoint)
    {
        var local = View.InverseTransformPoint(new Vector3(canvasPoint, 0));
        return new Vector2(local.X, local.Y);
    }

    private Vector2 Along(Vector2 delta) => new(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);

    private static float Normalized(float viewMin, float contentMin, float room) =>
        room <= 1e-3f ? 0 : (viewMin - contentMin) / room;
}
