using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Splash;

/// <summary>Shows a bubble's words only as far as the bubble itself has grown.</summary>
public sealed class BubbleText : Component
{
    public required Image Bubble { get; init; }
    public required Label Words { get; init; }

    protected override void Update() => Words.Alpha = Bubble.FillAmount;
}
