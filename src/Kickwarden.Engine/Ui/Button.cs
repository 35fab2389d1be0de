using System.Numerics;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// A pressable control: its face sinks while held and it darkens; switched off it greys (or shows
/// <see cref="DisabledSprite"/>) and takes no clicks. A drag that a scroll view takes is no click.
/// </summary>
public sealed class Button : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPaintEffect, IChildrenEffect
{
    private readonly SKColorFilter pressedFilter = ControlLook.Pressed();
    private readonly SKColorFilter disabledFilter = ControlLook.Disabled();
    private Vector2? sunkAt;
    private Vector2 pressedAt;
    private int pressedBy;
    private Sprite? enabledSprite;
    private bool layered;

    public event Action? OnClick;

    public bool Interactable { get; set; } = true;

    /// <summary>The node that sinks while pressed: a child above the button's lip, or the button itself.</summary>
    public Node? Face { get; set; }

    public float PressDepth { get; set; } = ControlLook.PressDepth;

    /// <summary>The image that shows <see cref="DisabledSprite"/>; the button's own image by default.</summary>
    public Image? Target { get; set; }

    /// <summary>A picture shown instead of greying while the button is off.</summary>
    public Sprite? DisabledSprite { get; set; }

    public bool IsPressed => sunkAt is not null;

    /// <summary>Whether a click would go through: switched on, and no fade group above says otherwise.</summary>
    public bool IsInteractable => Interactable && FadeGroup.AllowsInteraction(Node);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable || IsPressed)
            return;
        var face = Face ?? Node;
        face.AnchoredPosition -= new Vector2(0, PressDepth);
        sunkAt = face.AnchoredPosition;
        (pressedAt, pressedBy) = (pointer.PressPosition, pointer.PointerId);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        App.Ui.RaiseClicked(this);
        OnClick?.Invoke();
    }

    /// <summary>Clicks the button from code, as a press would.</summary>
    public void Click() => OnPointerClick(new PointerEvent());

    protected override void Update()
    {
        if (IsPressed && LostToDrag())
            Release();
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

    protected override void OnDisable() => Release();

    void IPaintEffect.Apply(SKPaint paint, DrawContext context)
    {
        if (StateFilter() is { } filter)
            paint.ColorFilter = ControlLook.Combine(filter, paint.ColorFilter);
    }

    void IChildrenEffect.BeginChildren(DrawContext context)
    {
        var filter = StateFilter();
        layered = filter is not null;
        if (filter is null)
            return;
        var bounds = context.Bounds;
        bounds.Inflate(bounds.Width, bounds.Height);
        using var paint = new SKPaint { ColorFilter = filter };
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

    /// <summary>Whether the finger has moved far enough for a list or pager above to take the press as a drag.</summary>
    private bool LostToDrag()
    {
        foreach (var touch in App.Input.Touches)
        {
            if (touch.Id == pressedBy)
            {
                return Vector2.Distance(touch.Position, pressedAt) >= InputSystem.DragThreshold &&
                       InputSystem.Handler<IDragHandler>(Node) is not null;
            }
        }

        return false;
    }

    private void Release()
    {
        if (sunkAt is not { } sunk)
            return;
        sunkAt = null;
        var face = Face ?? Node;
        // Something else may have placed the face meanwhile, such as a layout; then its place stands.
        if (Vector2.Distance(face.AnchoredPosition, sunk) < 1e-3f)
            face.AnchoredPosition += new Vector2(0, PressDepth);
    }
}
