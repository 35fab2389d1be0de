using System.Numerics;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// A pressable control: its face sinks while held and it darkens; switched off it greys (or shows
/// <see cref="DisabledSprite"/>) and takes no clicks. A drag that a scroll view takes is no click.
/// </summary>
public sealed partial class Button : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private Vector2? sunkAt;
    private Vector2 pressedAt;
    private int pressedBy;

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
        SwapOffPicture();
    }

    protected override void OnDisable() => Release();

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
