using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>A squeeze and spring of a tab when it is chosen.</summary>
public sealed class TabPunchScale : Component
{
    private const int Vibrations = 10;
    private const float Elasticity = 1;

    public Vector3 PunchValue { get; set; } = new(-0.1f);

    /// <summary>Seconds the squeeze and spring take.</summary>
    public float PunchDuration { get; set; } = 1;

    /// <summary>What is punched; this object when none is set.</summary>
    public Node? ObjectToPunch { get; set; }

    public void Punch()
    {
        var target = ObjectToPunch ?? Node;
        target.KillTweens();
        target.PunchScale(PunchValue, PunchDuration, Vibrations, Elasticity).SetEase(Ease.OutBack);
    }
}
