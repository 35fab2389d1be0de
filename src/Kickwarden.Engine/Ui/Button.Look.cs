using Kickwarden.Engine.Rendering;
using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>How a button shows its state: darker while pressed, grey or its off picture while switched off.</summary>
public sealed partial class Button : IPaintEffect, IChildrenEffect
{
    private readonly SKColorFilter pressedFilter = ControlLook.Pressed();
    private readonly SKColorFilter disabledFilter = ControlLook.Disabled();
    // The canvas copies a layer's paint as it saves the layer, so one per drawing thread serves every button.
    [ThreadStatic]
    private static SKPaint? layerPaint;

    private Sprite? enabledSprite;
    private bool layered;

    /// <summary>Shows <see cref="DisabledSprite"/> while the button is off, and its own picture again once on.</summary>
    private void SwapOffPicture()
    {
        var image = Target ?? GetComponent<Image>();
        if (image is null || DisabledSprite is null)
            return;
        var off = !IsInteractable;
        if (off && image.Sprite != DisabledSprite)
        {
            enabledSprite = image.Sprite;
            image.Sprite = DisabledSprite;
        }
        else if (!off && image.Sprite == DisabledSprite)
        {
            image.Sprite = enabledSprite;
        }
    }

    void IPaintEffect.Apply(SKPaint paint, DrawContext context)
    {
        if (StateFilter() is { } filter)
            paint.ColorFilter = ControlLook.Combine(filter, paint.ColorFilter);
    }

    // Pressed or off, a button darkens or greys and never thins.
    bool IPaintEffect.KeepsCoverage => true;

    void IChildrenEffect.BeginChildren(DrawContext context)
    {
        var filter = StateFilter();
        layered = filter is not null;
        if (filter is null)
            return;
        var bounds = context.Bounds;
        bounds.Inflate(bounds.Width, bounds.Height);
        var paint = layerPaint ??= new SKPaint();
        paint.ColorFilter = filter;
        context.Canvas.SaveLayer(bounds, paint);
    }

    void IChildrenEffect.EndChildren(DrawContext context)
    {
        if (layered)
            context.Canvas.Restore();
        layered = false;
    }

    private SKColorFilter? StateFilter()
    {
        if (!IsInteractable)
            return DisabledSprite is null ? disabledFilter : null;
        return IsPressed ? pressedFilter : null;
    }
}
