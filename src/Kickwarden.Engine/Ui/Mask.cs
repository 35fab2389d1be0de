using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// Shows its node's children only within the node's rectangle, corners rounded if asked; presses outside it
/// do not reach them. Its own graphic can be hidden, keeping only its shape and its hold on the pointer.
/// </summary>
public sealed class Mask : Component, IChildrenEffect, IClipsChildren, IPaintEffect
{
    public float CornerRadius { get; set; }

    public bool ShowGraphic { get; set; } = true;

    void IChildrenEffect.BeginChildren(DrawContext context)
    {
        var canvas = context.Canvas;
        canvas.Save();
        if (CornerRadius > 0)
        {
            var shape = roundClip ??= new SKRoundRect();
            shape.SetRect(context.Bounds, CornerRadius, CornerRadius);
            canvas.ClipRoundRect(shape, antialias: true);
        }
        else
        {
            canvas.ClipRect(context.Bounds, antialias: true);
        }
    }

    // The canvas copies the shape it clips to, so one per drawing thread serves every mask.
    [ThreadStatic]
    private static SKRoundRect? roundClip;

    void IChildrenEffect.EndChildren(DrawContext context) => context.Canvas.Restore();

    void IPaintEffect.Apply(SKPaint paint, DrawContext context)
    {
        if (!ShowGraphic)
            paint.Color = paint.Color.WithAlpha(0);
    }

    bool IPaintEffect.KeepsCoverage => ShowGraphic;
}
