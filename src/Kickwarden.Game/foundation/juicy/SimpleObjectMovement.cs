using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>Glides an object to a destination, and can tilt a pointing hand once it arrives.</summary>
public sealed class SimpleObjectMovement : Component
{
    private const float HandTiltDegrees = 14;
    private const float HandTiltSeconds = 0.3f;

    public float Duration { get; set; } = 1;
    public required Node Destination { get; init; }

    /// <summary>Sets off as soon as the object starts.</summary>
    public bool PlayOnAwake { get; set; }

    public Ease ease { get; set; } = Eases.Default;

    protected override void Start()
    {
        if (PlayOnAwake)
            GoToDestination(null);
    }

    public void GoToDestination(Node? hand)
    {
        Node.MoveTo(Destination.Position, Duration).SetEase(ease).OnComplete(() =>
            hand?.RotateTo(new Vector3(0, 0, HandTiltDegrees), HandTiltSeconds).SetEase(Ease.OutBack));
    }
}
