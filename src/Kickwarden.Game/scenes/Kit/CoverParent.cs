using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Kit;

/// <summary>
/// Sizes a picture to cover its parent without stretching, cropping what overflows, so a painted backdrop fills
/// a taller or wider window as it fills the reference one.
/// </summary>
public sealed class CoverParent : Component
{
    public required Image Image { get; init; }

    /// <summary>Keeps the picture's top at the parent's top, cropping a wider window's overflow from the bottom only.</summary>
    public bool KeepTop { get; init; }

    private Vector2 coveredFor = -Vector2.One;

    protected override void OnEnable() => Cover();

    protected override void Update() => Cover();

    private void Cover()
    {
        var area = Node.Parent?.Size ?? App.Screen.CanvasSize;
        if (area == coveredFor || Image.Sprite is not { Width: > 0, Height: > 0 } sprite)
            return;
        coveredFor = area;
        var scale = MathF.Max(area.X / sprite.Width, area.Y / sprite.Height);
        Node.AnchorMin = Node.AnchorMax = Node.Pivot = new Vector2(0.5f, KeepTop ? 1 : 0.5f);
        Node.AnchoredPosition = Vector2.Zero;
        Node.SizeDelta = new Vector2(sprite.Width, sprite.Height) * scale;
    }
}
