using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>Drifts an interface piece by an offset and back, or on and on, while it is shown.</summary>
public sealed class AnchorMoveLoop : Component
{
    public float duration { get; set; } = 1;

    /// <summary>The offset of one loop, in interface units.</summary>
    public Vector2 direction { get; set; }

    public Ease easeType { get; set; } = Eases.Default;

    /// <summary>-1 loops without end.</summary>
    public int numberOfLoops { get; set; } = -1;

    public LoopType loopType { get; set; } = LoopType.Yoyo;

    // Each showing starts from wherever the piece then stands.
    protected override void OnEnable()
    {
        Node.KillTweens(complete: true);
        Node.MoveAnchoredTo(Node.AnchoredPosition + direction, duration)
            .SetLoops(numberOfLoops, loopType)
            .SetEase(easeType);
    }

    protected override void OnDisable() => Node.KillTweens(complete: true);
}
