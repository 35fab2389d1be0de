using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>Draws a soft, offset silhouette of its node's graphics behind them.</summary>
public sealed class Shadow : Component, IGraphicEffect
{
    /// <summary>In canvas units, y up: the default falls a little below.</summary>
    public Vector2 Offset { get; set; } = new(0, -10);

    public SKColor Color { get; set; } = new(0, 0, 0, 110);

    /// <summary>Softness, in canvas units.</summary>
    public float Blur { get; set; } = 8;

    /// <summary>Whether the blurred silhouette is kept from frame to frame; off, it is worked out afresh each frame.</summary>
    internal bool KeepsPicture { get; set; } = true;

    internal int PicturesMade => kept?.Made ?? 0;

    internal bool HoldsPicture => kept?.HoldsPicture ?? false;

    // A blur is most of what a frame costs on a CPU-drawn screen, and most shadows lie under graphics that stand still.
    private ShadowPicture? kept;

    void IGraphicEffect.DrawBehind(DrawContext context, Graphic graphic)
    {
        var canvas = context.Canvas;
        canvas.Translate(Offset.X, -Offset.Y);
        if (KeepsPicture && (kept ??= new ShadowPicture()).TryDraw(context, graphic, Color, Blur))
            return;
        var faded = Color.WithAlpha((byte)(Color.Alpha * Math.Clamp(context.Alpha, 0, 1)));
        using var silhouette = SKColorFilter.CreateBlendMode(faded, SKBlendMode.SrcIn);
        using var colour = SKImageFilter.CreateColorFilter(silhouette);
        using var filter = Blur > 0 ? SKImageFilter.CreateBlur(Blur / 2, Blur / 2, colour) : null;
        using var paint = new SKPaint { ImageFilter = filter ?? colour };
        canvas.SaveLayer(LayerBounds(context.Bounds, Blur), paint);
        graphic.DrawInto(context);
        canvas.Restore();
    }

    protected override void OnDisable() => kept?.Release();

    protected override void OnDestroy() => kept?.Release();

    /// <summary>Room for the blur to spread, so the layer need not cover the whole screen.</summary>
    internal static SKRect LayerBounds(SKRect bounds, float blur)
    {
        bounds.Inflate(blur * 2 + bounds.Width / 2, blur * 2 + bounds.Height / 2);
        return bounds;
    }
}
