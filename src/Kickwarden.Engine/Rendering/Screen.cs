using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Rendering;

/// <summary>
/// The window's pixels and the canvas they show. The canvas keeps the reference size's shorter side and grows
/// along the other, so a wider or taller window shows more, never a stretched picture.
/// </summary>
public sealed class Screen
{
    public static readonly Vector2 Reference = Node.ReferenceCanvas;

    public Screen() => Resize(540, 960);

    public int PixelWidth { get; private set; }
    public int PixelHeight { get; private set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; private set; }

    public Vector2 CanvasSize { get; private set; }

    /// <summary>The part of the canvas clear of notches and rounded corners.</summary>
    public Rect SafeArea { get; private set; }

    public event Action? Resized;

    public void Resize(int pixelWidth, int pixelHeight, Rect? safeAreaPixels = null)
    {
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
        Scale = MathF.Min(PixelWidth / Reference.X, PixelHeight / Reference.Y);
        CanvasSize = new Vector2(PixelWidth / Scale, PixelHeight / Scale);
        var safe = safeAreaPixels ?? new Rect(0, 0, PixelWidth, PixelHeight);
        SafeArea = new Rect(safe.X / Scale, safe.Y / Scale, safe.Width / Scale, safe.Height / Scale);
        Resized?.Invoke();
    }

    /// <summary>Converts a window pixel (y down) to a canvas point (y up).</summary>
    public Vector2 PixelToCanvas(Vector2 pixel) => new(pixel.X / Scale, (PixelHeight - pixel.Y) / Scale);

    public Vector2 CanvasToPixel(Vector2 point) => new(point.X * Scale, PixelHeight - point.Y * Scale);
}
