using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Kit;

/// <summary>Opens a dialog each time it is shown: the veil fades in and the panel grows out of the screen's middle.</summary>
public sealed class PopIn : Component
{
    public required Node Panel { get; init; }
    public required FadeGroup Veil { get; init; }

    protected override void OnEnable()
    {
        Veil.Alpha = 0;
        Veil.FadeTo(1, Theme.VeilSeconds);
        Panel.LocalScale = new System.Numerics.Vector3(Theme.OpenFromScale);
        Panel.ScaleTo(1, Theme.OpenSeconds).SetEase(Ease.OutBack);
    }
}
