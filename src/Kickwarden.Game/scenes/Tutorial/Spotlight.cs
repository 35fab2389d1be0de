using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Scenes.Tutorial;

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

    public required Node Hole { get; init; }
    public required Node Pointer { get; init; }
    public required Node Guide { get; init; }

    /// <summary>Where the guide stands when there is no control, in guide lengths from the middle: up above 0, down below.</summary>
    public float GuideSide { get; init; } = 1;

    protected override void OnEnable() => Place();

    protected override void Update() => Place();

    private void Place()
    {
        if (Target?.Invoke() is not { ActiveInHierarchy: true } target)
        {
            Pointer.SetActive(false);
            Guide.AnchoredPosition = new Vector2(0, GuideSide * GuideFromCentre);
            // A control not standing yet leaves nothing to press, rather than a press anywhere.
            if (Target is not null)
            {
                Hole.AnchorMin = Hole.AnchorMax = Hole.Pivot = new Vector2(0.5f, 0.5f);
                Hole.SizeDelta = Vector2.Zero;
            }

            return;
        }

        var low = Node.InverseTransformPoint(target.TransformPoint(new Vector3(target.Rect.Min, 0)));
        var high = Node.InverseTransformPoint(target.TransformPoint(new Vector3(target.Rect.Max, 0)));
        var centre = new Vector2(low.X + high.X, low.Y + high.Y) / 2 - Node.Rect.Center;
        var size = new Vector2(MathF.Abs(high.X - low.X), MathF.Abs(high.Y - low.Y)) + new Vector2(2 * Margin);
        Hole.AnchorMin = Hole.AnchorMax = Hole.Pivot = new Vector2(0.5f, 0.5f);
        Hole.AnchoredPosition = centre;
        Hole.SizeDelta = size;

        // The pointer points up from below a control in the upper half, and down from above one in the lower half.
        var upper = centre.Y > 0;
        var half = Node.Rect.Size / 2;
        var x = Math.Clamp(centre.X + size.X / 4, -half.X + EdgeRoom, half.X - EdgeRoom);
        var reach = size.Y / 2 + Pointer.Height / 2 + PointerGap;
        Pointer.SetActive(true);
        Pointer.AnchoredPosition = new Vector2(x, centre.Y + (upper ? -reach : reach));
        Pointer.LocalEuler = new Vector3(0, 0, upper ? 0 : 180);
        // The guide stands clear of the window and the pointer, so that a tall control is not half hidden by it.
        var clear = Math.Max(GuideFromCentre, reach + Pointer.Height / 2 + Guide.Height / 2);
        var inside = half.Y - Guide.Height / 2;
        Guide.AnchoredPosition = new Vector2(0, upper
            ? Math.Max(Math.Min(centre.Y - clear, -half.Y / 3), -inside)
            : Math.Min(Math.Max(centre.Y + clear, half.Y / 3), inside));
    }
}
