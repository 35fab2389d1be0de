/*
 * Turns pointer positions and assigned numbers into one stored value, and that value into anchors.
 * Presses and drags pass through Follow to NormalizedValue and on to Value, so they end in Set
 * like direct assignments; it clamps, rounds, stores, calls Place and then may raise
 * OnValueChanged. Changing the range, Direction, Fill or Handle moves nothing by itself; the next
 * Set or OnEnable applies it.
 */
using System.Numerics;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, set by pressing or dragging across the
/// node; it stretches <see cref="Fill"/> up to the value and places <see cref="Handle"/> on it through their anchors.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    private float value;

    public event Action<float>? OnValueChanged;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public SliderDirection Direction { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Stretched from the start of the slider to the value.</summary>
    public Node? Fill { get; set; }

    /// <summary>Placed at the value.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the range, 0..1.</summary>
    public float NormalizedValue
    {
        // An empty or inverted range gives 0, which also avoids dividing by zero.
        get => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;
        // Here value is the incoming share, not the field: 0.25 over 10..20 asks for 12.5.
        set => Value = MinValue + Math.Clamp(value, 0, 1) * (MaxValue - MinValue);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnEnable() => Place();

    private bool Horizontal => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;

    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void Follow(PointerEvent pointer)
    {
        if (!Interactable || !FadeGroup.AllowsInteraction(Node))
            return;
        var local = Node.InverseTransformPoint(new Vector3(pointer.Position, 0));
        var rect = Node.Rect;
        // A point 50 into a width of 200 gives 0.25, or 0.75 when Reversed; the setter clamps
        // points outside the rectangle.
        var share = Horizontal ? (local.X - rect.Left) / rect.Width : (local.Y - rect.Bottom) / rect.Height;
        NormalizedValue = Reversed ? 1 - share : share;
    }

    private void Set(float newValue, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so the bounds are ordered
        // first.
        var low = MathF.Min(MinValue, MaxValue);
        var high = MathF.Max(MinValue, MaxValue);
        newValue = Math.Clamp(newValue, low, high);
        // Halves round to the even number: 2.5 becomes 2, 3.5 becomes 4.
        if (WholeNumbers)
            newValue = MathF.Round(newValue);
        var changed = newValue != value;
        value = newValue;
        // Runs even when the value is unchanged, so a new range or Direction shows, and before the
        // event, so handlers see the new placement.
        Place();
        if (changed && notify)
            OnValueChanged?.Invoke(newValue);
    }

    private void Place()
    {
        var share = Math.Clamp(NormalizedValue, 0, 1);
        var at = Reversed ? 1 - share : share;
        if (Fill is { } fill)
        {
            (fill.AnchorMin, fill.AnchorMax) = (Horizontal, Reversed) switch
            {
                (true, false) => (new Vector2(0, 0), new Vector2(at, 1)),
                (true, true) => (new Vector2(at, 0), new Vector2(1, 1)),
                (false, false) => (new Vector2(0, 0), new Vector2(1, at)),
                (false, true) => (new Vector2(0, at), new Vector2(1, 1)),
            };
        }

        // Only the axis of travel is written; the other keeps its anchors.
        if (Handle is { } handle)
        {
            handle.AnchorMin = Horizontal ? handle.AnchorMin with { X = at } : handle.AnchorMin with { Y = at };
            handle.AnchorMax = Horizontal ? handle.AnchorMax with { X = at } : handle.AnchorMax with { Y = at };
        }
    }
}
