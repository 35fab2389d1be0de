using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Rendering;

/// <summary>What a graphic needs to draw itself: the canvas set to its node's units (y down) and the alpha above it.</summary>
public sealed class DrawContext
{
    public App App { get; private set; } = null!;
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The layers of the frame being drawn, in drawing order.</summary>
    internal List<Layer> Layers { get; } = [];

    internal void Begin(App app, SKCanvas canvas)
    {
        App = app;
        Canvas = canvas;
        Alpha = 1;
        PixelScale = 1;
    }

    /// <summary>Sends the drawing to another canvas and returns the one it went to, for an effect that records a graphic.</summary>
    internal SKCanvas Redirect(SKCanvas canvas)
    {
        var was = Canvas;
        Canvas = canvas;
        return was;
    }

    /// <summary>Lets go of the frame's app and canvas, so a context kept for the next frame holds neither alive.</summary>
    internal void End()
    {
        App = null!;
        Canvas = null!;
        Node = null!;
        Cover = null;
        Layers.Clear();
        Wrappers.Clear();
    }

    /// <summary>
    /// A graphic that covers the whole canvas with opaque paint, not yet drawn this frame: until it is, nothing is
    /// drawn, as nothing would show.
    /// </summary>
    internal Graphic? Cover { get; set; }

    /// <summary>The children effects open around the nodes being drawn, innermost last.</summary>
    internal List<IChildrenEffect> Wrappers { get; } = [];
    public Node Node { get; internal set; } = null!;

    /// <summary>The product of the fade groups above the node.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>The node's rectangle in drawing units: left and top as on screen.</summary>
    public SKRect Bounds { get; internal set; }

    /// <summary>Window pixels per drawing unit along the node's own axes, for choosing a picture's detail.</summary>
    public float PixelScale { get; internal set; } = 1;

    // Pictures are most of what a frame draws; theirs is one paint per drawing thread, set afresh for each.
    [ThreadStatic]
    private static SKPaint? pictureFill;

    /// <summary>A fill paint of the given colour, faded by <see cref="Alpha"/> and shaded by the node's paint effects.</summary>
    public SKPaint Fill(SKColor color) => Shade(new SKPaint(), color);

    /// <summary>
    /// As <see cref="Fill"/>, but a paint shared by all graphics that is good only until the next call: for a graphic
    /// that draws with it at once and neither keeps nor disposes it.
    /// </summary>
    internal SKPaint SharedFill(SKColor color)
    {
        var paint = pictureFill ??= new SKPaint();
        paint.Reset();
        return Shade(paint, color);
    }

    private SKPaint Shade(SKPaint paint, SKColor color)
    {
        paint.Color = color.WithAlpha((byte)(color.Alpha * Math.Clamp(Alpha, 0, 1)));
        paint.IsAntialias = true;
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPaintEffect effect and Component { IsActiveAndEnabled: true })
                effect.Apply(paint, this);
        }

        return paint;
    }

    public static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);
}
