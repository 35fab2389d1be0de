using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Scenes.Tutorial;

/// <summary>Nudges the pointing hand toward what it points at, over and over, while it shows.</summary>
public sealed class PointerBob : Component
{
    private const float Reach = 26;
    private const float Seconds = 0.45f;

    public required Node Hand { get; init; }

    protected override void OnEnable()
    {
        Hand.KillTweens();
        Hand.LocalPosition = Vector3.Zero;
        Hand.MoveLocalTo(new Vector3(0, Reach, 0), Seconds).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
    }

    protected override void OnDisable() => Hand.KillTweens();
}
