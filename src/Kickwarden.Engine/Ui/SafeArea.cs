using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// Fits its node, a child of a full-screen root, to the part of the screen clear of notches and rounded corners.
/// </summary>
public sealed class SafeArea : Component
{
    protected override void OnEnable()
    {
        App.Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDisable()
    {
        if (Node.App is { } app)
            app.Screen.Resized -= Fit;
    }

    /// <summary>Sets the anchors to the safe area's share of the canvas, with no offsets.</summary>
    public void Fit()
    {
        var screen = App.Screen;
        var canvas = screen.CanvasSize;
        var safe = screen.SafeArea;
        Node.AnchorMin = safe.Min / canvas;
        Node.AnchorMax = safe.Max / canvas;
        Node.SizeDelta = Vector2.Zero;
        Node.AnchoredPosition = Vector2.Zero;
    }
}
