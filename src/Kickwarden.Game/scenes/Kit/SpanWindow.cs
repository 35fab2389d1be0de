using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Scenes.Kit;

/// <summary>
/// Widens a band, such as a bar's backdrop, from the game column to the window's edges, keeping its height, so a
/// window wider than the column shows it across without a seam at either side. Its parent stays in the middle of the
/// window.
/// </summary>
public sealed class SpanWindow : Component
{
    private (Vector2 Canvas, float Parent) spannedFor;

    protected override void OnEnable() => Span();

    protected override void Update() => Span();

    private void Span()
    {
        if (Node.Parent is not { LossyScale.X: > 0 } parent)
            return;
        var key = (App.Screen.CanvasSize, parent.Width);
        if (key == spannedFor)
            return;
        spannedFor = key;
        // Only across: the piece keeps its height and its place up and down.
        var width = MathF.Max(parent.Width, key.CanvasSize.X / parent.LossyScale.X);
        Node.AnchorMin = Node.AnchorMin with { X = 0.5f };
        Node.AnchorMax = Node.AnchorMax with { X = 0.5f };
        Node.Pivot = Node.Pivot with { X = 0.5f };
        Node.SizeDelta = Node.SizeDelta with { X = width };
        Node.AnchoredPosition = Node.AnchoredPosition with { X = 0 };
    }
}
