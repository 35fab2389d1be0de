using System.Numerics;

namespace Kickwarden.Engine.Tweens;

/// <summary>
/// Swings a vector out by the punch and back, in ever smaller swings like a struck spring. Elasticity 1 swings as far
/// past the rest value on the way back; 0 never passes it.
/// </summary>
internal sealed class PunchTween : VibrationTween
{
    private readonly Vector3 punch;
    private readonly int swings;
    private readonly float elasticity;

    public PunchTween(
        Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(getter, setter, duration)
    {
        this.punch = punch;
        swings = CountOf(vibrato, duration, atLeast: 1);
        this.elasticity = Math.Clamp(elasticity, 0, 1);
    }

    protected override Vector3 OffsetAt(float progress)
    {
        float along = progress * swings;
        int swing = Math.Min((int)along, swings - 1);
        float height = MathF.Sin(MathF.PI * (along - swing)) * (swings - swing) / swings;
        return punch * (swing % 2 == 0 ? height : -height * elasticity);
    }
}
