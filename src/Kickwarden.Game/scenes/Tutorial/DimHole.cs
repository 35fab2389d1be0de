using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Tutorial;

/// <summary>
/// A veil over the whole screen with a rounded window cut round another node: it dims everything but the control a
/// step means, and takes the presses outside the window. Inside, a press goes through when the window lets it.
/// </summary>
public sealed class DimHole : Graphic
{
    public Node? Hole { get; set; }
    public float Radius { get; set; } = 32;

    /// <summary>The bright edge round the window, none when clear.</summary>
    public SKColor Rim { get; set; } = SKColors.Transparent;

    public float RimWidth { get; set; } = 8;

    /// <summary>Whether a press inside the window reaches what lies below.</summary>
    public bool PassesThrough { get; set; }

    protected override void Draw(DrawContext context)
    {
        using var paint = context.Fill(Color);
        if (Window() is not { } window)
        {
            context.Canvas.DrawRect(context.Bounds, paint);
            return;
        }

        var canvas = context.Canvas;
        canvas.Save();
        using var cut = new SKRoundRect(new SKRect(window.Left, -window.Top, window.Right, -window.Bottom), Radius, Radius);
        canvas.ClipRoundRect(cut, SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(context.Bounds, paint);
        canvas.Restore();
        if (Rim.Alpha == 0)
            return;
        using var rim = context.Fill(Rim);
        rim.Style = SKPaintStyle.Stroke;
        rim.StrokeWidth = RimWidth;
        canvas.DrawRoundRect(cut, rim);
    }

    protected override bool Hits(Vector2 localPoint) =>
        Node.Rect.Contains(localPoint) && !(PassesThrough && Window() is { } window && window.Contains(localPoint));

    /// <summary>The window in this node's own plane, y up; none while the hole is hidden or empty.</summary>
    private Rect? Window()
    {
        if (Hole is not { ActiveInHierarchy: true } hole || hole.Rect.Width <= 0 || hole.Rect.Height <= 0)
            return null;
        var low = Node.InverseTransformPoint(hole.TransformPoint(new Vector3(hole.Rect.Min, 0)));
        var high = Node.InverseTransformPoint(hole.TransformPoint(new Vector3(hole.Rect.Max, 0)));
        return new Rect(MathF.Min(low.X, high.X), MathF.Min(low.Y, high.Y), MathF.Abs(high.X - low.X), MathF.Abs(high.Y - low.Y));
    }
}
