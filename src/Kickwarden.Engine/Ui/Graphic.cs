using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>A component that draws into its node's rectangle and can take the pointer.</summary>
public abstract class Graphic : Component
{
    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>Whether a press on the drawn rectangle lands here; off for pure decoration.</summary>
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.Alpha / 255f;
        set => Color = Color.WithAlpha((byte)Math.Round(Math.Clamp(value, 0, 1) * 255));
    }

    /// <summary>Draws in the node's own units, y down, within <see cref="DrawContext.Bounds"/>.</summary>
    protected abstract void Draw(DrawContext context);

    /// <summary>Draws now, for effects that paint a graphic again, such as a shadow.</summary>
    public void DrawInto(DrawContext context) => Draw(context);

    /// <summary>What decides the pixels this graphic covers, for an effect that keeps a picture of them; none when it cannot tell.</summary>
    internal virtual GraphicLook? Look => null;

    /// <summary>The part of its rectangle, in drawing units, this graphic paints wholly opaque at full alpha; none when it cannot tell.</summary>
    internal virtual SKRect? OpaqueArea(SKRect bounds) => null;

    /// <summary>Whether a point of the node's own plane hits what is drawn; the whole rectangle by default.</summary>
    protected virtual bool Hits(System.Numerics.Vector2 localPoint) => Node.Rect.Contains(localPoint);

    public bool HitTest(System.Numerics.Vector2 localPoint) => Hits(localPoint);
}
