using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Scenes.Kit;

/// <summary>
/// Widens a bar's backdrop from the game column to the window's edges, keeping its height, so a window wider than
/// the column shows the bar across without a seam at either side. The bar itself stays in the middle of the window.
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
        var width = MathF.Max(parent.Width, key.CanvasSize.X / parent.LossyScale.X);
        Node.AnchorMin = new Vector2(0.5f, 0);
        Node.AnchorMax = new Vector2(0.5f, 1);
        Node.Pivot = new Vector2(0.5f, 0.5f);
        Node.SizeDelta = new Vector2(width, 0);
        Node.AnchoredPosition = Vector2.Zero;
    }
}
