using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>Tilts a list's content back a little while a finger drags it, and can give its cells shadows.</summary>
public sealed class JuicyScrollTouch : Component
{
    private const float TiltDegrees = 8;
    private const float TiltSeconds = 0.01f;
    private const float SettleSeconds = 0.1f;

    private bool wasDragging;

    public required Node ContentHolder { get; init; }

    /// <summary>Shows the drop shadow on the second child of every cell.</summary>
    public bool HasShadow { get; set; }

    /// <summary>The list on this object, whose drags the tilt follows.</summary>
    public ScrollView? ScrollRect { get; private set; }

    protected override void Start()
    {
        ScrollRect = GetComponent<ScrollView>();
        if (!HasShadow)
            return;
        foreach (var cell in ContentHolder.Children)
        {
            var shadow = cell.Child(1).GetComponent<Shadow>()
                         ?? throw new InvalidOperationException($"'{cell.Path}' has no shadow.");
            shadow.Enabled = true;
        }
    }

    // The list takes the drag itself, so the tilt watches it rather than competing for the pointer.
    protected override void Update()
    {
        var dragging = ScrollRect?.IsDragging ?? false;
        if (dragging == wasDragging)
            return;
        wasDragging = dragging;
        if (dragging)
            OnBeginDrag();
        else
            OnEndDrag();
    }

    private void OnBeginDrag()
    {
        ContentHolder.KillTweens();
        ContentHolder.RotateTo(new Vector3(TiltDegrees, 0, 0), TiltSeconds);
    }

    private void OnEndDrag() => ContentHolder.RotateTo(Vector3.Zero, SettleSeconds);
}
